/*
 * Shows one power-up or hero of the store at a time, with its texts, its price and a motionless
 * model. rotateStoreItem moves the shared index and then refreshes both halves: refreshStoreGUI
 * writes the labels and the buy button, refreshStoreItem replaces the model. The mode flag
 * storeSelectingPowerUp decides how storeItemIndex is read, so the two must be changed together.
 * purchaseStoreItem acts on the same index and refreshes the labels alone, leaving the model
 * standing.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// The older store preview: one power-up or hero at a time, turned through with next and previous, with
// its title, description and price, and a still model of it among the interface's objects.
public partial class GUIManager
{
    /// <summary>
    /// Bounds the index before it is cast to PowerUpTypes, so turning through power-ups stays
    /// within 0 to 15.
    /// </summary>
    public const int PreviewPowerUps = 16;
    public const string PreviewLayer = "UI";

    /// <summary>True while the preview shows power-ups, false while it shows heroes.</summary>
    public bool storeSelectingPowerUp = true;
    /// <summary>
    /// A PowerUpTypes value in power-up mode and a hero's index otherwise.
    /// </summary>
    public int storeItemIndex;
    public SceneObject? storePowerUpPreviewTransform, storeCharacterPreviewTransform;
    public Label? storeTitle, storeDescription, storeCoins, storePowerUpSelectionButton;
    public SceneObject? storeBuyButton;

    public void rotateStoreItem(bool next)
    {
        storeItemIndex += next ? 1 : -1;
        if (storeSelectingPowerUp) storeItemIndex = Wrap(storeItemIndex, PreviewPowerUps);
        else
        {
            // A missing DataManager counts as one hero, which keeps the index at 0.
            storeItemIndex = Wrap(storeItemIndex, DataManager.instance?.getCharacterCount() ?? 1);
            // Turning to a hero also selects it in the game, before any purchase.
            GameManager.instance?.selectCharacter(storeItemIndex);
        }
        refreshStoreGUI();
        refreshStoreItem();
    }

    /// <summary>An index moved one step past either end comes round to the other.</summary>
    public static int Wrap(int index, int count)
    {
        if (count <= 0) return 0;
        int wrapped = index % count;
        // The remainder keeps the sign of the index: with 16 items, -1 gives -1 and becomes 15,
        // while 16 gives 0. A larger step below zero would also land on the last item.
        return wrapped < 0 ? count - 1 : wrapped;
    }

    public void refreshStoreGUI()
    {
        if (DataManager.instance is not { } dm) return;
        string title, description;
        int cost;
        if (storeSelectingPowerUp)
        {
            var type = (PowerUpTypes)storeItemIndex;
            (title, description, cost) = (dm.getPowerUpTitle(type), dm.getPowerUpDescription(type), dm.getPowerUpCost(type));
            PanelText.Set(storePowerUpSelectionButton, PanelText.Say("PREVIEW_CHARACTERS", "Characters"));
        }
        else
        {
            (title, description, cost) = (dm.getCharacterTitle(storeItemIndex), dm.getCharacterDescription(storeItemIndex), dm.getCharacterCost(storeItemIndex));
            PanelText.Set(storePowerUpSelectionButton, PanelText.Say("PREVIEW_POWERUPS", "Power Ups"));
        }
        PanelText.Set(storeTitle, Fix3dTextCS.Arabic(title, storeTitle));
        PanelText.Set(storeDescription, Fix3dTextCS.Arabic(description, storeDescription));
        // A cost of -1 means there is nothing left to buy: the button is hidden and PriceLine
        // writes "Purchased" in place of the price.
        storeBuyButton?.SetActive(cost != -1);
        PanelText.Set(storeCoins, PriceLine(cost, dm.GetTotalCoins()));
    }

    /// <summary>The preview's price line: the price or "Purchased", and the coins the player has.</summary>
    public static string PriceLine(int cost, int coins) =>
        PanelText.Say("PREVIEW_PRICE", "{0}  ({1} Coins Available)",
            cost == -1 ? PanelText.Say("PREVIEW_PURCHASED", "Purchased") : PanelText.Say("PREVIEW_COST", "Cost: {0}", PanelText.Num(cost)), PanelText.Num(coins));

    public void refreshStoreItem()
    {
        // The old model goes first, so an item without a prefab leaves the place empty instead of
        // showing the previous item.
        removeStoreItemPreview();
        if (DataManager.instance is not { } dm) return;
        SceneObject? model;
        SceneObject? place;
        if (storeSelectingPowerUp)
        {
            place = storePowerUpPreviewTransform;
            if (dm.getPowerUpPrefab((PowerUpTypes)storeItemIndex) is not { } template) return;
            model = SceneObject.Instantiate(template);
            model.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        else
        {
            place = storeCharacterPreviewTransform;
            if (dm.getCharacterPrefab(storeItemIndex) is not { } template) return;
            // The hero's wake-up step takes over the running hero's static slot; the preview gives it back.
            var running = PlayerController.instance;
            model = SceneObject.Instantiate(template);
            model.GetComponent<PlayerController>()?.activatePowerUp(PowerUpTypes.CoinMagnet, false);
            // Must follow Instantiate, which is where the copy takes the slot; otherwise code
            // using the static instance would reach the preview and not the running hero.
            PlayerController.instance = running;
            // Heroes take their size from the placeholder, while power-ups are set to scale one
            // above.
            if (place is not null) model.Transform.LocalScale = place.Transform.LocalScale;
        }
        storeItemPreview = model;
        if (place is not null)
        {
            model.Transform.Position = place.Transform.Position;
            model.Transform.Rotation = place.Transform.Rotation;
        }
        // The whole tree has to move, since a child keeps its own layer when only its parent's is
        // changed.
        changeLayers(model, Layers.NameToLayer(PreviewLayer));
        StillModel(model);
    }

    // A preview only stands and idles: nothing in it runs, falls or collects.
    private static void StillModel(SceneObject model)
    {
        // Everything is disabled first, hidden children included, and the one component that plays
        // the idle is enabled afterwards; in the other order this loop would switch it off again.
        foreach (var behaviour in model.GetComponentsInChildren<Behaviour>(includeInactive: true)) behaviour.Enabled = false;
        // A kinematic body is not moved by gravity or forces, so the model stays at its
        // placeholder.
        if (model.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        if (model.GetComponentInChildren<PlayerAnimation>(includeInactive: true) is not { } animation) return;
        // With a state animator, enabling it is enough; otherwise the idle clip has to be started
        // by name on the ClipPlayer.
        if (animation.useStateAnimator)
        {
            if (model.GetComponentInChildren<Animator>(includeInactive: true) is { } animator) animator.Enabled = true;
            return;
        }
        if (model.GetComponentInChildren<ClipPlayer>(includeInactive: true) is not { } clips) return;
        clips.Enabled = true;
        clips.Play(animation.idleAnimationName);
    }

    /// <summary>Moves an object and everything under it to <paramref name="layer"/>.</summary>
    public static void changeLayers(SceneObject obj, int layer)
    {
        // A negative layer, the usual result for an unknown layer name, leaves the tree unchanged.
        if (layer < 0) return;
        obj.Layer = layer;
        for (int i = 0; i < obj.Transform.ChildCount; i++) changeLayers(obj.Transform.GetChild(i).SceneObject, layer);
    }

    public void purchaseStoreItem()
    {
        var game = GameManager.instance;
        if (storeSelectingPowerUp) game?.upgradePowerUp((PowerUpTypes)storeItemIndex);
        else
        {
            // The purchase is requested before the hero is selected, and the labels are refreshed
            // last so that they show the new price line and coins.
            game?.purchaseCharacter(storeItemIndex);
            game?.selectCharacter(storeItemIndex);
        }
        refreshStoreGUI();
    }
}
