/*
 * Plays clips on a small model without a window and checks events, wrap modes, cross-fades and
 * speed. MakeModel gives a player on the root and an arm below it, and the clips' curves reach
 * that arm by its name. A test adds its clips, starts one with Play and moves time on with
 * Advance, which poses the arm, so its height shows where playback stands.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Tests.Animation;

public class ClipPlayerTests
{
    private static (SceneObject Model, Transform Arm, ClipPlayer Player) MakeModel()
    {
        var model = new SceneObject("hero");
        var arm = new SceneObject("Arm");
        arm.Transform.SetParent(model.Transform, keepWorldPose: false);
        var player = model.AddComponent<ClipPlayer>();
        return (model, arm.Transform, player);
    }

    /// <summary>
    /// The arm rises from 0 to 2 in one second, so its height is twice the clip time.
    /// </summary>
    private static AnimationClip Swing(ClipWrap wrap) =>
        new AnimationClip("Swing", 1f) { Wrap = wrap }
            .Curve("Arm", TransformChannel.PositionY, KeyedCurve.Linear((0f, 0f), (1f, 2f)));

    [Fact]
    public void Events_fire_without_a_window_once_per_pass_and_in_order()
    {
        var (_, _, player) = MakeModel();
        var fired = new List<string>();
        var clip = Swing(ClipWrap.Loop).Event(0f, "start").Event(0.5f, "step", m => fired.Add("handler on " + m.Name));
        player.AddClip(clip);
        player.EventFired += fired.Add;

        player.Play("Swing");
        for (int i = 0; i < 160; i++) player.Advance(1f / 60f); // 2.67 passes

        // The third pass gets to 0.67 and so includes its event at 0.5. An event's own handler
        // receives the model and runs before EventFired reports the name.
        Assert.Equal(["start", "handler on hero", "step", "start", "handler on hero", "step", "start", "handler on hero", "step"], fired);
    }

    [Theory]
    [InlineData(ClipWrap.Once, false, 2f)]
    [InlineData(ClipWrap.Clamp, true, 2f)]
    [InlineData(ClipWrap.Loop, true, 1f)]
    [InlineData(ClipWrap.PingPong, true, 1f)]
    public void Wrap_modes_decide_whether_the_clip_still_plays_and_where_it_poses(ClipWrap wrap, bool playing, float armY)
    {
        var (_, arm, player) = MakeModel();
        player.AddClip(Swing(wrap));

        player.Play("Swing");
        // At 1.5 s Once has ended and Clamp is held, both at height 2, but only Clamp still counts
        // as playing. Loop has wrapped to 0.5 and PingPong has come back to 0.5, which is height
        // 1.
        player.Advance(1.5f);

        Assert.Equal(playing, player.IsPlaying("Swing"));
        Assert.Equal(armY, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_cross_fade_blends_into_the_new_clip_and_stops_the_old_one()
    {
        var (_, arm, player) = MakeModel();
        player.AddClip(new AnimationClip("Low", 1f) { Wrap = ClipWrap.Loop }
            .Curve("Arm", TransformChannel.PositionY, KeyedCurve.Constant(0f)));
        player.AddClip(new AnimationClip("High", 1f) { Wrap = ClipWrap.Loop }
            .Curve("Arm", TransformChannel.PositionY, KeyedCurve.Constant(10f)));
        player.Play("Low");
        player.Advance(0.1f);

        player.CrossFade("High", 0.5f);
        player.Advance(0.25f);
        // Halfway through the fade an even blend would give 5; the wide range leaves the shape of
        // the fade open.
        Assert.InRange(arm.LocalPosition.Y, 2f, 8f);
        Assert.True(player.IsPlaying("Low"));

        // This makes 0.75 s since CrossFade, past the 0.5 s fade, so the old clip must have
        // stopped.
        player.Advance(0.5f);
        Assert.Equal(10f, arm.LocalPosition.Y, 3);
        Assert.False(player.IsPlaying("Low"));
        Assert.True(player.IsPlaying("High"));
    }

    [Fact]
    public void Speed_zero_holds_the_pose_and_a_missing_clip_plays_nothing()
    {
        var (_, arm, player) = MakeModel();
        player.AddClip(Swing(ClipWrap.Loop));
        player.Play("Swing");
        player.Advance(0.25f);
        // The speed is set on this one clip, which freezes at 0.25 s and height 0.5.
        player["Swing"]!.Speed = 0f;
        player.Advance(0.5f);

        Assert.Equal(0.5f, arm.LocalPosition.Y, 3);
        Assert.False(player.Play("Missing"));
    }
}
