/*
 * Checks ray, sphere and box casts and overlap queries against colliders placed in a fresh world.
 * The Shape helper names each object after its shape, so a hit can be told by name, and the tests
 * compare the answers of the static PhysicsQuery with distances and counts worked out from the
 * geometry. Left at their default sizes, the shapes reach 0.5 from their centre along the axes
 * tested.
 */
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Physics;

public class QueryTests
{
    private const int Ground = 3, Other = 4;

    private static SceneObject Shape(TestWorld w, string shape, Vector3 at, int layer = Ground, bool trigger = false)
    {
        var o = w.Spawn(shape);
        o.Layer = layer;
        o.Transform.Position = at;
        Collider c = shape switch
        {
            "box" => o.AddComponent<BoxCollider>(),
            "sphere" => o.AddComponent<SphereCollider>(),
            _ => o.AddComponent<CapsuleCollider>(),
        };
        c.IsTrigger = trigger;
        return o;
    }

    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("sphere", 4.5f)]
    [InlineData("capsule", 4.5f)] // the ray meets the capsule's side
    public void A_ray_stops_at_the_nearest_surface(string shape, float distance)
    {
        using var w = new TestWorld(_ => { });
        Shape(w, shape, new Vector3(0, 0, 5));
        // Lies behind the tested shape, whose near surface is at 5 - 0.5 = 4.5, so a hit here
        // would mean the nearest was not chosen.
        Shape(w, "box", new Vector3(0, 0, 9));
        Assert.True(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f));
        Assert.Equal(shape, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void A_ray_follows_a_turned_and_scaled_box()
    {
        using var w = new TestWorld(_ => { });
        var platform = Shape(w, "box", new Vector3(0, 0, 10));
        platform.GetComponent<BoxCollider>()!.Size = new Vector3(1, 1, 4);
        platform.Transform.Rotation = Rotations.Euler(0, 90, 0); // long side now along x
        // Length 4 times scale 2 is 8, so the box covers x -4 to 4 and z 9.5 to 10.5. The ray at x
        // 3.5 would miss without the scale, the one at z 11 would hit without the turn, and from x
        // -10 the end face is 6 away.
        platform.Transform.LocalScale = new Vector3(1, 1, 2);

        Assert.True(PhysicsQuery.Raycast(new Vector3(3.5f, 5, 10), -Vector3.UnitY, out _, 10f));
        Assert.False(PhysicsQuery.Raycast(new Vector3(0, 5, 11), -Vector3.UnitY, out _, 10f));
        Assert.True(PhysicsQuery.Raycast(new Vector3(-10, 0, 10), Vector3.UnitX, out var hit, 20f));
        Assert.Equal(6f, hit.Distance, 3);
        Assert.True(Vector3.Distance(-Vector3.UnitX, hit.Normal) < 1e-4f, $"normal {hit.Normal}");
    }

    [Fact]
    public void Casts_filter_by_layer_and_skip_triggers_unless_asked()
    {
        using var w = new TestWorld(_ => { });
        Shape(w, "sphere", new Vector3(0, 0, 3), layer: Other);
        Shape(w, "capsule", new Vector3(0, 0, 5), trigger: true);
        Shape(w, "box", new Vector3(0, 0, 7));

        Assert.True(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f, layerMask: 1 << Ground));
        // The sphere is masked out and the capsule is a trigger, skipped by default; asking for
        // triggers brings the capsule back.
        Assert.Equal("box", hit.Collider.Name);
        Assert.True(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 20f, 1 << Ground, hitTriggers: true));
        Assert.Equal("capsule", hit.Collider.Name);
        // The nearest surface is the sphere's at 2.5, beyond the limit of 2.
        Assert.False(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 2f));
    }

    [Fact]
    public void Sphere_and_box_casts_hit_what_a_ray_would_pass_by()
    {
        using var w = new TestWorld(_ => { });
        Shape(w, "box", new Vector3(0.9f, 0, 5)); // spans x 0.4..1.4

        // The box starts at x 0.4, so a ray along x 0 misses it while half a unit of width reaches
        // it.
        Assert.False(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 10f));
        Assert.True(PhysicsQuery.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(4.5f - 0.5f, hit.Distance, 3);
        Assert.True(PhysicsQuery.BoxCast(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, out hit, 10f));
        Assert.Equal(4f, hit.Distance, 3);

        var found = new List<Collider>();
        // The gap to the box is 0.4: radius 0.45 closes it, 0.35 does not. Both calls share the
        // list, so the return value is the call's own count and not a running total.
        Assert.Equal(1, PhysicsQuery.OverlapSphere(new Vector3(0, 0, 5), 0.45f, found));
        Assert.Equal(0, PhysicsQuery.OverlapSphere(new Vector3(0, 0, 5), 0.35f, found));
    }

    [Fact]
    public void A_box_overlap_finds_every_collider_it_touches_on_the_asked_layers()
    {
        using var w = new TestWorld(_ => { });
        Shape(w, "box", new Vector3(0, 0, 0)); // spans -0.5..0.5
        Shape(w, "sphere", new Vector3(1.2f, 0, 0), trigger: true);
        Shape(w, "box", new Vector3(0, 0, 0.8f), layer: Other);

        var found = new List<Collider>();
        // The query covers x 0 to 0.8 and z -0.4 to 0.4. The sphere begins at x 0.7 and the Other
        // box at z 0.3, so all three are touched; triggers count by default here, unlike in a
        // raycast. The mask then drops the Other box, and hitTriggers false drops the sphere.
        Assert.Equal(3, PhysicsQuery.OverlapBox(new Vector3(0.4f, 0, 0), new Vector3(0.4f, 0.2f, 0.4f), found));
        Assert.Equal(2, PhysicsQuery.OverlapBox(new Vector3(0.4f, 0, 0), new Vector3(0.4f, 0.2f, 0.4f), found, 1 << Ground));
        Assert.Equal(1, PhysicsQuery.OverlapBox(new Vector3(0.4f, 0, 0), new Vector3(0.4f, 0.2f, 0.4f), found, 1 << Ground, hitTriggers: false));
        Assert.Equal(0, PhysicsQuery.OverlapBox(new Vector3(0, 0, -2f), new Vector3(0.5f), found));
    }
}
