/*
 * Drives the roster screen through its button and arrow handlers, and upgrades and purchases
 * through the run's game object, against a whole RunWorld. The handlers change the selected hero
 * at once, but models and the place bar follow over later frames, so tests step the host before
 * checking them. What a hero wears comes from a saved preference, which is written before the
 * model is shown.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.Economy;

/// <summary>The hero roster and the store preview's operations in the shipped main scene.</summary>
// The world's own profile, not the in-memory one of ProfileTest: the preferences stay those the scene started with.
[Collection(ProfileCollection.Name)]
public sealed class RosterSceneTests : IDisposable
{
    private readonly RunWorld _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Looked up anew at each use, with inactive objects included, so it also finds the panel while
    /// its screen is closed.
    /// </summary>
    private static CharacterSelectionPanel Roster => SceneObject.FindFirst<CharacterSelectionPanel>(includeInactive: true)!;

    /// <summary>
    /// True only if at least one renderer is named after the piece and none of those is hidden. A
    /// model without such a renderer gives false, the same as one that has it switched off.
    /// </summary>
    private static bool Worn(SceneObject model, Add_On_Rewards.eAddOns piece)
    {
        bool any = false;
        foreach (var renderer in model.GetComponentsInChildren<Engine.Graphics.MeshRenderer>(includeInactive: true))
        {
            if (renderer.SceneObject.Name != "AddOn." + piece) continue;
            if (!renderer.SceneObject.ActiveInHierarchy) return false;
            any = true;
        }
        return any;
    }

    private void OpenRoster()
    {
        GUIManager.instance!.showGUI(GUIState.CharacterSelection);
        _run.Host.Step(2);
    }

    [Fact]
    public void A_hero_button_shows_its_hero_and_eases_the_place_marker_to_that_hero()
    {
        OpenRoster();
        var suvim = MorvaniManager.Character.SUVIM;
        // An earlier test's world destroyed its roster, which stops the dispatcher's lookup from finding this one.
        Roster.Initialize();
        Roster.Suvim_btn!.OnClick();
        Assert.Equal(suvim, Roster.CurrentCharIndex);
        Assert.True(Roster.heroModels[(int)suvim]!.ActiveInHierarchy);
        // The bar must land exactly on the hero's value, not merely near it; 120 bounds the wait
        // so that a stuck marker fails with its last position.
        Assert.True(_run.Host.RunUntil(() => Roster.m_verticalscrollbar!.Value == CharacterSelectionPanel.scrollvaluearray[(int)suvim], 120),
            "The place marker stayed at " + Roster.m_verticalscrollbar!.Value);

        Roster.morvani_btn!.OnClick();
        Assert.Equal(MorvaniManager.Character.MORVANI, Roster.CurrentCharIndex);
        Assert.True(_run.Host.RunUntil(() => Roster.m_verticalscrollbar!.Value == 0, 120));
    }

    [Fact]
    public void A_heros_model_wears_the_pieces_collected_and_puts_on_new_ones_when_shown_again()
    {
        // The preference lists collected pieces by number. With 1 and 4 the model wears the crown
        // and boots, and adding 2 below brings the bracelet.
        Prefs.SetString(MorvaniManager.Morvani1pref, "[1,4]");
        OpenRoster();
        Roster.OnClickRightArrow();
        _run.Host.Step(2);
        var model = Roster.heroModels[(int)MorvaniManager.Character.MORVANI_WARRIOR]!;
        Assert.True(model.ActiveInHierarchy);
        Assert.True(Worn(model, Add_On_Rewards.eAddOns.CROWN));
        Assert.True(Worn(model, Add_On_Rewards.eAddOns.BOOTS));
        Assert.False(Worn(model, Add_On_Rewards.eAddOns.BRACELET));

        Prefs.SetString(MorvaniManager.Morvani1pref, "[1,4,2]");
        // The new piece was saved while the model was on show. Moving to the next hero hides the
        // model, and coming back shows it again, which is when it picks up the changed list.
        Roster.OnClickRightArrow();
        _run.Host.Step(2);
        Assert.False(model.ActiveInHierarchy);
        Roster.OnClikcLeftArrow();
        _run.Host.Step(2);
        Assert.True(Worn(model, Add_On_Rewards.eAddOns.BRACELET));
    }

    [Fact]
    public void The_place_bar_eases_to_each_heros_place_and_wraps_with_the_arrows()
    {
        OpenRoster();
        var bar = Roster.m_verticalscrollbar!;
        Assert.Equal(0f, bar.Value);
        Roster.OnClickRightArrow();
        _run.Host.Step(2);
        // Strictly between 0 and 0.14 after two steps: the bar has started to move but has not
        // jumped to its target.
        Assert.InRange(bar.Value, 0.001f, 0.139f);
        _run.Host.Step(60);
        Assert.Equal(0.14f, bar.Value, 4);

        // The first left arrow returns to the first hero at 0, and the second wraps round to the
        // last one, SUVIM, whose place is 1.
        Roster.OnClikcLeftArrow();
        Roster.OnClikcLeftArrow();
        _run.Host.Step(60);
        Assert.Equal(MorvaniManager.Character.SUVIM, Roster.CurrentCharIndex);
        Assert.Equal(1f, bar.Value, 4);
    }

    [Fact]
    public void The_preview_buys_and_upgrades_only_what_the_coins_cover_and_never_a_finished_upgrade()
    {
        var dm = DataManager.instance!;
        var game = _run.Game;
        const PowerUpTypes magnet = PowerUpTypes.CoinMagnet;
        int price = dm.getPowerUpCost(magnet);
        Assert.True(price > 0);

        // The amount is a difference, so subtracting the current total leaves the balance at
        // exactly one coin less than the price.
        dm.adjustTotalCoins(price - 1 - dm.GetTotalCoins(), "Test");
        game.upgradePowerUp(magnet);
        Assert.Equal(0, dm.getPowerUpLevel(magnet));
        Assert.Equal(price - 1, dm.GetTotalCoins());

        // This must cover the remaining magnet levels. The loop below ends only when the cost is
        // no longer positive, and a refused upgrade leaves the cost as it was.
        dm.adjustTotalCoins(1_000_000, "Test");
        int before = dm.GetTotalCoins(), spent = dm.GetTotalSpentCoins();
        game.upgradePowerUp(magnet);
        Assert.Equal(1, dm.getPowerUpLevel(magnet));
        Assert.Equal(before - price, dm.GetTotalCoins());
        Assert.Equal(spent + price, dm.GetTotalSpentCoins());

        while (dm.getPowerUpCost(magnet) > 0) game.upgradePowerUp(magnet);
        // The magnet is now at its last level. One more upgrade must leave both level and coins
        // alone, even though coins are left.
        int level = dm.getPowerUpLevel(magnet), coins = dm.GetTotalCoins();
        game.upgradePowerUp(magnet);
        Assert.Equal(level, dm.getPowerUpLevel(magnet));
        Assert.Equal(coins, dm.GetTotalCoins());

        // Character 2 costs one coin here. Buying it also selects it and turns its cost to -1, the
        // mark of an owned character, so buying it again charges nothing.
        game.purchaseCharacter(2);
        Assert.Equal(-1, dm.getCharacterCost(2));
        Assert.Equal(2, dm.getSelectedCharacter());
        Assert.Equal(coins - 1, dm.GetTotalCoins());
        game.purchaseCharacter(2);
        Assert.Equal(coins - 1, dm.GetTotalCoins());
        game.selectCharacter(0);
        Assert.Equal(0, dm.getSelectedCharacter());
    }
}
