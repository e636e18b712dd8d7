using System.Collections.Concurrent;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

/// <summary>The profile lives in static preferences, so these tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProfileCollection
{
    public const string Name = "Profile";
}

/// <summary>A fresh in-memory profile, the shipped assets, and a save-data component ready to start.</summary>
[Collection(ProfileCollection.Name)]
public abstract class ProfileTest : IDisposable
{
    public const string OldPassword = "samplpw";

    private static readonly ConcurrentQueue<string> Lines = new();
    private static int _sinkAdded;

    protected ProfileTest()
    {
        if (Interlocked.Exchange(ref _sinkAdded, 1) == 0) Log.AddSink((level, line) => Lines.Enqueue(level + ": " + line));
        Lines.Clear();
        Prefs.Store = PreferenceStore.InMemory();
        Resources.AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets");
        SaveSecrets.Current = new SaveSecrets { password = OldPassword, signingKey = "Jefe" };
    }

    /// <summary>A save-data component after its wake-up and start steps.</summary>
    protected static DataManager StartDataManager(DataHandler? tables = null)
    {
        var dm = new SceneObject("DataManager").AddComponent<DataManager>();
        if (tables is not null) dm.m_datahandler = tables;
        dm.WakeUp();
        dm.StartUp();
        return dm;
    }

    protected static bool Logged(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public virtual void Dispose()
    {
        DataManager.instance = null;
        StaticData.instance = null;
        StoreData.instance = null;
    }
}
