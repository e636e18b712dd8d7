/*
 * Plays the shipped game headless and checks two HUD effects by stepping the host and reading the
 * live scene objects. Each test starts from its own launch, reaches its screen, triggers the
 * effect through the game's own methods, then compares sprite alpha, position and active state
 * across steps. The launch is disposed after each test, but the game's static state outlives it,
 * so a test sets the statics it depends on.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The run's HUD in the shipped game: the power-up buttons' beating backings and the light of a skipped tutorial.</summary>
[Collection(BootCollection.Name)]
public sealed class RunHudDressingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the two tests do not share a
    /// launch.
    /// </summary>
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void A_shown_power_up_button_beats_behind_while_the_run_goes_and_not_while_it_is_paused()
    {
        var host = launch.Host;
        Assert.True(launch.StartRun(), "The run never started");
        DataManager.instance!.UpdateShieldCount(2);
        var right = InGameRightPanel.instance!;
        right.enablePowerUps();
        host.Step(2);

        var shield = right.shieldbtn!.SceneObject;
        var chain = new List<string>();
        // Walks from the button up to the root, because one inactive ancestor is enough to hide
        // it; the failure message then shows which one is off.
        for (var t = shield.Transform; t is not null; t = t.Parent) chain.Add(t.SceneObject.Name + ":" + t.SceneObject.ActiveSelf);
        Assert.True(shield.ActiveInHierarchy, "The owned shield's button is not shown " + string.Join(" < ", chain) + " shields " + DataManager.instance!.GetShieldCount());
        // Fails on two matches as well as on none, so the button must have exactly one backing.
        var blink = Assert.Single(right.blinkBG, b => b.Transform.IsChildOf(shield.Transform));
        Assert.Equal(7, right.blinkBG.Length); // each owned power-up and each run-start booster
        Assert.True(blink.ActiveInHierarchy, "No backing behind the shown button");
        // It beats: its glow swells and fades, drawn behind the button's face.
        var glow = blink.GetComponent<Sprite>()!;
        var alphas = new List<float>();
        // Compares the extremes over 40 consecutive steps, so the test need not know where in its
        // beat the glow starts.
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            alphas.Add(glow.Alpha);
        }
        Assert.True(alphas.Max() - alphas.Min() > 0.25f, $"The backing does not beat: alpha {alphas.Min()}..{alphas.Max()}");
        Assert.Equal(0, blink.Transform.GetSiblingIndex());
        // Drawn, under the button's face, and wider than the button so that it shows around it.
        var drawn = new List<DrawnWidget>();
        UiSystem.CollectDrawn(drawn);
        // FindIndex gives -1 for a widget that was not drawn. A missing glow fails the first check
        // below, and a missing face fails the second, since no index from 0 up is less than -1.
        int glowAt = drawn.FindIndex(d => d.Widget == glow), faceAt = drawn.FindIndex(d => d.Widget == shield.GetComponent<Engine.Widgets.Button>()!.TintTarget);
        Assert.True(glowAt >= 0 && glowAt < faceAt, $"The backing is not drawn under the face (at {glowAt}, face at {faceAt}, tint {(glowAt >= 0 ? drawn[glowAt].Tint : default)}, clip {(glowAt >= 0 ? drawn[glowAt].Clip : null)})");
        Assert.True(glow.CanvasRect.Size.X > shield.GetComponent<Widget>()!.CanvasRect.Size.X * 1.3f, $"The backing ({glow.CanvasRect.Size}) hides behind its button");

        GameManager.instance!.pauseGame(true, true, false);
        host.Step(2);
        // ActiveSelf requires each backing to be switched off itself; a hidden parent would not
        // satisfy it.
        Assert.All(right.blinkBG, b => Assert.False(b.ActiveSelf, b.Transform.Parent!.SceneObject.Name + "'s backing shows in the pause"));
        GameManager.instance.pauseGame(false, false, false);
        host.Step(2);
        Assert.True(blink.ActiveInHierarchy, "The backing did not come back with the run");
    }

    [Fact]
    public void Skipping_the_tutorial_throws_a_burst_of_light_that_spreads_and_fades_over_the_hud()
    {
        var host = launch.Host;
        // A launch offers the skip once; an earlier test's launch in this process may have had it.
        TopLeftPanel.skipFTUEOnce = true;
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");
        var game = GameManager.instance!;
        game.PlayGame();
        var top = SceneObject.FindFirst<TopLeftPanel>(includeInactive: true)!;
        Assert.True(host.RunUntil(() => top.skipFtueObject is { ActiveInHierarchy: true }, 60 * 10), "The tutorial run offered no skip");
        Assert.Same(top, TopLeftPanel.instance);
        var burst = top.skipFtueParticle!;
        // Rules out a burst that was already showing, so the later check can credit it to the
        // skip.
        Assert.False(burst.ActiveInHierarchy, "The burst shows before any skip");

        // As the player taps the HUD's skip button and then the popup's skip.
        top.OnClick_SkipPopUp();
        host.Step(2);
        var popup = SceneObject.FindFirst<PopUpSkipFTUE>();
        Assert.True(popup is not null, "The skip popup did not open");
        popup!.OnClick_SkipFTUE();
        // A single step, so that the flash is read while still bright; its alpha must exceed 0.8
        // here.
        host.Step();
        Assert.True(burst.ActiveInHierarchy, "No burst as the tutorial was skipped");
        // Relies on child order: the flash comes first and the stars follow.
        var flash = burst.Transform.GetChild(0).SceneObject.GetComponent<Sprite>()!;
        var star = burst.Transform.GetChild(1);
        // Copied into locals before time runs on, as both objects keep changing.
        float early = flash.Alpha, near = star.LocalPosition.Length();
        host.Run(1f);
        Assert.True(early > 0.8f && flash.Alpha < 0.05f, $"The flash did not shine and fade ({early} to {flash.Alpha})");
        // Measured from the burst's own origin: a star first seen 20 units out must end beyond
        // 120.
        Assert.True(star.LocalPosition.Length() > near + 100, "The stars did not fly out");
        // At least nine children, so eight or more besides the flash.
        Assert.True(burst.Transform.ChildCount > 8, "Too few stars in the burst");
        Assert.False(game.showTutorial);
    }
}
