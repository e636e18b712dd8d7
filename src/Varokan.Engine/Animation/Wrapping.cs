namespace Varokan.Engine.Animation;

/// <summary>Folds a time into one pass of a span: repeating, or back and forth.</summary>
internal static class Wrapping
{
    public static float Repeat(float t, float span)
    {
        float r = t % span;
        return r < 0f ? r + span : r;
    }

    public static float PingPong(float t, float span)
    {
        float r = Repeat(t, 2f * span);
        return r > span ? 2f * span - r : r;
    }
}
