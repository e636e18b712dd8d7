/*
 * Answers device questions from App, a constant and an id file, so the id lasts as long as that
 * file stays in the data folder.
 */
using Varokan.Engine.Platform;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

// Device facts: a lasting id for this data folder, the app's version and name, the API level.
public sealed partial class AndroidDevice
{
    public const int ApiLevel = 34;

    private void AddDeviceUtility()
    {
        Add(AndroidClasses.DeviceUtility)
            .On("getAndroidId", _ => DeviceId())
            .On("getBuildVersion", _ => App.Version)
            .On("getBundleIdentifier", _ => App.Identifier)
            .On("getDeviceAPILevel", _ => ApiLevel);
    }

    private string DeviceId()
    {
        string path = Path.Combine(DataFolder, "device_id");
        if (File.Exists(path))
        {
            // A blank file counts as no id and is overwritten below.
            string stored = File.ReadAllText(path).Trim();
            if (stored.Length > 0) return stored;
        }
        // Keeps the first 16 of the GUID's 32 hex digits.
        string id = Guid.NewGuid().ToString("N")[..16];
        // WriteAllText creates no folders, so this must come first.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(path, id);
        return id;
    }
}
