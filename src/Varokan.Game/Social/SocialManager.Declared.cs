using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the save data keeps a reference to it.
public partial class SocialManager : Behaviour
{
    public static SocialManager? instance; // TODO: published by the owner's wake-up step
}
