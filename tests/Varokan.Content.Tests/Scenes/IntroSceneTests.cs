/*
 * Checks which hero dummies stand active in the intro behind the menu, and how the intro and the
 * run's own hero hand over to each other. Both tests set CharacterManager.CurrentSelChar and then
 * read the active entries of playerDummies. One sets the intro up again by calling
 * InitializeNarrative itself; the other plays into a run and comes back through backToMainMenu.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Game.Economy;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The street behind the menu shows the hero the player has chosen, whichever it is.</summary>
[Collection(BootCollection.Name)]
public sealed class IntroSceneTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Theory]
    [InlineData(CharacterType.CHARACTER_1)]
    [InlineData(CharacterType.CHARACTER_3)]
    [InlineData(CharacterType.CHARACTER_5)]
    public void The_menu_street_stands_the_chosen_hero_alone(CharacterType chosen)
    {
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        var intro = NarrativeManager.instance!;
        CharacterManager.CurrentSelChar = chosen;
        intro.InitializeNarrative();
        launch.Host.Step();

        var standing = intro.playerDummies.Where(d => d.SceneObject.ActiveInHierarchy).Select(d => d.characterType).ToList();
        // Comparing the whole list catches a second active dummy as well as a wrong or missing
        // one.
        Assert.Equal([chosen], standing);
    }

    [Fact]
    public void Play_swings_into_the_run_and_home_brings_back_the_street_with_the_hero_chosen_since()
    {
        var host = launch.Host;
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        var intro = NarrativeManager.instance!;
        var game = GameManager.instance!;
        var hero = PlayerController.instance!;
        Assert.False(hero.internalMeshObject!.ActiveSelf, "The run's hero stands on the menu beside the intro's");

        game.PlayGame();
        Assert.True(host.RunUntil(() => !intro.SceneObject.ActiveSelf, 60 * 5), "The intro never ended");
        Assert.True(hero.internalMeshObject.ActiveSelf, "The run's hero did not take over");
        Assert.Equal(CameraStates.LevelBasedFollower, CameraController.instance!.ActiveState);
        // A camera still under a parent would inherit that parent's movement on top of its own
        // following.
        Assert.Null(CameraController.instance.SceneObject.Transform.Parent);
        Assert.True(host.RunUntil(() => game.gameActive && game.shouldPlayerRun, 60 * 2), "Play did not go ahead");

        // Home, as a player goes after choosing another hero.
        game.pauseGame(true, true, false);
        // The choice changes while the run is paused and before the way home, and the test makes
        // no InitializeNarrative call here, so backToMainMenu has to lead to the new hero being
        // shown.
        CharacterManager.CurrentSelChar = CharacterType.CHARACTER_3;
        game.backToMainMenu(true);
        host.Run(1f);
        Assert.True(intro.SceneObject.ActiveInHierarchy, "The intro is not back behind the menu");
        Assert.Equal("Entry", intro.animator!.CurrentStateName);
        var standing = intro.playerDummies.Where(d => d.SceneObject.ActiveInHierarchy).Select(d => d.characterType).ToList();
        Assert.Equal([CharacterType.CHARACTER_3], standing);
        Assert.False(game.gameActive);
    }
}
