using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using static Varokan.Content.Kit.Screens.Ui;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using Piece = Varokan.Game.Data.Add_On_Rewards.eAddOns;

namespace Varokan.Content.Screens.Costumes;

/// <summary>
/// The turning 3D models of the roster heroes, far below the street with the camera that films them; on the heroes
/// that collect add-on pieces every piece is built onto the model and shown once collected.
/// </summary>
public static class RosterModels
{
    public const float PictureWidth = 340, PictureHeight = 420;
    private static readonly Vector3 StandAt = new(60, 2000, -2000);
    private const float Height = 1.7f;

    private static readonly Color Gold = Palette.Marigold, Silver = Color.Hex("#D8DEE8"), Gem = Palette.Rose;

    // A roster hero is the playable character of the same number, so that the card shows the hero who runs.
    private static FigureDesign DesignOf(Hero hero) => PlayableCharacters.InOrder[(int)hero];

    /// <summary>Where each piece sits on the figure: its joint, its shape, its place in that joint's space.</summary>
    private static readonly (Piece Piece, string Joint, Func<MeshPart> Shape, Vector3 At)[] Pieces =
    [
        // The crown rides on the hair, which stands well above the head itself.
        (Piece.CROWN, Joints.Head, Crown, new Vector3(0, 0.118f * Height, 0)),
        (Piece.BRACELET, Joints.LowerArmL, () => Band(0.045f, 0.022f, Gold), new Vector3(0, -0.11f * Height, 0)),
        (Piece.BRACELET, Joints.LowerArmR, () => Band(0.045f, 0.022f, Gold), new Vector3(0, -0.11f * Height, 0)),
        (Piece.BOTTOM_PIECE, Joints.Hips, Flap, new Vector3(0, -0.03f * Height, 0.07f * Height)),
        (Piece.BOOTS, Joints.ShoeL, Boot, new Vector3(0, 0.02f * Height, 0)),
        (Piece.BOOTS, Joints.ShoeR, Boot, new Vector3(0, 0.02f * Height, 0)),
        (Piece.BELTS, Joints.Hips, () => Band(0.125f, 0.032f, Gold).Scaled(new Vector3(1f, 1f, 0.8f)), new Vector3(0, 0.02f * Height, 0)),
        (Piece.CHEST_PIECE, Joints.Chest, ChestPlate, new Vector3(0, 0.04f * Height, 0.075f * Height)),
        (Piece.ANKLET, Joints.LowerLegL, () => Band(0.052f, 0.018f, Silver), new Vector3(0, -0.16f * Height, 0)),
        (Piece.ANKLET, Joints.LowerLegR, () => Band(0.052f, 0.018f, Silver), new Vector3(0, -0.16f * Height, 0)),
    ];

    /// <summary>
    /// Builds the stand with one dressed model per hero and the camera that films them; the roster panel shows
    /// one model at a time through <paramref name="roster"/>.
    /// </summary>
    public static (SceneObject Stand, Camera Camera) Build(CharacterSelectionPanel roster)
    {
        var stand = new SceneObject("RosterStand");
        stand.Transform.LocalPosition = StandAt;
        var turntable = TurningStand.Turntable(stand, 200);
        for (var hero = Hero.MORVANI; hero <= Hero.SUVIM; hero++)
        {
            var model = Model(hero);
            model.Transform.SetParent(turntable.Transform, false);
            model.SetActive(false);
            roster.heroModels[(int)hero] = model;
        }
        var camera = TurningStand.Eye(stand, "RosterCamera", new Vector3(0, 0.88f, 3.7f), 0);
        roster.NewCharacterParent = turntable;
        return (stand, camera);
    }

    /// <summary>A framed picture of what <paramref name="camera"/> films; each hero card has its own, and only the shown card's draws.</summary>
    public static SceneObject Picture(Camera camera)
    {
        var frame = Backed("RosterPicture", CardSprite, new Vector2(PictureWidth, PictureHeight), Palette.Sky);
        var screen = new SceneObject("RosterModelView");
        var view = screen.AddComponent<ModelView>();
        view.Size = new Vector2(PictureWidth - 20, PictureHeight - 20);
        (view.RenderWidth, view.RenderHeight) = (340, 420);
        view.Camera = camera;
        Add(frame, screen);
        return frame;
    }

    private static SceneObject Model(Hero hero)
    {
        var design = DesignOf(hero) with { Name = "Roster." + hero };
        // The bought clothes go over the hero's own colours, as on the hero who runs.
        var figure = FigureCostume.Dressed(design);
        TurningStand.OnLayer(figure.Root, RunLayers.ThreeDUi);
        if (MorvaniManager.AddOnsOf(hero) is null) return figure.Root;
        var dress = figure.Root.AddComponent<CharacterAdonsCustomization>();
        dress.m_character = hero;
        foreach (var (piece, joint, shape, at) in Pieces)
        {
            var obj = new SceneObject("AddOn." + piece);
            obj.AddComponent<MeshRenderer>().Mesh = new MeshBuilder().Add(shape()).BuildOne("AddOn." + piece);
            obj.GetComponent<MeshRenderer>()!.Material = FigureBuilder.Material;
            obj.Transform.SetParent(figure[joint], false);
            obj.Transform.LocalPosition = at;
            var entry = dress.m_List.Find(e => e.adontype == piece);
            if (entry is null) dress.m_List.Add(entry = new CharacterAdonsCustomization.AdOnObject { adontype = piece });
            entry.m_Object.Add(obj);
        }
        // The pieces came after the figure went to the stand's layer.
        TurningStand.OnLayer(figure.Root, RunLayers.ThreeDUi);
        return figure.Root;
    }

    // A gold band with five points, each tipped with a gem.
    private static MeshPart Crown()
    {
        var parts = new List<MeshPart> { Shapes.Cone(0.19f, 0.215f, 0.1f, 18).Painted(Gold) };
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            var at = new Vector3(MathF.Sin(a) * 0.205f, 0.1f, MathF.Cos(a) * 0.205f);
            parts.Add(Shapes.Cone(0.045f, 0.006f, 0.1f, 6).Moved(at).Painted(Gold));
            parts.Add(Shapes.Sphere(0.025f, 3).Moved(at + new Vector3(0, 0.1f, 0)).Painted(Gem));
        }
        return MeshPart.Combine(parts.ToArray());
    }

    private static MeshPart Band(float radius, float thickness, Color colour) => Shapes.Torus(radius, thickness, 16, 6).Painted(colour);

    private static MeshPart Flap() =>
        MeshPart.Combine(
            Shapes.RoundedBox(new Vector3(0.2f, 0.24f, 0.03f), 0.012f).Moved(0, -0.1f, 0).Painted(Palette.Rose, Palette.Shade(Palette.Rose, 0.2f)),
            Shapes.Box(0.21f, 0.035f, 0.035f).Moved(0, -0.24f, 0).Painted(Gold));

    private static MeshPart Boot() => Shapes.Cylinder(0.075f, 0.15f, 12).Painted(Palette.Shade(Palette.Terracotta, 0.35f), Gold);

    private static MeshPart ChestPlate() =>
        MeshPart.Combine(
            Shapes.RoundedBox(new Vector3(0.26f, 0.19f, 0.04f), 0.025f).Painted(Gold),
            Shapes.Sphere(0.04f, 3).Moved(0, 0, 0.03f).Painted(Gem));


}
