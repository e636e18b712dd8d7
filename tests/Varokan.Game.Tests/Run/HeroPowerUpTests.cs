using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Run;

/// <summary>What the power-ups show on the hero in a run: the flight with its sky coins, the effect objects, the swirl.</summary>
public sealed class HeroPowerUpTests : ProfileTest
{
    private readonly RunWorld _run = new();

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_jet_pack_lays_sky_coins_at_flight_height_that_travel_with_the_street_and_return_to_the_pool_on_landing()
    {
        _run.Play();
        _run.Game.godMode = true;
        var sky = FlyCoinsManager.instance!;
        float heroZ = _run.HeroPosition.Z;

        PowerUpPickup.Apply(PowerUpTypes.JetPack, false, DataManager.instance!, _run.Game);

        var groups = sky.skyCoins.ToList();
        int expected = (int)(_run.Hero.flyingSpeed * UpgradeData.Duration(4) / FlyCoinsManager.GROUP_SEPARATION) + 1;
        Assert.True(expected > 5, "The flight is too short to test");
        Assert.Equal(expected, groups.Count);
        Assert.All(groups, g => Assert.Equal(MainSceneFlightHeight, g.Transform.Position.Y, 3));
        Assert.Equal(heroZ + FlyCoinsManager.PIVOIT_OFFSET, groups[0].Transform.Position.Z, 3);
        Assert.True(_run.Hero.ActivateWings && _run.Hero._WingsObj!.ActiveInHierarchy);
        Assert.All(groups, g => Assert.Same(sky.skyCoinsParent, g.Transform.Parent));

        float firstZ = groups[0].Transform.Position.Z, ran = _run.Hero.totalMoveDistance;
        _run.Host.Step(30);
        // Within a frame's step of the distance the hero ran meanwhile.
        Assert.InRange(firstZ - groups[0].Transform.Position.Z, _run.Hero.totalMoveDistance - ran - 0.3f, _run.Hero.totalMoveDistance - ran + 0.3f);

        Assert.True(_run.Host.RunUntil(() => !_run.Hero.ActivateWings, 60 * 60), "The flight never ended");
        Assert.Empty(sky.skyCoins);
        Assert.All(groups, g => Assert.False(g.ActiveSelf));
        Assert.Equal(-_run.Hero.jumpDownwardForce, _run.Hero.gravity);
    }

    private const float MainSceneFlightHeight = Content.Scenes.MainScene.FlightHeight;

    [Fact]
    public void While_a_special_power_up_runs_a_normal_one_shows_nothing_but_the_magnet_still_pulls()
    {
        _run.Play();
        var hero = _run.Hero;
        var shield = hero.powerUpEffectsList[(int)PowerUpTypes.Invincibility]!;
        PowerUpManager.instance!.activeSpecialPowerUp = SpecialPowerUpTypes.HoverBoard;

        hero.activatePowerUp(PowerUpTypes.Invincibility, true);
        hero.activatePowerUp(PowerUpTypes.CoinMagnet, true);
        Assert.False(shield.ActiveSelf);
        Assert.False(hero.powerUpEffectsList[(int)PowerUpTypes.CoinMagnet]!.ActiveSelf);
        Assert.True(hero.coinMagnetTrigger!.ActiveSelf);
        Assert.True(_run.Game.isCoinMagnetActivated);

        PowerUpManager.instance.activeSpecialPowerUp = SpecialPowerUpTypes.None;
        hero.activatePowerUp(PowerUpTypes.Invincibility, true);
        Assert.True(shield.ActiveSelf);
        hero.activatePowerUp(PowerUpTypes.Invincibility, false);
        Assert.False(shield.ActiveSelf);
    }

    [Theory]
    [InlineData(GUIState.InGame, true)]
    [InlineData(GUIState.Pause, true)]
    [InlineData(GUIState.MainMenu, false)]
    [InlineData(GUIState.EndGame, false)]
    public void The_swirl_of_a_change_of_form_shows_only_where_the_run_is_on_screen(GUIState state, bool shown)
    {
        var swirl = _run.Hero.particleSystemsForVFX[4]!;
        swirl.SetActive(false);
        GUIManager.instance!.guiState = state;
        _run.Hero.ShowTransition();
        Assert.Equal(shown, swirl.ActiveSelf);
    }
}
