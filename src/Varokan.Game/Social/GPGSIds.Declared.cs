namespace Varokan.Game.Social;

// Declared ahead of its owner: achievement ids that screens unlock.
public static partial class GPGSIds
{
    public const string achievement_tutorial = "achievement_tutorial"; // TODO: the owner's settings
}
