using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

// The festival in force, its lifetime pot and sweet counts, and the revive prices; the data files are
// read when the main scene wakes.
public partial class GameManager
{
    public const string MatkiCollectedKey = "maktiCollected", ModakCollectedKey = "modakCollected";

    public Festival activeFestival;

    // -1 until the preference is first read; after that the cache answers.
    private int matkiCollectionCount = -1, modakCollectionCount = -1;

    /// <summary>Festival pots collected over every run; never reset. Every change is stored at once and fills the meter.</summary>
    public int maktiCollected
    {
        get => Cached(ref matkiCollectionCount, MatkiCollectedKey);
        set => Store(ref matkiCollectionCount, MatkiCollectedKey, value);
    }

    /// <summary>Festival sweets collected over every run; never reset.</summary>
    public int modakCollected
    {
        get => Cached(ref modakCollectionCount, ModakCollectedKey);
        set => Store(ref modakCollectionCount, ModakCollectedKey, value);
    }

    private static int Cached(ref int cache, string key)
    {
        if (cache == -1) cache = Prefs.GetInt(key, 0);
        return cache;
    }

    private static void Store(ref int cache, string key, int value)
    {
        Prefs.SetInt(key, value);
        cache = value;
        TopLeftPanel.instance?.AnimateFillLevel();
    }

    private void LoadFestivalAndRevive()
    {
        festivalsConfig.ReadDataFromPlugin();
        reviveConfig.ReadDataFromPlugin();
        CheckForActiveFestival();
        EnableJets();
    }

    public void CheckForActiveFestival() => activeFestival = festivalsConfig.data.festival;

    /// <summary>The flying jets decorate the two national days only.</summary>
    public void EnableJets() =>
        flyingJets?.SetActive(activeFestival is Festival.IndependenceDay or Festival.RepublicDay);
}
