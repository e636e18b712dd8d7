using System.Text;

namespace Varokan.StandIns.Device;

/// <summary>
/// A line file in the data folder that never grows past its limit: when full, it becomes the
/// ".old" copy and a new file starts.
/// </summary>
public sealed class LimitedLogFile(string path, long limitBytes = 256 * 1024)
{
    private readonly object gate = new();

    public string Path { get; } = path;

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                var info = new FileInfo(Path);
                if (info.Exists && info.Length > limitBytes) File.Move(Path, Path + ".old", overwrite: true);
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
                File.AppendAllText(Path, line.Replace('\n', ' ') + "\n", new UTF8Encoding(false));
            }
            catch (IOException e)
            {
                Varokan.Engine.Diagnostics.Log.Warning("Could not write " + Path + ": " + e.Message);
            }
        }
    }
}
