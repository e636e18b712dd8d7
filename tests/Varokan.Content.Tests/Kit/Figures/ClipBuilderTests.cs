/*
 * Checks that clips built from keyed poses play back as those poses, loop smoothly and fire their
 * events. The stock moves are turned into clips and sampled straight onto a figure at chosen
 * times, while the event test drives a ClipPlayer instead. Sampling moves the figure itself, so
 * positions are read right after each sample, and expected poses go onto a second figure.
 */
using System.Numerics;
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;

namespace Varokan.Content.Tests.Kit.Figures;

public class ClipBuilderTests
{
    /// <summary>
    /// A property, so Stock is read only when the cases are asked for. A static field here would be
    /// initialised before Stock, which is declared below, and would find it null.
    /// </summary>
    public static TheoryData<string> Moves => new(Stock.Keys);

    private static readonly Dictionary<string, Func<Figure, ClipBuilder>> Stock = new()
    {
        [FigureClips.RunName] = FigureClips.Run,
        [FigureClips.IdleName] = FigureClips.Idle,
        [FigureClips.JumpName] = FigureClips.Jump,
        [FigureClips.LandName] = FigureClips.Land,
        [FigureClips.SlideName] = FigureClips.Slide,
        [FigureClips.LaneLeftName] = f => FigureClips.LaneChange(f, left: true),
        [FigureClips.CrashName] = FigureClips.Crash,
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Clip_shows_each_keyed_pose_at_its_key_time(string move)
    {
        var figure = FigureBuilder.Build(SampleHero.Design);
        // Takes the poses directly, so the sampled figure is compared with one that no clip has
        // touched.
        var reference = FigureBuilder.Build(SampleHero.Design);
        var builder = Stock[move](figure);
        var clip = builder.Build();

        foreach (var (time, pose) in builder.Keys)
        {
            clip.Sample(figure.Root, time);
            pose.ApplyTo(reference);
            foreach (var part in figure.Parts)
            {
                AssertNear(reference[part].Position, figure[part].Position, $"{move} at {time}: {part}");
                // A quaternion and its negative are the same turn, so a dot product near 1 or near
                // -1 passes. The limit of 0.9999 allows about 1.6 degrees of difference.
                Assert.True(Quaternion.Dot(reference[part].Rotation, figure[part].Rotation) is > 0.9999f or < -0.9999f, $"{move} at {time}: {part} turned wrong");
            }
        }
    }

    [Fact]
    public void Looping_clip_runs_through_its_end_without_a_hitch()
    {
        var figure = FigureBuilder.Build(SampleHero.Design);
        var clip = FigureClips.Run(figure).Build();
        var hand = figure[Joints.HandL];
        const float dt = 1f / 1000;

        Vector3 At(float t)
        {
            clip.Sample(figure.Root, t);
            return hand.Position;
        }
        float meanStep = 0;
        for (int i = 0; i < 100; i++) meanStep += Vector3.Distance(At(clip.Length * i / 100), At(clip.Length * (i + 1) / 100)) / 100;
        // The mean so far is the distance covered in a hundredth of the clip; this scales it to a
        // step of dt. For a clip of one second that is a factor of 0.1.
        meanStep *= dt * 100 / clip.Length;
        var after = At(dt) - At(0);
        // Time 0 stands in for the clip's end, so a jump between the last pose and the first shows
        // up in this step.
        var before = At(0) - At(clip.Length - dt);

        Assert.Equal(ClipWrap.Loop, clip.Wrap);
        // The hand keeps moving through the loop point, at the same speed on both sides of it.
        Assert.True(after.Length() > 0.3f * meanStep, $"the hand stalls at the loop point: {after.Length()} against {meanStep}");
        AssertNear(after, before, "hand velocity across the loop point", tolerance: 0.1f * after.Length());
    }

    [Fact]
    public void Clip_events_fire_as_a_player_passes_them()
    {
        var figure = SampleHero.Create();
        var player = figure.Root.GetComponent<ClipPlayer>()!;
        var fired = new List<string>();
        player.EventFired += fired.Add;

        player.Play(FigureClips.RunName);
        player.Advance(FigureClips.RunSeconds * 0.75f);
        // The two advances add up to 1.25 loops, and this one crosses the loop point, so events on
        // both sides of it must fire within a single call.
        player.Advance(FigureClips.RunSeconds * 0.5f);

        Assert.Equal([FigureClips.Footstep, FigureClips.Footstep, FigureClips.Footstep], fired);
    }

    [Fact]
    public void Character_touches_land_on_the_stock_keys_and_nowhere_else()
    {
        var figure = FigureBuilder.Build(SampleHero.Design);
        var run = FigureClips.Run(figure).Over(0.25f, new Pose().Turn(SampleHero.ScarfTip, 30));

        // Over takes its time as a fraction of the clip, while Keys holds seconds. Single also
        // fails if the touch added a second key at that time instead of joining the stock one.
        Assert.Equal(30, run.Keys.Single(k => k.Time == 0.25f * FigureClips.RunSeconds).Pose[SampleHero.ScarfTip].Rotation.X);
        Assert.Throws<InvalidOperationException>(() => run.Over(0.3f, new Pose()));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, string what, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{what}: expected {expected}, got {actual}");
}
