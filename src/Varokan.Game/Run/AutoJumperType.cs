namespace Varokan.Game.Run;

/// <summary>What launched an automatic jump.</summary>
public enum AutoJumperType
{
    None = 0,
    Trampoline = 1,
    SkateRamp = 2,
}
