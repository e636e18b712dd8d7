using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The store's tabs as the screen manager switches them.
public partial class GUIManager
{
    public const string FacebookLikedSprite = "button_facebook_disable";
    public const float CostumeViewX = -335f;

    public SceneObject? storeClothesPanel, storePowerUpsPanel, storeUpgradesPanel, storeFreeCoinsPanel;
    public Sprite? facebookLikeUsButton;

    public void ShowStoreNaans()
    {
        activateObject(CustomizationPopupGO, false);
        Switch(CharacterSelectionPanel, false);
        Switch(missionCompletedPanel, false);
        isinClothStore = false;
        if (storePanel is { ActiveSelf: false }) activateObject(storePanel, true);
        HideStoreTab(storePowerUpsPanel);
        HideStoreTab(storeUpgradesPanel);
        activateObject(storeFreeCoinsPanel, true);
        StorePanel.instance?.ShowCards();
        if (Prefs.GetInt(StoreEventListener.LikedKey, 0) == 1) FreeCoins.ShowLiked(facebookLikeUsButton);
        if (StoreData.instance?.currentCoins is { } coins) coins.Text = Number(DataManager.instance!.GetTotalCoins());
        StorePanel.instance?.EnableDisableFacebookObjects(true);
        StorePanel.instance?.UpdateFbButton();
    }

    public void ShowStoreNaans_Revive()
    {
        activateObject(storePanel, true);
        if (StorePanel.instance is { } store) store._estore = StorePanel.eStore.COINS;
    }

    public void ShowStorePowerUps()
    {
        isinClothStore = false;
        HideStoreTab(storeUpgradesPanel);
        HideStoreTab(storeFreeCoinsPanel);
        activateObject(storePowerUpsPanel, true);
    }

    public void ShowStoreUpgrades()
    {
        isinClothStore = false;
        activateObject(storeUpgradesPanel, true);
        HideStoreTab(storeFreeCoinsPanel);
        HideStoreTab(storePowerUpsPanel);
    }

    public void ShowStoreSecretBox()
    {
        HideStoreTab(storePowerUpsPanel);
        HideStoreTab(storeUpgradesPanel);
        HideStoreTab(storeFreeCoinsPanel);
    }

    // A tab is hidden by switching off its list alone: the store's tab buttons switch the list back on by
    // itself, and a list whose cards had been switched off with it would come back empty.
    private static void HideStoreTab(SceneObject? tab) => Switch(tab, false);

    public void ShowStoreCloths()
    {
        ShowStoreSecretBox();
        ShowStoreClothPanel();
        isinClothStore = true;
        // The clothes are none of the three tabs that the store panel marks.
        StorePanel.instance?.Highlight_ActivatedPanel(null);
        if (StoreViewCustomCharacter.instance is { } view)
        {
            view.GetCharacterShirt();
            view.GetCharacterPant();
            view.GetCharacterShoe();
        }
    }

    public void ShowStoreClothPanel()
    {
        if (storeClothesPanel is { ActiveSelf: false }) storeClothesPanel.SetActive(true);
        if (storeClothesPanel?.GetComponent<Panel>() is { } panel) panel.Alpha = 1f;
        if (StoreViewCustomCharacter.instance is { } view)
        {
            var p = view.Transform.LocalPosition;
            view.Transform.LocalPosition = new Vector3(CostumeViewX, p.Y, p.Z);
        }
    }

    /// <summary>The price of skipping a mission: it grows with every mission set completed.</summary>
    public int GetSkipCost()
    {
        var game = GameManager.instance;
        int basePrice = game?.MissionSkipBasePrice ?? 0, step = game?.MissionSkipDifference ?? 0;
        return basePrice + step * (DataManager.instance!.GetMissionSetCount() - 1);
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
