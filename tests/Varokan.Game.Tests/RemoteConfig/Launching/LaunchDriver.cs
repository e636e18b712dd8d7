/*
 * Plays one launch from a JSON request to a JSON result. Run installs the log sink, world, device
 * and project settings, starts the plugins, and then waits in turn for the variables, the files
 * and the prices before it reads any values. Callbacks write into one LaunchResult, and Pump keeps
 * advancing the world until a condition on that result or on the file lists holds. The run
 * variables, news feed and update check follow only if the request asks for them. A wait that runs
 * out throws nothing; the result just shows what was missing.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;

namespace Varokan.Game.Tests.RemoteConfig.Launching;

/// <summary>
/// One start of the game's remote configuration inside its own load context: the plugin layer's
/// start-up, the variable load with its data files, the price-list refresh, and the force-update
/// check, driven by a world that advances with the wall clock.
/// </summary>
public static class LaunchDriver
{
    /// <summary>
    /// Wall seconds allowed on top of the patience. The world clock stands still while a reply is
    /// on its way, so world time alone might never end a wait; with a patience of 20 the loop stops
    /// after 140 wall seconds.
    /// </summary>
    private const double HangGuardSeconds = 120;

    /// <summary>
    /// LaunchContext finds this method by name through reflection and passes one string. Both sides
    /// use JSON because a class loaded in two contexts counts as two different types, so a
    /// LaunchResult could not be cast by the caller.
    /// </summary>
    public static string Run(string requestJson)
    {
        var request = JsonConvert.DeserializeObject<LaunchRequest>(requestJson)!;
        var result = new LaunchResult();
        // Added before the world exists, so that exceptions during its set-up are kept too. The
        // lock lets lines arrive from several threads.
        Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Exception)
                lock (result.Exceptions) result.Exceptions.Add(line);
        });
        // The world sends through this same instance whose Busy flag Pump reads; with two
        // instances the clock would not be held.
        var network = new InFlightHandler(request.HeldPaths);
        var world = new Engine.Scenes.World(new WorldOptions
        {
            DataFolder = request.DataFolder,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
            Online = request.ServerUrl is not null,
            HttpHandler = network,
        });
        App.OpenUrl = result.OpenedUrls.Add;
        new AndroidDevice(request.DataFolder).Install();
        ProjectManager.instance = Project(request.ServerUrl);

        QVPluginsManager.Initialize();
        // Subscribed before Initialize, so that a file completed early is not missed.
        GameBalancingPlugin.OnFileDownloadComplete += result.StoredFiles.Add;
        GameBalancingPlugin.Initialize("English", false, () => result.Callbacks++, false);
        var waited = Pump(world, network, () => result.Callbacks > 0, request.PatienceSeconds);
        // The files get only what the first wait left over: after 5 of 20 seconds, 15 remain.
        Pump(world, network, FilesSettled, Math.Max(0, request.PatienceSeconds - waited));

        // The price list has the full patience again, whatever the variables and files used up.
        PricingPlugin.Instance.RefreshPricingItems(() => result.PricesReady = true);
        Pump(world, network, () => result.PricesReady, request.PatienceSeconds);

        result.Initialized = GameBalancingPlugin.isInitialized;
        result.AllFilesDownloaded = GameBalancingPlugin.IsAllFilesDownloaded();
        foreach (var name in request.Variables) result.Variables[name] = GameBalancingPlugin.GetVariableValue(name);
        foreach (var name in request.Files) result.Files[name] = PluginsManager.GetFileData(name);
        foreach (var name in request.Items) result.Items[name] = Describe(PricingPlugin.Instance.GetItem(name));
        if (request.RunPreferences.Length > 0) ReadRunVariables(request, result);
        if (request.PrepareNewsFeed)
        {
            // A null list counts as 0 entries, which keeps it apart from the initial -1 that means
            // no callback.
            PluginsManager.GetNewsFeedList((list, _) => result.NewsFeedEntries = list?.Count ?? 0, false);
            Pump(world, network, () => result.NewsFeedEntries >= 0, request.PatienceSeconds);
        }
        if (request.CheckForUpdate) CheckForUpdate(world, request, result);

        world.Quit();
        // Written after the world has quit, so an exception logged while quitting can still be in
        // the answer.
        return JsonConvert.SerializeObject(result);
    }

    private static void ReadRunVariables(LaunchRequest request, LaunchResult result)
    {
        var run = new GameManager();
        run.ReadRemoteVariables();
        // A key that was never saved gives an empty text. Keys starting with "FShare" are read as
        // strings and the others as integers, written without regard to the machine's culture.
        foreach (var key in request.RunPreferences)
            result.RunPreferences[key] = Prefs.HasKey(key) ? (key.StartsWith("FShare", StringComparison.Ordinal) ? Prefs.GetString(key, "") : Prefs.GetInt(key, 0).ToString(CultureInfo.InvariantCulture)) : "";
        // These two come from the object's fields, not from the preferences, and are added besides
        // the requested keys.
        result.RunPreferences["AdLadderTimer field"] = run.AdLadderTimer.ToString(CultureInfo.InvariantCulture);
        result.RunPreferences["ReviveTimer field"] = run.ReviveTimer.ToString(CultureInfo.InvariantCulture);
    }

    private static ProjectManager Project(string? serverUrl)
    {
        // The ".invalid" ending is reserved and never resolves, so an offline launch has
        // well-formed addresses that reach no server.
        var server = serverUrl ?? "http://offline.varokan.invalid";
        return new ProjectManager
        {
            gameIdAndroid = "varokan-test",
            gameVariableApiUrl = server + "/api/",
            pricingToolUrl = server + "/v1/",
            pricingToolUrl_v2 = server + "/v2/",
            platform = Plateform.Android,
        };
    }

    private static void CheckForUpdate(Engine.Scenes.World world, LaunchRequest request, LaunchResult result)
    {
        var popupObject = SceneObject.Create("ForceUpdatePopup");
        var popup = popupObject.AddComponent<ForceUpdatePopup>();
        popup.yesBtn = Button("Update", popupObject);
        popup.skipBtn = Button("Skip", popupObject);
        var manager = new ForceUpdateManager();
        manager.InitForceUpdate(popup);
        // The popup's state is read only after the world has taken one step; each press below gets
        // its step in the same way, so MayGoOn ends with one entry more than there are presses.
        world.Step();
        result.PopupShown = popup.yesBtn.ActiveSelf;
        result.SkipShown = popup.skipBtn.ActiveSelf;
        result.MayGoOn.Add(manager.m_GameUpdateCheckCompleted);
        foreach (var press in request.Presses)
        {
            // Any text other than "update" counts as the skip button.
            if (press == "update") popup.YesResponse();
            else popup.NoResponse();
            world.Step();
            result.MayGoOn.Add(manager.m_GameUpdateCheckCompleted);
        }
    }

    private static SceneObject Button(string name, SceneObject parent)
    {
        var button = SceneObject.Create(name, parent.Transform);
        // Starts hidden, so that an active button afterwards proves the check showed it.
        button.SetActive(false);
        return button;
    }

    /// <summary>Every download that will run has ended: the other files wait for the required ones, which may have failed.</summary>
    private static bool FilesSettled()
    {
        var files = GameVariableAPI.GetAllFilesInfo();
        var required = GameVariableAPI.GetAllRequiredFilesInfo();
        // Without both lists there is nothing to wait for.
        if (files is null || required is null) return true;
        static bool Ended(CDNFileInfo f) => f.isFileDownloaded || f.GetLocalMD5() == "0";
        if (!required.TrueForAll(Ended)) return false;
        // If a required file ended without being downloaded, this is true at once, because the
        // other files will not start. If all required ones arrived, the rest must end as well.
        return !required.TrueForAll(f => f.isFileDownloaded) || files.TrueForAll(Ended);
    }

    /// <summary>
    /// An item with 10 Tokens, 5000 Coins and an Extra_1 of 3 gives "10 5000 3".
    /// </summary>
    private static string? Describe(PricingItem? item) =>
        item is null
            ? null
            : item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens) + " " + item.GetPrice_Int(Globals.CurrencyPricingTool.Coins) + " " + item.Extra_1;

    /// <summary>
    /// Advances the world with the wall clock until the condition holds or the world has run for
    /// the patience, holding the clock while a reply is on its way so that a slow machine cannot
    /// make the game's own time limits expire. The wall-clock guard only stops a launch that hangs.
    /// </summary>
    /// <returns>The world seconds that passed.</returns>
    private static double Pump(Engine.Scenes.World world, InFlightHandler network, Func<bool> done, double patienceSeconds)
    {
        var start = world.RealSeconds;
        var wall = Stopwatch.StartNew();
        var last = wall.Elapsed.TotalSeconds;
        while (!done() && world.RealSeconds - start < patienceSeconds && wall.Elapsed.TotalSeconds < patienceSeconds + HangGuardSeconds)
        {
            var now = wall.Elapsed.TotalSeconds;
            // Time spent while busy is dropped and not saved up: last moves on in each round, so
            // three busy seconds do not reach the world as one jump afterwards.
            var elapsed = network.Busy ? 0 : now - last;
            // When the world did not move, the thread gives way so that network workers can run.
            if (world.Advance(elapsed) == 0) Thread.Yield();
            last = now;
        }

        return world.RealSeconds - start;
    }
}
