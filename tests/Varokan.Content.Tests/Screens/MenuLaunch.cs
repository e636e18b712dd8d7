using Varokan.Content.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// The shipped main scene launched headless for a returning adult player past the tutorial, with
/// the launch offers already seen, stepped to its menu. Screen tests start their launches here.
/// </summary>
internal static class MenuLaunch
{
    /// <summary>A fresh headless world over <paramref name="folder"/> with the game's content registered, nothing loaded yet.</summary>
    public static HeadlessHost Fresh(string folder)
    {
        GameContent.Register();
        Input.Reset();
        return new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") });
    }

    public static HeadlessHost Start(string folder)
    {
        var host = Fresh(folder);
        Open(host);
        return host;
    }

    /// <summary>Loads the main scene in a fresh world and steps it to its menu.</summary>
    public static void Open(HeadlessHost host)
    {
        // A window reports its size, which also maps its pixels to the canvas; headless, say it here.
        UiRoot.SetScreenSize((int)UiRoot.ReferenceWidth, (int)UiRoot.ReferenceHeight);
        Prefs.SetInt("tutorial", 0);
        // The offer a launch may open waits for a tap that these players do not make.
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        AgeGateManager.Age = 30;
        host.Load(MainScene.Name);
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The menu never showed");
        host.Step(2);
    }
}
