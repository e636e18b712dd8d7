/*
 * Builds a DrawList from hand-placed renderers and checks which are kept, in what order, and which
 * are grouped for instancing. Each test fills _renderers through Add, calls Build and reads the
 * lists of _list, with Names turning draw items into names that can be compared. The camera stands
 * at the origin looking along +z, and the renderers share one mesh, so they differ only in
 * position, layer, material and shadow flag.
 */
using System.Numerics;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Desktop.Tests.Rendering;

public class DrawListTests
{
    private static readonly Mesh Cube = MakeCube();
    private readonly List<MeshRenderer> _renderers = new();
    private readonly DrawList _list = new();

    private static readonly Matrix4x4 ViewProjection =
        ClipSpace.View(Matrix4x4.Identity) * ClipSpace.Perspective(60f, 9f / 16f, 0.3f, 400f);

    [Fact]
    public void What_lies_behind_or_beside_the_camera_is_left_out()
    {
        Add("ahead", new Vector3(0, 0, 20));
        Add("behind", new Vector3(0, 0, -20));
        // At z = 20 the view reaches about 20 * tan 30° * 9/16 = 6.5 units to each side, so x = 80
        // is well outside.
        Add("far aside", new Vector3(80, 0, 20));

        Build();

        Assert.Equal(["ahead"], Names(_list.Opaque));
        Assert.Equal(2, _list.Culled);
    }

    [Fact]
    public void Something_above_the_view_is_kept_when_the_bend_brings_it_down_into_view()
    {
        Add("high and far", new Vector3(0, 150, 200));

        Build();
        Assert.Empty(_list.Opaque);

        // At z = 200 the view reaches about 200 * tan 30° = 115 units up, so an object at 150 is
        // out until the bend lowers it. Culling must therefore judge the bent position, or bent
        // scenery would vanish while in view.
        Build(nearCurve: new Vector4(0, -20, 0, 0));
        Assert.Equal(["high and far"], Names(_list.Opaque));
    }

    [Fact]
    public void Opaque_draws_near_to_far_and_transparent_far_to_near_within_each_queue()
    {
        Add("near", new Vector3(0, 0, 10));
        Add("far", new Vector3(0, 0, 50));
        Add("glass near", new Vector3(0, 0, 10), transparent: true);
        Add("glass far", new Vector3(0, 0, 50), transparent: true);
        Add("glass overlay", new Vector3(0, 0, 5), transparent: true, queue: 10);

        Build();

        // Opaque things go near first so that the depth test can reject what they hide;
        // transparent ones blend over what is already drawn, so the far one has to come first.
        Assert.Equal(["near", "far"], Names(_list.Opaque));
        Assert.Equal(["glass far", "glass near", "glass overlay"], Names(_list.Transparent));
    }

    [Fact]
    public void A_camera_draws_only_the_layers_in_its_mask_and_casters_are_listed_for_shadows()
    {
        Add("on layer 0", new Vector3(0, 0, 10), shadow: true);
        Add("on layer 5", new Vector3(0, 0, 10), layer: 5);

        // The mask has one bit per layer: 1 << 0 holds only layer 0, so the renderer on layer 5 is
        // dropped.
        Build(mask: 1 << 0);

        Assert.Equal(["on layer 0"], Names(_list.Opaque));
        Assert.Equal(["on layer 0"], Names(_list.Casters));
    }

    [Fact]
    public void Enough_copies_of_one_mesh_and_material_draw_as_one_group_and_the_rest_one_by_one()
    {
        var coin = new Material();
        var glow = new Material { Shader = "additive" };
        for (int i = 0; i < DrawList.InstancingThreshold; i++) Add($"coin {i}", new Vector3(0, 0, 10 + i), material: coin);
        // As many copies as the coins and also one mesh and one material, yet they are expected in
        // Opaque one by one, next to the crate: the additive shader keeps them out of the groups.
        for (int i = 0; i < DrawList.InstancingThreshold; i++) Add($"glow {i}", new Vector3(0, 0, 10 + i), material: glow);
        Add("lone crate", new Vector3(1, 0, 12));

        Build();

        var group = Assert.Single(_list.Instanced);
        Assert.Same(coin, group.Material);
        Assert.Equal(DrawList.InstancingThreshold, group.Transforms.Count);
        Assert.Equal(DrawList.InstancingThreshold + 1, _list.Opaque.Count);
        Assert.DoesNotContain(_list.Opaque, i => i.Material == coin);

        // The first renderer added is a coin, which leaves InstancingThreshold - 1 of them, just
        // too few for a group.
        _renderers.RemoveAt(0);
        Build();
        Assert.Empty(_list.Instanced); // one copy fewer, and each draws alone again
    }

    /// <summary>
    /// The defaults stand for every layer (all bits set) and no bend.
    /// </summary>
    private void Build(int mask = ~0, Vector4 nearCurve = default) =>
        _list.Build(_renderers, mask, ViewProjection, Vector3.Zero, nearCurve, Vector4.Zero);

    /// <summary>
    /// The transparent and queue arguments count only when no material is given. Each such call
    /// makes a new Material, so these renderers never form a group by accident.
    /// </summary>
    private void Add(string name, Vector3 position, bool transparent = false, int queue = 0, int layer = 0, bool shadow = false,
        Material? material = null)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Cube;
        r.Material = material ?? new Material { Transparent = transparent, RenderQueue = queue };
        r.CastsShadow = shadow;
        _renderers.Add(r);
    }

    private static List<string> Names(List<DrawItem> items) => items.ConvertAll(i => i.Renderer.Name);

    private static Mesh MakeCube()
    {
        // A single triangle will do: its corners span -1 to 1 on each axis, and RecalculateBounds
        // takes the box from them.
        var mesh = new Mesh { Vertices = [new(-1, -1, -1), new(1, 1, 1), new(1, -1, 1)], Indices = [0, 1, 2] };
        mesh.RecalculateBounds();
        return mesh;
    }
}
