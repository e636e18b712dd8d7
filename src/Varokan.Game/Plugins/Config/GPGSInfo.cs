/*
 * Holds three client identifiers that ProjectManager's JSON fills by field name.
 */
namespace Varokan.Game.Plugins;

public sealed class GPGSInfo
{
    public string? ApplicationId;
    public string? IOSClientId;
    public string? WebClientId;
}
