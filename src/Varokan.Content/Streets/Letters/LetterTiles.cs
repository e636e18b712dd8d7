using System.Globalization;
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Content;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Progression;
using Varokan.Game.Run;

namespace Varokan.Content.Streets.Letters;

/// <summary>
/// The letter tiles of the daily word: a cream tile with the letter raised on both faces, one
/// template a letter under "English/Letter_X". The street's letter piece takes the mesh of the
/// letter it is to show.
/// </summary>
public static class LetterTiles
{
    private const float TileSize = 0.95f, TileDepth = 0.2f, Stroke = 0.13f, Relief = 0.08f;
    private const float GlyphHeight = 0.62f;

    public static void Register()
    {
        foreach (char c in LetterStrokes.Glyphs.Keys)
        {
            string name = GameManager.LetterTemplateFolder + c;
            Resources.Register(name, new Template(name, () => Tile(c)));
        }
    }

    private static SceneObject Tile(char letter)
    {
        var root = new SceneObject("Letter_" + letter);
        var model = PieceFactory.Object("LetterModel", Mesh(letter), StreetMaterials.Glow);
        model.Transform.SetParent(root.Transform, false);
        if (model.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = false;
        return root;
    }

    /// <summary>The tile and its letter as one mesh, named so that the letter can be read back from the name.</summary>
    public static Mesh Mesh(char letter)
    {
        var m = new MeshBuilder()
            .Add(Shapes.RoundedBox(new Vector3(TileSize, TileSize, TileDepth), 0.15f, 2), Palette.Indigo)
            .Add(Shapes.RoundedBox(new Vector3(TileSize * 0.84f, TileSize * 0.84f, TileDepth + 0.02f), 0.12f, 2), Palette.Cream);
        float scale = GlyphHeight / LetterStrokes.Height;
        var offset = new Vector2(-LetterStrokes.Width / 2, -LetterStrokes.Height / 2);
        foreach (string stroke in LetterStrokes.Glyphs[letter])
        {
            var points = Points(stroke);
            for (int i = 0; i + 1 < points.Count; i++)
            {
                var a = (points[i] + offset) * scale;
                var b = (points[i + 1] + offset) * scale;
                // Raised on the front and, mirrored so that it reads the right way, on the back.
                m.Add(Segment(a, b, TileDepth / 2 + Relief / 2), Palette.Rose);
                m.Add(Segment(new Vector2(-a.X, a.Y), new Vector2(-b.X, b.Y), -(TileDepth / 2 + Relief / 2)), Palette.Rose);
            }
            foreach (var p in points)
            {
                var q = (p + offset) * scale;
                m.Add(Shapes.Cylinder(Stroke / 2, Relief, 10).Rotated(90, 0, 0).Moved(q.X, q.Y, TileDepth / 2 + Relief / 2), Palette.Rose);
                m.Add(Shapes.Cylinder(Stroke / 2, Relief, 10).Rotated(90, 0, 0).Moved(-q.X, q.Y, -(TileDepth / 2 + Relief / 2)), Palette.Rose);
            }
        }
        return m.BuildOne(DailyWordPickup.LetterMeshPrefix + letter);
    }

    private static MeshPart Segment(Vector2 a, Vector2 b, float z)
    {
        var d = b - a;
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var mid = (a + b) / 2;
        return Shapes.Box(d.Length(), Stroke, Relief).Rotated(0, 0, angle).Moved(mid.X, mid.Y, z);
    }

    private static List<Vector2> Points(string stroke)
    {
        var points = new List<Vector2>();
        foreach (string pair in stroke.Split(' '))
        {
            string[] xy = pair.Split(',');
            points.Add(new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)));
        }
        return points;
    }
}
