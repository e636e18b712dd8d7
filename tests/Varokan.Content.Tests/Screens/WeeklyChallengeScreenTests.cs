/*
 * Runs two visits to the weekly challenge screen in one loaded scene, so that whatever the first
 * visit leaves behind meets the second. Each visit shows the screen through the GUIManager, checks
 * it, clicks back and checks that it closed.
 */
using Varokan.Content.Screens.WeeklyChallenge;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The weekly challenge screen opened, left by its back button and opened again, as a player may do.</summary>
[Collection(BootCollection.Name)]
public sealed class WeeklyChallengeScreenTests : ScreenTest
{
    public WeeklyChallengeScreenTests() : base("weekly") { }

    [Fact]
    public void Opened_again_after_its_back_button_it_shows_its_card_and_its_way_out()
    {
        GUIManager gui = null!;
        host.Load("Weekly", scene =>
        {
            gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            scene.Add(WeeklyChallengeScreen.Build(gui));
        });
        host.Step();
        var screen = gui.weeklyChallengeScreen!;
        var back = screen.Transform.Find("Button.Back")!.SceneObject;

        // Visit 0 is the first opening and visit 1 the reopening. Both use the same screen and
        // back objects, looked up once above, so closing must leave them usable.
        for (int visit = 0; visit < 2; visit++)
        {
            gui.ShowWeeklyChallengeScreen();
            host.Step(2);
            Assert.True(screen.Transform.Find("Card")!.SceneObject.ActiveInHierarchy, $"visit {visit}: the card is hidden");
            Assert.True(back.ActiveInHierarchy, $"visit {visit}: no way out");
            back.GetComponent<Button>()!.Click();
            host.Step(2);
            Assert.False(screen.ActiveInHierarchy);
        }
    }
}
