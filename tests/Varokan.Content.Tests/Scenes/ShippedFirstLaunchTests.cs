using Varokan.Content.Scenes;
using Varokan.Content.Screens.Boot;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// A first launch of the shipped game, answered with a player's fingers: the age card, the legal
/// card with its texts and its refused back key, the splash and then the menu.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ShippedFirstLaunchTests : IDisposable
{
    // Nothing on this road reads the calendar: a device date moved either way mid-way changes nothing.
    private readonly DeviceDate clock = new(DateTimeOffset.UtcNow);
    private readonly PhoneLaunch launch;

    public ShippedFirstLaunchTests() => launch = new PhoneLaunch("first-launch", services: true, clock: clock);

    public void Dispose() => launch.Dispose();

    private static bool Shows(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true };

    private static string AgeShown => SceneObject.Find("AgeText")!.GetComponent<Label>()!.Text;

    // Down on the button, held, then up, as a finger that stays put.
    private void Hold(string name, float seconds)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var target = tappable.Find(w => w.Name == name);
        Assert.True(target is not null, $"{name} is not tappable");
        var centre = UiRoot.CanvasToScreen(target!.CanvasRect.Center);
        Input.Queue.TouchDown(0, centre);
        launch.Host.Run(seconds);
        Input.Queue.TouchUp(0, centre);
        launch.Host.Step(2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-400)]
    [InlineData(400)]
    public void A_new_player_picks_an_age_reads_and_accepts_the_terms_and_reaches_the_menu(int daysMoved)
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Prefs.SetInt("tutorial", 0);
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false); // the resume a phone sends as the app comes up
        Assert.True(host.RunUntil(() => host.World.ActiveScene?.Name == LegalPermissionsScene.SceneName && Shows("AgeCard"), 60 * 30), $"No age card on a first launch: scene {host.World.ActiveScene?.Name}, card {SceneObject.Find("AgeCard")?.ActiveInHierarchy}");
        host.Step(5);
        Assert.Equal("13", AgeShown);
        Assert.False(Shows("LegalCard"), "the legal card shows before the age is answered");

        // One step at the press, then one every fifth of a second while held.
        Hold("Button.AgeUp", 1f);
        Assert.InRange(int.Parse(AgeShown, System.Globalization.CultureInfo.InvariantCulture), 18, 19);
        Hold("Button.AgeDown", 0.05f);
        int age = int.Parse(AgeShown, System.Globalization.CultureInfo.InvariantCulture);
        Finger.Tap(host, "Button.AGE_CONFIRM");
        Assert.Equal(age, AgeGateManager.Age);
        Assert.Equal(age, Prefs.GetFloat(AgeGateManager.USER_AGE_KEY, -1));
        Assert.True(Shows("LegalCard"), "the legal card did not follow the age");
        clock.Now += TimeSpan.FromDays(daysMoved);

        // A legal text opens over the card; the back key closes it, and on the bare card it is refused.
        Finger.Tap(host, "Button.LEGAL_PRIVACY");
        Assert.True(Shows("Window.LEGAL_PRIVACY"), "the privacy policy did not open");
        Input.Queue.Back();
        host.Step(2);
        Assert.False(Shows("Window.LEGAL_PRIVACY"), "the back key left the privacy policy open");
        Input.Queue.Back();
        host.Run(0.3f);
        Assert.Equal(LegalPermissionsScene.SceneName, host.World.ActiveScene!.Name);
        Assert.Equal(LicenseAgreement.BackRefusedToast, SceneObject.FindFirst<ToastStrip>()?.Showing);
        Assert.True(Shows("LegalCard"), "the back key left the legal card");

        // Accept answers only once the terms are ticked.
        Finger.Tap(host, "Button.LEGAL_ACCEPT");
        Assert.Equal(LegalPermissionsScene.SceneName, host.World.ActiveScene!.Name);
        Assert.Equal(0, Prefs.GetInt(QualityCheck.EulaAcceptedKey, 0));
        Finger.Tap(host, "Button.TickBox");
        Finger.Tap(host, "Button.LEGAL_ACCEPT");
        Assert.Equal(1, Prefs.GetInt(QualityCheck.EulaAcceptedKey, 0));
        Assert.Equal(QualityCheck.SplashSceneName, host.World.ActiveScene!.Name);

        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 60), "The menu never showed after the splash");
    }
}
