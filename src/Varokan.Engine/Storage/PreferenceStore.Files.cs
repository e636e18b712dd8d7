using Varokan.Engine.Diagnostics;

namespace Varokan.Engine.Storage;

// Reading and writing the file. The main file is only ever replaced by an atomic rename of a
// complete, synced temporary file, so a crash at any moment leaves either the old or the new
// version; the backup holds the version before that.
public sealed partial class PreferenceStore
{
    private static string BackupOf(string path) => path + ".bak";

    private static string TemporaryOf(string path) => path + ".tmp";

    private static void WriteAtomically(string path, byte[] bytes)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (File.Exists(path)) CopyDurably(path, BackupOf(path));
        WriteDurably(TemporaryOf(path), bytes);
        File.Move(TemporaryOf(path), path, overwrite: true);
    }

    private static void CopyDurably(string from, string to)
    {
        // The backup is replaced atomically too, so it is never a half-written copy.
        var bytes = File.ReadAllBytes(from);
        if (!IsReadable(bytes)) return; // keep the older, good backup
        var tmp = to + ".tmp";
        WriteDurably(tmp, bytes);
        File.Move(tmp, to, overwrite: true);
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private static bool IsReadable(byte[] bytes)
    {
        try
        {
            PrefsFile.Read(bytes);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private void Load()
    {
        string path = _path!;
        string backup = BackupOf(path);
        string? problem = null;
        if (File.Exists(path))
        {
            if (TryRead(path, out problem)) { Report(PrefsLoad.Loaded, "loaded"); return; }
            string? keptAs = SetAside(path);
            if (keptAs is null)
            {
                // It could not even be moved: never write over a file we failed to read.
                _writeBlocked = true;
                Report(PrefsLoad.Unreadable, $"unreadable: {problem}; left in place and not written to");
                return;
            }
            problem = $"{problem}; kept as {System.IO.Path.GetFileName(keptAs)}";
        }
        else if (File.Exists(TemporaryOf(path)) && TryRead(TemporaryOf(path), out _))
        {
            // A complete write that was cut off just before its rename.
            Report(PrefsLoad.RestoredFromBackup, "restored from backup: the last write had not been renamed");
            _changes++;
            return;
        }
        else if (!File.Exists(backup))
        {
            Report(PrefsLoad.New, "new");
            return;
        }
        else
        {
            problem = "the file was missing";
        }

        string? backupProblem = null;
        if (File.Exists(backup) && TryRead(backup, out backupProblem))
        {
            Report(PrefsLoad.RestoredFromBackup, $"restored from backup: {problem}");
            _changes++; // write the restored values back as the main file
            return;
        }
        Report(PrefsLoad.Unreadable, $"unreadable: {problem}; no usable backup{(File.Exists(backup) ? $" ({backupProblem})" : "")}");
    }

    private void Report(PrefsLoad outcome, string report)
    {
        Outcome = outcome;
        LoadReport = report;
        if (outcome is PrefsLoad.RestoredFromBackup or PrefsLoad.Unreadable) Log.Warning($"Preferences {report}");
    }

    private bool TryRead(string file, out string? problem)
    {
        try
        {
            var values = PrefsFile.Read(File.ReadAllBytes(file));
            _values.Clear();
            foreach (var (k, v) in values) _values[k] = v;
            problem = null;
            return true;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Renames an unreadable file to the first free "name.unreadable-N"; null if that fails.</summary>
    private static string? SetAside(string path)
    {
        try
        {
            for (int n = 1; ; n++)
            {
                string target = $"{path}.unreadable-{n}";
                if (File.Exists(target)) continue;
                File.Move(path, target);
                return target;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
