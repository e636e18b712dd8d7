using Varokan.Game.Data;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the festival tuning a pot flight reads.
public partial class GameManager
{
    public FestivalsConfigData festivalsConfig = new(); // TODO: read by the owner
}
