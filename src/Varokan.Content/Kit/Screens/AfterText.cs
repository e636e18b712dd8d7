using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Kit.Screens;

/// <summary>
/// Keeps its widget just after the last letter of a centred one-line label beside it (a tick after
/// a finished mission's line), however long the line is and however far it has shrunk.
/// </summary>
public sealed class AfterText : Behaviour
{
    public Label? label;
    public float gap = 8;
    /// <summary>The farthest the mark's centre goes, so that it stays within its line.</summary>
    public float maxX = float.MaxValue;

    /// <summary>
    /// A line of <paramref name="size"/> with <paramref name="text"/> and its <paramref name="mark"/> after
    /// it. With <paramref name="reserve"/> the label gives up the mark's room on its right, so that the mark
    /// never covers a letter; without it (a wrapping label that needs all its width) the label keeps its
    /// width, and the mark stops at the line's end.
    /// </summary>
    public static SceneObject Line(SceneObject text, SceneObject mark, Vector2 size, bool reserve = true, float gap = 8)
    {
        var line = new SceneObject("Line." + text.Name);
        line.AddComponent<Widget>().Size = size;
        var markWidget = mark.GetComponent<Widget>()!;
        if (reserve)
        {
            float room = markWidget.Size.X + gap;
            var textWidget = text.GetComponent<Widget>()!;
            textWidget.Size = textWidget.Size with { X = size.X - room };
            text.Transform.LocalPosition = new Vector3(-room / 2, 0, 0);
        }
        Ui.Add(line, text);
        Ui.Add(line, mark);
        var follow = mark.AddComponent<AfterText>();
        (follow.label, follow.gap, follow.maxX) = (text.GetComponent<Label>(), gap, (size.X - markWidget.Size.X) / 2);
        return line;
    }

    protected override void OnLateFrame()
    {
        if (label is null || SceneObject.GetComponent<Widget>() is not { } widget) return;
        var at = label.Transform.LocalPosition;
        float x = MathF.Min(maxX, at.X + label.PrintedSize.X / 2 + gap + widget.Size.X / 2);
        var p = Transform.LocalPosition;
        if (MathF.Abs(p.X - x) > 0.01f || p.Y != at.Y) Transform.LocalPosition = new Vector3(x, at.Y, p.Z);
    }
}
