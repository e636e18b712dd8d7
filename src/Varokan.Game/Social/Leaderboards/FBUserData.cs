using Varokan.Engine.Graphics;

namespace Varokan.Game.Social;

/// <summary>One row of a leaderboard: the friends, global, periodic and bot boards are lists of it.</summary>
public sealed class FBUserData
{
    /// <summary>The name a minor's own row carries toward the leaderboard service.</summary>
    public const string MinorName = "Me";

    public string id = "";
    public string name = "";

    /// <summary>1-based; -1 marks the player's own row when the service did not return it.</summary>
    public int rank;

    public int score;
    public string picUrl = "";
    public Texture? profile_pic;

    /// <summary>The built-in picture of a bot's row (a sprite name); empty for other rows.</summary>
    public string botPicture = "";

    public bool IsMinor => name == MinorName;

    public FBUserData GetInstance() => this;
}
