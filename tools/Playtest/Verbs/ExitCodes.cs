namespace Varokan.Playtest.Verbs;

/// <summary>What a playtest run ends with.</summary>
internal static class ExitCodes
{
    public const int Held = 0;
    public const int Failed = 1;
    public const int Usage = 2;
}
