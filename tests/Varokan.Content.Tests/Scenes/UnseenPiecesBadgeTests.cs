/*
 * Plays the shipped game by touch from the menu to the settings and the heroes screen, and reads
 * the badge on the heroes tile at each return. Pieces are stored straight through DataManager, and
 * a trip to the settings brings the menu up again so that it counts them. Opening the heroes
 * screen must then clear both the stored count and the badge.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The count of hero pieces won and not yet looked at, on the menu's heroes tile, until the heroes screen is opened.</summary>
[Collection(BootCollection.Name)]
public sealed class UnseenPiecesBadgeTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>
    /// Looks the label up anew on each call, so it reads the menu as it stands. The number is the
    /// label's own text, but whether the badge can be seen is the alpha of its parent's sprite: 0
    /// hidden, 1 shown.
    /// </summary>
    private static (string Text, float Alpha) Badge()
    {
        var label = GUIManager.instance!.mainMenuPanel!.GetComponent<Varokan.Game.Ui.MainMenuPanel>()!.unseendrewardlabel!;
        return (label.Text, label.Transform.Parent!.SceneObject.GetComponent<Sprite>()!.Color.A);
    }

    [Fact]
    public void Pieces_won_are_counted_on_the_heroes_tile_once_each_until_the_heroes_screen_is_opened()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        Touches.CloseLaunchPopups(host);
        host.Step(2);
        Assert.Equal(0f, Badge().Alpha);

        // Two pieces, one of them twice, as boxes pay them; the menu counts them as it shows again.
        var data = DataManager.instance!;
        // A piece is a hero and an add-on together: the warrior's crown saved twice adds one, the
        // mighty's boots add another, so three saves must read "2".
        data.SaveCollectedAdons("MORVANI_WARRIOR", Add_On_Rewards.eAddOns.CROWN);
        data.SaveCollectedAdons("MORVANI_WARRIOR", Add_On_Rewards.eAddOns.CROWN);
        data.SaveCollectedAdons("MORVANI_MIGHTY", Add_On_Rewards.eAddOns.BOOTS);
        Finger.Tap(host, "Button.Settings");
        host.Run(1);
        Finger.Tap(host, "Button.Back");
        Assert.True(host.RunUntil(() => GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, 300), "The settings did not lead back to the menu");
        host.Step(2);
        Assert.Equal(("2", 1f), Badge());

        Finger.Tap(host, "Button.MENU_CHARACTERS");
        host.Run(1);
        // Read while the heroes screen is still up: opening it clears the count, not the way back
        // to the menu.
        Assert.Equal(0, data.m_unseenRewards);
        Finger.Tap(host, "Button.Back");
        Assert.True(host.RunUntil(() => GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, 300), "The heroes screen did not lead back to the menu");
        host.Step(2);
        Assert.Equal(0f, Badge().Alpha);
    }
}
