/*
 * Fills a two-row star grid: the stars a level needs stay visible, the earned ones change sprite
 * and play their clip, and the rest are hidden. updateStarsGrid first resets both rows to the
 * empty star, then uses one row or splits the count over two through LayRow, and finally
 * repositions the rows and the grid around them. The level-up and next-level screens call it right
 * after activateObject has shown their panel.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

// Star grids: two rows of five stars, showing the stars a level needs and how many are earned.
public partial class GUIManager
{
    public const int StarsPerRow = 5;
    public static readonly Vector2 EarnedStarSize = new(172, 172);
    public static readonly Vector2 EmptyStarSize = new(116, 112);

    /// <summary>Lays out a grid that its screen has just shown whole.</summary>
    public static void updateStarsGrid(SceneObject? grid, int levelStars, int earnedStars)
    {
        if (grid is null || grid.Transform.ChildCount < 2) return;
        var row0 = grid.Transform.GetChild(0).SceneObject;
        var row1 = grid.Transform.GetChild(1).SceneObject;
        for (int i = 0; i < StarsPerRow; i++)
        {
            MarkStar(Star(row0, i), EmptyStar);
            MarkStar(Star(row1, i), EmptyStar);
        }

        // Up to five stars fit in the first row, so the second is hidden whole.
        if (levelStars < 6)
        {
            row1.SetActive(false);
            for (int i = 0; i < StarsPerRow; i++)
            {
                var star = Star(row0, i);
                if (star is null) continue;
                // The second test caps the earned stars: with 3 needed and 5 earned, index 3 is
                // hidden, not marked.
                if (i < earnedStars && i < levelStars) Earn(star);
                else if (i < levelStars) star.SceneObject.SetActive(true);
                else star.SceneObject.SetActive(false);
            }
            Relay(row0);
        }
        else
        {
            // The first row takes the odd star: 7 needed gives 4 and 3. With 5 earned the second
            // row marks 5 - 4 = 1; with 3 earned it gets -1 and marks none.
            int share0 = (levelStars + 1) / 2;
            int share1 = levelStars - share0;
            LayRow(row0, share0, earnedStars);
            LayRow(row1, share1, earnedStars - share0);
            Relay(row0);
            Relay(row1);
        }
        Relay(grid);
    }

    public static void updatestargridSize(Sprite? sprite)
    {
        if (sprite is null) return;
        if (sprite.SpriteName == EarnedStar) sprite.Size = EarnedStarSize;
        else if (sprite.SpriteName == EmptyStar) sprite.Size = EmptyStarSize;
    }

    /// <summary>
    /// Only ever hides stars, so those within the share must already be on.
    /// </summary>
    private static void LayRow(SceneObject row, int share, int earned)
    {
        for (int i = 0; i < StarsPerRow; i++)
        {
            var star = Star(row, i);
            if (star is null) continue;
            if (i >= share) star.SceneObject.SetActive(false);
            else if (i < earned) Earn(star);
        }
    }

    private static void Earn(Sprite star)
    {
        MarkStar(star, EarnedStar);
        if (star.GetComponent<ClipPlayer>() is { DefaultClip: { } clip } player) player.Play(clip);
    }

    private static void MarkStar(Sprite? star, string name)
    {
        if (star is null) return;
        star.SpriteName = name;
        updatestargridSize(star);
    }

    private static Sprite? Star(SceneObject row, int index) =>
        index < row.Transform.ChildCount ? row.Transform.GetChild(index).SceneObject.GetComponent<Sprite>() : null;

    private static void Relay(SceneObject obj) => obj.GetComponent<Grid>()?.Reposition();
}
