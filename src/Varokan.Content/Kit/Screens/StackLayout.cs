using System.Numerics;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Kit.Screens;

/// <summary>
/// Lays its active children out in a row or a column by their sizes, centred across, with even
/// spacing and padding, and takes the size of the whole. Children with an anchor (a background, a
/// badge) keep to their anchors instead. Lays out again when a child's size changes, as text does.
/// </summary>
public sealed class StackLayout : Widget
{
    private int _arrangedSignature = int.MinValue;

    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Smallest size the stack takes (a card as wide as the popup, say).</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Places the children now; builders call it so that a screen is laid out before its first frame.</summary>
    public void Arrange()
    {
        var along = Vector2.Zero;
        int count = 0;
        float across = 0;
        foreach (var w in StackedChildren())
        {
            float length = Horizontal ? w.Width : w.Height;
            along.X += length;
            across = MathF.Max(across, Horizontal ? w.Height : w.Width);
            count++;
        }
        float total = along.X + Spacing * Math.Max(0, count - 1);
        var size = Horizontal
            ? new Vector2(total + 2 * Padding.X, across + 2 * Padding.Y)
            : new Vector2(across + 2 * Padding.X, total + 2 * Padding.Y);
        Size = Vector2.Max(size, MinSize);

        // Rows run left to right, columns top to bottom, both centred in the stack.
        float cursor = -total / 2;
        foreach (var w in StackedChildren())
        {
            float length = Horizontal ? w.Width : w.Height;
            float centre = cursor + length / 2;
            var at = Horizontal ? new Vector2(centre, 0) : new Vector2(0, -centre);
            var pivotShift = (w.Pivot - new Vector2(0.5f)) * w.Size;
            var local = at + pivotShift + (new Vector2(0.5f) - Pivot) * Size;
            w.Transform.LocalPosition = new Vector3(local, w.Transform.LocalPosition.Z);
            cursor += length + Spacing;
        }
        _arrangedSignature = Signature();
    }

    protected override void UpdateLayout()
    {
        base.UpdateLayout();
        if (Signature() != _arrangedSignature) Arrange();
    }

    // Changes whenever a stacked child's size or the set of active children changes; no allocation.
    private int Signature()
    {
        int hash = Version;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            var w = child.GetComponent<Widget>();
            if (w is null) continue;
            hash = hash * 31 + (child.ActiveSelf ? w.Version * 2 + 1 : 0);
        }
        return hash;
    }

    private IEnumerable<Widget> StackedChildren()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (!child.ActiveSelf) continue;
            var w = child.GetComponent<Widget>();
            if (w is null || w.Anchor is not null) continue;
            yield return w;
        }
    }
}
