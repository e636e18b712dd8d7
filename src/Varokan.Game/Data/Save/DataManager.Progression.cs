/*
 * Stores player level, stars, one-time flags and social counters in the profile. The level is read
 * once and then served from a field, with every change going through SetProgressionLevel to keep
 * field and save equal. The flags and social counters have no cached copy and go to the save on
 * each access.
 */
namespace Varokan.Game.Data;

// Player level, stars, one-time flags and the social counters.
public sealed partial class DataManager
{
    /// <summary>
    /// -1 means not loaded yet, so a real level must not be negative.
    /// </summary>
    private int progressionLevel = -1;
    private int earnedStars;

    public int GetProgressionLevel() => progressionLevel < 0 ? progressionLevel = SaveKeys.ProgressionLevel.Get() : progressionLevel;

    /// <summary>
    /// Goes through the getter so that the -1 marker is never counted: a saved 3 becomes 4 even if
    /// nothing has read the level before.
    /// </summary>
    public void IncrementProgressionLevel() => SetProgressionLevel(GetProgressionLevel() + 1);

    public void SetProgressionLevel(int level) => SaveKeys.ProgressionLevel.Set(progressionLevel = level);

    /// <summary>
    /// Each read also refreshes earnedStars, the field UpdateStarCount adds to.
    /// </summary>
    public int GetStarCount() => earnedStars = SaveKeys.EarnedStars.Get();

    public void UpdateStarCount(int addition) => SaveKeys.EarnedStars.Set(earnedStars += addition);

    public bool ProgressionDataPreserved
    {
        get => SaveKeys.ProgressionDataPreserved.Get();
        set => SaveKeys.ProgressionDataPreserved.Set(value);
    }

    public bool ItemDataPreserved
    {
        get => SaveKeys.ItemDataPreserved.Get();
        set => SaveKeys.ItemDataPreserved.Set(value);
    }

    public bool OnUpdateFirstLaunchPopUpShown
    {
        get => SaveKeys.OnUpdateFirstLaunchPopUpShown.Get();
        set => SaveKeys.OnUpdateFirstLaunchPopUpShown.Set(value);
    }

    /// <summary>Add-on pieces won and not yet looked at.</summary>
    public int m_unseenRewards
    {
        // Nothing is cached, so the increment in AddToCollection is a read followed by a write of
        // the save.
        get => SaveKeys.UnseenRewards.Get();
        set => SaveKeys.UnseenRewards.Set(value);
    }

    public int GetBeatTotalFriendsCount() => SaveKeys.BeatTotalFriendsCount.Get();
    public void SetBeatTotalFriendsCount(int count) => SaveKeys.BeatTotalFriendsCount.Set(count);
    public int GetBeatTotalNoLoginFriendsCount() => SaveKeys.BeatTotalNoLoginFriendsCount.Get();
    public void SetBeatTotalNoLoginFriendsCount(int count) => SaveKeys.BeatTotalNoLoginFriendsCount.Set(count);

    public void SetWeeklyChallengeAccepted(bool accepted) => SaveKeys.WeeklyChallenge.Set(accepted);

    public bool CheckIfWeeklyChallengeIsAccepted(int count) => SaveKeys.WeeklyChallenge.Get();
}
