/*
 * Carries one permission's outcome to the callbacks and turns it back into JSON for logging or
 * passing on through ToString.
 */
namespace Varokan.Game.Plugins;

/// <summary>
/// One permission's answer. A single-permission answer is read by key from a dictionary; a
/// selective answer maps its public fields by name.
/// </summary>
public sealed class PermissionData
{
    public const string KEY_GRANT_RESULT = "grantResult";

    public string? permission;
    public bool isRationalAsked;
    public bool canShowRationalDialog;
    public bool isExitClicked;
    /// <summary>
    /// The same dictionary the constructor was given, not a copy. It is left out of the JSON, which
    /// carries the fields read from it.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore] public Dictionary<string, object?>? dict;

    /// <summary>
    /// The dictionary constructor does not fill these four, so after it a false here means not
    /// supplied.
    /// </summary>
    public string? displayableName;
    public string? name;
    public bool hasAskedAlready;
    public bool isRequired;

    public PermissionData() { }

    public PermissionData(Dictionary<string, object?> values)
    {
        dict = values;
        permission = Util.GetStringFromJson(values, "permission", null);
        isRationalAsked = Util.GetBoolFromJson(values, "isRationalAsked", false);
        canShowRationalDialog = Util.GetBoolFromJson(values, "canShowRationalDialog", false);
        isExitClicked = Util.GetBoolFromJson(values, "isExitClicked", false);
    }

    /// <summary>
    /// Ignored in JSON so that the value is not written twice, as permission and as Permission.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore] public string? Permission => permission;

    [Newtonsoft.Json.JsonIgnore] public bool CanShowRationalDialog => canShowRationalDialog;

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";
}
