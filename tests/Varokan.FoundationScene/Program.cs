using System.Runtime.InteropServices;
using Varokan.Desktop.Hosting;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.FoundationScene;

// The foundation's check scene in a real window: the test script clicks its button, presses an
// arrow key and reads what the scene reports on standard output.
var data = Directory.CreateTempSubdirectory("varokan-foundation-").FullName;
Log.AddSink((level, message) => Console.Error.WriteLine($"[{level}] {message}"));
try
{
    using var host = new GameHost(new HostOptions { DataFolder = data });
    using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
    {
        context.Cancel = true;
        host.RequestQuit();
    });
    SceneManager.Register(CheckScene.Definition);
    SceneManager.LoadScene(CheckScene.Name);
    int code = host.RunWindow();
    return Log.ExceptionCount == 0 ? code : 1;
}
catch (GraphicsUnavailableException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}
finally
{
    Directory.Delete(data, recursive: true);
}
