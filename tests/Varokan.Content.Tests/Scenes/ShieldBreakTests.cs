/*
 * Starts the game on a headless host, begins a run, hands the hero the Invincibility power-up and
 * reports an obstacle collision by direct call, so no steering or waiting for a real crash is
 * needed. The outcome is read back from the scene, the power-up state and the run's active flag.
 * The constructor and Dispose bracket the test with a temporary data folder of its own.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The shipped hero's shield, headless: the hit it takes bursts the bubble in shards, and the run goes on.</summary>
[Collection(BootCollection.Name)]
public sealed class ShieldBreakTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-shield-").FullName;
    private readonly HeadlessHost host;

    public ShieldBreakTests() => host = MenuLaunch.Start(folder);

    public void Dispose()
    {
        // The host was started on this folder, so it ends before the recursive delete.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_hit_the_shield_takes_bursts_it_in_shards_and_the_run_goes_on()
    {
        var game = GameManager.instance!;
        DataManager.instance!.setTutorialState(false);
        game.showTutorial = false;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 60 * 15), "No run started");
        host.Run(2);
        game.activatePowerUp(PowerUpTypes.Invincibility, true);
        host.Step(2);
        var hero = PlayerController.instance!;
        var burst = hero.particleSystemsForVFX[GameManager.ShieldBreakVfx];
        // The pattern fails on a missing slot as well as on a burst already active, so the later
        // check proves that the hit switched it on.
        Assert.True(burst is { ActiveSelf: false }, "The hero has no shield break, or it shows before the hit");

        var obstacle = SceneManager.ActiveScene!.RootObjects.SelectMany(r => r.GetComponentsInChildren<ObstacleObject>()).First();
        game.obstacleCollision(obstacle, hero.Transform.Position);
        host.Step(3);

        Assert.True(burst!.ActiveInHierarchy, "The shield break did not show");
        Assert.True(burst.GetComponentsInChildren<ParticleEmitter>().Sum(e => e.ParticleCount) > 10, "The shield break threw no shards");
        Assert.False(PowerUpManager.Running(PowerUpTypes.Invincibility), "The shield outlived its hit");
        Assert.True(game.gameActive, "The shielded hit ended the run");
    }
}
