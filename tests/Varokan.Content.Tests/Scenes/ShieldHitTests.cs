using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;


namespace Varokan.Content.Tests.Scenes;

/// <summary>The shield in the shipped game: it takes one hit, and the player sees it give way.</summary>
[Collection(BootCollection.Name)]
public sealed class ShieldHitTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void The_shield_takes_one_hit_uncounted_and_bursts_on_the_hero()
    {
        var host = launch.Host;
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        host.Run(1f);
        // As a pickup hands it over; the unsteered hero then runs into the first obstacle in his lane.
        game.activatePowerUp(PowerUpTypes.Invincibility, true);
        var hero = PlayerController.instance!;
        var bubble = hero.powerUpEffectsList[(int)PowerUpTypes.Invincibility]!;
        host.Step(2);
        Assert.True(bubble.ActiveInHierarchy, "No shield bubble on the hero");
        int hits = DataManager.instance!.getCollisionCount();

        // Taken again whenever it runs out before the street puts an obstacle in his way.
        game.obstacleName = "";
        for (int i = 0; i < 60 * 90 && game.obstacleName.Length == 0; i++)
        {
            if (!PowerUpManager.Running(PowerUpTypes.Invincibility)) game.activatePowerUp(PowerUpTypes.Invincibility, true);
            host.Step();
        }
        Assert.True(game.obstacleName.Length > 0, "The shielded hero met no obstacle");
        host.Step();
        Assert.False(PowerUpManager.Running(PowerUpTypes.Invincibility), "The shield outlasted its hit");

        Assert.True(game.gameActive, "The hit under the shield ended the run");
        Assert.Equal(hits, DataManager.instance!.getCollisionCount());
        Assert.False(bubble.ActiveInHierarchy, "The bubble stayed after the shield went");
        host.Step(2);
        Assert.False(Varokan.Game.Ui.TopLeftPanel.instance!.Timer_object!.ActiveInHierarchy, "The HUD still shows the broken shield");
        var burst = hero.particleSystemsForVFX.ElementAtOrDefault(GameManager.ShieldBreakVfx);
        Assert.True(burst is { ActiveInHierarchy: true }, $"No burst as the shield gave way ({hero.particleSystemsForVFX.Length} slots, {burst?.ActiveSelf})");
        Assert.Contains(burst!.GetComponentsInChildren<Varokan.Engine.Animation.ParticleEmitter>(), e => e.IsPlaying);
    }
}
