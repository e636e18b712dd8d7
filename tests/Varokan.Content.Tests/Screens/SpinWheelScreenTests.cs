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
        CloseLaunchPopups();
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        GUIManager.instance!.showGUI(GUIState.FreeSpin);
        host.Step(30);
        AssertSpinButtonTappable(TappableNames());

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
    [InlineData(PowerUpDataManager.eRewardType.PREMIUM_CURRENCY, "icon_gem")]
    [InlineData(PowerUpDataManager.eRewardType.SHIELD, "icon_shield")]
    [InlineData(PowerUpDataManager.eRewardType.COIN_MAGNET, "icon_magnet")]
    [InlineData(PowerUpDataManager.eRewardType.COINS, "icon_coin")]
    public void The_won_card_shows_the_icon_of_the_reward_won(PowerUpDataManager.eRewardType kind, string icon)
    {
        CloseLaunchPopups();
        GUIManager.instance!.showGUI(GUIState.FreeSpin);
        host.Step(30);
        var spin = FreeSpinPanel.instance!;

        // The grant the wheel makes as it stops on a slot of that kind.
        spin.ReleaseReward(kind, 1);
        Assert.True(host.RunUntil(() => ShownArt(spin) is not null, 60 * 5), "The card showed no picture");

        Assert.Equal(kind, spin.CurrentReward);
        Assert.Equal(icon, ShownArt(spin));
    }

    // An offer may greet the menu first, as it greets players; it is not what these tests are about.
    private void CloseLaunchPopups()
    {
        for (int i = 0; i < 8 && PopupManager.GetInstance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            host.Step(2);
        }
    }

    // The picture the card shows: the one art child switched on.
    private static string? ShownArt(FreeSpinPanel spin)
    {
        var art = spin.rewards!;
        for (int i = 0; i < art.ChildCount; i++)
            if (art.GetChild(i).SceneObject.ActiveSelf) return art.GetChild(i).SceneObject.GetComponentInChildren<Sprite>(includeInactive: true)?.SpriteName;
        return null;
    }

    // Free or bought with a video, one of the two spin buttons is always up while the wheel is idle.
    private static void AssertSpinButtonTappable(List<string> names) =>
        Assert.True(names.Contains("Button.SPIN_NOW") || names.Contains("Button.SPIN_WATCH"), "Tappable: " + string.Join(", ", names));
}
