using Varokan.Content.Scenes;
using Varokan.Desktop.Hosting;
using Varokan.Desktop.Pictures;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The shipped game launched headless in a fresh data folder, its services answered in process by
/// the stand-ins as on a desktop, each step waiting for the replies on their way so that a busy
/// machine cannot hold the first scene past the test's budget.
/// </summary>
internal sealed class ShippedLaunch : IDisposable
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <param name="clock">The device's clock; the computer's own unless a test sets the device's date.</param>
    /// <param name="folder">A data folder left by an earlier launch, for a relaunch; it stays when this launch ends.</param>
    public ShippedLaunch(int seed = 1, TimeProvider? clock = null, string? folder = null)
    {
        GameContent.Register();
        // Downloaded pictures (the promoted games', the offers') decode as in the window.
        SkiaPictures.Install();
        Input.Reset();
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("varokan-launch-").FullName;
        Host = new HeadlessHost(new WorldOptions { DataFolder = Folder, AssetFolder = Assets, HttpHandler = ShippedGame.Services(Assets, Folder), Seed = seed, Clock = clock ?? TimeProvider.System })
        {
            WaitsForReplies = true,
        };
    }

    private readonly bool ownsFolder;

    public string Folder { get; }

    public HeadlessHost Host { get; }

    /// <summary>Answers the age and the terms, starts the first scene and steps to the main menu; false if it never showed.</summary>
    public bool ReachMenu(bool tutorial)
    {
        Prefs.SetInt("tutorial", tutorial ? 1 : 0);
        Prefs.SetFloat(AgeGateManager.USER_AGE_KEY, 30);
        Prefs.SetInt(QualityCheck.EulaAcceptedKey, 1);
        Host.Load(FirstScene.Name);
        Host.World.SendAppPause(false); // the resume a phone sends as the app comes up
        return Host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 60);
    }

    private static bool IsSingleton(Type type)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(MBSingleton<>)) return true;
        return false;
    }

    /// <summary>The menu of a player past the tutorial who has seen the launch's offers; false if it never showed.</summary>
    public bool ReachMenuOffersSeen()
    {
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        return ReachMenu(tutorial: false);
    }

    /// <summary>
    /// Reaches the menu as a player past the tutorial who has seen the launch's offers, presses Play
    /// and waits for the run to go; false if it never did.
    /// </summary>
    public bool StartRun()
    {
        if (!ReachMenuOffersSeen()) return false;
        var game = Varokan.Game.Run.GameManager.instance!;
        game.PlayGame();
        return Host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, 60 * 10);
    }

    public void Dispose()
    {
        Host.Dispose();
        // The launch offers this player was shown stay with the offer manager, which outlives a world.
        Varokan.Game.Economy.PromotionalPopupManager.Reset();
        ForgetQuitSingletons();
        if (ownsFolder) Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// A scene singleton destroyed with a world takes it for the app quitting; after this the next
    /// launch in the process finds its own again, as a fresh process would.
    /// </summary>
    public static void ForgetQuitSingletons()
    {
        foreach (var type in typeof(MBSingleton<>).Assembly.GetTypes())
            if (!type.IsAbstract && IsSingleton(type) && Activator.CreateInstance(type) is Behaviour singleton)
                type.GetMethod("Initialize", Type.EmptyTypes)!.Invoke(singleton, null);
    }
}
