/*
 * Adds the shop, box and reward parts of the main scene, partly as popups registered with their
 * own classes and partly as scene objects built around the shared GUIManager. The popup
 * registrations take no scene, while each built screen has to be passed to the scene builder to
 * become part of it.
 */
using Varokan.Content.Screens.MysteryBox;
using Varokan.Content.Screens.Popups;
using Varokan.Content.Screens.SpinWheel;
using Varokan.Engine.Scenes;
using Varokan.Game.Economy;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The economy's screens and popups: boxes, the wheel, offers, costumes and the reward popups.
public static partial class MainScene
{
    private static void Economy(SceneBuilder scene, GUIManager gui)
    {
        ShopPopups.Register();
        BoxPopups.Register();
        RewardPopups.Register();
        scene.Add(RewardPopups.RewardPopupObject(gui));
        scene.Add(WelcomeBackScreen(gui));
        scene.Add(Single<FreeCoinsMenuManager>("FreeCoinsMenuManager"));
        scene.Add(MysteryBoxScreen.Build(gui));
        scene.Add(FestivalGiftScreen.Build(gui));
        scene.Add(Screens.Costumes.CostumeStoreScreen.TakeStand());
        scene.Add(Screens.Costumes.CostumeStoreScreen.TakeLeavePopup());
        scene.Add(SpinWheelScreen.Build(gui));
        // The roster comes as two objects, the screen and its stand, and both must be added.
        var (roster, rosterStand) = Screens.Costumes.RosterScreen.Build(gui);
        scene.Add(roster);
        scene.Add(rosterStand);
    }

    // The menu shows the welcome-back cards as a screen of their own.
    private static SceneObject WelcomeBackScreen(GUIManager gui)
    {
        var root = new SceneObject("WelcomeBackScreen");
        root.AddComponent<Engine.Widgets.UiRoot>();
        var panel = RewardPopups.WelcomeBack();
        Kit.Screens.Ui.Add(root, panel);
        // The manager keeps the panel itself, not the root, because only the panel is hidden: the
        // root stays active and switching the panel on is enough to show the cards.
        gui.WelcomeBackPanel = panel;
        panel.SetActive(false);
        return root;
    }
}
