/*
 * Checks how preferences keep their types and keys, and what opening does with a damaged file. The
 * file tests write through one store, flush, and open a second store on the same path, so values
 * are read from disk and not from memory. Each flush also leaves the previous version as a backup,
 * which the recovery test relies on.
 */
using Varokan.Engine.Storage;

namespace Varokan.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "varokan-prefs-" + Guid.NewGuid().ToString("N"));

    private string FilePath => Path.Combine(_folder, "prefs.json");

    public void Dispose()
    {
        // The constructor only picks a unique path, so the folder is missing after a test that
        // stays in memory.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Flushed_values_come_back_typed_and_with_exact_keys()
    {
        var store = PreferenceStore.Open(FilePath);
        store.SetInt("Coins", 42);
        // The trailing space is part of the key: the lookup without it must fail.
        store.SetFloat("cumulativeDistanceForMission ", 12.5f);
        store.SetString("word", "दीया");
        store.Flush();

        var again = PreferenceStore.Open(FilePath);
        Assert.Equal("loaded", again.LoadReport);
        Assert.Equal(42, again.GetInt("Coins", 0));
        Assert.Equal(12.5f, again.GetFloat("cumulativeDistanceForMission ", 0f));
        Assert.False(again.HasKey("cumulativeDistanceForMission"));
        Assert.Equal("दीया", again.GetString("word", ""));
        // A key read as another type gives that read's default.
        Assert.Equal(-1, again.GetInt("word", -1));
        Assert.Equal("none", again.GetString("Coins", "none"));
    }

    [Fact]
    public void A_changed_type_replaces_the_old_value()
    {
        var store = PreferenceStore.InMemory();
        store.SetInt("k", 3);
        store.SetString("k", "3");
        // One key holds one value whatever its type, so the string has displaced the integer and
        // the read gives its default.
        Assert.Equal(0, store.GetInt("k", 0));
        Assert.Equal("3", store.GetString("k", ""));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_backup_used()
    {
        var store = PreferenceStore.Open(FilePath);
        store.SetInt("HighScore", 100);
        store.Flush();
        store.SetInt("HighScore", 200);
        store.Flush(); // the first version is now the backup

        File.WriteAllText(FilePath, "{ not json");
        var restored = PreferenceStore.Open(FilePath);

        Assert.StartsWith("restored from backup", restored.LoadReport);
        // The backup is one flush behind, so 100 returns and 200 is lost.
        Assert.Equal(100, restored.GetInt("HighScore", 0));
        Assert.Single(Directory.GetFiles(_folder, "prefs.json.unreadable-*"));
    }

    [Fact]
    public void A_store_that_cannot_be_read_at_all_is_not_taken_for_a_first_launch()
    {
        Directory.CreateDirectory(_folder);
        // The broken file is the first one in this folder, so there is no backup to restore.
        File.WriteAllText(FilePath, "{ not json");
        var store = PreferenceStore.Open(FilePath);
        Assert.Equal(PrefsLoad.Unreadable, store.Outcome);
        Assert.StartsWith("unreadable", store.LoadReport);
        Assert.Equal("{ not json", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "prefs.json.unreadable-*"))));
    }
}
