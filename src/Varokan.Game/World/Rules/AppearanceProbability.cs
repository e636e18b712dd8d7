using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>How likely a template is by the distance run; a second curve can veto it outright.</summary>
public sealed class AppearanceProbability : Behaviour
{
    public DistanceValueList occurProbabilities = new(new DistanceValue(0, 1f, 0, 1f, false));
    public DistanceValueList noOccurProbabilities = new();

    public void init()
    {
        occurProbabilities.init();
        noOccurProbabilities.init();
    }

    public float getProbability(float distance)
    {
        if (noOccurProbabilities.count() > 0 && GameRandom.Value < noOccurProbabilities.getValue(distance)) return 0f;
        return occurProbabilities.getValue(distance);
    }
}
