namespace Varokan.Game.Social;

// Declared ahead of its owner: the Play Games buttons.
public partial class GPGSManager
{
    public Action? Loginsuccesshandler;
    public bool IsGPGSLoggedIn() => false; // TODO
    public void Login() { } // TODO
    public void ShowAchievementsUI() { } // TODO
    public void ShowLeaderBoard() { } // TODO
}
