using Varokan.Engine.Widgets;

namespace Varokan.Game.Progression;

/// <summary>The in-run notice of a completed mission; the caller sets its text.</summary>
public partial class PopUpMissionNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public const string NotificationTag = "MissionNotification";

    public static PopUpMissionNotification? instance;

    public Label? missionNotificationText;

    /// <summary>The heading and picture, which an achievement's notice changes.</summary>
    public Label? heading;
    public Sprite? picture;

    /// <summary>
    /// The notice's card, and where it stands: at the top over the run, lower over any other screen
    /// (the end screen keeps its heading and score at the top).
    /// </summary>
    public Widget? card;
    public WidgetAnchor? runPlace, screenPlace;

    protected override void OnWake()
    {
        instance = this;
        SceneObject.Tag = NotificationTag;
    }

    protected override void OnEnabled() => PlaceCard();

    // The end screen can come while the notice shows, so the place is checked each frame; it changes only then.
    protected override void OnFrame() => PlaceCard();

    private void PlaceCard()
    {
        if (card is null) return;
        bool overRun = Varokan.Game.Ui.GUIManager.instance is not { } gui || gui.guiState == Varokan.Game.Ui.GUIState.InGame;
        var place = overRun ? runPlace : screenPlace;
        if (card.Anchor != place) card.Anchor = place;
    }

    /// <summary>Turns the notice into an achievement's: its heading and its icon.</summary>
    public void ShowAchievement(Achievement achievement)
    {
        Varokan.Game.Ui.PanelText.Set(heading, Varokan.Game.Ui.Globals.GetText(AchievementHeadingId));
        if (picture is not null && achievement.icon.Length > 0) picture.SpriteName = achievement.icon;
    }

    public const string AchievementHeadingId = "ACHIEVEMENT_UNLOCKED";

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
