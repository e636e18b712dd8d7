/*
 * Calls the Android-facing plugin classes and checks either the value they return or what
 * env.Device recorded. There is no world fixture here, so no frames are stepped and each answer
 * has to arrive within the call itself. The plugin classes hold static state, which is why Dispose
 * clears the permission callback and some tests reset the bridge and the cached device facts by
 * hand.
 */
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

/// <summary>The plugin layer's calls into the stand-in phone and what comes back.</summary>
[Collection(PluginCollection.Name)]
public sealed class DeviceBridgeTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    public void Dispose()
    {
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = null;
        env.Dispose();
    }

    /// <summary>
    /// The comparison is case-sensitive, so "Positive" gives NONE just as an empty string does.
    /// </summary>
    [Theory]
    [InlineData("positive", DialogButton.POSITIVE)]
    [InlineData("negative", DialogButton.NEGATIVE)]
    [InlineData("neutral", DialogButton.NEUTRAL)]
    [InlineData("Positive", DialogButton.NONE)]
    [InlineData("", DialogButton.NONE)]
    public void Dialog_answers_match_exactly(string text, DialogButton button) =>
        Assert.Equal(button, AndroidUtil.ParseStringToDialogButton(text));

    [Fact]
    public void Toasts_reach_the_device_wherever_they_are_placed_with_the_length_they_ask()
    {
        AndroidUtil.ShowToast("top", ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_TOP);
        AndroidUtil.ShowToast("bottom", ToastDuration.LENGTH_LONG, ToastPosition.CENTER_BOTTOM);
        // The second value of a recorded toast is true for LENGTH_LONG. Equality on the whole list
        // also fixes the order and shows that neither position drops a toast.
        Assert.Equal([new("top", false), new("bottom", true)], env.Device.Toasts);
    }

    [Fact]
    public void Asset_folder_queries_split_the_path_and_refuse_a_bare_folder()
    {
        Assert.True(AndroidUtil.IsFileExistInAssetFolder("VadedazeZazivPlugins/app_bg_image.jpg"));
        // After the last slash there is no file name left to look up, so the answer is false
        // although the folder holds files.
        Assert.False(AndroidUtil.IsFileExistInAssetFolder("VadedazeZazivPlugins/"));
        // A path that steps out of the asset folder finds nothing.
        Assert.False(AndroidUtil.IsFileExistInAssetFolder("../Fonts/OFL.txt"));
        Assert.NotNull(AndroidUtil.ReadFileBytesFromAndroidAssetFolder("VadedazeZazivPlugins/app_bg_image.jpg"));
    }

    [Fact]
    public void Device_facts_are_asked_once_and_the_id_lasts()
    {
        string? id = DeviceInfoManager.GetDeviceUniqueIdentifier();
        Assert.False(string.IsNullOrEmpty(id));
        Assert.Equal(Varokan.Engine.Platform.App.Version, DeviceInfoManager.GetBuildVersion());
        Assert.Equal(34, DeviceInfoManager.GetDeviceAPILevel());
        // Dropping the cached facts forces the next Initialize to ask again, so an equal id below
        // comes from something that outlives the cache.
        DeviceInfoAndroid.ResetForTests();
        DeviceInfoAndroid.Initialize();
        Assert.Equal(id, DeviceInfoManager.GetDeviceUniqueIdentifier());
        Assert.Equal("English", DeviceInfoManager.GetLanguage());
    }

    [Fact]
    public void Without_the_bridge_facts_fail_into_their_defaults()
    {
        // The bridge goes first and the caches after it, so no fact learned while the bridge was
        // up can answer the calls below.
        QVAndroidNativeManager.ResetForTests();
        DeviceInfoAndroid.ResetForTests();
        DeviceInfoManager.ResetForTests();
        // Before DeviceInfoAndroid.Initialize the version is the text "null". After it, with no
        // bridge to ask, the version is a real null.
        Assert.Equal("null", DeviceInfoManager.GetBuildVersion());
        Assert.Equal(Plateform.None, DeviceInfoManager.GetPlatform());
        DeviceInfoAndroid.Initialize();
        Assert.Null(DeviceInfoManager.GetBuildVersion());
        Assert.Equal(0, DeviceInfoManager.GetDeviceAPILevel());
        Assert.Equal("", AndroidNativeManager.GetAppDataDir());
        QVAndroidNativeManager.Initilize();
        // A failed version lookup is tried again once the bridge is back, while the level of 0
        // already given stays.
        Assert.NotNull(DeviceInfoManager.GetBuildVersion());
        Assert.Equal(0, DeviceInfoManager.GetDeviceAPILevel()); // kept for the run
    }

    [Fact]
    public void Optional_permissions_already_granted_answer_at_once_without_asking()
    {
        // Starting from null tells "never called" apart from an answer of false.
        bool? answer = null;
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = granted => answer = granted;
        AndroidPermissionUtil.AskOnlyOptionalPermissions([AndroidPermissionUtil.PERMISSION_CAMERA]);
        Assert.True(answer);
        // The receiver object is needed only while an answer is pending, so none may exist here.
        Assert.Null(AndroidPermissionUtil.instance);
    }

    [Fact]
    public void Local_notifications_need_a_positive_delay_and_get_the_default_channel()
    {
        // A delay of 0 is dropped, so three calls leave two lines, in call order.
        QVPushNotification.ScheduleLocalNotification(new PushNotificationData { pnid = 1002, message = "no" }, 0, null);
        QVPushNotification.ScheduleLocalNotification(new PushNotificationData { pnid = 1001, message = "Claim it" }, 1, null);
        QVPushNotification.ScheduleLocalNotification(new PushNotificationData { pnid = 1003, channelName = "Words" }, 5000, null);
        var lines = File.ReadAllLines(env.Device.Notifications.Path);
        Assert.Equal(2, lines.Length);
        // The first accepted notification named no channel and got the default one. The next keeps
        // its own name, "Words".
        Assert.EndsWith(" schedule in 1 ms {\"pnid\":1001,\"message\":\"Claim it\",\"channelName\":\"VadedazeZaziv\",\"isLocalNotification\":false,\"isOpenedFromPush\":false}", lines[0]);
        Assert.Contains("\"channelName\":\"Words\"", lines[1]);
    }
}
