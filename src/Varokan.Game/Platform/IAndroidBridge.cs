namespace Varokan.Game.Platform;

/// <summary>
/// The way into the phone's Java side: classes are found by their fully qualified name and
/// called statically, almost always with the current activity as the first argument.
/// </summary>
public interface IAndroidBridge
{
    /// <summary>The activity the game runs in; read again on every call.</summary>
    object? CurrentActivity { get; }

    /// <summary>A handle to a Java class. Throws when no class of that name exists.</summary>
    IAndroidClass FindClass(string className);

    /// <summary>Starts an activity for an intent (the share sheet).</summary>
    void StartActivity(AndroidIntent intent);
}
