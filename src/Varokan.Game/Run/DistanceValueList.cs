/*
 * Picks the segment for a distance and asks it for the value. init has to run once values is
 * filled and again after a change, because the search reads the end distances it copies. Lookups
 * share the cursor lastEndDistanceIndex, so going back to a smaller distance needs reset, or the
 * wrap of a looping list.
 */
namespace Varokan.Game.Run;

/// <summary>
/// A piecewise curve over the distance run (speeds, section choices, probabilities). The search
/// cursor only moves forward, so a lookup per frame costs a few comparisons.
/// </summary>
public sealed class DistanceValueList
{
    public List<DistanceValue> values = new();
    public bool loop;
    public float loopBackToValue;
    public int[] endDistances = [];
    public int lastEndDistanceIndex;
    public int loopBackToIndex;

    public DistanceValueList() { }

    public DistanceValueList(bool l) => loop = l;

    public DistanceValueList(DistanceValue v) => values = [v];

    public void init()
    {
        endDistances = new int[values.Count];
        lastEndDistanceIndex = 0;
        for (int i = 0; i < values.Count; i++)
        {
            endDistances[i] = values[i].endDistance;
            // The last match wins: with ends 100, 200, 300 and loopBackToValue 200, the index
            // becomes 1.
            if (loopBackToValue >= endDistances[i]) loopBackToIndex = i;
        }
    }

    public void reset() => lastEndDistanceIndex = 0;

    public int count() => values?.Count ?? 0;

    public int getIndexFromDistance(float distance)
    {
        for (int i = lastEndDistanceIndex; i < endDistances.Length; i++)
        {
            if (distance > endDistances[i]) continue;
            lastEndDistanceIndex = i;
            return i;
        }
        // Past the last end the final segment answers: its start value if open-ended, else 0.
        return endDistances.Length - 1;
    }

    public float getValue(float distance)
    {
        if (count() == 0) return 0f;
        if (loop)
        {
            // With a last end of 300, distance 650 wraps to 50, and the cursor must move back
            // before the search.
            float wrapped = distance % values[^1].endDistance;
            if (wrapped < distance) lastEndDistanceIndex = loopBackToIndex;
            distance = wrapped;
        }
        return values[getIndexFromDistance(distance)].getValue(distance);
    }

    public float getValue(float distance, string gameobjname) => getValue(distance);

    public void getMinMaxValue(out float min, out float max)
    {
        // Starting from the opposite extremes lets the first value replace both; an empty list
        // returns them unchanged.
        max = float.MinValue;
        min = float.MaxValue;
        foreach (var v in values)
        {
            Take(v.startValue, ref min, ref max);
            // An open-ended segment never yields its endValue, so it is left out.
            if (v.useEndDistance) Take(v.endValue, ref min, ref max);
        }
    }

    private static void Take(float value, ref float min, ref float max)
    {
        min = MathF.Min(min, value);
        max = MathF.Max(max, value);
    }
}
