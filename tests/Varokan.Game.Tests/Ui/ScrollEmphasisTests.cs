/*
 * Builds a horizontal carousel of three centred cells, lets UIScaleOnCenter run for two steps and
 * reads back each picture's depth and scale. The test runs once with the sprite on the cell and
 * once with it on a child, and both layouts must give the same result.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

/// <summary>A carousel of three cells that grows the one nearest the middle.</summary>
public sealed class ScrollEmphasisTests : UiTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_middle_cell_grows_and_comes_forward_whether_its_picture_is_the_cell_or_inside_it(bool nested)
    {
        var pictures = new List<Sprite>();
        LoadUi(root =>
        {
            var viewObject = new SceneObject("Carousel");
            viewObject.Transform.SetParent(root.Transform, keepWorldPose: false);
            var view = viewObject.AddComponent<ScrollView>();
            view.Movement = ScrollMovement.Horizontal;
            var content = new SceneObject("Cells");
            content.Transform.SetParent(viewObject.Transform, keepWorldPose: false);
            var grid = content.AddComponent<Grid>();
            (grid.CellWidth, grid.Centered) = (200, true);
            for (int i = 0; i < 3; i++)
            {
                var cell = new SceneObject("Cell" + i);
                cell.Transform.SetParent(content.Transform, keepWorldPose: false);
                var holder = cell;
                if (nested)
                {
                    cell.AddComponent<Widget>();
                    holder = new SceneObject("Picture");
                    holder.Transform.SetParent(cell.Transform, keepWorldPose: false);
                }
                // Collects the object that carries the sprite, which in the nested case is the
                // child, so the checks below look at the picture and not at the cell.
                pictures.Add(holder.AddComponent<Sprite>());
            }
            // Places the cells before the view and the emphasis are attached; centred and 200
            // wide, the second one sits in the middle.
            grid.Reposition();
            view.Content = content.Transform;
            var emphasis = content.AddComponent<UIScaleOnCenter>();
            emphasis.scaleIncreaseBy = new Vector3(0.5f, 0.5f, 0);
        });
        Host.Step(2);

        Assert.Equal([5, 10, 5], pictures.Select(p => p.Depth));
        // The middle picture gets the whole increase, 1 + 0.5 = 1.5, and its neighbours half of
        // it, 1 + 0.25 = 1.25.
        Assert.Equal([1.25f, 1.5f, 1.25f], pictures.Select(p => p.Transform.LocalScale.X));
    }
}
