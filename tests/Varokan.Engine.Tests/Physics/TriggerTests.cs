/*
 * Checks trigger contacts between a hero box and gate boxes. Hero and Gate build the two sides,
 * each with a Probe whose Enter, Stay and Leave lines go to the shared Journal; tests move or
 * switch an object, step the world and compare the lines that Contacts picks out. Movement between
 * steps is swept, so a thin trigger is not jumped over, but a collider that is new or was switched
 * off starts afresh from where it stands.
 */
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Physics;

public class TriggerTests
{
    private const int Player = 8, Coin = 9, Scenery = 10;

    /// <summary>
    /// Layer settings are static, so they are made once, before the first test. Only Player with
    /// Coin is switched on here; the Scenery test relies on its pair being off.
    /// </summary>
    static TriggerTests()
    {
        Layers.Define(Player, "Player");
        Layers.Define(Coin, "Coin");
        Layers.Define(Scenery, "Scenery");
        Layers.SetTriggerPair(Player, Coin, true);
    }

    /// <summary>A hero box on a child of a moving root, as the hero rig is built.</summary>
    private static (SceneObject Root, SceneObject Body) Hero(TestWorld w, float z)
    {
        var root = w.Spawn("Rig");
        root.Transform.Position = new Vector3(0, 0, z);
        var body = SceneObject.Create("Hero", root.Transform);
        body.Layer = Player;
        body.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.8f, 0.4f);
        body.AddComponent<Probe>().RecordFrames = false;
        return (root, body);
    }

    private static SceneObject Gate(TestWorld w, string name, float z, int layer = Coin, float depth = 0.05f)
    {
        var o = w.Spawn(name);
        o.Layer = layer;
        o.Transform.Position = new Vector3(0, 0, z);
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2, 2, depth);
        var probe = o.AddComponent<Probe>();
        probe.RecordFrames = false;
        probe.Enabled = false; // triggers reach disabled components too
        return o;
    }

    private static List<string> Contacts(string name) =>
        Journal.Of(name).FindAll(s => s.StartsWith("Enter") || s.StartsWith("Stay") || s.StartsWith("Leave"));

    [Fact]
    public void A_thin_trigger_crossed_at_sixty_units_a_second_gives_enter_one_stay_and_leave_on_both_objects()
    {
        using var w = new TestWorld(_ => { });
        var (rig, _) = Hero(w, 0f);
        Gate(w, "Coin", 10.5f);
        var steps = new List<long>();
        for (int i = 0; i < 20; i++)
        {
            // This is one unit per step. The hero, 0.4 deep, spans 9.8 to 10.2 after ten steps and
            // 10.8 to 11.2 after eleven; the coin at 10.475 to 10.525 lies in the gap, so only a
            // sweep finds it.
            rig.Transform.Position += new Vector3(0, 0, 60f * World.StepSeconds);
            int before = Journal.Lines.Count;
            w.Step();
            if (Journal.Lines.Count > before && Journal.Lines.FindIndex(before, l => l.Contains("Enter")) >= 0) steps.Add(w.World.StepIndex);
        }

        Assert.Equal(["Enter Hero", "Stay Hero", "Leave Hero"], Contacts("Coin"));
        Assert.Equal(["Enter Coin", "Stay Coin", "Leave Coin"], Contacts("Hero"));
        // Enter is logged for both objects, so a single entry means both came in the same step.
        Assert.Single(steps);
    }

    [Fact]
    public void A_resting_overlap_stays_every_step_until_it_leaves()
    {
        using var w = new TestWorld(_ => { });
        var (rig, _) = Hero(w, 0f);
        // The gate covers z 0 to 1 and the hero reaches 0.2. Four overlapping steps, three before
        // the small move and one after, give one Enter and three Stays; moving to 5 gives one
        // Leave.
        Gate(w, "Coin", 0.5f, depth: 1f);
        w.Step(3);
        rig.Transform.Position = new Vector3(0, 0, 0.2f);
        w.Step();
        rig.Transform.Position = new Vector3(0, 0, 5f);
        w.Step(2);

        Assert.Equal(["Enter Hero", "Stay Hero", "Stay Hero", "Stay Hero", "Leave Hero"], Contacts("Coin"));
    }

    [Fact]
    public void Layers_that_do_not_meet_raise_nothing()
    {
        using var w = new TestWorld(_ => { });
        Hero(w, 0f);
        // Covers z -1 to 1 around the hero, so the silence comes from the layers and not from
        // distance.
        Gate(w, "Wall", 0f, layer: Scenery, depth: 2f);
        w.Step(3);
        Assert.Empty(Contacts("Wall"));
        Assert.Empty(Contacts("Hero"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_switched_off_and_moved_ahead_is_not_swept_across_the_gap(bool byObject)
    {
        using var w = new TestWorld(_ => { });
        Hero(w, 10f);
        var piece = Gate(w, "Piece", -5f);
        var collider = piece.GetComponent<BoxCollider>()!;
        w.Step(2);

        if (byObject) piece.SetActive(false);
        else collider.Enabled = false;
        // The straight path from -5 to 40 passes the hero at 10. Off and on both happen between
        // two steps, so the break must be noticed even though the collider is enabled at each
        // step.
        piece.Transform.Position = new Vector3(0, 0, 40f);
        if (byObject) piece.SetActive(true);
        else collider.Enabled = true;
        w.Step(2);

        Assert.Empty(Contacts("Piece"));
    }

    [Fact]
    public void A_new_collider_does_not_sweep_from_the_origin()
    {
        using var w = new TestWorld(_ => { });
        Hero(w, 10f);
        w.Step();
        var template = new Template("Late", () =>
        {
            var o = new SceneObject("Late") { Layer = Coin };
            o.AddComponent<SphereCollider>().IsTrigger = true;
            o.AddComponent<Probe>().RecordFrames = false;
            return o;
        });
        // The hero at 10 stands between the origin and 30, so a sweep from a default position
        // would report a contact.
        SceneObject.Instantiate(template, new Vector3(0, 0, 30f), Quaternion.Identity);
        w.Step(2);
        Assert.Empty(Contacts("Late(Clone)"));
    }
}
