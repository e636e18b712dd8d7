using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Input;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.Game.Data;

/// <summary>A developer aid: each press of the capture key writes "1Screenshot.png", "2Screenshot.png", … to the data folder.</summary>
public sealed class ScreenShot : Behaviour
{
    public string capture = "Screenshot.png";
    public int i;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Insert)) Capture();
    }

    public void Capture()
    {
        i++;
        string path = Path.Combine(App.DataPath, i.ToString(CultureInfo.InvariantCulture) + capture);
        Phone.ScreenCapture?.CaptureTo(path, _ => { });
        Log.Error("Captured");
    }
}
