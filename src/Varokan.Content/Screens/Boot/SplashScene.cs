using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Boot;

/// <summary>The splash: the title picture, a loading bar with a spinning coin, and rotating tips.</summary>
public static class SplashScene
{
    public const int BuildIndex = 3;
    private static readonly Vector2 BarSize = new(760, 56);
    private const float SpinnerSize = 96;
    private const float TipSize = 44;
    private const string CoinIcon = "icon_coin";

    public static readonly SceneDefinition Definition = new(QualityCheck.SplashSceneName, BuildIndex, Build);

    private static void Build(SceneBuilder scene)
    {
        var screen = scene.Add(BootBackdrop.Build("SplashScreen"));
        var theme = Theme.Current;

        // The spinning coin leads the bar inside the card, where it reads as part of the loading and
        // not as an ornament stuck on the houses behind.
        var spinner = Icon(CoinIcon, SpinnerSize);
        spinner.Name = "Spinner";
        spinner.AddComponent<LoadingAnim>();
        var card = Card(UiRoot.ReferenceWidth - 2 * theme.EdgeMargin + 40, Row(spinner, Bar(out var bar, out var fill)), Tips());
        // A dark card, so that the tips' yellow heading reads well.
        card.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.Color = Palette.Indigo;
        card.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.16f), new Vector2(0, 250));
        Add(screen, card);

        var loader = scene.Add("LoadMainScene").AddComponent<LoadMainSceneFromSplash>();
        loader.progressBar = bar;
        loader.progressForeground = fill;
    }

    private static SceneObject Bar(out ProgressBar bar, out SceneObject fill)
    {
        var track = new SceneObject("LoadingBar");
        bar = track.AddComponent<ProgressBar>();
        bar.Size = BarSize;
        Add(track, Sliced(PillSprite, BarSize, Palette.Shade(Palette.Indigo, 0.45f)));
        fill = Sliced(PillSprite, BarSize - new Vector2(12), Palette.Marigold);
        fill.Name = "Fill";
        Add(track, fill);
        bar.Foreground = fill.GetComponent<Sprite>();
        return track;
    }

    private static SceneObject Tips()
    {
        var theme = Theme.Current;
        var tips = Text("BOOT_LOADING", theme.BodyFont, TipSize, Palette.White, new Vector2(BarSize.X + 40, TipSize * 2.6f));
        tips.Name = "LoadingTips";
        tips.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        tips.AddComponent<LoadingBar>();
        return tips;
    }
}
