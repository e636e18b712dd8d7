using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>One of the makers' analytics events, and the launch check that reports a changed device id.</summary>
public partial class QVAEvent : QVAEventBase
{
    public const string DeviceIdsKey = "QV_Plugins_QVA_Device_ID";
    private const float DeviceIdCheckDelaySeconds = 0.5f;

    /// <summary>Hands the event to the native library, except in the editor; returns at once.</summary>
    public void Send()
    {
        if (DeviceInfoManager.isEditor) return;
        QVPluginsCPPManager._SendEvent(name, AppendSemiColonsInSubEvent(), currencyName, currencyValue, accountBalance);
    }

    /// <summary>Starts the launch's device-id check: a new id is saved, and a changed one is reported with every id seen.</summary>
    public static void SendDeviceIdChangedQVAEvent()
    {
        var host = QVAppManager.pluginHost;
        if (host is null || host.IsDestroyed) CheckDeviceId();
        else host.StartRoutine(CheckDeviceIdSoon());
    }

    private static IEnumerator CheckDeviceIdSoon()
    {
        yield return Wait.RealSeconds(DeviceIdCheckDelaySeconds);
        CheckDeviceId();
    }

    internal static void CheckDeviceId()
    {
        try
        {
            string current = DeviceInfoManager.GetDeviceUniqueIdentifier() ?? "";
            var saved = GetDeviceIdsFromPref();
            bool changed = saved is { Count: > 0 } && !saved.ContainsValue(current);
            Debug.Log("DeviceIdChanged->IsDeviceIdChanged:" + changed);
            if (saved is null || saved.Count == 0 || changed) saved = StoreDeviceId(saved, current);
            if (!changed) return;
            var e = new QVAEvent { name = "Device_Ids" };
            foreach (var (index, id) in saved) e.SetParameter(index, id);
            Debug.Log("DeviceIdChanged->" + e.ToJsonString());
            e.Send();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>The saved ids by index, ascending; none when nothing is saved or the saved text does not decode.</summary>
    public static SortedDictionary<int, string>? GetDeviceIdsFromPref()
    {
        var ids = QVPlayerPref.GetString(DeviceIdsKey, null).DecompressToString().DeserializeToJson<SortedDictionary<int, string>>();
        Debug.Log("DeviceIdChanged->GetDeviceIdsFromPref:" + QVJsonHelper.Serialize(ids));
        return ids;
    }

    private static SortedDictionary<int, string> StoreDeviceId(SortedDictionary<int, string>? saved, string id)
    {
        saved ??= new SortedDictionary<int, string>();
        saved[saved.Count + 1] = id;
        string? json = QVJsonHelper.Serialize(saved);
        Debug.Log("DeviceIdChanged->Storing changed DeviceId in pref, all values are:" + json);
        QVPlayerPref.SetString(DeviceIdsKey, json.CompressToString());
        return saved;
    }
}
