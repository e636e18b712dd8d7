using Varokan.Game.Data;
using Varokan.Game.Ui;
using Receiver = Varokan.Game.Ui.Clicks.GUIClickEventReceiver;

namespace Varokan.Game.Progression;

// The four badges on the way up, each awarded once and one per action, lowest first.
public partial class LevelUpManager
{
    /// <summary>Shows the first badge now due and marks it; false when none is.</summary>
    public static bool AwardDueBadge()
    {
        var dm = DataManager.instance;
        if (dm is null) return false;
        int level = dm.GetProgressionLevel() + 1;
        if (level >= Receiver.BronzeLevel && !dm.GetBronzebadge()) dm.SetBronzeBadge(true);
        else if (level >= Receiver.SilverLevel && !dm.GetSilverbadge()) dm.SetSilverBadge(true);
        else if (level >= Receiver.GoldLevel && !dm.GetGoldbadge()) dm.SetGoldBadge(true);
        else if (level >= Receiver.PlatinumLevel && !dm.GetPlatinumBadge()) dm.SetPlatinumBadge(true);
        else return false;
        GUIManager.instance?.showGUI(GUIState.BadgeUnlock);
        return true;
    }

    /// <summary>The level the level-up screens announce: the one being reached.</summary>
    public static int LevelBeingReached(DataManager dm) => dm.GetProgressionLevel() + 2;

    /// <summary>The score multiplier that goes with the level being reached, capped at 30.</summary>
    public static int MultiplierBeingReached(DataManager dm) => Math.Min(dm.GetProgressionLevel() + 2, MaxShownMultiplier);

    public const int MaxShownMultiplier = 30;
}
