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

    public List<DrawItem> Opaque { get; } = new(1024);
    public List<DrawItem> Transparent { get; } = new(128);

    /// <summary>Shadow casters in view, for the blob shadows.</summary>
    public List<DrawItem> Casters { get; } = new(128);

    public int Culled { get; private set; }

    public void Build(List<MeshRenderer> renderers, int cullingMask, Matrix4x4 viewProjection, Vector3 cameraPosition,
        Vector4 nearCurve, Vector4 farCurve)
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
            var bounds = Bent(Frustum.Transform(mesh.Bounds, world), cameraPosition, nearCurve, farCurve);
            if (!frustum.Intersects(bounds))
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
    }

    /// <summary>The box grown to hold its near and far ends as the bend moves them.</summary>
    internal static Bounds Bent(Bounds box, Vector3 cameraPosition, Vector4 near, Vector4 far)
    {
        var min = box.Min;
        var max = box.Max;
        var nearShift = WorldBend.Offset(min, cameraPosition, near, far);
        var farShift = WorldBend.Offset(max, cameraPosition, near, far);
        var lo = Vector3.Min(nearShift, farShift);
        var hi = Vector3.Max(nearShift, farShift);
        return Bounds.FromMinMax(min + lo, max + hi);
    }
}
