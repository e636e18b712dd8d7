using System.Diagnostics;
using System.Globalization;
using System.Text;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's static toolbox for files, resources, JSON dictionaries, time stamps and
/// conversions. Operations catch their own failures, log them and return a neutral value.
/// </summary>
public static partial class Util
{
    private const int StreamChunk = 16384;

    public static string? ReadFile(string filePath, string logPrefix)
    {
        var bytes = ReadFile_Bytes(filePath, logPrefix);
        return bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }

    public static byte[]? ReadFile_Bytes(string filePath, string logPrefix)
    {
        Debug.Log(logPrefix + "File path : " + filePath);
        long start = Stopwatch.GetTimestamp();
        var bytes = ReadAllBytes(filePath);
        LogTiming(logPrefix, filePath, start);
        return bytes;
    }

    public static byte[]? ReadAllBytes(string filePath)
    {
        if (!IsFileExist(filePath))
        {
            Debug.Log("QV_Util->>ReadAllBytes->>File Not Exist, File:" + filePath);
            return null;
        }
        try
        {
            return File.ReadAllBytes(filePath);
        }
        catch (Exception e)
        {
#if DEBUG
            Debug.LogImportant("{0}", [" " + e.Message]);
#else
            _ = e;
#endif
            return null;
        }
    }

    public static byte[] ReadAllBytesFromStream(Stream stream)
    {
        var buffer = new byte[StreamChunk];
        using var result = new MemoryStream();
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0) result.Write(buffer, 0, read);
        return result.ToArray();
    }

    public static bool WriteFile(string filePath, byte[]? bytes, string logPrefix)
    {
        if (bytes is not { Length: > 0 })
        {
            Debug.Log(logPrefix + "bytes are null or empty not writing file, path=" + filePath);
            return false;
        }
        try
        {
            long start = Stopwatch.GetTimestamp();
            CreateDirectory(filePath);
            ReplaceFile(filePath, bytes);
            LogTiming(logPrefix, filePath, start);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
            Debug.Log(logPrefix + "Write file to " + filePath + " \nSucceed : False");
            return false;
        }
    }

    public static bool WriteFile(string filePath, string dataToWrite, bool append, string logPrefix)
    {
        bool ok = false;
        try
        {
            long start = Stopwatch.GetTimestamp();
            CreateDirectory(filePath);
            using (var stream = new FileStream(filePath, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            using (var writer = new StreamWriter(stream, new UTF8Encoding(false)))
            {
                writer.Write(dataToWrite);
                LogTiming(logPrefix, filePath, start);
                writer.Flush();
            }
            ok = true;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        Debug.Log("QVUtils.WriteFile->>Write file to " + filePath + " Succeed : " + (ok ? "True" : "False"));
        return ok;
    }

    /// <summary>Writes beside the file and renames over it, so that a kill mid-write leaves the old file whole.</summary>
    internal static void ReplaceFile(string filePath, byte[] bytes)
    {
        string temp = filePath + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(true);
        }
        File.Move(temp, filePath, overwrite: true);
    }

    public static bool IsFileExist(string? filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return false;
        try
        {
            var info = new FileInfo(filePath);
            return info.Exists && info.Length > 0;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static bool DeleteFile(string filePath)
    {
        try
        {
            if (!File.Exists(filePath)) return false;
            File.Delete(filePath);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return false;
        }
    }

    public static void CreateDirectory(string filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return;
        try
        {
            string? folder = Path.GetDirectoryName(filePath);
            if (string.IsNullOrEmpty(folder) || Directory.Exists(folder)) return;
            Directory.CreateDirectory(folder);
            Debug.Log("Created Directory, filePath: " + filePath);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    public static bool DeleteDirectory(string directoryPath, bool recursive)
    {
        try
        {
            // An empty path would aim the delete at the working folder or the root.
            if (string.IsNullOrWhiteSpace(directoryPath)) throw new ArgumentException("The folder path is empty");
            Directory.Delete(directoryPath, recursive);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogFormat("Problem in Deleting Directory:{0}, Error:{1}", [directoryPath, e.Message]);
            return false;
        }
    }

    /// <summary>Deletes every file of the tree and keeps the folders.</summary>
    public static void DeleteDirectory(string path)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("The folder path is empty");
            foreach (var file in Directory.GetFiles(path)) File.Delete(file);
            foreach (var sub in Directory.GetDirectories(path)) DeleteDirectory(sub);
        }
        catch (Exception e)
        {
            Log.Warning(e.ToString());
        }
    }

    public static void CopyDirectory(string sourceDirName, string destDirName, bool copySubDirs, string? ignoreExtension = null,
        List<string>? forldersToIgnore = null)
    {
        try
        {
            var source = new DirectoryInfo(sourceDirName);
            var subDirs = source.GetDirectories();
            Directory.CreateDirectory(destDirName);
            foreach (var file in source.GetFiles())
            {
                try
                {
                    if (IsIgnored(file.FullName, forldersToIgnore))
                    {
                        Log.Info("Ignoring and not copying File or folder:" + file.FullName);
                        continue;
                    }
                    if (!string.IsNullOrEmpty(ignoreExtension) && file.Name.EndsWith(ignoreExtension, StringComparison.Ordinal)) continue;
                    file.CopyTo(Path.Combine(destDirName, file.Name), overwrite: true);
                }
                catch (Exception e)
                {
                    Log.Warning(e.Message);
                }
            }
            if (!copySubDirs) return;
            foreach (var sub in subDirs) CopyDirectory(sub.FullName, Path.Combine(destDirName, sub.Name), true, "", null);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private static bool IsIgnored(string fullPath, List<string>? ignore)
    {
        if (ignore is null) return false;
        foreach (var text in ignore)
            if (fullPath.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public static string? ReadFromExternalStorage_Android(string fileName)
    {
        if (!AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE)) return null;
        string? text = AndroidNativeManager.CallStatic<string>(Platform.AndroidClasses.Util, "readFileFromExternalStorage",
            AndroidNativeManager.GetContextForAndroid(), fileName);
        if (text is null) return null;
        Debug.LogImportant("{0}", ["Data : " + text]);
        return text;
    }

    private static void LogTiming(string logPrefix, string filePath, long start)
    {
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Debug.Log(logPrefix + "TimeTaken Seconds: " + seconds.ToString(CultureInfo.InvariantCulture) + ", File: " + filePath);
    }
}
