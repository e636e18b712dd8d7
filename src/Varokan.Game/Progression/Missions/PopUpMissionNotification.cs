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
    /// The notice's card, shown over the run under its counters, and its strip: the same words in a
    /// slim card for the other screens, which keep their own things where the card would stand.
    /// </summary>
    public Widget? card, strip;
    public Label? stripHeading, stripText;
    public Sprite? stripPicture;

    /// <summary>Where the strip stands over any screen but the run (under the menu's title).</summary>
    public WidgetAnchor? screenPlace;

    /// <summary>
    /// The words of a notice that came while the end screen showed: its card fills the picture, so the
    /// notice waits, unseen, and shows in full when the player leaves for the menu or the next run.
    /// </summary>
    public static (string Heading, string Text, string Picture)? Held;

    protected override void OnWake()
    {
        instance = this;
        SceneObject.Tag = NotificationTag;
    }

    protected override void OnEnabled() => PlaceCard(worded: false);

    // The end screen can come while the notice shows, so the place is checked each frame; it changes only then.
    protected override void OnFrame() => PlaceCard(worded: true);

    // Callers word the notice once it shows, so its words are read from the first frame on.
    private void PlaceCard(bool worded)
    {
        if (card is null) return;
        var gui = Varokan.Game.Ui.GUIManager.instance;
        if (gui?.guiState == Varokan.Game.Ui.GUIState.EndGame)
        {
            Show(card, false);
            if (strip is not null) Show(strip, false);
            if (!worded) return;
            Held = (heading?.Text ?? "", missionNotificationText?.Text ?? "", picture?.SpriteName ?? "");
            ClosePopup(true);
            return;
        }
        bool overRun = gui is null || gui.guiState == Varokan.Game.Ui.GUIState.InGame;
        if (strip is null || overRun)
        {
            Show(card, true);
            if (strip is not null) Show(strip, false);
            return;
        }
        // The strip says what the card says: callers word the card.
        Mirror(heading, stripHeading);
        Mirror(missionNotificationText, stripText);
        if (picture is not null && stripPicture is not null && stripPicture.SpriteName != picture.SpriteName) stripPicture.SpriteName = picture.SpriteName;
        if (strip.Anchor != screenPlace) strip.Anchor = screenPlace;
        Show(card, false);
        Show(strip, true);
    }

    private static void Show(Widget widget, bool shown)
    {
        if (widget.SceneObject.ActiveSelf != shown) widget.SceneObject.SetActive(shown);
    }

    private static void Mirror(Label? from, Label? to)
    {
        if (from is not null && to is not null && to.Text != from.Text) to.Text = from.Text;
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
