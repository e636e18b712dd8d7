using Varokan.Engine.Graphics;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the menu's profile picture.
public partial class ProfileManager
{
    public Texture? UserImage;
}
