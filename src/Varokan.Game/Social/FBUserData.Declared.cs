using Varokan.Engine.Graphics;

namespace Varokan.Game.Social;

// Declared ahead of its owner: one friend of the friends list.
public partial class FBUserData
{
    public int score;
    public Texture? profile_pic;
}
