using Varokan.Game.Plugins;

namespace Varokan.Game.Data;

/// <summary>
/// The settings of the save data, from the build settings: the password of protected values
/// (7 lower-case letters, the same as the versions whose saves are migrated) and the key that signs
/// weekly-challenge requests (49 printable characters, shared with that service). The shipped
/// values are samples.
/// </summary>
public sealed class SaveSecrets
{
    private static SaveSecrets? _current;

    public string password = "";
    public string signingKey = "";

    /// <summary>The settings in force, read on first use.</summary>
    public static SaveSecrets Current
    {
        get => _current ??= FromBuildSettings();
        set => _current = value;
    }

    private static SaveSecrets FromBuildSettings() => new()
    {
        password = BuildSettings.Get("savePassword") ?? "",
        signingKey = BuildSettings.Get("requestSigningKey") ?? "",
    };
}
