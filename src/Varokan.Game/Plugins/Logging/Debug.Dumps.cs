/*
 * Writes server replies to time-stamped text files under the plugin data folder and provides the
 * file helpers for it. SaveServerResponse first deletes earlier dumps of the same name through
 * DeleteFileRegex, then writes the new one through WriteFile, which creates the folder if needed.
 * The helpers catch their exceptions and log them, so a failed dump does not disturb the caller.
 */
using System.Globalization;
using System.Text;
using Varokan.Engine.Timing;

namespace Varokan.Game.Plugins;

// Debug dumps of server replies and cached documents, written only while the debug flag is on.
public static partial class Debug
{
    private const string DumpFolder = "Debug_Data";

    public static bool SaveServerResponse(string fileName, string? data)
    {
        // With the flag off there is nothing to do, which counts as success; false is kept for a
        // dump that was wanted and failed.
        if (!DebugLogEnabled) return true;
        try
        {
            string folder = QVAppManager.GetQVPluginsDataFolderPath();
            // Without a data folder the dump would land at the file-system root.
            if (string.IsNullOrEmpty(folder)) return false;
            // The result is ignored on purpose: before the first dump the folder may not exist, so
            // the deletion fails and is logged, and WriteFile then creates the folder.
            DeleteFileRegex(string.Join("/", folder, DumpFolder, fileName));
            string path = string.Join("/", folder, DumpFolder, fileName + "_" + GetTimeStampWithDate() + ".txt");
            return WriteFile(path, data ?? "", false);
        }
        catch (Exception e)
        {
            LogFormat("QVPlugins->SaveServerResponse->>Exception:{0}", [e.Message]);
            return false;
        }
    }

    /// <summary>Deletes the files of a folder whose path contains the text after the last "/"; no pattern matching.</summary>
    public static bool DeleteFileRegex(string fileRegex)
    {
        try
        {
            int slash = fileRegex.LastIndexOf('/');
            // Text without a slash, or with its only slash at the start, yields no folder; the
            // exception below then ends in false instead of a search through the root.
            string folder = slash > 0 ? fileRegex[..slash] : "";
            if (folder.Length == 0) throw new DirectoryNotFoundException("No folder in " + fileRegex);
            // For "data/Debug_Data/login" the folder is "data/Debug_Data", and "login_5_9_3_7.txt"
            // in it matches. Backslashes are replaced because Windows returns them in paths, while
            // the search text is joined with "/".
            foreach (var file in Directory.GetFiles(folder))
                if (file.Replace('\\', '/').Contains(fileRegex, StringComparison.Ordinal))
                    File.Delete(file);
            return true;
        }
        catch (Exception e)
        {
            LogImportant("QVPlugins->DeleteFileRegex->>Exception:{0}", [e.Message]);
            return false;
        }
    }

    public static string GetTimeStampWithDate()
    {
        var now = Clock.Now;
        // The parts are not padded and carry no month or year: 09:03:07 on the 5th gives
        // "5_9_3_7". Names therefore do not sort by time.
        return string.Create(CultureInfo.InvariantCulture, $"{now.Day}_{now.Hour}_{now.Minute}_{now.Second}");
    }

    public static bool WriteFile(string filePath, string dataToWrite, bool append)
    {
        bool ok = false;
        try
        {
            CreateDirectory(filePath);
            // Create empties an existing file, Append adds to its end. Sharing read and write lets
            // another handle keep the file open meanwhile.
            using (var stream = new FileStream(filePath, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            using (var writer = new StreamWriter(stream, new UTF8Encoding(false)))
            {
                writer.Write(dataToWrite);
                writer.Flush();
            }
            // Set only after both streams are closed, so an error while closing also counts as a
            // failed write.
            ok = true;
        }
        catch (Exception e)
        {
            LogFormat("QVPlugins->WriteFile->>Exception: {0}", [e.Message]);
        }
        LogImportant("QVPlugins->WriteFile->>Write file to {0}, Succeed:{1}", [filePath, ok ? "True" : "False"]);
        return ok;
    }

    /// <summary>
    /// Takes the path of a file and creates its parent folder; a bare file name needs none. A
    /// failure is only logged here and shows up in WriteFile when the file cannot be opened.
    /// </summary>
    public static void CreateDirectory(string filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return;
        try
        {
            string? folder = Path.GetDirectoryName(filePath);
            if (string.IsNullOrEmpty(folder) || Directory.Exists(folder)) return;
            Directory.CreateDirectory(folder);
            Log("QVPluginsLogs->CreateDirectory->>Created Directory at Path:" + filePath);
        }
        catch (Exception e)
        {
            Log("QVPluginsLogs->CreateDirectory->>Exception:" + e.Message);
        }
    }
}
