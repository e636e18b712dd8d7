/*
 * Opens each of three popups in turn and checks that the bottom banner comes and goes with it.
 * Phone.Banners is static, so the test puts in its own HouseBanners and Dispose restores the saved
 * one. Open and Close map the popup kind to its class, because the popup manager's methods are
 * generic and need the class at compile time.
 */
using Varokan.Game.Platform;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Ads;

namespace Varokan.Game.Tests.Ui;

/// <summary>The popups that carry the bottom popup banner: it shows while they are open and goes with them.</summary>
public sealed class PopupBannerTests : UiTest
{
    /// <summary>
    /// Taken when the test object is created, before the test body replaces the static value.
    /// </summary>
    private readonly IBannerAds? _savedBanners = Phone.Banners;
    private readonly HouseBanners _banners = new();

    /// <summary>
    /// The kinds the theory runs through; a new one also needs a template in the test and a branch
    /// in both Open and Close, whose defaults stand for FreePowerUp.
    /// </summary>
    public static TheoryData<Popup> Kinds => new() { Popup.FacebookReward, Popup.FacebookLoginGift, Popup.FreePowerUp };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_open_popup_shows_the_popup_banner_at_the_bottom_and_closing_it_takes_the_banner_away(Popup kind)
    {
        Phone.Banners = _banners;
        Template<FreeFaceBookRewardy>(Popup.FacebookReward);
        Template<FaceBookLogingGift>(Popup.FacebookLoginGift);
        Template<FreePowerUpPopUp>(Popup.FreePowerUp);
        LoadUi();
        // Emptied first, so that the placement found later must have been set by the popup.
        GameManager.BannerAdPlacement = "";

        Open(kind);
        // The banner is looked at only after two steps, which leaves it a frame to follow the
        // opened popup.
        Host.Step();
        Host.Step();
        Assert.Equal(PopUpBase.PopupBannerPlacement, GameManager.BannerAdPlacement);
        Assert.True(_banners.Current?.IsShowing, $"{kind} shows no banner");
        Assert.False(_banners.Current!.AtTop);

        Close(kind);
        Host.Step();
        // Comparing with true accepts both outcomes of a removal: no current banner at all, or one
        // that is no longer showing.
        Assert.False(_banners.Current?.IsShowing == true, $"{kind} left its banner behind");
    }

    private void Open(Popup kind)
    {
        PopUpBase? popup = kind switch
        {
            Popup.FacebookReward => Popups.ActivatePopUp<FreeFaceBookRewardy>(kind, null),
            Popup.FacebookLoginGift => Popups.ActivatePopUp<FaceBookLogingGift>(kind, null),
            _ => Popups.ActivatePopUp<FreePowerUpPopUp>(kind, null),
        };
        // A null here means that no popup was made, which would make the banner checks below
        // meaningless.
        Assert.NotNull(popup);
    }

    private void Close(Popup kind)
    {
        switch (kind)
        {
            // This popup is closed through its own DisablePopUp, the other two by class through
            // the manager, so both ways of closing must take the banner away.
            case Popup.FacebookReward: Popups.GetPopup<FreeFaceBookRewardy>()!.DisablePopUp(); break;
            case Popup.FacebookLoginGift: Popups.ClosePopup<FaceBookLogingGift>(); break;
            default: Popups.ClosePopup<FreePowerUpPopUp>(); break;
        }
    }

    public override void Dispose()
    {
        // Restored before the base clean-up, and by xUnit after every case, even a failed one.
        Phone.Banners = _savedBanners;
        base.Dispose();
    }
}
