/*
 * Makes one street platform template per district. Templates builds each road mesh once, up front,
 * and the factories then run Build, which puts that shared mesh, a ground collider and a
 * PlatformObject on a new object. Mesh and collider are set separately from the same StreetSizes
 * values, so a change of shape has to be made in both RoadMesh and Build.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>The platform templates: one street length per district, paved and marked in its own colours.</summary>
public static class Platforms
{
    /// <summary>
    /// Indices into Pavings, and so into the array from Templates; the order of both must agree.
    /// </summary>
    public const int Bazaar = 0, River = 1, Garden = 2, Dusk = 3;

    private sealed record Paving(string Name, Color Road, Color Alternate, Color Kerb, Color Pavement, Color Marking);

    private static readonly Paving[] Pavings =
    [
        new("Road_Bazaar", Color.Hex("#8C6E63"), Color.Hex("#826559"), Palette.Marigold, Color.Hex("#E9D3AE"), Palette.Cream),
        new("Road_River", Color.Hex("#6E7C8C"), Color.Hex("#667384"), Palette.Cream, Color.Hex("#CFC3A6"), Palette.Teal),
        new("Road_Garden", Color.Hex("#B0906A"), Color.Hex("#A6875F"), Palette.Leaf, Color.Hex("#E8DCC0"), Palette.Rose),
        new("Road_Dusk", Color.Hex("#3E3466"), Color.Hex("#372E5C"), Color.Hex("#9B5CFF"), Color.Hex("#5A4C8C"), Color.Hex("#C9A6FF")),
    ];

    public static Template[] Templates()
    {
        var t = new Template[Pavings.Length];
        for (int i = 0; i < t.Length; i++)
        {
            var paving = Pavings[i];
            var mesh = RoadMesh(paving);
            t[i] = new Template(paving.Name, () => Build(paving.Name, mesh));
        }
        return t;
    }

    private static SceneObject Build(string name, Mesh mesh)
    {
        var o = new SceneObject(name) { Layer = RunLayers.Platform };
        PieceFactory.Child(o, PieceFactory.Object("Road", mesh, castsShadow: false), new Vector3(0, StreetSizes.Surface, 0));
        var ground = o.AddComponent<BoxCollider>();
        // Half the 0.4 thickness below Surface, which puts the collider's top exactly at the
        // road's top.
        ground.Center = new Vector3(0, StreetSizes.Surface - 0.2f, 0);
        ground.Size = new Vector3(StreetSizes.RoadWidth, 0.4f, StreetSizes.PlatformLength);
        var platform = o.AddComponent<PlatformObject>();
        platform.overrideSize = new Vector3(StreetSizes.RoadWidth, 0, StreetSizes.PlatformLength);
        return o;
    }

    // Short slabs rather than one long box, so that the world's bend can curve the street.
    private static Mesh RoadMesh(Paving p)
    {
        const int slabs = 11;
        float slab = StreetSizes.PlatformLength / slabs;
        var m = new MeshBuilder(GroundShade.None);
        for (int i = 0; i < slabs; i++)
        {
            // The extra half slab gives the centre of slab i, since boxes are placed by their
            // middle.
            float z = -StreetSizes.HalfPlatform + slab * (i + 0.5f);
            m.Add(Shapes.Box(StreetSizes.RoadWidth, 0.4f, slab).Moved(0, -0.2f, z), i % 2 == 0 ? p.Road : p.Alternate);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Each kerb stone is 0.05 shorter than its slab, which leaves a joint between
                // stones.
                m.Add(Shapes.Box(0.35f, 0.3f, slab - 0.05f).Moved(side * (StreetSizes.RoadWidth / 2 + 0.17f), 0.05f, z), p.Kerb);
                m.Add(Shapes.Box(3.2f, 0.35f, slab).Moved(side * (StreetSizes.RoadWidth / 2 + 1.95f), 0.0f, z), p.Pavement);
                // Half a lane spacing from the middle is the border between centre and side lane.
                // Covering 0.45 of each slab makes the line dashed.
                m.Add(Shapes.Box(0.16f, 0.02f, slab * 0.45f).Moved(side * StreetSizes.LaneSpacing / 2, 0.01f, z), p.Marking);
            }
        }
        return m.BuildOne(p.Name);
    }
}
