using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

/// <summary>The HUD's lap bar: how far into the current lap the run is, and the laps done.</summary>
public partial class LapPercentage : Behaviour
{
    public const string LapsCreditedKey = "LapCount_";
    public const string MissionLapsKey = "LapCountForMission";
    public const string LifetimeDistanceKey = "distance_covered";
    private const int LifetimeLapLength = 30000;
    private const int DefaultLap = 6000;

    public static LapPercentage? instance;

    public Sprite? Filler_Sprite;
    public Label? Percentage;
    public Label? Lapcount;
    public float _LapPercentage;
    public int NoOfLaps_InGame;
    public int TotalLaps;

    private int _shownPercent = -1;
    private int _shownLaps = -1;

    protected override void OnWake() => instance = this;

    /// <summary>Laps done and the progress into the current one, for a run's total of distance and score.</summary>
    public static (int Laps, int Into) Split(int total, int lap) => (total / lap, total % lap);

    /// <summary>
    /// This run's progress: its own distance plus its score. The lifetime pure-distance total grows
    /// at every run's end, so counting it would start the next run's bar at the last run's share.
    /// </summary>
    public static int RunProgress(DataManager data) => data.GetRunDistance() + data.getScore(false);

    protected override void OnFrame()
    {
        if (DataManager.instance is not { } data) return;
        int lap = GUIManager.instance?.distanceforlap is > 0 and var l ? l : DefaultLap;
        (NoOfLaps_InGame, int into) = Split(RunProgress(data), lap);
        _LapPercentage = into;
        if (Filler_Sprite is not null) Filler_Sprite.FillAmount = _LapPercentage / lap;
        ShowCounts(into * 100 / lap);
        CreditLap();
    }

    // Text is rebuilt only when a shown number changes.
    private void ShowCounts(int percent)
    {
        if (percent != _shownPercent && Percentage is not null) Percentage.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        if (NoOfLaps_InGame != _shownLaps && Lapcount is not null) Lapcount.Text = NoOfLaps_InGame.ToString(CultureInfo.InvariantCulture);
        _shownPercent = percent;
        _shownLaps = NoOfLaps_InGame;
    }

    private void CreditLap()
    {
        TotalLaps = Prefs.GetInt(LifetimeDistanceKey, 0) / LifetimeLapLength;
        if (TotalLaps >= NoOfLaps_InGame || NoOfLaps_InGame < 1 || Prefs.GetInt(LapsCreditedKey, 0) == NoOfLaps_InGame) return;
        ShowNotification();
        Prefs.SetInt(LapsCreditedKey, NoOfLaps_InGame);
        Prefs.SetInt(MissionLapsKey, Prefs.GetInt(MissionLapsKey, 0) + 1);
    }

    /// <summary>Shows the run's notification with the laps done, in the words and order of the chosen language.</summary>
    public void ShowNotification()
    {
        GUIManager.instance?.ShowMissionNotification();
        if (GUIManager.instance?.missionNotificationText is { } label) label.Text = NotificationText(NoOfLaps_InGame, Globals.LanguageName, label);
    }

    /// <summary>"Finished 2 Lap Complete"; Arabic puts the two texts the other way round.</summary>
    public static string NotificationText(int lap, string language, Label? label = null)
    {
        string n = Fix3dTextCS.Arabic(lap.ToString(CultureInfo.InvariantCulture), label);
        return language == "Arabic"
            ? PopupTexts.LapCompleteNotificationText() + " " + n + " " + PopupTexts.FinishedText()
            : PopupTexts.FinishedText() + " " + n + " " + PopupTexts.LapCompleteNotificationText();
    }
}
