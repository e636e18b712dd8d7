/*
 * Evaluates keyed curves at chosen times to check linear and smooth interpolation, and what
 * happens outside the keyed span.
 */
using Varokan.Engine.Animation;

namespace Varokan.Engine.Tests.Animation;

public class KeyedCurveTests
{
    /// <summary>
    /// Time 1.5 lies halfway from 10 down to 5, hence 7.5. Before the first key the value stays 0,
    /// and after the last it stays 5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(9f, 5f)]
    public void Linear_keys_interpolate_in_a_straight_line_and_hold_past_the_ends(float time, float value)
    {
        var curve = KeyedCurve.Linear((0f, 0f), (1f, 10f), (2f, 5f));

        Assert.Equal(value, curve.Evaluate(time), 3);
    }

    [Fact]
    public void Smooth_keys_pass_through_every_key_without_overshooting_a_monotone_run()
    {
        // The slope changes from 1 to 3 at the middle key, where a careless smooth curve could dip
        // or overshoot.
        var curve = KeyedCurve.Smooth((0f, 0f), (1f, 1f), (2f, 4f));

        Assert.Equal(1f, curve.Evaluate(1f), 4);
        float previous = float.MinValue;
        for (float t = 0f; t <= 2f; t += 0.05f)
        {
            float v = curve.Evaluate(t);
            Assert.True(v >= previous, $"dipped at {t}");
            Assert.InRange(v, 0f, 4f);
            previous = v;
        }
    }

    /// <summary>
    /// Loop takes both 2.25 and -0.25 back into the span, to 0.25 and 0.75. PingPong reflects 1.25
    /// to 0.75.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Loop, 2.25f, 2.5f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 7.5f)]
    [InlineData(CurveWrap.Loop, -0.25f, 7.5f)]
    public void Wrapping_repeats_or_reflects_the_keyed_span(CurveWrap wrap, float time, float value)
    {
        var curve = KeyedCurve.Linear((0f, 0f), (1f, 10f));
        curve.Wrap = wrap;

        Assert.Equal(value, curve.Evaluate(time), 3);
    }
}
