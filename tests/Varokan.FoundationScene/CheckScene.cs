using System.Globalization;
using System.Numerics;
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.FoundationScene;

/// <summary>
/// The whole check: a running jointed figure on a bent, hazy street, a marker at +x, and the
/// check screen. A click on the button and a left or right key each show on screen and on
/// standard output.
/// </summary>
internal static class CheckScene
{
    public const string Name = "FoundationCheck";

    public static readonly SceneDefinition Definition = new(Name, 0, Build);

    /// <summary>"NAME at X Y": where a widget lies, as a share of the picture from its top-left corner.</summary>
    private static string Where(string name, Vector2 canvas)
    {
        var share = new Vector2(0.5f + canvas.X / UiRoot.ReferenceWidth, 0.5f - canvas.Y / UiRoot.ReferenceHeight);
        return string.Create(CultureInfo.InvariantCulture, $"{name} at {share.X:0.####} {share.Y:0.####}");
    }

    private static void Build(SceneBuilder scene)
    {
        RenderSettings.HazeStart = 35;
        RenderSettings.HazeEnd = 150;
        // The street drops away ahead and curves a little to the left, as a run's street does.
        ShaderGlobals.SetVector(WorldBend.NearCurve, new Vector4(-3, -9, 0, 0));
        ShaderGlobals.SetVector(WorldBend.FarCurve, Vector4.Zero);

        CheckStreet.Build(scene);

        var hero = SampleHero.Create();
        scene.Add(hero.Root);
        hero.Root.Transform.Position = new Vector3(0, 0, 2);
        var runner = hero.Root.AddComponent<LaneRunner>();

        var camera = scene.Add("Camera");
        camera.Transform.Position = new Vector3(0, 4.4f, -6.5f);
        camera.Transform.LocalEulerAngles = new Vector3(12, 0, 0);
        camera.AddComponent<Camera>().IsMain = true;

        int taps = 0;
        Label? status = null;
        void Show() => status!.Text = string.Create(CultureInfo.InvariantCulture, $"Taps: {taps}   Lane: {runner.Lane}");
        status = CheckScreen.Build(scene, () =>
        {
            taps++;
            Show();
            Report.Line($"clicked {taps}");
        });
        runner.OnLaneChanged = _ => Show();
        Show();

        Report.Line(Where("button", CheckScreen.ButtonCentre));
        Report.Line(Where("list", CheckScreen.ListCentre));
    }
}
