using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Grows the items of a scroll list as they near its centre and draws them on top.</summary>
public sealed class UIScaleOnCenter : Behaviour
{
    public Vector3 scaleIncreaseBy;
    public int childsInvolved = 2;
    public ScrollView? mDrag;
    public float maxOffset;
    public readonly List<Sprite> items = new();

    // The grid's child that holds each item: the grid places these, so their positions say where an item is.
    private readonly List<Transform> cells = new();
    public bool scrollViewIsHorizontal;

    protected override void OnStart()
    {
        mDrag ??= GetComponentInParent<ScrollView>();
        if (mDrag is null)
        {
            SceneObject.Destroy(this);
            return;
        }
        var grid = GetComponent<Grid>();
        if (grid is null)
        {
            Log.Warning("UIScaleOnCenter needs a grid on its object");
            SceneObject.Destroy(this);
            return;
        }
        scrollViewIsHorizontal = grid.Arrangement == GridArrangement.Horizontal;
        maxOffset = (scrollViewIsHorizontal ? grid.CellWidth : grid.CellHeight) * childsInvolved;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var cell = Transform.GetChild(i);
            if (cell.SceneObject.GetComponentInChildren<Sprite>(true) is not { } s) continue;
            items.Add(s);
            cells.Add(cell);
        }
    }

    protected override void OnFrame()
    {
        if (mDrag is null || maxOffset <= 0) return;
        var offset = mDrag.ContentPosition;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var local = cells[i].LocalPosition;
            float d = scrollViewIsHorizontal ? offset.X + local.X : offset.Y + local.Y;
            var (depth, scale) = Emphasis(d, maxOffset, scaleIncreaseBy);
            item.Depth = depth;
            item.Transform.LocalScale = scale;
        }
    }

    /// <summary>Depth and scale of an item <paramref name="distance"/> away from the centre.</summary>
    public static (int Depth, Vector3 Scale) Emphasis(float distance, float maxOffset, Vector3 increase)
    {
        float f = 1f - MathF.Abs(distance) / maxOffset;
        return f > 0 ? ((int)MathF.Round(10f * f), Vector3.One + f * increase) : (0, Vector3.One);
    }
}
