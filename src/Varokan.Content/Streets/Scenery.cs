using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>
/// The scenery templates beside the street, one merged mesh each: four for the bazaar (awnings,
/// signboards, bunting, stalls), four for the river steps (arches, boats), four for the palace
/// garden (domes, palms), and the violet dusk of the boss stretch.
/// </summary>
public static partial class Scenery
{
    public const int BazaarFirst = 0, RiverFirst = 4, GardenFirst = 8, Dusk = 12;
    public const int PerDistrict = 4;

    // Buildings stand this far from the street's middle; the pavement ends here.
    private const float Frontage = StreetSizes.RoadWidth / 2 + 3.6f;

    private static readonly (string Name, Func<int, MeshBuilder> Build, int Variant)[] Pieces =
    [
        ("Bazaar_Awnings", Bazaar, 0), ("Bazaar_Signboards", Bazaar, 1), ("Bazaar_Bunting", Bazaar, 2), ("Bazaar_Stalls", Bazaar, 3),
        ("River_Steps", River, 0), ("River_Arches", River, 1), ("River_Boats", River, 2), ("River_Shrines", River, 3),
        ("Garden_Domes", Garden, 0), ("Garden_Palms", Garden, 1), ("Garden_Fountains", Garden, 2), ("Garden_Gates", Garden, 3),
        ("Dusk_Towers", DuskStreet, 0),
    ];

    public static Template[] Templates()
    {
        var t = new Template[Pieces.Length];
        for (int i = 0; i < t.Length; i++)
        {
            var (name, build, variant) = Pieces[i];
            bool bazaar = i < RiverFirst;
            var mesh = build(variant).BuildOne(name);
            t[i] = new Template(name, () =>
            {
                var o = new SceneObject(name);
                PieceFactory.Child(o, PieceFactory.Object("Buildings", mesh, castsShadow: false), new Vector3(0, StreetSizes.Surface, 0));
                var scenery = o.AddComponent<SceneryObject>();
                scenery.overrideSize = new Vector3(30, 0, StreetSizes.SceneryLength);
                var (flags, pots) = FestivalDressing.Add(o);
                (scenery.flags, scenery.janmashtamiDecorations) = ([flags], [pots]);
                // The festival drums play through the bazaar: each of its pieces passed starts or extends the drum zone.
                if (bazaar) o.AddComponent<SoundTriggerController>();
                return o;
            });
        }
        return t;
    }

    /// <summary>The scenery piece of a district for the <paramref name="n"/>-th platform, so neighbours differ.</summary>
    public static int Of(int districtFirst, int n) => districtFirst == Dusk ? Dusk : districtFirst + (n % PerDistrict + PerDistrict) % PerDistrict;

    private static float PieceStart => -StreetSizes.SceneryLength / 2;

    /// <summary>A house front: walls, floors of windows with shutters, a balcony and a parapet.</summary>
    private static void House(MeshBuilder m, int side, float z, float width, float height, Color wall, Color trim, int seed)
    {
        float x = side * (Frontage + 3f);
        m.Add(Shapes.RoundedBox(new Vector3(6f, height, width), 0.2f).Moved(x, height / 2, z), wall);
        m.Add(Shapes.Box(6.3f, 0.4f, width + 0.3f).Moved(x, height + 0.2f, z), trim);
        float face = x - side * 3.02f;
        int floors = Math.Max(1, (int)(height / 2.8f));
        for (int f = 0; f < floors; f++)
        {
            float y = 1.7f + f * 2.8f;
            for (int w = -1; w <= 1; w += 2)
            {
                float wz = z + w * width / 4;
                m.Add(Shapes.Box(0.12f, 1.2f, 0.9f).Moved(face, y, wz), Palette.Indigo);
                m.Add(Shapes.Box(0.14f, 1.3f, 0.18f).Moved(face, y, wz - 0.56f), trim).Add(Shapes.Box(0.14f, 1.3f, 0.18f).Moved(face, y, wz + 0.56f), trim);
            }
            if (f == 1 && (seed + f) % 2 == 0)
            {
                m.Add(Shapes.Box(0.9f, 0.12f, width * 0.6f).Moved(face - side * 0.45f, y - 0.75f, z), trim);
                m.Add(Shapes.Box(0.06f, 0.6f, width * 0.6f).Moved(face - side * 0.88f, y - 0.45f, z), Palette.Cream);
            }
        }
        m.Add(Shapes.Box(0.14f, 2.0f, 1.2f).Moved(face, 1.0f, z), Palette.Shade(wall, 0.45f));
    }

    private static void Lamp(MeshBuilder m, float x, float z)
    {
        m.Add(Shapes.Cylinder(0.08f, 3.6f, 6).Moved(x, 0, z), Palette.Ink);
        m.Add(Shapes.Box(0.9f, 0.08f, 0.08f).Moved(x - Math.Sign(x) * 0.4f, 3.55f, z), Palette.Ink);
        m.Add(Shapes.Sphere(0.24f, 4).Moved(x - Math.Sign(x) * 0.8f, 3.35f, z), Color.Hex("#FFE9A8"));
    }

    private static float Stagger(int i, int seed) => ((i * 37 + seed * 11) % 7) / 6f;
}
