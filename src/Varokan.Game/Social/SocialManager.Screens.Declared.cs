namespace Varokan.Game.Social;

// Declared ahead of its owner: what the leaderboard and weekly-challenge routes ask of the social client.
public partial class SocialManager
{
    public void ResetPictures() { } // TODO: clear the loaded-picture flags and counters of the boards and the weekly challenge

    public void GetWeeklyChallengeData() { } // TODO: start the weekly challenge's data request
}
