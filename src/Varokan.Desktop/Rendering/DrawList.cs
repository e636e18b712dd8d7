using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// What one camera draws, in order: opaque renderers near to far (cheap on a software
/// rasteriser, which then skips hidden pixels), then transparent ones far to near so that
/// they blend over what is behind them. Culling allows for the world's bend.
/// </summary>
internal sealed class DrawList
{
    private static readonly Comparison<DrawItem> NearToFar = (a, b) =>
        a.Material.RenderQueue != b.Material.RenderQueue ? a.Material.RenderQueue.CompareTo(b.Material.RenderQueue) : a.Distance.CompareTo(b.Distance);

    private static readonly Comparison<DrawItem> FarToNear = (a, b) =>
        a.Material.RenderQueue != b.Material.RenderQueue ? a.Material.RenderQueue.CompareTo(b.Material.RenderQueue) : b.Distance.CompareTo(a.Distance);

    /// <summary>Copies of one opaque mesh and material from this many on are drawn in one call.</summary>
    public const int InstancingThreshold = 4;

    // Beyond this many distinct mesh and material pairs the table starts again, so it cannot grow without end.
    private const int MaxGroups = 4096;

    private readonly Dictionary<(Mesh, Material), InstanceGroup> _groups = new();

    public List<DrawItem> Opaque { get; } = new(1024);

    /// <summary>Opaque copies drawn together; they are not in <see cref="Opaque"/>.</summary>
    public List<InstanceGroup> Instanced { get; } = new(32);
    public List<DrawItem> Transparent { get; } = new(128);

    /// <summary>Shadow casters in view, for the blob shadows.</summary>
    public List<DrawItem> Casters { get; } = new(128);

    public int Culled { get; private set; }

    public void Build(List<MeshRenderer> renderers, int cullingMask, Matrix4x4 viewProjection, Vector3 cameraPosition,
        Vector4 nearCurve, Vector4 farCurve, Vector3? heading = null)
    {
        Opaque.Clear();
        Transparent.Clear();
        Casters.Clear();
        Culled = 0;
        var frustum = new Frustum(viewProjection);
        foreach (var r in renderers)
        {
            if ((cullingMask & (1 << r.SceneObject.Layer)) == 0) continue;
            var mesh = r.Mesh!;
            if (mesh.Bounds.Size == Vector3.Zero) mesh.RecalculateBounds();
            var world = r.Transform.LocalToWorld;
            var bounds = Frustum.Transform(mesh.Bounds, world);
            if (!frustum.Intersects(Bent(bounds, cameraPosition, nearCurve, farCurve, heading ?? Vector3.UnitZ)))
            {
                Culled++;
                continue;
            }
            var item = new DrawItem(r, mesh, r.Material!, world, bounds, Vector3.Distance(bounds.Center, cameraPosition));
            (item.Material.Transparent ? Transparent : Opaque).Add(item);
            if (r.CastsShadow) Casters.Add(item);
        }
        Opaque.Sort(NearToFar);
        Transparent.Sort(FarToNear);
        GroupCopies();
    }

    /// <summary>Moves opaque copies of a mesh that shows often enough into instance groups.</summary>
    private void GroupCopies()
    {
        Instanced.Clear();
        if (_groups.Count > MaxGroups) _groups.Clear();
        foreach (var group in _groups.Values)
        {
            group.Seen = 0;
            group.Transforms.Clear();
        }
        foreach (var item in Opaque)
            if (Groupable(item)) Group(item).Seen++;

        int kept = 0;
        for (int i = 0; i < Opaque.Count; i++)
        {
            var item = Opaque[i];
            var group = Groupable(item) ? Group(item) : null;
            if (group is null || group.Seen < InstancingThreshold)
            {
                Opaque[kept++] = item;
                continue;
            }
            if (group.Transforms.Count == 0) Instanced.Add(group);
            group.Transforms.Add(ClipSpace.ToRaylib(item.World));
        }
        Opaque.RemoveRange(kept, Opaque.Count - kept);
    }

    // Added glows keep their own blending; copies are drawn with the usual one.
    private static bool Groupable(in DrawItem item) => item.Material.Shader != "additive";

    private InstanceGroup Group(in DrawItem item)
    {
        var key = (item.Mesh, item.Material);
        if (!_groups.TryGetValue(key, out var group))
        {
            group = new InstanceGroup(item.Mesh, item.Material);
            _groups[key] = group;
        }
        return group;
    }

    /// <summary>The box grown to hold its near and far ends as the bend moves them.</summary>
    internal static Bounds Bent(Bounds box, Vector3 cameraPosition, Vector4 near, Vector4 far, Vector3 heading)
    {
        var min = box.Min;
        var max = box.Max;
        var nearShift = WorldBend.Offset(min, cameraPosition, near, far, heading);
        var farShift = WorldBend.Offset(max, cameraPosition, near, far, heading);
        var lo = Vector3.Min(nearShift, farShift);
        var hi = Vector3.Max(nearShift, farShift);
        return Bounds.FromMinMax(min + lo, max + hi);
    }
}
