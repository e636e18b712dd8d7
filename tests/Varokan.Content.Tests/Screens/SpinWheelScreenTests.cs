/*
 * Launches the menu over a temporary data folder, opens the free spin screen through GUIManager
 * and checks it by touch, by reward and by animation. Launch popups are closed first in each test,
 * and the host is stepped after each change so the screen can catch up before it is read. One test
 * grants a reward directly and reads the card's picture, while another taps the spin button and
 * follows the wheel from rest to turning and back to rest.
 */
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The shipped spin wheel, headless: its buttons are reachable by a touch, and a spin ends on the reward card.</summary>
[Collection(BootCollection.Name)]
public sealed class SpinWheelScreenTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-wheel-").FullName;
    private readonly HeadlessHost host;

    public SpinWheelScreenTests()
    {
        GameContent.Register();
        host = MenuLaunch.Start(folder);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A snapshot of what a touch could reach at this moment, so it has to be collected again after
    /// the screen changes.
    /// </summary>
    private static List<string> TappableNames()
    {
        var found = new List<Widget>();
        UiSystem.CollectTappable(found);
        var names = new List<string>(found.Count);
        foreach (var w in found) names.Add(w.Name);
        return names;
    }

    [Fact]
    public void The_wheel_left_by_its_back_button_opens_again_with_its_buttons_tappable()
    {
        Touches.CloseLaunchPopups(host);
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        GUIManager.instance!.showGUI(GUIState.FreeSpin);
        host.Step(30);
        AssertSpinButtonTappable(TappableNames());

        // The back press is only queued here; the steps that follow let the screen act on it
        // before the panel is checked.
        Input.Queue.Back();
        host.Step(15);
        Assert.False(GUIManager.instance.freeSpinPanel!.ActiveInHierarchy);
        GUIManager.instance.showGUI(GUIState.FreeSpin);
        host.Step(30);

        var names = TappableNames();
        AssertSpinButtonTappable(names);
        Assert.Contains("Button.Back", names);
    }

    [Theory]
    [InlineData(PowerUpDataManager.eRewardType.MEGAHEADSTART, "icon_megaheadstart")]
    [InlineData(PowerUpDataManager.eRewardType.HEADSTART, "icon_headstart")]
    [InlineData(PowerUpDataManager.eRewardType.PREMIUM_CURRENCY, "icon_feather")]
    [InlineData(PowerUpDataManager.eRewardType.SHIELD, "icon_shield")]
    [InlineData(PowerUpDataManager.eRewardType.COIN_MAGNET, "icon_magnet")]
    [InlineData(PowerUpDataManager.eRewardType.COINS, "icon_coin")]
    public void The_won_card_shows_the_icon_of_the_reward_won(PowerUpDataManager.eRewardType kind, string icon)
    {
        Touches.CloseLaunchPopups(host);
        GUIManager.instance!.showGUI(GUIState.FreeSpin);
        host.Step(30);
        var spin = FreeSpinPanel.instance!;

        // The grant the wheel makes as it stops on a slot of that kind.
        spin.ReleaseReward(kind, 1);
        // The card may take a while to appear, so a null from ShownArt means not yet; the wait
        // gives up at 60 * 5 = 300 and fails the test.
        Assert.True(host.RunUntil(() => ShownArt(spin) is not null, 60 * 5), "The card showed no picture");

        Assert.Equal(kind, spin.CurrentReward);
        Assert.Equal(icon, ShownArt(spin));
    }

    [Fact]
    public void While_the_wheel_turns_its_pointer_flicks_and_its_glow_is_lit_and_at_rest_both_are_still()
    {
        Touches.CloseLaunchPopups(host);
        // An earlier test's world destroyed the timer, which it takes for the app quitting; this launch has its own.
        new SpinWheelTimer().Initialize();
        // Written before the screen opens, since this test taps Button.SPIN_NOW by name and the
        // video button would not serve.
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        GUIManager.instance!.showGUI(GUIState.FreeSpin);
        host.Step(30);
        var wheel = FreeSpinPanel.instance!.m_spinWheelHandler!;
        var pointer = wheel.Transform.Find(Content.Screens.SpinWheel.SpinWheelScreen.PointerName)!;
        var glow = wheel.Transform.Find(Content.Screens.SpinWheel.SpinWheelScreen.GlowName)!.SceneObject.GetComponent<Sprite>()!;
        Assert.Equal(0f, glow.Alpha);

        Finger.Tap(host, "Button.SPIN_NOW");
        host.Step(20);
        Assert.True(wheel.spin, "The wheel did not start turning");
        Assert.True(wheel.animator!.IsInState("Turning"), "The wheel's animator is in " + wheel.animator.CurrentStateName);
        // Whole degrees seen over twelve steps, without repeats. A still pointer leaves one entry,
        // and more than three are needed, so jitter within a degree does not pass for flicking.
        var angles = new HashSet<int>();
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            angles.Add((int)MathF.Round(pointer.LocalEulerAngles.Z));
        }
        Assert.True(angles.Count > 3, "The pointer stayed at " + string.Join(", ", angles));
        Assert.True(glow.Alpha > 0.3f, $"The glow is at {glow.Alpha}");

        Assert.True(host.RunUntil(() => !wheel.spin, 60 * 10), "The wheel never stopped");
        // The wheel's spin flag drops before the rest is checked; these steps leave time for the
        // animator to reach Still and for the glow and pointer to settle.
        host.Step(60);
        Assert.True(wheel.animator.IsInState("Still"));
        Assert.Equal(0f, glow.Alpha, 2);
        Assert.Equal(0f, Wrap(pointer.LocalEulerAngles.Z), 1);
    }

    /// <summary>
    /// Turns an angle above 180 into its negative equal, so a pointer resting a hair to one side
    /// compares as near zero: 359.98 becomes -0.02, which rounds to 0, while 10 stays 10.
    /// </summary>
    private static float Wrap(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    // The picture the card shows: the one art child switched on.
    private static string? ShownArt(FreeSpinPanel spin)
    {
        var art = spin.rewards!;
        // Checks each child's own switch, not its parents'. The first one on decides the answer,
        // which is null if it holds no sprite; hidden sprites below it count too.
        for (int i = 0; i < art.ChildCount; i++)
            if (art.GetChild(i).SceneObject.ActiveSelf) return art.GetChild(i).SceneObject.GetComponentInChildren<Sprite>(includeInactive: true)?.SpriteName;
        return null;
    }

    // Free or bought with a video, one of the two spin buttons is always up while the wheel is idle.
    private static void AssertSpinButtonTappable(List<string> names) =>
        Assert.True(names.Contains("Button.SPIN_NOW") || names.Contains("Button.SPIN_WATCH"), "Tappable: " + string.Join(", ", names));
}
