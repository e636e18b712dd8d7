using Varokan.Engine.Diagnostics;

namespace Varokan.StandIns.Social;

/// <summary>
/// How the stand-ins keep their small files in the data folder: each write goes through a
/// temporary file and a rename, so a crash mid-write leaves the old file whole; a file that cannot
/// be read is named in the log and kept beside the fresh one rather than written over.
/// </summary>
internal static class LocalFiles
{
    public static void Write(string path, string text)
    {
        string temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Logs that <paramref name="path"/> could not be read and moves it to "NAME.unreadable".</summary>
    public static void SetAside(string path, Exception problem)
    {
        string keptAs = path + ".unreadable";
        try
        {
            File.Move(path, keptAs, overwrite: true);
            Log.Warning($"{Path.GetFileName(path)} could not be read ({problem.Message}); starting afresh, the old file kept as {Path.GetFileName(keptAs)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read ({problem.Message}); starting afresh");
        }
    }
}
