using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Missions;

/// <summary>Pieces the progression screens share: progress bars, star grids and one-line labels.</summary>
public static class ProgressKit
{
    public const string EmptyStar = "star_empty";

    // An earned star is drawn this much larger than an empty one.
    private const float CellPerStar = 1.4f;

    /// <summary>A rounded bar on a faint track (dark by default, for cream cards), filling from the left.</summary>
    public static SceneObject Bar(string name, float width, float height, Color fill, out ProgressBar bar, Color? track = null)
    {
        var obj = new SceneObject(name);
        bar = obj.AddComponent<ProgressBar>();
        bar.Size = new Vector2(width, height);
        var back = Sliced(PillSprite, bar.Size, track ?? Palette.Indigo.WithAlpha(0.18f));
        back.GetComponent<Sprite>()!.SliceBorder = height / 2;
        AddBehind(obj, back);
        var front = Sliced(PillSprite, bar.Size, fill);
        var sprite = front.GetComponent<Sprite>()!;
        sprite.SliceBorder = height / 2;
        Add(obj, front);
        sprite.FillParent();
        bar.Foreground = sprite;
        return obj;
    }

    /// <summary>A row of <paramref name="count"/> stars in a grid, each a sprite the screen manager marks.</summary>
    public static SceneObject Stars(string name, int count, float size, out Grid grid)
    {
        var obj = new SceneObject(name);
        grid = obj.AddComponent<Grid>();
        grid.CellWidth = size * 1.05f;
        grid.CellHeight = size;
        grid.Centered = true;
        grid.Size = new Vector2(size * 1.05f * count, size);
        for (int i = 0; i < count; i++) Add(obj, Icon(EmptyStar, size));
        grid.Reposition();
        return obj;
    }

    /// <summary>
    /// Two rows of five stars: what a level asks for and what is earned. The screen manager sizes each
    /// star itself (an earned star is drawn larger), so the rows are laid out at those sizes in
    /// <paramref name="grid"/> and scaled down together, an earned star filling its cell and an empty
    /// one about <paramref name="size"/> across.
    /// </summary>
    public static SceneObject LevelStars(string name, float size, out SceneObject grid)
    {
        float cell = Varokan.Game.Ui.GUIManager.EarnedStarSize.X;
        var holder = new SceneObject(name);
        float shown = size * CellPerStar;
        holder.AddComponent<Widget>().Size = new Vector2(shown * 5, shown * 2);
        grid = new SceneObject(name + "Rows");
        var rows = grid.AddComponent<Grid>();
        rows.Arrangement = GridArrangement.Vertical;
        rows.CellWidth = cell * 5;
        rows.CellHeight = cell;
        rows.Centered = true;
        rows.Size = new Vector2(cell * 5, cell * 2);
        Add(grid, Stars("Row0", 5, cell / 1.05f, out _));
        Add(grid, Stars("Row1", 5, cell / 1.05f, out _));
        rows.Reposition();
        Add(holder, grid);
        float scale = shown / cell;
        grid.Transform.LocalScale = new Vector3(scale, scale, 1);
        return holder;
    }

    /// <summary>A single-line label that shrinks to its width.</summary>
    public static SceneObject Line(string text, float width, float size, Color color, bool heading = false)
    {
        var theme = Theme.Current;
        var obj = Text(text, heading ? theme.HeadingFont : theme.BodyFont, size, color, new Vector2(width, size * 1.35f));
        var label = obj.GetComponent<Label>()!;
        label.Wrap = false;
        label.Overflow = LabelOverflow.ShrinkContent;
        if (heading && color == theme.LightText)
        {
            label.Outline = theme.Outline;
            label.OutlineWidth = theme.ButtonOutline;
        }
        return obj;
    }

    /// <summary>Pins a widget <paramref name="x"/>, <paramref name="y"/> from a point of its parent (its centre by default).</summary>
    public static void Pin(SceneObject obj, float x, float y, float ax = 0.5f, float ay = 0.5f) =>
        Ui.Pin(obj, new Vector2(ax, ay), new Vector2(x, y));
}
