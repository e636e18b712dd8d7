using Varokan.Content.Scenes;
using Varokan.Content.Screens.Boot;
using Varokan.Content.Tests.Screens;
using Varokan.Desktop.Pictures;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The start-up picture of a shipped launch: read from the streamed assets, handed to the phone and
/// drawn over the whole screen once the studio's logo has had its seconds after the first resume, through the quality check, until the first
/// screen a player answers (a new player's age card) or, for a returning player, the splash's load of
/// the menu takes it away; a forced update takes it away as its screen comes.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class StartUpPictureTests : IDisposable
{
    private static readonly string ShippedPicture =
        Path.Combine(AppContext.BaseDirectory, "Assets", "StreamingAssets", "VadedazeZazivPlugins", "app_bg_image.jpg");

    private readonly PhoneLaunch launch;

    public StartUpPictureTests()
    {
        // The picture's bytes decode as in the window.
        SkiaPictures.Install();
        launch = new PhoneLaunch("start-up-picture", services: true);
    }

    public void Dispose() => launch.Dispose();

    private static StartUpPicture Picture => SceneObject.FindFirst<StartUpPicture>()!;

    private string SceneName => launch.Host.World.ActiveScene?.Name ?? "";

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_picture_covers_the_boot_from_the_first_resume_until_the_age_card_the_menu_or_an_update_screen(bool returning, bool forcedUpdate)
    {
        var host = launch.Host;
        Prefs.SetInt("tutorial", 0);
        if (forcedUpdate)
            launch.Variables!.Edit(doc => doc["gameVariables"]!["forceUpdateConfig"] =
                "{\"NewVersion\":\"99.0.0\",\"AppStoreUrlAndroid\":\"https://store.varokan.invalid/app/com.varokan.game\",\"IsForceUpdate\":true,\"IsSDKEnable\":true}");
        if (returning)
        {
            Prefs.SetFloat(AgeGateManager.USER_AGE_KEY, 30);
            Prefs.SetInt(QualityCheck.EulaAcceptedKey, 1);
        }
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false);
        Assert.True(host.RunUntil(() => Picture.Showing, 60 * 5), "no start-up picture after the studio's logo");
        Assert.Equal(File.ReadAllBytes(ShippedPicture), launch.Device.BackgroundImage);
        var drawn = Picture.SceneObject.GetComponentInChildren<TextureWidget>()!;
        Assert.Equal((1080, 1920), (drawn.Picture!.Width, drawn.Picture.Height));
        var screen = Picture.SceneObject.GetComponent<UiRoot>()!.CanvasRect;
        Assert.True(drawn.CanvasRect.Min.X <= screen.Min.X && drawn.CanvasRect.Min.Y <= screen.Min.Y
            && drawn.CanvasRect.Max.X >= screen.Max.X && drawn.CanvasRect.Max.Y >= screen.Max.Y, $"the picture {drawn.CanvasRect} leaves part of the screen {screen} bare");
        var over = UiRoot.Live.Where(r => r.Depth > Picture.SceneObject.GetComponent<UiRoot>()!.Depth).Select(r => r.SceneObject.Name);
        Assert.Equal([ToastStrip.ObjectName], over);

        // Still up while the quality check decides, and until the next scene takes it away.
        Assert.True(host.RunUntil(() => SceneName == QualityCheck.SceneName, 60 * 30), "the quality check never came");
        if (forcedUpdate)
        {
            var update = SceneObject.FindFirst<Varokan.Game.RemoteConfig.ForceUpdatePopup>()!;
            Assert.True(host.RunUntil(() => update.yesBtn is { ActiveInHierarchy: true }, 60 * 10), "no update screen");
            host.Step(2);
            Assert.False(launch.Device.IsBackgroundImageShown, "the phone still shows the picture over the update screen");
            Assert.False(Picture.Showing, "the picture stays over the update screen");
            return;
        }
        Assert.True(Picture.Showing, "the picture went before the quality check was done");
        if (!returning)
        {
            Assert.True(host.RunUntil(() => SceneName == LegalPermissionsScene.SceneName, 60 * 30), "no age card on a first launch");
            Assert.True(Picture.Showing, "the picture went before the age card came");
            host.Step(2);
            Assert.False(Picture.Showing, "the picture stays over the age card");
            return;
        }
        Assert.True(host.RunUntil(() => SceneName == QualityCheck.SplashSceneName, 60 * 30), "no splash for a returning player");
        Assert.True(Picture.Showing, "the picture went before the splash");
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 60), "the menu never showed");
        Assert.False(Picture.Showing, "the picture stays over the menu");
        Assert.False(launch.Device.IsBackgroundImageShown);
    }
}
