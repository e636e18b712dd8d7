/*
 * Drives whole game starts and compares what the game ends up with against what the server sent:
 * variables, config files, price lists, news feed, run preferences and the update popup. A test
 * first edits the server's documents or spoils some of its paths, then calls Launch, which
 * completes the request and hands it to Run. A second Launch in the same test sees what the first
 * one saved, so the order of edits and launches is the scenario itself. An offline launch gets no
 * server address and can show only saved or built-in data.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Game.Tests.RemoteConfig.Launching;

namespace Varokan.Game.Tests.RemoteConfig;

/// <summary>
/// Whole starts of remote configuration against a real HTTP server on loopback. Each launch runs
/// in a fresh copy of the game, on a data folder that carries over between the launches of a test.
/// </summary>
public sealed class RemoteConfigLaunchTests : IDisposable
{
    private const string Revive = "ReviveConfigData.txt";
    private const string Mediation = "qv_ad_mediation_config.txt";
    /// <summary>
    /// Launch asks for these names in every run, and the tests look them up in the result's
    /// Variables.
    /// </summary>
    private static readonly string[] Variables = ["ReviveTimer", "Boost_cap", "FShareLink"];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so neither the saved data nor
    /// the server's edits leak from one test into another.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("varokan-remote-").FullName;
    private readonly LoopbackServer _server = new(TestKeys.Shipped);

    public void Dispose()
    {
        _server.Dispose();
        // Setting KEEP_DATA to some value keeps the folder and prints its path, so the files of a
        // failed test can be inspected.
        if (Environment.GetEnvironmentVariable("KEEP_DATA") is null) Directory.Delete(_data, recursive: true); else Console.WriteLine("DATA " + _data);
    }

    private LaunchResult Launch(bool online = true, double patience = 20, bool checkForUpdate = false, params string[] presses) =>
        Launch(new LaunchRequest { ServerUrl = online ? _server.Url : null, CheckForUpdate = checkForUpdate, Presses = presses, PatienceSeconds = patience });

    /// <summary>
    /// Fills in what the launches have in common, on the caller's own object and over anything
    /// already set there. The other settings, such as RunPreferences or PrepareNewsFeed, pass
    /// through as the caller gave them.
    /// </summary>
    private LaunchResult Launch(LaunchRequest request)
    {
        request.DataFolder = _data;
        // Read when the launch is made, so a test has to call Silence before Launch.
        request.HeldPaths = _server.SilencedPaths;
        request.Variables = Variables;
        // The climbing name is asked for in every launch; the test on such names relies on it
        // being reported as null.
        request.Files = [Revive, Mediation, "../QVPlayerPref.bin"];
        request.Items = ["FB_REWARD", "CHEST_OF_COINS"];
        return Run(request);
    }

    private static LaunchResult Run(LaunchRequest request)
    {
        // Request and result cross over as JSON text, so a setting reaches the launched game only
        // if it survives serialization.
        var result = JsonConvert.DeserializeObject<LaunchResult>(LaunchContext.Run(JsonConvert.SerializeObject(request)))!;
        // These checks hold for every launch, including those with a silent or corrupt server:
        // exactly one callback, a finished start, prices ready and no exception. Tests of failures
        // therefore need not repeat them.
        Assert.Equal(1, result.Callbacks);
        Assert.True(result.Initialized);
        Assert.True(result.PricesReady);
        Assert.True(result.Exceptions.Count == 0, string.Join("\n", result.Exceptions));
        return result;
    }

    private static string BuiltIn(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", "game_variable_api_files", "cdn_files", name)).Trim();

    /// <summary>
    /// The built-in document has a ReviveTimer of 5, so a test must serve another number, such as
    /// 7, to tell the two sources apart.
    /// </summary>
    private void ServeVariables(float version, int reviveTimer) => _server.Variables.Edit(doc =>
    {
        doc["gameVariableVersion"] = version;
        doc["gameVariables"]!["ReviveTimer"] = reviveTimer;
    });

    /// <summary>
    /// First throws when no entry has the name, so this works only for files the server's document
    /// already lists.
    /// </summary>
    private JObject Entry(string name) =>
        (JObject)((JArray)_server.Variables.Document["files"]!).First(e => e.Value<string>("name") == name);

    /// <summary>
    /// A launch goes by the md5 marker to decide whether to download. Here it is a plain text such
    /// as "2" and not a digest of the content. The flags run after the marker is set, so they can
    /// still change it.
    /// </summary>
    private void ServeNewFile(string name, string content, string marker = "2", Action<JObject>? flags = null)
    {
        _server.Variables.SetFile(name, Encoding.UTF8.GetBytes(content));
        _server.Variables.Edit(_ =>
        {
            var entry = Entry(name);
            entry["md5"] = marker;
            flags?.Invoke(entry);
        });
    }

    [Fact]
    public void The_first_launch_takes_the_servers_document_and_serves_the_built_in_files_without_downloading()
    {
        ServeVariables(2, 7);

        var first = Launch();

        Assert.Equal("7", first.Variables["ReviveTimer"]);
        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
        // No marker was changed, so the built-in copies count as current: nothing is fetched, and
        // yet all files are reported as downloaded.
        Assert.Empty(_server.Variables.Downloads);
        Assert.True(first.AllFilesDownloaded);
        // The item text starts with the tokens and then the coins: a list with Tokens 6 and Coins
        // 4321 is expected as "6 4321 2" further down.
        Assert.Equal("5 1000 2", first.Items["FB_REWARD"]);
    }

    [Fact]
    public void An_unchanged_relaunch_downloads_nothing_and_an_offline_one_keeps_the_saved_document()
    {
        ServeVariables(2, 7);
        ServeNewFile(Revive, """{"changed":1}""");
        Launch();
        // Taken after the first launch, which had a changed file to fetch, so the comparison below
        // shows that the two later launches added none.
        var downloads = _server.Variables.Downloads.Count;

        var again = Launch();
        var offline = Launch(online: false);

        Assert.Equal(downloads, _server.Variables.Downloads.Count);
        Assert.Equal("""{"changed":1}""", again.Files[Revive]);
        Assert.Equal("7", offline.Variables["ReviveTimer"]);
        Assert.Equal("""{"changed":1}""", offline.Files[Revive]);
    }

    [Fact]
    public void A_changed_marker_downloads_the_file_once_and_tells_the_listeners()
    {
        ServeNewFile(Revive, """{"version":2}""");

        var first = Launch();

        Assert.Equal([Revive], _server.Variables.Downloads);
        Assert.Contains(Revive, first.StoredFiles);
        Assert.Equal("""{"version":2}""", first.Files[Revive]);
        Assert.True(first.AllFilesDownloaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_encrypted_and_compressed_file_is_stored_plain(bool contentInBytes)
    {
        ServeNewFile(Revive, """{"secret":true}""", flags: e =>
        {
            // The two flags are texts, and the differing case and outer spaces check that both are
            // ignored when they are read.
            e["isEncrypted"] = "Yes";
            e["isCompressed"] = " yes ";
            e["isContentInBytes"] = contentInBytes;
        });

        var first = Launch();

        Assert.Equal("""{"secret":true}""", first.Files[Revive]);
        Assert.Contains(Revive, first.StoredFiles);
    }

    [Fact]
    public void A_required_file_that_fails_is_served_built_in_holds_back_the_others_and_is_fetched_again_next_time()
    {
        const string later = "WelcomeBackConfig.txt";
        ServeNewFile(Revive, """{"required":2}""");
        ServeNewFile(later, """{"later":2}""");
        _server.Fail("/files/" + Revive);

        var first = Launch(patience: 8);
        _server.Heal("/files/" + Revive);
        // The marker is the same as in the first launch, so this works only if the failed download
        // was not recorded as done.
        var second = Launch();

        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
        // This file was available on the server all along; it is missing only because the required
        // one before it failed.
        Assert.DoesNotContain(later, first.StoredFiles);
        Assert.False(first.AllFilesDownloaded);
        Assert.Equal("""{"required":2}""", second.Files[Revive]);
        // The order counts too: the required file is stored before the other.
        Assert.Equal([Revive, later], second.StoredFiles);
        Assert.True(second.AllFilesDownloaded);
    }

    [Fact]
    public void A_payload_that_does_not_decrypt_is_not_stored_and_the_built_in_copy_serves()
    {
        ServeNewFile(Revive, "plain text sent as if it were encrypted", flags: e => e["isEncrypted"] = "yes");
        // Replaces the body for this path, so the client gets something its key cannot open
        // although the entry says it is encrypted.
        _server.AnswerGarbage("/files/" + Revive, Encoding.UTF8.GetBytes("bm90IGNpcGhlcg=="));

        var first = Launch(patience: 5);

        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
        Assert.DoesNotContain(Revive, first.StoredFiles);
    }

    [Fact]
    public void A_corrupt_reply_falls_back_to_the_saved_document_and_never_replaces_it()
    {
        ServeVariables(2, 7);
        Launch();
        _server.AnswerGarbage("/api/", Encoding.UTF8.GetBytes("%%% not a document %%%"));

        var corrupt = Launch();
        // An offline start has only the disk to read from, so a 7 here proves that the corrupt
        // reply did not overwrite the saved document. The launch before it could not show that on
        // its own.
        var offline = Launch(online: false);

        Assert.Equal("7", corrupt.Variables["ReviveTimer"]);
        Assert.Equal("7", offline.Variables["ReviveTimer"]);
    }

    [Theory]
    [InlineData("gameVariableVersion", "three")]
    [InlineData("gameVariables", "not an object")]
    public void A_document_that_decrypts_but_does_not_parse_falls_back_to_the_saved_one(string key, string value)
    {
        ServeVariables(2, 7);
        Launch();
        // The edited document is still encrypted properly on its way out, so the reply opens and
        // fails only when it is read: the version is no number, or the variables are a text.
        _server.Variables.Edit(doc => doc[key] = value);

        var broken = Launch();
        var offline = Launch(online: false);

        Assert.Equal("7", broken.Variables["ReviveTimer"]);
        Assert.Equal("7", offline.Variables["ReviveTimer"]);
    }

    [Fact]
    public void A_corrupt_first_reply_falls_back_to_the_built_in_document()
    {
        // Nothing has been saved yet, so the fallback goes down to the built-in document with its
        // ReviveTimer of 5.
        _server.AnswerGarbage("/api/", Encoding.UTF8.GetBytes("%%%"));

        var first = Launch();

        Assert.Equal("5", first.Variables["ReviveTimer"]);
        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
    }

    [Fact]
    public void A_refusing_status_counts_as_no_reply()
    {
        ServeVariables(2, 7);
        // The rest of the document is good and carries a 7, so getting 5 shows that the status
        // alone discards it.
        _server.Variables.Edit(doc => doc["status"] = "error");

        var first = Launch();

        Assert.Equal("5", first.Variables["ReviveTimer"]);
    }

    [Fact]
    public void A_new_document_without_variables_keeps_the_saved_ones_for_the_next_offline_start()
    {
        ServeVariables(2, 7);
        Launch();
        _server.Variables.Edit(doc =>
        {
            doc["gameVariableVersion"] = 3;
            // An empty object is well formed, unlike the broken documents above, so this reply can
            // be read and must still not wipe the saved variables.
            doc["gameVariables"] = new JObject();
        });

        var empty = Launch();
        var offline = Launch(online: false);

        Assert.Equal("7", empty.Variables["ReviveTimer"]);
        Assert.Equal("7", offline.Variables["ReviveTimer"]);
    }

    [Fact]
    public void A_silent_server_times_out_and_the_game_boots_on_the_built_in_document()
    {
        _server.Silence("/api/");

        // More patience than the default 20, because the start goes on only once the request has
        // timed out.
        var first = Launch(patience: 30);

        Assert.Equal("5", first.Variables["ReviveTimer"]);
        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
    }

    [Fact]
    public void A_file_name_that_climbs_out_of_its_folder_is_never_written_nor_read()
    {
        _server.Variables.SetFile("../QVPlayerPref.bin", Encoding.UTF8.GetBytes("overwritten"));
        // The entry is listed as required and its content is really served, so nothing but the
        // check of the name stands between the client and the write.
        _server.Variables.Edit(doc => ((JArray)doc["files"]!).Add(new JObject
        {
            ["name"] = "../QVPlayerPref.bin",
            ["md5"] = "9",
            ["isRequiredOnLaunch"] = 1,
        }));

        var first = Launch(patience: 8);

        Assert.Null(first.Files["../QVPlayerPref.bin"]);
        // Searches by content and not by name, so a copy stored under another name in the data
        // folder is caught as well.
        Assert.DoesNotContain(Directory.GetFiles(_data, "*", SearchOption.AllDirectories), f => File.ReadAllText(f) == "overwritten");
        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
    }

    [Fact]
    public void Offline_the_first_launch_boots_on_the_built_in_document_and_price_list()
    {
        var first = Launch(online: false);

        Assert.Equal("5", first.Variables["ReviveTimer"]);
        Assert.Equal("10", first.Variables["Boost_cap"]);
        Assert.Equal(BuiltIn(Revive), first.Files[Revive]);
        Assert.Equal("5 1000 2", first.Items["FB_REWARD"]);
        // The trailing space belongs to the expected text: the third part is empty for this item.
        Assert.Equal("45 30000 ", first.Items["CHEST_OF_COINS"]);
    }

    /// <summary>
    /// Price2 is the second number of the item text, so 1234 gives "5 1234 2" in place of the
    /// built-in "5 1000 2". The version has to change along with it, because an unchanged version
    /// is not downloaded again.
    /// </summary>
    private void ServeOlderList(string version, int fbCoins) => _server.Prices.Edit(p =>
    {
        p.ItemsVersion = version;
        ((JObject)((JArray)p.Items["Items"]!).First(i => i.Value<string>("ItemName") == "FB_REWARD"))["Price"]!["Price2"] = fbCoins;
    });

    [Fact]
    public void A_price_list_reply_that_does_not_decrypt_keeps_the_saved_list()
    {
        ServeOlderList("2", fbCoins: 1234);
        var first = Launch();
        // Without a higher version the list would not be requested, and the garbage below would
        // never reach the client.
        _server.Prices.Edit(p => p.ItemsVersion = "3");
        _server.AnswerGarbage("/v1/getItemData", Encoding.UTF8.GetBytes("not a list"));

        var corrupt = Launch();
        var offline = Launch(online: false);

        Assert.Equal("5 1234 2", first.Items["FB_REWARD"]);
        Assert.Equal("5 1234 2", corrupt.Items["FB_REWARD"]);
        Assert.Equal("5 1234 2", offline.Items["FB_REWARD"]);
    }

    [Fact]
    public void A_price_list_reply_without_items_keeps_the_saved_list()
    {
        ServeOlderList("2", fbCoins: 1234);
        var first = Launch();
        _server.Prices.Edit(p =>
        {
            p.ItemsVersion = "3";
            p.Items["Items"] = new JArray();
        });

        var empty = Launch();
        var offline = Launch(online: false);

        Assert.Equal("5 1234 2", first.Items["FB_REWARD"]);
        Assert.Equal("5 1234 2", empty.Items["FB_REWARD"]);
        Assert.Equal("5 1234 2", offline.Items["FB_REWARD"]);
    }

    [Fact]
    public void An_unchanged_price_list_version_is_not_downloaded_again()
    {
        Launch();
        var requests = _server.Prices.ItemRequests;

        var again = Launch();

        Assert.Equal(1, requests);
        // The server's counter runs on across launches, so staying at 1 means that the second one
        // did not ask for the items.
        Assert.Equal(1, _server.Prices.ItemRequests);
        Assert.Equal("5 1000 2", again.Items["FB_REWARD"]);
    }

    /// <summary>
    /// The switch to the newer price protocol is itself a game variable, so which list a launch
    /// asks for depends on the variables it has read. The currencies are passed as JSON text
    /// because the list holds them as a string.
    /// </summary>
    private void UseNewerPriceList(string fbCurrencies)
    {
        _server.Variables.Edit(doc => doc["gameVariables"]!["QV_SHOULD_USE_NEW_PRICING_PLUGIN"] = "True");
        _server.Prices.Edit(p => p.List["items"]!["FB_REWARD"]!["0"]!["currencies"] = fbCurrencies);
    }

    [Fact]
    public void The_newer_price_list_is_saved_and_a_bad_reply_leaves_the_saved_list_in_use()
    {
        UseNewerPriceList("""{"Tokens":6,"Coins":4321}""");
        var first = Launch();
        _server.AnswerGarbage("/v2/", Encoding.UTF8.GetBytes("not encrypted"));

        var corrupt = Launch();
        // Offline, the switch to the newer list comes from the saved variables.
        var offline = Launch(online: false);

        Assert.Equal("6 4321 2", first.Items["FB_REWARD"]);
        Assert.Equal("6 4321 2", corrupt.Items["FB_REWARD"]);
        Assert.Equal("6 4321 2", offline.Items["FB_REWARD"]);
    }

    [Fact]
    public void A_newer_price_list_that_reports_an_error_is_neither_used_nor_saved()
    {
        UseNewerPriceList("""{"Tokens":6,"Coins":4321}""");
        _server.Prices.Edit(p =>
        {
            p.List["error"] = true;
            // The older protocol would show this price: the built-in list must come from the newer one.
            p.ItemsVersion = "2";
            ((JArray)p.Items["Items"]!).First(i => i.Value<string>("ItemName") == "FB_REWARD")["Price"]!["Price2"] = 999;
        });

        var first = Launch();
        var offline = Launch(online: false);

        // A result of "6 4321 2" would mean that the list with the error was used, and "5 999 2"
        // that the launch fell back to the older protocol.
        Assert.Equal("5 1000 2", first.Items["FB_REWARD"]);
        Assert.Equal("5 1000 2", offline.Items["FB_REWARD"]);
    }

    /// <summary>
    /// Without a language the key is left out altogether, and the images of such an entry are
    /// looked for under "en".
    /// </summary>
    private static JObject Feed(int id, int position, float version, string? language = null)
    {
        var feed = new JObject { ["feedId"] = id, ["position"] = position, ["feedVersion"] = version, ["feedName"] = "feed" + id };
        if (language is not null) feed["language"] = language;
        return feed;
    }

    private string ImageFolder(int id, string language) => Path.Combine(_data, "tarnwick", "News_Feeds_Images", id.ToString(System.Globalization.CultureInfo.InvariantCulture), language);

    [Fact]
    public void The_news_feed_is_saved_after_each_load_and_a_changed_entry_loses_its_images()
    {
        _server.Variables.Edit(doc => doc["newsFeeds"] = new JArray(Feed(1, 1, 1), Feed(2, 2, 1, "hi")));
        Launch();
        // No folder is created here, so the launch must already have made one for each entry and
        // language; otherwise this write throws.
        File.WriteAllText(Path.Combine(ImageFolder(1, "en"), "banner.jpg"), "image");
        File.WriteAllText(Path.Combine(ImageFolder(2, "hi"), "banner.jpg"), "image");
        // Only entry 1 gets a new version, from 1 to 2, so only its image may go.
        _server.Variables.Edit(doc => doc["newsFeeds"] = new JArray(Feed(1, 1, 2), Feed(2, 2, 1, "hi")));

        Launch();
        // Both entries now claim position 3. The saved file is expected to keep version 2 from the
        // launch before, and entry 2 to keep its image although its version rose to 3, so this
        // feed must not be taken over.
        _server.Variables.Edit(doc => doc["newsFeeds"] = new JArray(Feed(1, 3, 3), Feed(2, 3, 3)));
        Launch();

        Assert.False(File.Exists(Path.Combine(ImageFolder(1, "en"), "banner.jpg")));
        Assert.True(File.Exists(Path.Combine(ImageFolder(2, "hi"), "banner.jpg")));
        var saved = JArray.Parse(File.ReadAllText(Path.Combine(_data, "tarnwick", "updated_news_feed_data.txt")));
        Assert.Equal(2f, saved[0]!.Value<float>("feedVersion"));
    }

    [Fact]
    public void Preparing_the_news_feed_stores_each_missing_image_once()
    {
        var png = new byte[] { 0x89, 0x50, 0x4E, 0x47, 1, 2, 3 };
        // Used here just to serve fixed bytes for the paths under /images/.
        _server.AnswerGarbage("/images/", png);
        var feed = Feed(4, 1, 1);
        feed["urlBanner"] = _server.Url + "/images/banner.png";
        _server.Variables.Edit(doc => doc["newsFeeds"] = new JArray(feed));

        var first = Launch(new LaunchRequest { ServerUrl = _server.Url, PrepareNewsFeed = true });
        var second = Launch(new LaunchRequest { ServerUrl = _server.Url, PrepareNewsFeed = true });

        Assert.Equal(1, first.NewsFeedEntries);
        Assert.Equal(1, second.NewsFeedEntries);
        Assert.Equal(png, File.ReadAllBytes(Path.Combine(ImageFolder(4, "en"), "banner.png")));
        // One request over two launches: the second finds the image already stored.
        Assert.Equal(1, _server.RequestsTo("/images/"));
    }

    /// <summary>
    /// Each name comes back under itself, and the tests also read a second value under the name
    /// with " field" added.
    /// </summary>
    private LaunchResult ReadRun(bool online = true) => Launch(new LaunchRequest
    {
        ServerUrl = online ? _server.Url : null,
        RunPreferences = ["Boost_cap", "Boost_count", "Retry_count", "ReviveTimer", "AdLadderTimer", "FShareLink"],
    });

    [Fact]
    public void The_first_online_start_mirrors_the_variables_and_fills_every_daily_counter_to_its_cap()
    {
        // With the link taken out of the document, the game has to supply its own default store
        // link.
        _server.Variables.Edit(doc => ((JObject)doc["gameVariables"]!).Remove("FShareLink"));

        var first = ReadRun();

        Assert.Equal("10", first.RunPreferences["Boost_cap"]);
        Assert.Equal("10", first.RunPreferences["Boost_count"]);
        Assert.Equal("10", first.RunPreferences["Retry_count"]);
        Assert.Equal("5", first.RunPreferences["ReviveTimer"]);
        Assert.Equal("https://store.varokan.invalid/app/com.varokan.game", first.RunPreferences["FShareLink"]);
    }

    [Fact]
    public void A_changed_cap_refills_only_its_own_counter_and_offline_the_stored_values_serve()
    {
        ReadRun();
        _server.Variables.Edit(doc =>
        {
            // The cap falls from 10 to 5, so Boost_count must become 5 while Retry_count, whose
            // cap did not change, stays at 10.
            doc["gameVariables"]!["Boost_cap"] = 5;
            doc["gameVariables"]!["ReviveTimer"] = 8;
            doc["gameVariables"]!["AdLadderTimer"] = 30;
        });

        var changed = ReadRun();
        var offline = ReadRun(online: false);

        Assert.Equal("5", changed.RunPreferences["Boost_count"]);
        Assert.Equal("10", changed.RunPreferences["Retry_count"]);
        Assert.Equal("30", changed.RunPreferences["AdLadderTimer field"]);
        Assert.Equal("8", offline.RunPreferences["ReviveTimer field"]);
        // The two timers differ offline: ReviveTimer keeps the served 8, while AdLadderTimer is
        // back at 18 although 30 was served in the launch before.
        Assert.Equal("18", offline.RunPreferences["AdLadderTimer field"]);
    }

    /// <summary>
    /// The settings travel as JSON text inside one variable, hence the serialization. The popup
    /// also needs IsSDKEnable and an Android store address, so both are filled in for either kind
    /// of update.
    /// </summary>
    private void ServeUpdate(bool forced) => _server.Variables.Edit(doc => doc["gameVariables"]!["forceUpdateConfig"] = JsonConvert.SerializeObject(new
    {
        NewVersion = "2.0.0",
        AppStoreUrlAndroid = "https://store.example.org/varokan",
        IsForceUpdate = forced,
        IsSDKEnable = true,
    }));

    [Fact]
    public void A_forced_update_holds_the_player_at_its_popup_however_often_update_is_pressed()
    {
        ServeUpdate(forced: true);

        var first = Launch(checkForUpdate: true, presses: ["update", "update"]);

        Assert.True(first.PopupShown);
        Assert.False(first.SkipShown);
        // The list holds one answer from the check itself and one after each press, so two presses
        // give three entries.
        Assert.Equal([false, false, false], first.MayGoOn);
        Assert.Equal(["https://store.example.org/varokan", "https://store.example.org/varokan"], first.OpenedUrls);
    }

    [Fact]
    public void An_optional_update_can_be_skipped()
    {
        ServeUpdate(forced: false);

        var first = Launch(checkForUpdate: true, presses: ["skip"]);

        Assert.True(first.SkipShown);
        // The first answer is from before the press; skipping turns the next one to true.
        Assert.Equal([false, true], first.MayGoOn);
        Assert.Empty(first.OpenedUrls);
    }

    /// <summary>
    /// The running version is 1.0.0. The popup asks for a different version and not a newer one, so
    /// 0.9.0 shows it too. An excluded version wins even over a forced update. An empty country
    /// list sets no limit, while a filled one needs a matching DeviceCountry, compared without
    /// regard to case.
    /// </summary>
    [Theory]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true}""", true)]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":false}""", false)]
    [InlineData("""{"NewVersion":"1.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true}""", false)]
    [InlineData("""{"NewVersion":"0.9.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true}""", true)]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlIOS":"https://store.example.org/v","IsSDKEnable":true}""", false)]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true,"IsForceUpdate":true,"ExcludedVersions":["1.0.0"]}""", false)]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true,"EligibleCountry":["IN"]}""", false)]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true,"EligibleCountry":["IN"],"DeviceCountry":"in"}""", true)]
    [InlineData("""{"NewVersion":"2.0.0","AppStoreUrlAndroid":"https://store.example.org/v","IsSDKEnable":true,"EligibleCountry":[]}""", true)]
    [InlineData("not json", false)]
    public void The_popup_shows_only_for_another_version_with_a_store_page_on_an_eligible_device(string config, bool shown)
    {
        _server.Variables.Edit(doc => doc["gameVariables"]!["forceUpdateConfig"] = config);

        var first = Launch(checkForUpdate: true);

        Assert.Equal(shown, first.PopupShown);
        // No button is pressed, so there is a single answer, the opposite of whether the popup is
        // shown.
        Assert.Equal([!shown], first.MayGoOn);
    }

    [Fact]
    public void Without_an_update_the_boot_goes_on_at_once()
    {
        var first = Launch(checkForUpdate: true);

        Assert.False(first.PopupShown);
        Assert.Equal([true], first.MayGoOn);
    }
}
