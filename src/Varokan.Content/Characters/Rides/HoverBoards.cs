using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Streets;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Characters.Rides;

/// <summary>The boards the hero rides, one model and one glowing trail a variant, in the store's order.</summary>
public static class HoverBoards
{
    public const string Name = "HoverBoard";

    private static readonly (string Name, Color Deck, Color Stripe, Color Glow)[] Variants =
    [
        ("HoverBoard_Classic", Palette.Teal, Palette.Cream, Palette.Sky),
        ("HoverBoard_Magnet", Palette.Rose, Palette.Indigo, Palette.Rose),
        ("HoverBoard_Gilded", Palette.Marigold, Palette.Terracotta, Palette.Cream),
    ];

    private static readonly Burst Trail = new("fx_spark", 40, 0, 0.45f, 0.2f, 0.8f, 0.28f, 0.05f, 35)
    {
        Additive = true,
        Gravity = new Vector3(0, 0, -30),
        Radius = 0.2f,
    };

    // The jets at the board's tail: a sheet of 8 pulsing plasma puffs, 4 a row, played at 16 a second.
    private static readonly Material JetMaterial = new() { Name = "BoardJet", Shader = "additive", Texture = "Textures/board_jet", Transparent = true, RenderQueue = 2 };
    private const int JetColumns = 4, JetRows = 2, JetFrames = 16;
    private static readonly float[] JetSides = [-0.17f, 0.17f];

    /// <summary>The board object, hidden, and the rows that name each variant's model and trail.</summary>
    public static (SceneObject Board, SpecialPowerUpsRefData[] Rows) Build(Transform hero)
    {
        var board = PieceFactory.Child(hero.SceneObject, new SceneObject(Name), new Vector3(0, 0.12f, 0));
        var rows = new SpecialPowerUpsRefData[Variants.Length];
        for (int i = 0; i < Variants.Length; i++)
        {
            var (name, deck, stripe, glow) = Variants[i];
            var model = PieceFactory.Child(board, PieceFactory.Object(name, RideMeshes.Board(name, deck, stripe, glow), castsShadow: false), Vector3.Zero);
            // The jets ride on each model: showing a variant hides every other child of the board.
            foreach (float side in JetSides) Jet(model, side);
            model.SetActive(false);
            // The trail hangs on the hero, not the board, so that hiding every model leaves it to its row.
            var trail = PieceFactory.Child(hero.SceneObject, (Trail with { Start = glow }).Build(name + ".Trail", default), new Vector3(0, 0.05f, -0.7f));
            trail.SetActive(false);
            rows[i] = new SpecialPowerUpsRefData { name = name, specialPowerUpType = SpecialPowerUpTypes.HoverBoard, linkedObject = model, linkedVFX = trail };
        }
        board.SetActive(false);
        return (board, rows);
    }

    // A small square facing back at the camera behind the hero, under the deck's tail.
    private static void Jet(SceneObject model, float side)
    {
        var mesh = RideMeshes.JetQuad();
        var jet = PieceFactory.Child(model, PieceFactory.Object("Jet", mesh, JetMaterial, castsShadow: false), new Vector3(side, -0.04f, -0.74f));
        var sheet = jet.AddComponent<Game.Run.TileAnimation>();
        sheet.colCount = JetColumns;
        sheet.rowCount = JetRows;
        sheet.totalCells = JetColumns * JetRows;
        sheet.fps = JetFrames;
    }
}
