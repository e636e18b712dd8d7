namespace Varokan.Game.Run;

// Declared ahead of its owner: the leaderboard route fetches the player's friends profile.
public partial class GameManager
{
    public void GetFacebookProfile() { } // TODO
}
