using Varokan.Game.Data;

namespace Varokan.Game.Run;

// The festival in force and the revive prices, both read from their data files when the main scene wakes.
public partial class GameManager
{
    public Festival activeFestival;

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
