using System.Globalization;
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Social;

/// <summary>
/// The profile screen: the player's level, the stars of the level, and a table of lifetime
/// statistics whose captions come from the statistics design file. Recomputed on every opening.
/// </summary>
public sealed class ProfileManager : Behaviour
{
    public const float CaptionX = -50f;

    public static ProfileManager? instance;

    public Label? currentLevel;
    public SceneObject? currentStarGrid, BadgeGrid;
    public ScrollView? scrollView;
    public Statistics[] statistics = [];
    public StatsData[] statsData = [];
    public GUIClickEventReceiver? BackButton;
    public Texture? UserImage;

    /// <summary>Not written by any flow; the achievement poster reads it.</summary>
    public string facebookId = "";

    /// <summary>One row of the statistics table.</summary>
    public sealed class Statistics
    {
        public Label? statDescription, value;
    }

    /// <summary>One statistic: its caption and its value as shown.</summary>
    public sealed class StatsData
    {
        public string statDescription = "";
        public string value = "0";

        public void SetDescription(string description) => statDescription = description;

        public void SetValue(string text) => value = text;

        public string GetDescription() => statDescription;

        public string GetValue() => value;
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        StatsXMLReader.ReadStatsXML();
        var data = DataManager.instance;
        if (currentLevel is not null) currentLevel.Text = Number((data?.GetProgressionLevel() ?? 0) + 1);
        GUIManager.updateStarsGrid(currentStarGrid, LevelUpManager.instance?.GetNumberOfStarsRequiredforCurrenLevel() ?? 0, data?.GetStarCount() ?? 0);
        if (data is not null) FillValues(data);
        FillTable();
        if (BackButton is not null) BackButton.clickType = ClickType.BackFromProfile;
        BadgeGrid?.SetActive(false);
        scrollView?.ResetPosition();
    }

    /// <summary>The values by position; a design file with fewer statistics simply shows fewer.</summary>
    private void FillValues(DataManager data)
    {
        SetValue(0, data.getHighScore());
        SetValue(1, data.TotalMissionCoins);
        SetValue(3, data.GetTotalEarnedCoins());
        SetValue(5, data.GetTotalTimePlayerSurvived() / 60);
        SetValue(6, data.getPlayCount());
        SetValue(7, data.GetTotalDistanceCovered());
        SetValue(8, data.GetTotalMissionsCompleted());
        SetValue(9, data.GetTotalSpentCoins());
        SetValue(10, data.GetRunOnlyDistance() / Math.Max(1, GUIManager.instance?.distanceforlap ?? GUIManager.DefaultLapDistance));
    }

    private void SetValue(int position, int value)
    {
        if (position < statsData.Length) statsData[position].value = Number(value);
    }

    // Each row on its own: a row that cannot be filled is skipped, and more rows than statistics stay as they are.
    private void FillTable()
    {
        int rows = Math.Min(statistics.Length, statsData.Length);
        for (int i = 0; i < rows; i++)
        {
            var row = statistics[i];
            if (row?.statDescription is not { } caption || row.value is not { } value)
            {
                Log.Info("Profile: statistics row " + i.ToString(CultureInfo.InvariantCulture) + " has no labels");
                continue;
            }
            caption.Text = Fix3dTextCS.Arabic(statsData[i].statDescription, caption);
            value.Text = statsData[i].value;
            var at = caption.Transform.LocalPosition;
            caption.Transform.LocalPosition = new Vector3(CaptionX, at.Y, at.Z);
        }
    }

    public static void activateObject(SceneObject? obj, bool active) => obj?.SetActive(active);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
