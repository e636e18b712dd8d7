/*
 * Builds a fixed row of eleven hidden tiles for the word hunt's screen and its in-run notice,
 * which differ only in cell size. Callers get the row's object and reach the tiles as its
 * children.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.DailyChallenge;

/// <summary>A row of letter cells, one per possible letter of the day's word, each a tile with a label.</summary>
public static class LetterCells
{
    public const int MaxLetters = 11;

    public static SceneObject Row(string name, float cell)
    {
        var obj = new SceneObject(name);
        var grid = obj.AddComponent<Grid>();
        grid.CellWidth = cell;
        grid.CellHeight = cell;
        grid.Centered = true;
        // A cell of 80 gives a row of 880 by 80.
        grid.Size = new Vector2(cell * MaxLetters, cell);
        for (int i = 0; i < MaxLetters; i++)
        {
            // Slightly narrower than its cell, which leaves a gap between neighbours: 73.6 of 80.
            var tile = Backed("Cell" + i, CardSprite, new Vector2(cell * 0.92f, cell * 1.05f), Palette.Cream);
            tile.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = cell * 0.25f;
            var letter = Text(UiText.Literal("A"), Theme.Current.HeadingFont, cell * 0.72f, Palette.Indigo, new Vector2(cell * 0.9f, cell));
            letter.GetComponent<Label>()!.Wrap = false;
            letter.GetComponent<Label>()!.OutlineWidth = 4;
            Add(tile, letter);
            Add(obj, tile);
            // Hidden with a placeholder letter, so a shorter word leaves no stray tiles.
            tile.SetActive(false);
        }
        grid.Reposition();
        return obj;
    }
}
