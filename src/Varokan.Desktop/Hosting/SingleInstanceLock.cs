namespace Varokan.Desktop.Hosting;

/// <summary>
/// Keeps a second copy of the game off the same data folder, where both would write the same
/// preferences. The lock is the operating system's, so it goes with the process, crash included.
/// </summary>
internal sealed class SingleInstanceLock : IDisposable
{
    public const string FileName = "varokan.lock";

    private readonly FileStream _file;

    private SingleInstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the lock, or returns null when another process holds it.</summary>
    public static SingleInstanceLock? TryTake(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        try
        {
            var file = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SingleInstanceLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
