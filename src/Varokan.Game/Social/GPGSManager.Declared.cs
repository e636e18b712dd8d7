using Varokan.Game.Data;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the spending achievements unlock through it.
public partial class GPGSManager : MBSingleton<GPGSManager>
{
    public void UnlockAchievement(string achievementId) { } // TODO
}
