namespace Varokan.Game.Run;

/// <summary>The companion that runs with Morvani: the same follow as <see cref="PlayerFlyFollower"/>, on its own model.</summary>
public partial class MorvaniVarokanFollower : PlayerFlyFollower
{
}
