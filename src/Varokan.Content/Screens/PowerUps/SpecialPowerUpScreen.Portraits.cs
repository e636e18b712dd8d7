using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Scenes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Screens.PowerUps;

// Each hero card shows its hero in 3D: a figure on a stand far from the street, filmed by a camera
// of its own into the card's model view. The figures turn slowly, as on a shop's turntable.
public static partial class SpecialPowerUpScreen
{
    private static readonly Vector3 PortraitStandAt = new(0, 2000, 2600);
    private const float PortraitSpacing = 12f;
    private static readonly Vector2 PortraitSize = new(230, 290);

    private static SceneObject? _portraitStand;

    // In character order, as the cards are.
    private static FigureDesign[] PortraitDesigns =>
        [Morvani.Design, PlayableCharacters.Tavi, PlayableCharacters.Rukmo, PlayableCharacters.Ilsa, PlayableCharacters.Bhoran];

    private static SceneObject Portrait(int character, out SceneObject figure)
    {
        _portraitStand ??= new SceneObject("HeroCardStand") { Transform = { LocalPosition = PortraitStandAt } };
        var designs = PortraitDesigns;
        var spot = new SceneObject("HeroCardSpot." + character);
        spot.Transform.SetParent(_portraitStand.Transform, false);
        spot.Transform.LocalPosition = new Vector3(character * PortraitSpacing, 0, 0);

        var turntable = new SceneObject("Turntable");
        turntable.Transform.SetParent(spot.Transform, false);
        // In the clothes the hero runs in.
        figure = FigureCostume.Dressed(designs[character % designs.Length]).Root;
        figure.Transform.SetParent(turntable.Transform, false);
        OnLayer(spot, RunLayers.ThreeDUi);
        var turn = turntable.AddComponent<TweenRotation>();
        (turn.From, turn.To, turn.Duration, turn.Style, turn.Easing, turn.RealTime) =
            (new Vector3(0, 150, 0), new Vector3(0, 510, 0), 12, TweenStyle.Loop, Easing.Linear, true);

        var eye = new SceneObject("HeroCardCamera");
        eye.Transform.SetParent(spot.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0, 0.95f, 3.3f);
        eye.Transform.LocalEulerAngles = new Vector3(4, 180, 0);
        var camera = eye.AddComponent<Camera>();
        (camera.CullingMask, camera.ClearColor, camera.FieldOfView) = (1 << RunLayers.ThreeDUi, Palette.Cream, 30);

        var picture = new SceneObject("HeroPortrait");
        var view = picture.AddComponent<ModelView>();
        view.Size = PortraitSize;
        (view.RenderWidth, view.RenderHeight) = (276, 348);
        view.Camera = camera;
        return picture;
    }

    /// <summary>The hero cards' stand, cameras and figures, which live in the 3D scene rather than on the screen.</summary>
    public static SceneObject TakePortraitStand()
    {
        var stand = _portraitStand ?? new SceneObject("HeroCardStand");
        _portraitStand = null;
        return stand;
    }

    private static void OnLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.Transform.ChildCount; i++) OnLayer(obj.Transform.GetChild(i).SceneObject, layer);
    }
}
