using Varokan.Engine.Graphics;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the friends list that the friend-to-beat panel follows.
public partial class LeaderBoardManager
{
    /// <summary>The player's friends, highest score first; null before the first answer.</summary>
    public static List<FBUserData>? FacebookFriendDataList; // TODO: filled by the friends request
}
