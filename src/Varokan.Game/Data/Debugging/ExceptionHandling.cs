/*
 * Records caught exceptions twice, in the engine log and in a text file that grows by three
 * entries per exception. Creating an instance deletes that file, while the static handler needs no
 * instance and only appends.
 */
using System.Collections;
using System.Text;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Platform;

namespace Varokan.Game.Data;

/// <summary>Writes caught exceptions to "Exception.txt" in the data folder.</summary>
public sealed class ExceptionHandling
{
    private static string FilePath => Path.Combine(App.DataPath, "Exception.txt");

    public ExceptionHandling()
    {
        // A fresh handler starts a fresh file.
        if (File.Exists(FilePath)) File.Delete(FilePath);
    }

    public static void ExceptionHandler(Exception? e)
    {
        if (e is null) return;
        var data = new StringBuilder();
        // Flattens the exception's extra data into pairs such as "level=3;".
        foreach (DictionaryEntry entry in e.Data) data.Append(entry.Key).Append('=').Append(entry.Value).Append(';');
        Log.Warning(data + " " + e.Message);
        try
        {
            // The log line is already out by now, so an IOException here loses only the file
            // entry.
            File.AppendAllLines(FilePath, new[] { "Exception :" + e, "Data :" + data, "Message :" + e.Message });
        }
        catch (IOException io)
        {
            Log.Warning("Exception.txt could not be written: " + io.Message);
        }
    }
}
