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
        Assert.Equal([chosen], standing);
    }
}
