using Varokan.Game.Data;

namespace Varokan.Game.Run;

public partial class GameManager
{
    /// <summary>Today's word is complete: what the daily-word screens count down to is the next one.</summary>
    public bool NextDailyChallenge =>
        DataManager.instance is { } dm && dm.GetActiveDailyChallengeWord_En().Length > 0
        && dm.GetActiveDailyChallengePickedUpWord().Length >= dm.GetActiveDailyChallengeWord_En().Length;
}
