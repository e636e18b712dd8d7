using Varokan.Engine.Storage;

namespace Varokan.Engine.Tests;

/// <summary>
/// The test assembly doubles as a small tool for tests that need a second process:
/// <c>dotnet Varokan.Engine.Tests.dll prefs-writer FILE</c> saves preferences in a loop until killed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "prefs-writer") return WritePrefsForever(args[1]);
        Console.Error.WriteLine("usage: prefs-writer FILE");
        return 2;
    }

    /// <summary>Each save holds a counter and a payload made from it; "saved N" is printed once N is on disk.</summary>
    private static int WritePrefsForever(string file)
    {
        var store = PreferenceStore.Open(file);
        for (int n = store.GetInt("n", 0) + 1; ; n++)
        {
            store.SetInt("n", n);
            store.SetString("payload", PrefsCrashTests.Payload(n));
            store.SetFloat("half", n / 2f);
            store.Flush();
            Console.WriteLine($"saved {n}");
        }
    }
}
