using System.Numerics;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// A figure's pose as changes from rest, part by part; parts it does not name stay at rest. Each
/// change returns a new pose. Conventions in the figure's space (y up, facing +z): a positive x turn
/// leans an upright part forward and swings a hanging one back; a positive z turn tips an upright
/// part to the left and a hanging one to the right.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, PartPose> _parts;

    public Pose() => _parts = new Dictionary<string, PartPose>(StringComparer.Ordinal);

    private Pose(Dictionary<string, PartPose> parts) => _parts = new Dictionary<string, PartPose>(parts, StringComparer.Ordinal);

    public IReadOnlyDictionary<string, PartPose> Parts => _parts;

    public PartPose this[string part] => _parts.GetValueOrDefault(part, PartPose.Rest);

    public Pose Turn(string part, float x, float y = 0, float z = 0) =>
        With(part, p => p with { Rotation = p.Rotation + new Vector3(x, y, z) });

    public Pose Move(string part, float x, float y, float z) =>
        With(part, p => p with { Offset = p.Offset + new Vector3(x, y, z) });

    public Pose Scale(string part, float x, float y, float z) =>
        With(part, p => p with { Scale = p.Scale * new Vector3(x, y, z) });

    /// <summary>This pose and then <paramref name="other"/> on top: turns and moves add, scales multiply.</summary>
    public Pose And(Pose other)
    {
        var result = new Pose(_parts);
        foreach (var (part, p) in other._parts)
        {
            var mine = result[part];
            result._parts[part] = new PartPose(mine.Rotation + p.Rotation, mine.Offset + p.Offset, mine.Scale * p.Scale);
        }
        return result;
    }

    /// <summary>The pose seen in a mirror: left and right swap, so a cycle needs only its first half written.</summary>
    public Pose Mirrored()
    {
        var result = new Pose();
        foreach (var (part, p) in _parts)
            result._parts[Joints.Opposite(part)] = new PartPose(
                new Vector3(p.Rotation.X, -p.Rotation.Y, -p.Rotation.Z),
                new Vector3(-p.Offset.X, p.Offset.Y, p.Offset.Z),
                p.Scale);
        return result;
    }

    /// <summary>Puts every part of <paramref name="figure"/> in this pose at once (for stills and previews).</summary>
    public void ApplyTo(Figure figure)
    {
        foreach (var part in figure.Parts)
        {
            var p = this[part];
            var t = figure[part];
            t.LocalPosition = figure.RestPosition(part) + p.Offset;
            t.LocalEulerAngles = figure.RestRotation(part) + p.Rotation;
            t.LocalScale = p.Scale;
        }
    }

    private Pose With(string part, Func<PartPose, PartPose> change)
    {
        var result = new Pose(_parts);
        result._parts[part] = change(result[part]);
        return result;
    }
}
