namespace Varokan.Game.Plugins;

/// <summary>A push or local notification record; null texts are left out of its JSON.</summary>
public sealed class PushNotificationData
{
    public int pnid;
    public string? url;
    public string? pushData;
    public string? title;
    public string? message;
    public string? imageUrl;
    public string? msgToShare;
    public string? linkToShare;
    public string? channelName;
    public bool isLocalNotification;
    public bool isOpenedFromPush;

    [Newtonsoft.Json.JsonIgnore] public string DataForDeveloper => pushData ?? "";

    public string ToJsonString() => QVJsonHelper.Serialize(this) ?? "";

    public override string ToString() => ToJsonString();

    public static PushNotificationData[]? ParseJson(string? data) =>
        string.IsNullOrEmpty(data) ? null : QVJsonHelper.Deserialize<PushNotificationData[]>(data);
}
