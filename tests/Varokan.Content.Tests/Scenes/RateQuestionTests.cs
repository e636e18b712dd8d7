using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The rating question on the phone stand-in, after the mission screen of a level: asked at every third level until
/// the player answers it, "Later" being no answer, and never at the levels between.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class RateQuestionTests : IDisposable
{
    private readonly PhoneLaunch launch = new("rate-question");

    public void Dispose() => launch.Dispose();

    // Past the mission screen of a level, as its next button leads; true when the rating question came up.
    private bool AskedAfterTheMissionsOf(int level)
    {
        var dm = DataManager.instance!;
        while (dm.GetProgressionLevel() + 1 < level) dm.IncrementProgressionLevel();
        GUIClickEventReceiver.OnMissionCompletionNextButtonEvent();
        launch.Host.Run(0.5f);
        return PopupManager._instance!.GetPopupActive<RateUsPanel>();
    }

    [Fact]
    public void The_question_comes_at_every_third_level_until_it_is_answered()
    {
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        // The mission screen's first-time explanation is another test's subject.
        Varokan.Engine.Storage.Prefs.SetInt(Varokan.Game.Progression.MissionCompletePanel.MissionInfoShownKey, 1);
        Finger.UseReferenceScreen();
        launch.ToMenu();

        Assert.False(AskedAfterTheMissionsOf(2), "asked at level 2");
        Assert.True(AskedAfterTheMissionsOf(3), "not asked at level 3");
        Finger.Tap(launch.Host, "Button.POPUP_RATE_LATER");
        Assert.False(PopupManager._instance!.GetPopupActive<RateUsPanel>(), "later left the question up");
        Assert.False(AskedAfterTheMissionsOf(4), "asked at level 4");
        Assert.True(AskedAfterTheMissionsOf(6), "later counted as an answer");
        Finger.Tap(launch.Host, "Button.POPUP_RATE_NEVER");
        Assert.True(DataManager.instance!.GetRatePanelStatus(), "never was not kept");
        Assert.False(AskedAfterTheMissionsOf(9), "asked again after never");
    }
}
