namespace Varokan.Desktop.Hosting;

/// <summary>How the program ends, for scripts that start it.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int Crashed = 1;
    public const int AlreadyRunning = 2;
    public const int NoGraphics = 3;
    public const int Usage = 4;
}
