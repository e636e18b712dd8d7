using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

// The share sheet: the text and the picture's path go to a file, and a toast says so.
public sealed partial class AndroidDevice
{
    public LimitedLogFile Shares { get; }

    public void StartActivity(AndroidIntent intent)
    {
        intent.Extras.TryGetValue(AndroidIntent.ExtraText, out var text);
        intent.Extras.TryGetValue(AndroidIntent.ExtraStream, out var stream);
        Shares.Append(intent.Action + " " + intent.Type + " text=" + text + " picture=" + (stream ?? "none"));
        ShowToast("Shared locally: the message was saved in shares.log.");
    }
}
