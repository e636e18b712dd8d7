/*
 * Carries an action, a content type and text extras to IAndroidBridge.StartActivity, under
 * Android's own key names.
 */
namespace Varokan.Game.Platform;

/// <summary>A send intent as the share sheet receives it.</summary>
public sealed class AndroidIntent
{
    public const string ActionSend = "android.intent.action.SEND";
    public const string ExtraSubject = "android.intent.extra.SUBJECT";
    public const string ExtraTitle = "android.intent.extra.TITLE";
    public const string ExtraText = "android.intent.extra.TEXT";
    public const string ExtraStream = "android.intent.extra.STREAM";

    public string Action { get; set; } = "";
    public string Type { get; set; } = "";
    /// <summary>
    /// Keys are compared exactly, case included, so use the Extra constants above.
    /// </summary>
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);
}
