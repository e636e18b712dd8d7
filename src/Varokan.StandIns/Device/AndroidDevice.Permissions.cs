using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.StandIns.Device;

// Permissions: all granted, answered on a later frame as the Java side would.
public sealed partial class AndroidDevice
{
    private const string AllGranted = "StartGameFromAndroid";

    private void AddPermissions()
    {
        Add(AndroidClasses.PermissionUtil)
            .On("canAskForPermission", _ => false)
            .On("canAskPermissionRational", _ => false)
            .On("askForPermission", _ => { });
        Add(AndroidClasses.PermissionPatch).On("isPermissionGranted", _ => true);
        Add(AndroidClasses.PermissionManager)
            .On("isAllRequiredPermissionsGranted", _ => true)
            .On("isPermissionExistInManifest", _ => true)
            .On("canAskPermission", _ => true)
            .On("askPermissions", _ => AnswerAll())
            .On("askOnlyOptionalPermissions", _ => AnswerAll())
            .On("askSelectivePermission", args => AnswerSelective(Text(args, 1), Text(args, 2), Text(args, 5)));
    }

    private static void AnswerAll() =>
        SendMessage(AndroidPermissionUtil.GAME_OBJECT_NAME, "OnAllRequiredPermissionGrantedCallback", AllGranted);

    private static void AnswerSelective(string objectName, string methodName, string permission)
    {
        var answer = new[] { new PermissionData { name = permission, displayableName = permission, hasAskedAlready = true } };
        SendMessage(objectName, methodName, QVJsonHelper.Serialize(answer) ?? "[]");
    }
}
