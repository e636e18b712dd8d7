using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics.NewsFeedPlugin;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// Turns the news feeds named "MR_" into promoted games, loads their pictures, opens the classic
/// carousel or the new-style list, opens the carousel by itself every few launches, and answers
/// whether the new-style list's free coins may be claimed (split across the QVMoreGameManger.*.cs files).
/// </summary>
public sealed partial class QVMoreGameManger : Behaviour
{
    public const string ObjectName = "QVMoreGamesManger";
    public const string ClassicPrefix = "MR_";
    public const string NewStylePrefix = "MR_NEW_";

    private static QVMoreGameManger? _instance;

    public static MOREGAMES_ORIENTATION m_MoreGamesOrientation = MOREGAMES_ORIENTATION.POTRIATE;

    /// <summary>Shows or hides the interface camera while a more-games screen covers it.</summary>
    public static Action<bool>? SetCamState;

    /// <summary>Raised once the feeds have become entries.</summary>
    public static event Action? OnInitilise;

    /// <summary>Raised when a more-games screen closes.</summary>
    public static event Action? OnMoreGameClose;

    public GameInfoSo? m_MoreGameInfo;
    public QVMoreGameConfig m_MoreGameConfig = new();
    public List<NewsFeed> m_newsFeedList = new();
    public List<NewsFeed> m_newsFeedListNew = new();
    public List<NewsFeed> m_combinedNewsFeed = new();

    public static QVMoreGameManger? Instance
    {
        get
        {
            if (PluginObjects.IsLive(_instance)) return _instance;
            if (!Engine.Scenes.World.HasCurrent) return null;
            PluginObjects.Create(ObjectName).AddComponent<QVMoreGameManger>();
            return _instance;
        }
    }

    public List<StructGameInfo> GameInfoList => m_MoreGameInfo?.GameInfoList ?? new List<StructGameInfo>();

    public List<StructGameInfo> GameInfoList_new => m_MoreGameInfo?.GameInfoList_new ?? new List<StructGameInfo>();

    public static void Initialize(MOREGAMES_ORIENTATION mode)
    {
        _ = Instance;
        m_MoreGamesOrientation = mode;
    }

    protected override void OnWake()
    {
        _instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    protected override void OnStart()
    {
        ReadConfigFile();
        GetNewsFeeds();
    }

    /// <summary>Reads the settings file; without one the settings in force stay.</summary>
    public void ReadConfigFile()
    {
        string? text = PluginsManager.GetFileData(QVMoreGameConfig.FileName);
        if (string.IsNullOrEmpty(text)) return;
        if (QVJsonHelper.Deserialize<QVMoreGameConfig>(text) is { } config) m_MoreGameConfig = config;
    }

    public void GetNewsFeeds() => NewsFeedManager.GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete);

    /// <summary>Sorts the feeds into new-style ("MR_NEW_") and classic ("MR_") entries; other feeds are not games.</summary>
    public void OnNewsFeedUpdateProcessComplete(List<NewsFeed>? list)
    {
        if (list is not { Count: > 0 }) return;
        m_newsFeedList = new List<NewsFeed>();
        m_newsFeedListNew = new List<NewsFeed>();
        foreach (var feed in list)
        {
            string name = feed.feedName ?? "";
            if (!name.StartsWith(ClassicPrefix, StringComparison.Ordinal)) continue;
            (name.StartsWith(NewStylePrefix, StringComparison.Ordinal) ? m_newsFeedListNew : m_newsFeedList).Add(feed);
        }
        m_combinedNewsFeed = new List<NewsFeed>();
        ReadNewsFeedsNew(m_newsFeedListNew);
        ReadNewsFeeds(m_newsFeedList);
    }

    /// <summary>Each new-style feed names a data file holding a list of entries.</summary>
    public void ReadNewsFeedsNew(List<NewsFeed> list)
    {
        m_MoreGameInfo = new GameInfoSo();
        foreach (var feed in list)
        {
            string? file = feed.callOfAction;
            // A file name from the service never leads out of the data files' folder.
            if (!RemoteConfig.RemoteNames.IsSafeRelativePath(file)) continue;
            var entries = JsonHelper.getJsonArray<StructGameInfo>(PluginsManager.GetFileData(file!));
            if (entries is null) continue;
            foreach (var entry in entries)
            {
                if (entry is null) continue;
                AddEntry(entry, feed, m_MoreGameInfo.GameInfoList_new);
            }
        }
        DownloadImagesForNewMoreGames();
    }

    /// <summary>Each classic feed carries one entry as JSON; an entry keeps the feed it came from.</summary>
    public void ReadNewsFeeds(List<NewsFeed> list)
    {
        if (m_MoreGameInfo is null || m_MoreGameInfo.GameInfoList_new.Count == 0) m_MoreGameInfo = new GameInfoSo();
        var kept = new List<NewsFeed>();
        foreach (var feed in list)
        {
            if (QVJsonHelper.Deserialize<StructGameInfo>(feed.callOfAction) is not { } entry) continue;
            kept.Add(feed);
            AddEntry(entry, feed, m_MoreGameInfo.GameInfoList);
        }
        // Entry i of the carousel is the feed at i, so a feed without an entry must leave the list.
        m_newsFeedList = kept;
        Invoke(ReadConfigFile, 1f);
        OnInitilise?.Invoke();
    }

    private void AddEntry(StructGameInfo entry, NewsFeed feed, List<StructGameInfo> into)
    {
        entry.Index = feed.position;
        entry.Language = feed.language ?? "";
        entry.m_Image = GetBannerImage(entry, feed);
        entry.m_Icon = GetIconImage(entry, feed);
        into.Add(entry);
        m_combinedNewsFeed.Add(feed);
        Log(": " + feed.feedName + " entry " + entry.Index + ", banner " + entry.m_bOverrideBannerImage + " " + entry.m_BannerImageName
            + ", icon " + entry.m_bOverrideIconImage + " " + entry.m_IconImageName + ", ad " + entry.m_bShowAd + ", store " + entry.m_GooglePlayStoreLink);
    }

    public void downloaded(int value)
    {
    }

    private void Log(string message) => Debug.Log(SceneObject.Name + message + ".............!");

    internal static void ResetForTests()
    {
        _instance = null;
        SetCamState = null;
        OnInitilise = null;
        OnMoreGameClose = null;
    }
}
