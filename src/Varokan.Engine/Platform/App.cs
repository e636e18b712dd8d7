namespace Varokan.Engine.Platform;

/// <summary>What the running application knows of itself and its device.</summary>
public static class App
{
    /// <summary>The platform as the game sees it (the desktop host reports the phone it stands in for).</summary>
    public static RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;

    public static bool IsEditor { get; set; }

    public static string Version { get; set; } = "1.0.0";

    public static string Identifier { get; set; } = "com.varokan.game";

    /// <summary>The per-user data folder.</summary>
    public static string DataPath { get; set; } = "";

    public static bool IsFocused { get; internal set; } = true;

    public static bool IsQuitting { get; internal set; }

    public static bool RunInBackground { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The display language of the device, in English (for example "English", "Hindi").</summary>
    public static string SystemLanguage { get; set; } = "English";

    /// <summary>Asks the host to quit at the end of the frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Clears the focus and quit state for a new world.</summary>
    internal static void ResetRunState()
    {
        IsFocused = true;
        IsQuitting = false;
        QuitRequested = false;
    }

    /// <summary>Opens a link through the host (http and https only).</summary>
    public static Action<string> OpenUrl { get; set; } = _ => { };
}

public enum RuntimePlatform
{
    Desktop,
    Editor,
    Android,
    IPhone,
}
