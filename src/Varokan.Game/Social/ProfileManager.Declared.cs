using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the statistics rows are read from design data.
public partial class ProfileManager : Behaviour
{
    public static ProfileManager? instance; // TODO: published by the owner's wake-up step

    public StatsData[] statsData = Array.Empty<StatsData>();

    public partial class StatsData
    {
        public string statDescription = "";
        public string value = "0";
    }
}
