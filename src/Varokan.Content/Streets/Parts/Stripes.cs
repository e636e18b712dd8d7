using System.Numerics;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Streets;

/// <summary>Striped bars: yellow for what is jumped, red for what is slid under.</summary>
public static class Stripes
{
    /// <summary>A bar along x, centred on <paramref name="centre"/>, in diagonal bands of two colours.</summary>
    public static void Bar(MeshBuilder mesh, Vector3 centre, Vector3 size, Color a, Color b, int bands = 6, bool rounded = true)
    {
        float w = size.X / bands;
        for (int i = 0; i < bands; i++)
        {
            float x = centre.X - size.X / 2 + w * (i + 0.5f);
            var band = rounded ? Shapes.RoundedBox(new Vector3(w, size.Y, size.Z), 0.04f) : Shapes.Box(w, size.Y, size.Z);
            mesh.Add(band.Moved(x, centre.Y, centre.Z), i % 2 == 0 ? a : b);
        }
    }
}
