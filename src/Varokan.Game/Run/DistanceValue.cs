/*
 * Evaluates one stretch of a curve, giving 0 for a distance outside it.
 */
namespace Varokan.Game.Run;

/// <summary>One segment of a curve over the distance run: constant when open-ended, else linear.</summary>
public sealed class DistanceValue
{
    public int startDistance;
    public float startValue;
    public int endDistance;
    public float endValue;
    public bool useEndDistance;

    public DistanceValue() { }

    public DistanceValue(int sd, float sv, int ed, float ev, bool ued)
    {
        startDistance = sd;
        startValue = sv;
        endDistance = ed;
        endValue = ev;
        useEndDistance = ued;
    }

    /// <summary>
    /// Both ends are inclusive, so neighbours sharing a boundary both accept it.
    /// </summary>
    public bool withinDistance(float distance) => distance >= startDistance && (!useEndDistance || distance <= endDistance);

    public float getValue(float distance)
    {
        if (distance < startDistance) return 0f;
        if (!useEndDistance) return startValue;
        if (distance > endDistance) return 0f;
        // Equal ends would make the division below 0 / 0.
        if (endDistance == startDistance) return startValue;
        // From 100 to 200 with values 1 to 3, distance 150 gives t = 0.5 and a result of 2.
        float t = MathF.Min(1f, (distance - startDistance) / (endDistance - startDistance));
        return startValue + t * (endValue - startValue);
    }
}
