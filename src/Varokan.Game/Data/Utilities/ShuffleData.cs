using Varokan.Engine.Timing;

namespace Varokan.Game.Data;

/// <summary>A shuffle bag: hands out every entry once in random order, then reshuffles.</summary>
public sealed class ShuffleData
{
    public int[] collection = Array.Empty<int>();
    public int lastIndex = -1;

    /// <summary>Fills the bag with <paramref name="frequency"/> copies of 0 … length − 1.</summary>
    public void Initialize(int length, int frequency)
    {
        collection = new int[length * frequency];
        for (int i = 0; i < collection.Length; i++) collection[i] = i % length;
        lastIndex = -1;
    }

    public static int GetNextShuffledValue(ShuffleData data) => data.collection[Draw(data)];

    /// <summary>Draws and returns the position; the caller reads <see cref="collection"/> there.</summary>
    public static int GetNextShuffledElement(ShuffleData data) => Draw(data);

    private static int Draw(ShuffleData data)
    {
        int n = data.collection.Length;
        if (data.lastIndex == -1) Shuffle(data.collection);
        int p = data.lastIndex + 1;
        data.lastIndex = p < n - 1 ? p : -1;
        return p;
    }

    private static void Shuffle(int[] values)
    {
        for (int k = 0; k < values.Length; k++)
        {
            int r = GameRandom.Range(k, values.Length);
            (values[k], values[r]) = (values[r], values[k]);
        }
    }
}
