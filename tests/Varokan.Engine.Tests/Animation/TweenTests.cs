/*
 * Advances tweens by hand and checks their timing, easing, callbacks, reuse and repetition. Begin
 * attaches a tween to an object, or takes the one already there, and starts from the object's
 * present value. Properties such as Delay and Easing are set after Begin and before the first
 * Advance.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Tests.Animation;

public class TweenTests
{
    [Fact]
    public void A_tween_waits_out_its_delay_reaches_its_end_then_disables_itself_and_calls_back_once()
    {
        var obj = new SceneObject("coin counter");
        int finished = 0, then = 0;
        var tween = TweenPosition.Begin(obj, 0.5f, new Vector3(100, 0, 0));
        tween.Delay = 0.25f;
        tween.Easing = Easing.Linear;
        tween.Finished += () => finished++;
        tween.Then(() => then++);

        // This uses up exactly the delay, so nothing moves yet. The next 0.25 s is half the
        // duration, hence 50, and the following 0.3 s overshoots the end and is held at 100.
        tween.Advance(0.25f);
        Assert.Equal(0f, obj.Transform.LocalPosition.X);
        tween.Advance(0.25f);
        Assert.Equal(50f, obj.Transform.LocalPosition.X, 3);
        tween.Advance(0.3f);
        // A further step after the end shows that neither callback runs again.
        tween.Advance(1f);

        Assert.Equal(100f, obj.Transform.LocalPosition.X);
        Assert.False(tween.Enabled);
        Assert.Equal(1, finished);
        Assert.Equal(1, then);
    }

    [Fact]
    public void Replaying_from_the_start_pops_again_and_stopping_skips_the_callback()
    {
        var obj = new SceneObject("label");
        var pop = TweenScale.Begin(obj, 0.2f, new Vector3(1.3f));
        // Punch reaches To at half time and is back at From by the end, so the scale reads 1.3 and
        // then 1.
        pop.Easing = Easing.Punch;
        pop.From = Vector3.One;
        pop.To = new Vector3(1.3f);
        pop.Advance(0.1f);
        Assert.Equal(1.3f, obj.Transform.LocalScale.X, 3);
        pop.Advance(0.2f);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);

        bool called = false;
        pop.PlayFromStart();
        pop.Then(() => called = true);
        pop.Advance(0.05f);
        pop.Stop();
        pop.Advance(1f);
        Assert.False(called);
    }

    [Fact]
    public void Begin_reuses_the_tween_on_the_object_and_starts_from_where_it_is()
    {
        var obj = new SceneObject("panel");
        var first = TweenPosition.Begin(obj, 1f, new Vector3(10, 0, 0));
        first.Easing = Easing.Linear;
        first.Advance(0.5f);

        var second = TweenPosition.Begin(obj, 1f, Vector3.Zero);

        Assert.Same(first, second);
        // Half of the way from 0 to 10 had been covered, so the second run starts at 5.
        Assert.Equal(new Vector3(5, 0, 0), second.From);
        Assert.Single(obj.Components);
    }

    [Theory]
    [InlineData(TweenStyle.Loop, 1.25f, 0.25f)]
    [InlineData(TweenStyle.PingPong, 1.25f, 0.75f)]
    public void Repeating_tweens_keep_going(TweenStyle style, float seconds, float value)
    {
        // A value outside the tween's 0 to 1 range, so a setter that is not called cannot pass.
        float seen = -1f;
        var tween = TweenValue.Begin(new SceneObject("glow"), 1f, 0f, 1f, v => seen = v);
        tween.Style = style;
        tween.Easing = Easing.Linear;

        // Loop wraps 1.25 to 0.25, while PingPong turns back at 1 and arrives at 0.75.
        tween.Advance(seconds);

        Assert.Equal(value, seen, 3);
        Assert.True(tween.IsRunning);
    }
}
