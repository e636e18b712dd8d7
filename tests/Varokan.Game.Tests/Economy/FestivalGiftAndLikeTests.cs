/*
 * Drives the menu's gift panel and the store's like button inside a run world, and checks what
 * each one pays, saves and shows. ShowMenu reaches the menu by way of the store and closes the
 * popups in front of it; the tests then read the GUI state, the preferences and the data manager.
 * The gift panel's launch state and the action that opens pages are static, so the constructor
 * resets the first and swaps the second for a list, and Dispose resets and restores them.
 */
using Varokan.Engine.Platform;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Economy;

/// <summary>The menu's festival gift and the store's like card, through the shipped main scene.</summary>
[Collection(ProfileCollection.Name)]
public sealed class FestivalGiftAndLikeTests : IDisposable
{
    private readonly RunWorld _run;
    /// <summary>
    /// Captured by the field initializer, which runs before the constructor body replaces
    /// App.OpenUrl, so that Dispose can put the previous action back.
    /// </summary>
    private readonly Action<string> _openUrl = App.OpenUrl;
    private readonly List<string> _opened = new();

    public FestivalGiftAndLikeTests()
    {
        // Cleared before the world is built, so that launch state left by an earlier test cannot
        // affect the offer.
        DiwaliRewardsPanel.ResetLaunch();
        _run = new RunWorld();
        App.OpenUrl = _opened.Add;
    }

    public void Dispose()
    {
        App.OpenUrl = _openUrl;
        DiwaliRewardsPanel.ResetLaunch();
        _run.Dispose();
    }

    private static GUIManager Gui => GUIManager.instance!;

    // Back to the menu from the store, so that the menu's show sequence runs; then the offers that come up
    // over it are declined one by one, as a player does.
    private void ShowMenu()
    {
        Gui.showGUI(GUIState.Store);
        _run.Host.Step(2);
        Gui.showGUI(GUIState.MainMenu);
        _run.Host.Step(3);
        // At most eight popups are closed, so one that keeps coming back cannot loop for ever. The
        // three frames after each give the next one time to come up.
        for (int i = 0; i < 8 && Varokan.Game.Ui.Popups.PopupManager.GetInstance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            _run.Host.Step(3);
        }
        _run.Host.Step(2);
    }

    [Fact]
    public void During_a_festival_the_menu_offers_the_gift_until_it_is_claimed_and_the_claim_opens_one_super_box()
    {
        _run.Game.activeFestival = Festival.Ganesha;
        ShowMenu();
        Assert.Equal(GUIState.DiwaliRewardPanel, Gui.guiState);
        Assert.True(Gui.DiwaliRewardPanel!.ActiveInHierarchy);

        var dm = DataManager.instance!;
        int boxes = dm.GetNumOfMysteryBoxCollected();
        Gui.DiwaliRewardPanel.GetComponent<DiwaliRewardsPanel>()!.ClaimButton!.OnClick();
        _run.Host.Step(2);
        Assert.Equal(1, Prefs.GetInt(DiwaliRewardsPanel.ClaimedKey, 0));
        Assert.Equal(boxes + 1, dm.GetNumOfMysteryBoxCollected());
        Assert.Equal(MysteryBox.eChestSource.DIWALI_REWARD, MysteryBox.m_ChestSource);
        Assert.False(Gui.DiwaliRewardPanel.ActiveSelf);

        // Claimed: a later launch during the same festival offers nothing.
        DiwaliRewardsPanel.ResetLaunch();
        // With the launch state cleared, the saved claim is what has to hold the offer back.
        ShowMenu();
        Assert.Equal(GUIState.MainMenu, Gui.guiState);
    }

    [Fact]
    public void Without_a_festival_or_during_the_tutorial_the_gift_is_not_offered()
    {
        ShowMenu();
        Assert.Equal(GUIState.MainMenu, Gui.guiState);

        // A festival is now active, so it is the tutorial state that has to keep the gift away.
        _run.Game.activeFestival = Festival.Santa;
        DataManager.instance!.setTutorialState(true);
        ShowMenu();
        Assert.Equal(GUIState.MainMenu, Gui.guiState);
        Assert.False(Gui.DiwaliRewardPanel!.ActiveSelf);
    }

    [Fact]
    public void Liking_the_page_opens_the_configured_page_pays_once_and_greys_the_button_for_good()
    {
        var like = Gui.facebookLikeUsButton!;
        var listener = like.SceneObject.GetComponent<Varokan.Game.Economy.StoreEventListener>()!;
        var dm = DataManager.instance!;
        int coins = dm.GetTotalCoins();

        // The second click must add no coins and open no page, so the list compared below holds
        // exactly one address.
        listener.OnClick();
        listener.OnClick();

        Assert.Equal(coins + StoreEventListener.LikeReward, dm.GetTotalCoins());
        Assert.Equal([BuildSettings.Get(StoreEventListener.SocialPageSetting)!], _opened);
        Assert.StartsWith("https://", _opened[0]);
        Assert.Equal(GUIManager.FacebookLikedSprite, like.SpriteName);
        Assert.False(like.Transform.GetChild(0).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_page_liked_before_shows_its_button_greyed_when_the_coins_tab_opens()
    {
        Prefs.SetInt(StoreEventListener.LikedKey, 1);
        var like = Gui.facebookLikeUsButton!;
        // Saving the like does not change the button by itself; the sprite follows when the tab
        // opens.
        Assert.NotEqual(GUIManager.FacebookLikedSprite, like.SpriteName);
        // The tab is picked before the store is shown, so that the store opens on it.
        StorePanel.instance!._estore = StorePanel.eStore.COINS;
        Gui.showGUI(GUIState.Store);
        _run.Host.Step(3);
        Assert.True(like.SceneObject.ActiveInHierarchy);
        Assert.Equal(GUIManager.FacebookLikedSprite, like.SpriteName);
        Assert.False(like.Transform.GetChild(0).SceneObject.ActiveSelf);
    }
}
