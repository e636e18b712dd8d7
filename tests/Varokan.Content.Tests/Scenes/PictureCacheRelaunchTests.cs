using Newtonsoft.Json.Linq;
using Varokan.Content.Tests.Screens;
using Varokan.Desktop.Pictures;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The new games' icons that the shipped game downloads into its picture cache, launch after launch
/// on one data folder with the device's date moved: what lies on disk and in the download record,
/// what the list's tiles show, which pictures the purge of unopened ones takes, and the icons the
/// app carries itself, which are never downloaded.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class PictureCacheRelaunchTests : IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2026, 11, 2, 9, 0, 0, TimeSpan.Zero);
    private const string FreeCoins = "Free coins", LanternHop = "Lantern Hop";

    private readonly string folder = Directory.CreateTempSubdirectory("varokan-pictures-").FullName;
    private readonly List<string> builtIn = new();
    private PhoneLaunch? launch;

    public PictureCacheRelaunchTests()
    {
        Finger.UseReferenceScreen();
        // The icons decode as in the window.
        SkiaPictures.Install();
    }

    public void Dispose()
    {
        launch?.Dispose();
        // The built-in assets are the test build's own: leave them as the build made them.
        foreach (var path in builtIn)
        {
            File.Delete(path);
            for (var dir = Path.GetDirectoryName(path); dir != AndroidDevice.AssetRoot && Directory.Exists(dir) && !Directory.EnumerateFileSystemEntries(dir).Any(); dir = Path.GetDirectoryName(dir))
                Directory.Delete(dir!);
        }
        GameBalancingPlugin.ResetForTests();
        Directory.Delete(folder, recursive: true);
    }

    // A new process on this test's data folder, on a device whose date reads `date`, at the menu.
    private QVMoreGameManger Launch(DateTimeOffset date, bool iconsExpected = true)
    {
        launch?.Dispose();
        launch = null;
        GameBalancingPlugin.ResetForTests();
        launch = new PhoneLaunch("pictures", clock: new DeviceDate(date), services: true, folder: folder);
        // The launch offers are another test's subject: mark them as seen.
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        // Nor is the welcome-back screen: a stamp ahead of every clock counts the absence from now.
        Varokan.Engine.Storage.Prefs.SetString(MainMenuPanel.SessionTicksKey, long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Varokan.Engine.Storage.Prefs.SetString(MainMenuPanel.VersionKey, Varokan.Engine.Platform.App.Version);
        launch.ToMenu();
        var more = QVMoreGameManger.Instance!;
        Assert.True(launch.Host.RunUntil(() => more.GameInfoList_new.Count > 0, 60 * 30), "The new games' list never came");
        if (iconsExpected) Assert.True(launch.Host.RunUntil(() => more.bIsMoreGameInitilized, 60 * 30), "The new games' icons never came");
        else launch.Host.RunUntil(() => File.Exists(Cached(FreeCoins)), 60 * 30);
        Touches.CloseLaunchPopups(launch.Host);
        if (more.bIsMoreGamePopupOn)
        {
            more.CloseMoreGames();
            launch.Host.Run(1f);
        }
        return more;
    }

    private static string UrlOf(string game) =>
        QVMoreGameManger.baseUrl + "/" + QVMoreGameManger.Instance!.GameInfoList_new.Single(e => e.m_GameName == game).m_IconImageName;

    private string Cached(string game) => Path.Combine(folder, QVImageUtil.DownloadFolder, Util.GenerateMD5FromString(UrlOf(game))!);

    private static IEnumerable<string> Games() => QVMoreGameManger.Instance!.GameInfoList_new.Select(e => e.m_GameName);

    // The download record on disk: download file name to address.
    private Dictionary<string, string> Record() =>
        JObject.Parse(File.ReadAllText(Path.Combine(folder, "tarnwick", QVImageUtil.CacheRecordName)))
            .Properties().ToDictionary(p => p.Name, p => (string)p.Value!);

    // The tiles of the new games' list, opened by the menu's tile, by game.
    private Dictionary<string, MoreGameUIItemNew> OpenList()
    {
        var host = launch!.Host;
        var menu = GUIManager.instance!.mainMenuPanel!;
        Finger.Tap(host, menu.GetComponentsInChildren<GUIClickEventReceiver>().First(r => r.clickType == ClickType.OnClickNewMoreGames).SceneObject.Name);
        host.Run(1f);
        Assert.True(QVMoreGameManger.Instance!.bIsMoreGamePopupOn, "The menu's tile opened no list");
        return SceneObject.FindFirst<MoreGameScreenNew>()!.m_MgPrefabList
            .Select(t => t.GetComponent<MoreGameUIItemNew>()!)
            .Where(t => t.SceneObject.ActiveInHierarchy)
            .ToDictionary(t => t.m_GameInfo!.m_GameName);
    }

    // A one-colour square of that size, as PNG bytes.
    private static byte[] Square(int size, byte red, byte green, byte blue)
    {
        var rgba = new byte[size * size * 4];
        for (int i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (red, green, blue, 255);
        return SkiaPictures.EncodePng(new Texture(size, size, rgba))!;
    }

    [Fact]
    public void Icons_are_downloaded_once_shown_from_the_cache_and_purged_only_after_sixteen_days_unopened_by_the_devices_date()
    {
        // First launch: every icon is fetched, stored under the hash of its address and recorded under the same name.
        Launch(FirstDay);
        var games = Games().ToList();
        Assert.True(games.Count >= 3, "The list has too few games to tell the purge apart");
        Assert.Equal(games.ToDictionary(g => Path.GetFileName(Cached(g)), UrlOf), Record());
        var tiles = OpenList();
        Assert.NotEmpty(tiles);
        foreach (var (game, tile) in tiles)
        {
            var served = Texture.Decode(File.ReadAllBytes(Cached(game)))!;
            Assert.True(tile._picture!.SceneObject.ActiveInHierarchy && !tile._image!.SceneObject.ActiveInHierarchy, $"{game}'s tile shows no downloaded icon");
            Assert.Equal((served.Width, served.Height), (tile._picture.Picture!.Width, tile._picture.Picture.Height));
        }

        // The icon a tile shows is the cached file, not a fresh download: a picture put in its place is what the tile shows.
        File.WriteAllBytes(Cached(LanternHop), Square(24, 255, 0, 255));
        // One icon missing makes the next launch download it, which opens the record and runs the purge.
        File.Delete(Cached(FreeCoins));

        // 15 days and 23 hours on: nothing is old enough to go.
        Launch(FirstDay.AddDays(16).AddHours(-1));
        Assert.All(games, g => Assert.True(File.Exists(Cached(g)), $"{g}'s icon went before its time"));
        Assert.Equal(games.Count, Record().Count);
        var shown = OpenList()[LanternHop]._picture!.Picture!;
        Assert.Equal((24, 24, (byte)255, (byte)0), (shown.Width, shown.Height, shown.Rgba[0], shown.Rgba[1]));

        // 16 days after that launch opened them: the purge takes every icon and its record entry, but not the one it was downloading.
        File.Delete(Cached(FreeCoins));
        var later = FirstDay.AddDays(32).AddHours(-1);
        Launch(later, iconsExpected: false);
        Assert.True(File.Exists(Cached(FreeCoins)), "The purge took the icon being downloaded");
        Assert.All(games.Where(g => g != FreeCoins), g => Assert.False(File.Exists(Cached(g)), $"{g}'s icon outlived the purge"));
        Assert.Equal([Path.GetFileName(Cached(FreeCoins))], Record().Keys);

        // The date set back a month: the icon last opened "in the future" stays, and the others come again.
        Launch(FirstDay);
        Assert.All(games, g => Assert.True(File.Exists(Cached(g)), $"{g}'s icon is missing after the date went back"));
        Assert.Equal(games.Count, Record().Count);
    }

    [Fact]
    public void An_icon_the_app_carries_in_its_asset_pack_or_streamed_assets_is_shown_from_there_and_never_downloaded()
    {
        // The app's built-in assets as the phone serves them: one icon in the asset pack, one among the streamed assets.
        foreach (var (place, icon, size) in new[] { ("assetpack/CDNImages", "mg_icon_chai_rush.png", 20), ("CDNImages", "mg_icon_bazaar_builder.png", 28) })
        {
            string path = Path.Combine(AndroidDevice.AssetRoot, place, icon);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Square(size, 0, 160, 0));
            builtIn.Add(path);
        }
        Launch(FirstDay);
        var tiles = OpenList();
        foreach (var (game, size) in new[] { ("Chai Rush", 20), ("Bazaar Builder", 28) })
        {
            Assert.False(File.Exists(Cached(game)), $"{game}'s built-in icon was downloaded");
            Assert.Equal((size, size), (tiles[game]._picture!.Picture!.Width, tiles[game]._picture!.Picture!.Height));
        }
        Assert.True(File.Exists(Cached(LanternHop)), "An icon the app does not carry was not downloaded");
        Assert.Equal(Games().Count() - 2, Record().Count);
    }
}
