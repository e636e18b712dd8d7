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

    /// <summary>
    /// A line of <paramref name="size"/> with <paramref name="text"/> and its <paramref name="mark"/> after
    /// it: the label gives up the mark's room on its right, so that the mark never leaves the line.
    /// </summary>
    public static SceneObject Line(SceneObject text, SceneObject mark, Vector2 size, float gap = 8)
    {
        var line = new SceneObject("Line." + text.Name);
        line.AddComponent<Widget>().Size = size;
        var markWidget = mark.GetComponent<Widget>()!;
        float room = markWidget.Size.X + gap;
        var textWidget = text.GetComponent<Widget>()!;
        textWidget.Size = textWidget.Size with { X = size.X - room };
        text.Transform.LocalPosition = new Vector3(-room / 2, 0, 0);
        Ui.Add(line, text);
        Ui.Add(line, mark);
        var follow = mark.AddComponent<AfterText>();
        (follow.label, follow.gap) = (text.GetComponent<Label>(), gap);
        return line;
    }

    protected override void OnLateFrame()
    {
        if (label is null || SceneObject.GetComponent<Widget>() is not { } widget) return;
        var at = label.Transform.LocalPosition;
        float x = at.X + label.PrintedSize.X / 2 + gap + widget.Size.X / 2;
        var p = Transform.LocalPosition;
        if (MathF.Abs(p.X - x) > 0.01f || p.Y != at.Y) Transform.LocalPosition = new Vector3(x, at.Y, p.Z);
    }
}
