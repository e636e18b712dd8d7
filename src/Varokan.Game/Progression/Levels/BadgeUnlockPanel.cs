/*
 * Shows the picture, name and level of the highest badge held. LevelUpManager.AwardDueBadge marks
 * a badge before opening this screen, so the highest one is the one just awarded.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>Shows the badge just awarded; badges come in order, so it is the highest one held.</summary>
public sealed class BadgeUnlockPanel : Behaviour
{
    /// <summary>
    /// Ordered from lowest to highest; HighestHeld returns these positions as plain numbers, so
    /// reordering rows means changing it too.
    /// </summary>
    public static readonly (int Level, string Sprite, string Name)[] Badges =
    [
        (GUIClickEventReceiver.BronzeLevel, "badge_bronze", "BADGE_BRONZE"),
        (GUIClickEventReceiver.SilverLevel, "badge_silver", "BADGE_SILVER"),
        (GUIClickEventReceiver.GoldLevel, "badge_gold", "BADGE_GOLD"),
        (GUIClickEventReceiver.PlatinumLevel, "badge_platinum", "BADGE_PLATINUM"),
    ];

    public Sprite? badgeSprite;
    public Label? badgeName, badgeLevel;
    public GUIClickEventReceiver? NextButton;

    protected override void OnEnabled()
    {
        // Set before the early returns, so the button works even when there is no badge to show.
        if (NextButton is not null) NextButton.clickType = ClickType.BadgeUnlockNext;
        if (DataManager.instance is not { } dm) return;
        int held = HighestHeld(dm);
        if (held < 0) return;
        if (badgeSprite is not null) badgeSprite.SpriteName = Badges[held].Sprite;
        PanelText.Set(badgeName, Globals.GetText(Badges[held].Name));
        PanelText.Number(badgeLevel, Badges[held].Level);
    }

    /// <summary>The index of the highest badge held, or −1 for none.</summary>
    public static int HighestHeld(DataManager dm)
    {
        // Tested from the top down: holding bronze and silver gives 1, the silver row.
        if (dm.GetPlatinumBadge()) return 3;
        if (dm.GetGoldbadge()) return 2;
        if (dm.GetSilverbadge()) return 1;
        return dm.GetBronzebadge() ? 0 : -1;
    }
}
