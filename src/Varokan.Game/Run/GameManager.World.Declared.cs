using Varokan.Engine.Graphics;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the track's pickups and letters read of run control.
public partial class GameManager
{
    public int maktiCollected;
    public int modakCollected;

    /// <summary>One letter mesh per letter of the day's word, in order.</summary>
    public Mesh[] DailyChallengeWordGO = []; // TODO: filled from the daily word

    public string GetDailyChallengeWord() => DataManager.instance?.GetActiveDailyChallengeWord_En() ?? ""; // TODO: by the chosen language
}
