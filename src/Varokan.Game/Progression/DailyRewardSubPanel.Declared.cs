namespace Varokan.Game.Progression;

// Declared ahead of its owner: the state of a day of the daily challenge.
public partial class DailyRewardSubPanel
{
    public enum PanelStatus { LOCKED = 0, ACTIVE = 1, FINISHED = 2 } // TODO: the owner's numbering
}
