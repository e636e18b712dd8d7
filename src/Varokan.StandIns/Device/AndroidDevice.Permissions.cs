/*
 * Answers three permission classes from the GrantsPermissions switch, read at each call, so a
 * change affects later questions. Queries return their answer directly, while the calls that reach
 * AnswerAll or AnswerSelective return null and reply through SendMessage.
 */
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.StandIns.Device;

// Permissions: all granted unless a test refuses them, answered on a later frame as the Java side would.
public sealed partial class AndroidDevice
{
    private const string AllGranted = "StartGameFromAndroid";
    private const string Refused = "PermissionsRefused";

    /// <summary>False makes the player refuse every permission.</summary>
    public bool GrantsPermissions { get; set; } = true;

    private void AddPermissions()
    {
        // The first query is the inverse of the switch: asking is possible only while permissions
        // are refused.
        Add(AndroidClasses.PermissionUtil)
            .On("canAskForPermission", _ => !GrantsPermissions)
            .On("canAskPermissionRational", _ => false)
            .On("askForPermission", _ => { });
        Add(AndroidClasses.PermissionPatch).On("isPermissionGranted", _ => GrantsPermissions);
        Add(AndroidClasses.PermissionManager)
            .On("isAllRequiredPermissionsGranted", _ => GrantsPermissions)
            .On("isPermissionExistInManifest", _ => true)
            .On("canAskPermission", _ => true)
            .On("askPermissions", _ => AnswerAll())
            .On("askOnlyOptionalPermissions", _ => AnswerAll())
            .On("askSelectivePermission", args => AnswerSelective(Text(args, 1), Text(args, 2), Text(args, 5)));
    }

    /// <summary>
    /// The reply text is chosen when the game asks, not when the message is delivered, so flipping
    /// the switch in between does not alter it.
    /// </summary>
    private void AnswerAll() =>
        SendMessage(AndroidPermissionUtil.GAME_OBJECT_NAME, "OnAllRequiredPermissionGrantedCallback", GrantsPermissions ? AllGranted : Refused);

    /// <summary>
    /// Replies to the object and method the caller named, with a JSON array holding one entry; a
    /// null from the serializer is sent as an empty array.
    /// </summary>
    private static void AnswerSelective(string objectName, string methodName, string permission)
    {
        var answer = new[] { new PermissionData { name = permission, displayableName = permission, hasAskedAlready = true } };
        SendMessage(objectName, methodName, QVJsonHelper.Serialize(answer) ?? "[]");
    }
}
