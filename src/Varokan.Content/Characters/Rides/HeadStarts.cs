/*
 * Builds the objects shown while a head start carries the hero: a kite on a tow line and a wind
 * effect for each variant. HeadStart and MegaHeadStart pass their own table, type and streak
 * density to Rows, which makes one reference row per table entry. The objects are parented to the
 * hero and left inactive, and the rows carry the references needed to switch them on.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Streets;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Characters.Rides;

/// <summary>The head starts: a festival kite tows the hero at speed, a bigger one for the mega head start, with wind streaking past.</summary>
public static class HeadStarts
{
    /// <summary>
    /// Each name serves as the ride's object name, the mesh name, the row name and the prefix of
    /// the wind effect.
    /// </summary>
    private static readonly (string Name, float Size, Color Cloth, Color Hem, Color Bows)[] Plain =
    [
        ("HeadStart_Sprint", 0.9f, Palette.Rose, Palette.Marigold, Palette.Teal),
        ("HeadStart_Comet", 0.9f, Palette.Sky, Palette.Cream, Palette.Rose),
    ];

    private static readonly (string Name, float Size, Color Cloth, Color Hem, Color Bows)[] Mega =
    [
        ("MegaHeadStart_Storm", 1.3f, Palette.Indigo, Palette.Sky, Palette.Cream),
        ("MegaHeadStart_Blaze", 1.3f, Palette.Marigold, Palette.Rose, Palette.Terracotta),
    ];

    // The kite flies ahead and just above the hero, in the open sky over the street and clear of the HUD cards.
    private static readonly Vector3 KiteAt = new(0.5f, 3.3f, 5.5f);

    public static SpecialPowerUpsRefData[] HeadStart(Transform hero) => Rows(hero, Plain, SpecialPowerUpTypes.HeadStart, SpeedLines.Density.Light);

    public static SpecialPowerUpsRefData[] MegaHeadStart(Transform hero) => Rows(hero, Mega, SpecialPowerUpTypes.MegaHeadStart, SpeedLines.Density.Heavy);

    /// <summary>
    /// The result follows the order of the variants, and an empty table gives an empty array.
    /// </summary>
    private static SpecialPowerUpsRefData[] Rows(Transform hero, (string Name, float Size, Color Cloth, Color Hem, Color Bows)[] variants,
        SpecialPowerUpTypes type, SpeedLines.Density lines)
    {
        var rows = new SpecialPowerUpsRefData[variants.Length];
        for (int i = 0; i < variants.Length; i++)
        {
            var v = variants[i];
            // Kite and line hang under one ride object, so a single switch shows or hides both.
            var ride = PieceFactory.Child(hero.SceneObject, new SceneObject(v.Name), Vector3.Zero);
            var kite = PieceFactory.Child(ride, PieceFactory.Object("Kite", RideMeshes.TowKite(v.Name, v.Size, v.Cloth, v.Hem, v.Bows), castsShadow: false), KiteAt);
            kite.Transform.LocalEulerAngles = new Vector3(-20, 0, -15);
            float line = KiteAt.Length();
            var tow = PieceFactory.Child(ride, PieceFactory.Object("Line", RideMeshes.TowLine(line), castsShadow: false), new Vector3(0.3f, 1.1f, 0.3f));
            // Points the line from its lower end towards the kite. The 90 degree turn applies
            // first and brings the mesh's Y axis onto Z, which the look rotation then aims. The
            // direction is about (0.04, 0.39, 0.92), close to the Z up hint but not parallel to
            // it, so the rotation stays defined.
            tow.Transform.LocalRotation = Engine.Scenes.Rotations.LookRotation(Vector3.Normalize(KiteAt - new Vector3(0.3f, 1.1f, 0.3f)), Vector3.UnitZ)
                * Engine.Scenes.Rotations.Euler(90, 0, 0);
            ride.SetActive(false);
            var vfx = SpeedLines.Build(v.Name + ".Wind", lines);
            // The wind is a child of the hero and not of the ride, so the tilt or switching of the
            // ride does not touch it; linkedVFX has to be switched separately.
            vfx.Transform.SetParent(hero, false);
            vfx.SetActive(false);
            rows[i] = new SpecialPowerUpsRefData { name = v.Name, specialPowerUpType = type, linkedObject = ride, linkedVFX = vfx };
        }
        return rows;
    }
}
