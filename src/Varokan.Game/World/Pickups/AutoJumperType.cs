namespace Varokan.Game.World;

/// <summary>What launches the hero over a coin arc.</summary>
public enum AutoJumperType
{
    None = 0,
    Trampoline = 1,
    SkateRamp = 2,
}
