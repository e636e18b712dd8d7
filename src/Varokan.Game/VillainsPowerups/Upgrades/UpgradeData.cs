using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The store's upgrade tab: holds the upgrade rows the power-ups take their durations from, and draws
/// each row's level marks, next price and full-upgrade state.
/// </summary>
public sealed class UpgradeData : Behaviour
{
    public static UpgradeData? instance;

    private const int LevelMarks = 5;
    private const int TopLevel = 5;

    /// <summary>
    /// The achievement that completing each row gives, by row, with its games-service id (read from
    /// the build settings when asked); the flight row gives none.
    /// </summary>
    private static readonly (string Id, Func<string> PlayGamesId)?[] FullUpgradeAchievements =
    [
        ("Upgrade_All_Magnet", () => GPGSConstant.achievement_magnatize),
        ("Upgrade_All_DoubleCoin", () => GPGSConstant.achievement_mint_more),
        ("Upgrade_All_Shield", () => GPGSConstant.achievement_guardian_angel),
        ("Upgrade_All_SpeedBoost", () => GPGSConstant.achievement_flassssssh),
        null,
    ];

    public Color completedTint = new(0.35f, 0.85f, 0.3f, 1f);
    public Color nextTint = new(1f, 0.8f, 0.2f, 1f);
    public Color labelTint = Color.White;

    /// <summary>One slot per display row; the power-ups read their durations from here.</summary>
    public UpgradeDataItem[] upgradeDataItem = [];

    public Label? currentCoins;

    /// <summary>One display per row, in the table's order. Without a screen the five power-up rows are still read.</summary>
    public UpgradeItemDisplay[] upgradeItemDisplay = [];

    private const int PowerUpRows = 5;

    protected override void OnWake() => WakeUp();

    internal void WakeUp()
    {
        instance = this;
        upgradeDataItem = new UpgradeDataItem[Math.Max(upgradeItemDisplay.Length, PowerUpRows)];
        UpgradeXMLReader.ReadUpgradesXML();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The row's duration at the cached level; 0 when the table lacks the row.</summary>
    public static float Duration(int row) =>
        instance is { } data && row < data.upgradeDataItem.Length && data.upgradeDataItem[row] is { } item ? item.getDuration() : 0f;

    public void ShowUpgradeData() => StartRoutine(ShowUpgradeData_IE());

    private IEnumerator ShowUpgradeData_IE()
    {
        yield return null;
        for (int r = 0; r < upgradeItemDisplay.Length && r < upgradeDataItem.Length; r++)
        {
            if (upgradeDataItem[r] is not { } item) continue;
            var display = upgradeItemDisplay[r];
            int level = DrawMarks(r);
            if (display.Price is { } price) price.Text = item.getCost();
            bool full = level >= TopLevel;
            display.checkMark?.SetActive(full);
            if (full) display.buyButton?.SetActive(false);
        }
    }

    /// <summary>Redraws a row after a purchase; completing it shows the popup and gives its achievement.</summary>
    public void UpdateUgradeStatus(int index)
    {
        if (index < 0 || index >= upgradeDataItem.Length || upgradeDataItem[index] is not { } item) return;
        // A row without a display still completes its achievement; only the redraw needs the row's widgets.
        bool shown = index < upgradeItemDisplay.Length;
        int level = shown ? DrawMarks(index) : item.getUpgradelevel();
        if (level < TopLevel)
        {
            if (shown && upgradeItemDisplay[index].Price is { } price) price.Text = item.getCost();
            return;
        }
        if (shown) StartRoutine(DisableBuyButton(index));
        GUIManager.instance?.ShowFullyUpgradePopup(true);
        if (GUIManager.instance?.fullyUpgradePopUp?.m_desc is { } description) description.Text = Globals.GetText("Upgraded");
        if (index < FullUpgradeAchievements.Length && FullUpgradeAchievements[index] is { } reward && AchievementManager.instance is { } achievements)
            foreach (var achievement in achievements.achievements)
                if (achievement.id == reward.Id)
                {
                    achievements.AchievementComplete(reward.Id);
                    GPGSManager.Instance?.UnlockAchievement(reward.PlayGamesId());
                }
    }

    public IEnumerator DisableBuyButton(int index)
    {
        yield return null;
        upgradeItemDisplay[index].buyButton?.SetActive(false);
        upgradeItemDisplay[index].checkMark?.SetActive(true);
    }

    // Marks 0..4 stand for levels 1..5: reached marks are ticked, the last reached and the next one
    // carry the duration of the level they stand for, which is what the power-up lasts at that level.
    private int DrawMarks(int r)
    {
        var item = upgradeDataItem[r];
        var display = upgradeItemDisplay[r];
        int level = item.getUpgradelevel();
        var ui = display.upgradeLevelUI;
        for (int m = 0; m < LevelMarks; m++)
        {
            if (display.Grid is { } grid && m < grid.Transform.ChildCount && grid.Transform.GetChild(m).SceneObject.GetComponentInChildren<Toggle>(true) is { } toggle)
                toggle.Value = m < level;
            var label = m < ui.levelLabels.Length ? ui.levelLabels[m] : null;
            var sprite = m < ui.checkmarkSprites.Length ? ui.checkmarkSprites[m] : null;
            bool labelled = m == level - 1 || m == level;
            if (label is not null)
            {
                label.Text = labelled ? item.GetDuration(m + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " s" : "";
                if (labelled) label.Color = labelTint;
            }
            if (sprite is not null && m < level) sprite.Color = completedTint;
            else if (sprite is not null && m == level) sprite.Color = nextTint;
        }
        return level;
    }
}
