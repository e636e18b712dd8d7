using System.Numerics;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The street behind the menu when a player comes home from a run: the hero stands in it as at launch.</summary>
[Collection(Screens.BootCollection.Name)]
public sealed class ReturningMenuTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Home_from_the_end_screen_shows_the_hero_in_the_menu_street_as_at_launch()
    {
        var host = launch.Host;
        // The launch offers are another test's subject: mark them as seen.
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        host.Step(60);
        var narrative = NarrativeManager.instance!;
        var camera = CameraController.instance!.SceneObject.Transform;
        var (cameraAt, hero) = (camera.Position, narrative.GetActiveProfile()!.player!.SceneObject);
        Assert.True(hero.ActiveInHierarchy, "no hero at launch");

        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 60 * 30), "The run never started");
        Assert.True(host.RunUntil(() => GUIManager.instance?.endGamePanel is { ActiveInHierarchy: true }, 60 * 600), "The end screen never showed");
        host.Step(30);
        var home = new List<GUIClickEventReceiver>();
        GUIManager.instance!.endGamePanel!.GetComponentsInChildren(home);
        // A notice may still be up over the end screen; home waits for it as a player would.
        for (int tries = 0; tries < 20 && GUIManager.instance?.mainMenuPanel is not { ActiveInHierarchy: true }; tries++)
        {
            home.Find(r => r.clickType == ClickType.MainMenu)!.OnClick();
            host.Step(60);
        }
        Assert.True(GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, "Home did not lead to the menu");
        host.Step(60);

        var back = narrative.GetActiveProfile()!.player!.SceneObject;
        Assert.True(back.ActiveInHierarchy, "no hero in the returning menu's street");
        Assert.True(Vector3.Distance(cameraAt, camera.Position) < 0.5f, $"the camera looks from {camera.Position}, at launch from {cameraAt}");
    }
}
