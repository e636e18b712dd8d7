/*
 * Plays the hero on a fixed street whose crate, gap and crossing lie in known places, and checks
 * side hits, falls, turns and curved pieces. Each test starts play and uses god mode to reach its
 * spot without being stopped by obstacles; where the rule under test depends on god mode being
 * off, it is switched off just before. Waiting is done by RunUntil with a step limit, so a hero
 * who never arrives fails the test instead of hanging it. Under tells which street piece the hero
 * is on, and the turning tests time their swipes by it.
 */
using Varokan.Content.Scenes;
using Varokan.Engine.Input;
using Varokan.Game.Run;

namespace Varokan.Game.Tests.Run;

/// <summary>A run on the hand-laid street, for what the generated one never lays in a known place: a crate beside the lane, a gap.</summary>
public sealed class HandLaidStreetTests() : RunWorldTest(handLaid: true)
{
    [Fact]
    public void A_side_hit_stumbles_and_brings_the_chaser_into_view_without_ending_the_run()
    {
        _run.Play();
        _run.Game.godMode = true;
        // Stops just short of the crate, which stands one lane to the left, so the swipe below
        // carries the hero into its side and not its front.
        _run.RunUpTo("OBS_Crate", 0.2f, lanes: -1);
        Assert.False(_run.Chaser.InView());
        // God mode goes off only now: the approach needs it, but the hit has to count.
        _run.Game.godMode = false;
        _run.Swipe(SwipeDirection.Left);
        Assert.True(_run.Host.RunUntil(() => _run.Hero.isStumbling, 30), "No stumble");
        _run.Host.Step(30);

        Assert.True(_run.Game.gameActive);
        Assert.True(_run.Chaser.InView());
        // The stumble throws the hero back to the lane he came from, so both the lane and his
        // actual X must be back at the centre.
        Assert.Equal(SlotPosition.Center, _run.Hero.currentSlotPosition);
        Assert.InRange(_run.HeroPosition.X, -0.3f, 0.3f);
    }

    [Fact]
    public void Falling_into_the_gap_offers_a_revive_that_stands_the_hero_on_the_street_past_it()
    {
        _run.Play();
        _run.Game.godMode = true;
        // God mode is still on, so it does not save the hero from a gap. The type checked next
        // shows that the fall ended the run.
        Assert.True(_run.Host.RunUntil(() => !_run.Game.gameActive, 60 * 20), "The hero never fell");
        Assert.Equal(GameOverType.Pit, _run.Game.Revive_GameoverType);
        Assert.True(_run.HeroPosition.Y < -0.9f);

        // The revive is offered only after WaterDropDelay; the extra 0.2 s is a margin past it.
        _run.Host.Run(_run.Game.WaterDropDelay + 0.2f);
        Assert.True(_run.Game.isReviveActive);
        _run.Game.ActivateRevive(true);
        _run.Host.Step(30);

        Assert.True(_run.Game.gameActive);
        // In the gap the hero was below -0.9. Standing on the street puts him just above that, so
        // this range fails if he is still falling or was set down too high.
        Assert.InRange(_run.HeroPosition.Y, -0.9f, -0.8f);
        Assert.True(_run.Hero.onGround);
    }

    [Theory]
    [InlineData(SwipeDirection.Right, 90f)]
    [InlineData(SwipeDirection.Left, 270f)]
    public void On_a_crossing_a_sideways_swipe_turns_the_hero_and_the_street_flows_past_him_the_new_way(SwipeDirection swipe, float yaw)
    {
        _run.Play();
        _run.Game.godMode = true;
        // The piece before the crossing is reached first, to show that the same swipe means
        // something else there.
        Assert.True(_run.Host.RunUntil(() => Under(_run.Hero) == "Street" + (FixtureTrack.JunctionPiece - 1), 60 * 10), "The hero never reached the street before the crossing");
        _run.Swipe(swipe);
        _run.Host.Step(20);
        // Before the crossing the swipe only changes lanes.
        Assert.NotEqual(SlotPosition.Center, _run.Hero.currentSlotPosition);
        Assert.Equal(0f, Varokan.Engine.Scenes.Rotations.ToEuler(_run.Hero.targetRotation).Y, 1);
        // The opposite swipe brings the hero back to the centre lane, so that he enters the
        // crossing as if he had never swerved.
        _run.Swipe(swipe == SwipeDirection.Right ? SwipeDirection.Left : SwipeDirection.Right);

        Assert.True(_run.Host.RunUntil(() => Under(_run.Hero) == "Street" + FixtureTrack.JunctionPiece, 60 * 10), "The hero never reached the crossing");
        // A few steps carry him from the edge of the piece further onto the crossing before the
        // swipe.
        _run.Host.Step(10);
        _run.Swipe(swipe);
        _run.Host.Step(60);

        Assert.Equal(yaw, Varokan.Engine.Scenes.Rotations.ToEuler(_run.Hero.SceneObject.Transform.Rotation).Y, 0);
        var along = Varokan.Engine.Scenes.Rotations.Euler(0, yaw, 0);
        // Turning straight ahead, +Z, by the yaw gives the new heading: 90 leads to +X and 270 to
        // -X. The generator's moveDirection has to follow it, or the street would keep flowing
        // along the old heading.
        var expected = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, along);
        var street = Game.World.InfiniteObjectGenerator.instance!.moveDirection;
        Assert.True(System.Numerics.Vector3.Distance(expected, street) < 0.01f, $"The street flows along {street}");
        Assert.True(_run.Game.gameActive);
    }

    [Fact]
    public void With_turns_kept_for_the_trigger_a_swipe_is_remembered_and_the_trigger_turns_that_way_once()
    {
        _run.Play();
        _run.Game.godMode = true;
        var hero = _run.Hero;
        // With this set, a swipe alone no longer turns the hero: it leaves a request that the turn
        // trigger's call carries out.
        hero.restrictTurnsToTurnTrigger = true;
        Assert.True(_run.Host.RunUntil(() => Under(hero) == "Street" + FixtureTrack.JunctionPiece, 60 * 10), "The hero never reached the crossing");
        // Without god mode the trigger's call needs the remembered swipe.
        _run.Game.godMode = false;

        // The first argument is true for a right turn, the second true for a call that comes from
        // a swipe. The false result means no turn was made yet, and the heading below is still 0.
        Assert.False(hero.turn(true, true));
        Assert.Equal(0f, Varokan.Engine.Scenes.Rotations.ToEuler(hero.targetRotation).Y, 1);
        Assert.True(hero.turnRightRequest);

        // The trigger asks for a left turn, but the remembered swipe was to the right.
        Assert.True(hero.turn(false, false));
        Assert.Equal(90f, Varokan.Engine.Scenes.Rotations.ToEuler(hero.targetRotation).Y, 1);
        // A second call straight after is refused, and the heading stays.
        Assert.False(hero.turn(false, false));
        Assert.Equal(90f, Varokan.Engine.Scenes.Rotations.ToEuler(hero.targetRotation).Y, 1);
    }

    [Fact]
    public void On_a_curved_piece_the_hero_stays_on_the_curve_and_turns_with_it_then_straightens_on_the_next_piece()
    {
        _run.Play();
        _run.Game.godMode = true;
        _run.Host.Step(5);
        var hero = _run.Hero;
        var piece = hero.platformObject!;
        // A gentle bend to the right, laid from where the hero stands on this piece: 10 ahead, then 3 across over 10 more.
        float z = piece.SceneObject.Transform.InverseTransformPoint(_run.HeroPosition).Z;
        piece.controlPoints = [new(0, 0, z), new(0, 0, z + 10), new(3, 0, z + 20)];
        // The length of the two legs between the points: 10 plus the root of 3² + 10², about 10.4.
        // The map below has a single entry, the full length, as the three points make one curve.
        piece.curveLength = 20.4f;
        piece.curveIndexDistanceMap = [piece.curveLength];
        // The hero was already on this piece when its points were laid, so the check is called by
        // hand, and only after points, length and map are all in place.
        hero.checkForCurvedPlatform();
        Assert.True(hero.followCurve);

        var generator = Game.World.InfiniteObjectGenerator.instance!;
        float worst = 0f;
        // Ends when curveTime reaches 1, so no sample is taken after the curve's end; the limit of
        // 50 steps bounds the loop if that never comes.
        for (int frame = 0; frame < 50 && hero.curveTime < 1f; frame++)
        {
            _run.Host.Step();
            // The point on the curve is asked for at the distance the hero has covered on it, so
            // the gap in X measures sideways drift and not lag.
            var onCurve = hero.getCurvePoint(hero.curveMoveDistance, false);
            worst = MathF.Max(worst, MathF.Abs(onCurve.X - _run.HeroPosition.X));
        }
        Assert.True(worst < 0.35f, $"The hero strayed {worst} from the curve");
        // Near its end the bend runs about 17 degrees right of straight ahead; hero and street turn with it.
        Assert.InRange(Varokan.Engine.Scenes.Rotations.ToEuler(hero.SceneObject.Transform.Rotation).Y, 8f, 20f);
        Assert.True(generator.moveDirection.X > 0.15f, $"The street flows along {generator.moveDirection}");

        // A curveTime of -1 marks that the hero follows no curve. The steps after it give his
        // heading and the street time to straighten.
        Assert.True(_run.Host.RunUntil(() => hero.curveTime == -1, 60 * 3), "The hero never left the curve");
        _run.Host.Step(30);
        Assert.Equal(0f, Varokan.Engine.Scenes.Rotations.ToEuler(hero.targetRotation).Y, 1);
        Assert.True(System.Numerics.Vector3.Distance(System.Numerics.Vector3.UnitZ, generator.moveDirection) < 0.01f);
    }

    /// <summary>
    /// Names the street piece below the hero by a ray from 1 above his position, 5 long, that sees
    /// only the Platform layer. The collider hangs under the piece, so the name is its parent's.
    /// Over a gap, or for a collider without a parent, the result is null, which matches no piece
    /// name, and RunUntil simply goes on.
    /// </summary>
    private static string? Under(PlayerController hero)
    {
        var p = hero.SceneObject.Transform.Position;
        return Varokan.Engine.Physics.PhysicsQuery.Raycast(p + new System.Numerics.Vector3(0, 1, 0), -System.Numerics.Vector3.UnitY, out var hit, 5f, Varokan.Engine.Physics.Layers.Mask("Platform"))
            ? hit.Collider.SceneObject.Transform.Parent?.SceneObject.Name
            : null;
    }
}
