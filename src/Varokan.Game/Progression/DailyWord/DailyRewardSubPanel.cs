/*
 * Draws one card of the reward ladder from two independent values, its reward kind and its
 * progress state. OnEnabled looks up the kind and texts in Ladder by DayNumber, while
 * DailyChallengePanel sets the state from outside. Both properties redraw on assignment, so
 * callers need no separate refresh. The kind is not known until the card has been enabled, which
 * is why the panel waits a frame before reading it.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>One card of the day-reward ladder: its day, its reward and how far the player has come to it.</summary>
public sealed class DailyRewardSubPanel : Behaviour
{
    public enum PanelStatus { NONE = 0, LOCKED = 1, UNLOCKED = 2, FINISHED = 3, CLAIMED = 4 }
    public enum Rewards { NONE = 0, COINS = 1, MYSTERY_BOX = 2, SUPER_MYSTERY_BOX = 3 }

    /// <summary>The ladder by day: the kind, and the value text (English; the safe box's word is translated when shown).</summary>
    public static readonly (Rewards Kind, string Value)[] Ladder =
    [
        (Rewards.MYSTERY_BOX, "Safe Box"),
        (Rewards.COINS, "X500"),
        (Rewards.COINS, "X1000"),
        (Rewards.COINS, "X1500"),
        (Rewards.SUPER_MYSTERY_BOX, ""),
    ];

    public Label? m_DayName, m_RewardValue;
    public Sprite? m_RewardSprite, m_Tick, m_OuterGlow, m_BlackBg, m_fadeImage;
    public SceneObject? MysteryBox;
    /// <summary>
    /// Counts from 0. The ladder lookup is clamped but the label is not: 6 takes the last reward
    /// and reads "DAY 7".
    /// </summary>
    public int DayNumber;
    public GUIClickEventReceiver? ClaimButton;

    private PanelStatus _status;
    private Rewards _rewards;

    public PanelStatus m_PanelStatus
    {
        get => _status;
        // Redraws even when the value is unchanged, which brings the widgets back in line with the
        // state.
        set
        {
            _status = value;
            UpdatePanelData();
        }
    }

    public Rewards m_Rewards
    {
        get => _rewards;
        set
        {
            _rewards = value;
            UpdateRewardData();
        }
    }

    protected override void OnEnabled()
    {
        int day = Math.Clamp(DayNumber, 0, Ladder.Length - 1);
        // Goes through the property, not the field, so that the box or reward picture is switched
        // as well.
        m_Rewards = Ladder[day].Kind;
        // Only the safe box text is words and goes through translation; the coin amounts are shown
        // as they stand.
        PanelText.Set(m_RewardValue, Ladder[day].Kind == Rewards.MYSTERY_BOX ? PanelText.Say("DAILY_SAFE_BOX", Ladder[day].Value) : Ladder[day].Value);
        PanelText.Set(m_DayName, PanelText.Say("DAILY_DAY", "DAY {0}", PanelText.Num(DayNumber + 1)));
        if (ClaimButton is not null) ClaimButton.clickType = ClickType.ClaimDailyBonus;
    }

    /// <summary>Draws the card's state; the claim button stays hidden, since the reward pays itself.</summary>
    public void UpdatePanelData()
    {
        // Switched off before the state is looked at, so a card leaving CLAIMED loses its tick.
        // NONE has no case and leaves glow, dark and fade as they were.
        Show(m_Tick, false);
        ClaimButton?.SceneObject.SetActive(false);
        switch (_status)
        {
            case PanelStatus.LOCKED: Look(glow: false, dark: false, fade: true); break;
            case PanelStatus.UNLOCKED: Look(glow: true, dark: false, fade: false); break;
            case PanelStatus.FINISHED: Look(glow: true, dark: true, fade: false); break;
            case PanelStatus.CLAIMED:
                // Same look as FINISHED; the tick alone tells the two apart.
                Look(glow: true, dark: true, fade: false);
                Show(m_Tick, true);
                break;
        }
    }

    public void UpdateRewardData()
    {
        // Both box kinds share one picture object; other kinds use the reward sprite.
        bool box = _rewards is Rewards.MYSTERY_BOX or Rewards.SUPER_MYSTERY_BOX;
        MysteryBox?.SetActive(box);
        Show(m_RewardSprite, !box);
    }

    private void Look(bool glow, bool dark, bool fade)
    {
        // Each of the three layers is set on every call, so nothing remains from the previous
        // state.
        Show(m_OuterGlow, glow);
        Show(m_BlackBg, dark);
        Show(m_fadeImage, fade);
    }

    private static void Show(Widget? widget, bool on) => widget?.SceneObject.SetActive(on);
}
