/*
 * Applies power-ups to the hero of the main scene and checks what becomes visible: sky coins,
 * wings, effect objects and the camera's picture. The flight tests go through PowerUpPickup.Apply,
 * as a pickup with the game and its data, and then step the host until the flight has reached the
 * point of interest. The effect tests call the hero directly. They rest on state held by the
 * PowerUpManager and GUIManager singletons, which must be set before the hero is asked to show
 * anything.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Run;

/// <summary>What the power-ups show on the hero in a run: the flight with its sky coins, the effect objects, the swirl.</summary>
public sealed class HeroPowerUpTests : RunWorldTest
{
    [Fact]
    public void A_jet_pack_lays_sky_coins_at_flight_height_that_travel_with_the_street_and_return_to_the_pool_on_landing()
    {
        _run.Play();
        _run.Game.godMode = true;
        var sky = FlyCoinsManager.instance!;
        float heroZ = _run.HeroPosition.Z;

        PowerUpPickup.Apply(PowerUpTypes.JetPack, false, DataManager.instance!, _run.Game);

        // A copy of the list, because landing empties skyCoins and the same groups are still to be
        // checked after it.
        var groups = sky.skyCoins.ToList();
        // Flight distance is speed times duration. Cutting the quotient to a whole number and
        // adding 1 counts the group at the very start too: a flight of 5.4 separations gets 6
        // groups.
        int expected = (int)(_run.Hero.flyingSpeed * UpgradeData.Duration(4) / FlyCoinsManager.GROUP_SEPARATION) + 1;
        Assert.True(expected > 5, "The flight is too short to test");
        Assert.Equal(expected, groups.Count);
        Assert.All(groups, g => Assert.Equal(MainSceneFlightHeight, g.Transform.Position.Y, 3));
        Assert.Equal(heroZ + FlyCoinsManager.PIVOIT_OFFSET, groups[0].Transform.Position.Z, 3);
        Assert.True(_run.Hero.ActivateWings && _run.Hero._WingsObj!.ActiveInHierarchy);
        Assert.All(groups, g => Assert.Same(sky.skyCoinsParent, g.Transform.Parent));

        // Both baselines are read before stepping, so that the coins' travel and the hero's run
        // cover the same 30 steps.
        float firstZ = groups[0].Transform.Position.Z, ran = _run.Hero.totalMoveDistance;
        _run.Host.Step(30);
        // Within a frame's step of the distance the hero ran meanwhile.
        Assert.InRange(firstZ - groups[0].Transform.Position.Z, _run.Hero.totalMoveDistance - ran - 0.3f, _run.Hero.totalMoveDistance - ran + 0.3f);

        Assert.True(_run.Host.RunUntil(() => !_run.Hero.ActivateWings, 60 * 60), "The flight never ended");
        Assert.Empty(sky.skyCoins);
        // Leaving the list is not enough: the groups must also be switched off, or coins would
        // hang in the sky after landing.
        Assert.All(groups, g => Assert.False(g.ActiveSelf));
        // The flight must hand back the ordinary pull of a jump. Gravity is negative, while
        // jumpDownwardForce holds the same amount without the sign.
        Assert.Equal(-_run.Hero.jumpDownwardForce, _run.Hero.gravity);
    }

    [Fact]
    public void The_camera_keeps_the_hero_and_the_street_ahead_in_view_on_the_ground_and_in_flight()
    {
        _run.Play();
        _run.Game.godMode = true;
        _run.RunUpTo("OBS_Barricade", 15f);
        var hero = _run.HeroPosition;
        AssertInView(hero + new Vector3(0, 0.6f, 0), "the running hero");
        AssertInView(hero + new Vector3(0, 0, 15f), "the barricade ahead");

        PowerUpPickup.Apply(PowerUpTypes.JetPack, false, DataManager.instance!, _run.Game);
        Assert.True(_run.Host.RunUntil(() => _run.HeroPosition.Y > MainSceneFlightHeight - 1f, 60 * 10), "The hero never reached flight height");
        // The hero may still be up to 1 below flight height here; the extra second lets him and
        // the camera settle before the picture is judged.
        _run.Host.Run(1f);
        var flying = _run.HeroPosition;
        AssertInView(flying + new Vector3(0, 0.6f, 0), "the flying hero");
        // Groups less than 8 ahead are left out, and the nearest of the others is checked. Plain Z
        // serves as the distance ahead because the hero makes no turn in this test.
        var coins = FlyCoinsManager.instance!.skyCoins.Select(g => g.Transform.Position).Where(p => p.Z > flying.Z + 8f).ToList();
        Assert.NotEmpty(coins);
        AssertInView(coins.MinBy(p => p.Z), "the next sky coins");
    }

    // Inside the main camera's view: in front of it and within its vertical and (portrait) horizontal angle.
    private static void AssertInView(Vector3 point, string what)
    {
        var camera = Camera.Main!;
        var t = camera.SceneObject.Transform;
        var d = point - t.Position;
        // The offset is measured along the camera's own axes, so the test holds for a tilted
        // camera. Depth is negative for a point behind it.
        float depth = Vector3.Dot(d, t.Forward);
        // FieldOfView is the full vertical angle in degrees, and dividing by 360 instead of 180
        // halves it as well. At 60 degrees and depth 10 the half height is 10 × tan 30°, about
        // 5.77; the half width follows from the reference screen's proportions.
        float halfHeight = depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * UiRoot.ReferenceWidth / UiRoot.ReferenceHeight;
        Assert.True(depth > camera.Near, $"{what} is behind the camera");
        Assert.True(MathF.Abs(Vector3.Dot(d, t.Up)) < halfHeight, $"{what} is above or below the picture");
        Assert.True(MathF.Abs(Vector3.Dot(d, t.Right)) < halfWidth, $"{what} is beside the picture");
    }

    private const float MainSceneFlightHeight = Content.Scenes.MainScene.FlightHeight;

    [Fact]
    public void While_a_special_power_up_runs_a_normal_one_shows_nothing_but_the_magnet_still_pulls()
    {
        _run.Play();
        var hero = _run.Hero;
        // The effect objects are indexed by the number of their PowerUpTypes value, so the enum's
        // order and this list must stay in step.
        var shield = hero.powerUpEffectsList[(int)PowerUpTypes.Invincibility]!;
        // Set directly, without starting the hover board, since the hero's choice to show effects
        // depends on this field.
        PowerUpManager.instance!.activeSpecialPowerUp = SpecialPowerUpTypes.HoverBoard;

        hero.activatePowerUp(PowerUpTypes.Invincibility, true);
        hero.activatePowerUp(PowerUpTypes.CoinMagnet, true);
        Assert.False(shield.ActiveSelf);
        Assert.False(hero.powerUpEffectsList[(int)PowerUpTypes.CoinMagnet]!.ActiveSelf);
        // The magnet has two sides: its effect object stays hidden like any other, but the trigger
        // and the game's flag must come on, or coins would not be drawn in.
        Assert.True(hero.coinMagnetTrigger!.ActiveSelf);
        Assert.True(_run.Game.isCoinMagnetActivated);

        PowerUpManager.instance.activeSpecialPowerUp = SpecialPowerUpTypes.None;
        // The same call as before now shows the shield, which proves that the special power-up
        // alone had hidden it.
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
        // Switched off first, so that a swirl left on by the scene cannot pass for one that
        // ShowTransition started.
        swirl.SetActive(false);
        GUIManager.instance!.guiState = state;
        _run.Hero.ShowTransition();
        Assert.Equal(shown, swirl.ActiveSelf);
    }
}
