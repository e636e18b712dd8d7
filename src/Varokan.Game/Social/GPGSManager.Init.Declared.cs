namespace Varokan.Game.Social;

// Declared ahead of its owner: the splash sets up the games service sign-in.
public partial class GPGSManager
{
    public void Init() { } // TODO: sign in silently and load the achievements
}
