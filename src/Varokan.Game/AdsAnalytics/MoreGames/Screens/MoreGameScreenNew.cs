using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The new-style more-games screen: the free-coins tile, then one tile per promoted game, games not
/// yet installed first.
/// </summary>
public sealed class MoreGameScreenNew : Behaviour, IMoreGamesScreen
{
    private const float CloseDelaySeconds = 0.2f;
    private const string AnyPackage = "abcd";

    public SceneObject? m_MoreGameCanvas;
    public Button? m_btnClose;
    public Template? m_objMoreGamePrefab;
    public SceneObject? m_objFreeRwd;
    public Transform? m_ScrollViewParent;
    public ScrollView? m_scrollView;
    public List<SceneObject> m_MgPrefabList = new();

    protected override void OnStart()
    {
        if (m_btnClose is not null) m_btnClose.OnClick += OnCloseBtnClick;
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) Invoke(OnCloseBtnClick, CloseDelaySeconds);
    }

    /// <summary>Coming back to the app may mean a game was installed meanwhile.</summary>
    protected override void OnAppFocus(bool focused)
    {
        if (!focused) return;
        QVMoreGameManger.Instance?.checkPackageAppIsPresentAndroid(AnyPackage, true);
        foreach (var tile in m_MgPrefabList)
            if (tile is { IsDestroyed: false }) tile.GetComponent<MoreGameUIItemNew>()?.DownloadBtnToggle();
    }

    public void ShowMoreGames(int index) => Init();

    public void Init()
    {
        var manager = QVMoreGameManger.Instance;
        if (manager?.m_MoreGameInfo is not { } info) return;
        var entries = info.GameInfoList_new;
        if (entries.Count == 0)
        {
            Plugins.Debug.Log("More games m_MoreGameInfo is empty");
            return;
        }
        while (m_MgPrefabList.Count < entries.Count - 1 && m_objMoreGamePrefab is not null)
        {
            var tile = SceneObject.Instantiate(m_objMoreGamePrefab, m_ScrollViewParent);
            tile.SetActive(false);
            m_MgPrefabList.Add(tile);
        }
        SortIfDownloaded(manager, info);
        for (int i = 0; i < info.GameInfoList_new.Count; i++)
        {
            var entry = info.GameInfoList_new[i];
            if (!entry.m_NewMoreGames) continue;
            if (i == 0)
            {
                m_objFreeRwd?.GetComponent<FreeRewardHandler>()?.Init(entry.m_RewardInterval, entry.m_RewardValue);
                m_objFreeRwd?.Transform.SetSiblingIndex(0);
                continue;
            }
            if (i - 1 >= m_MgPrefabList.Count) break;
            var tile = m_MgPrefabList[i - 1];
            tile.SetActive(true);
            tile.GetComponent<MoreGameUIItemNew>()?.Init(entry);
        }
        StartRoutine(ShowTopOnceLaidOut());
    }

    // The list grows as the tiles come in; once it has been laid out, its first tile goes to the top.
    private System.Collections.IEnumerator ShowTopOnceLaidOut()
    {
        yield return null;
        m_scrollView?.ResetPosition();
    }

    /// <summary>Games not installed first, installed ones after, each group in its order; the reward then comes from the first of them.</summary>
    public static void SortIfDownloaded(QVMoreGameManger manager, GameInfoSo info)
    {
        var notInstalled = new List<StructGameInfo>();
        var installed = new List<StructGameInfo>();
        foreach (var entry in info.GameInfoList_new) (manager.CheckAppDownloaded(entry.m_AndroidDeeplink) ? installed : notInstalled).Add(entry);
        notInstalled.AddRange(installed);
        info.GameInfoList_new = notInstalled;
    }

    public void OnCloseBtnClick() => QVMoreGameManger.Instance?.CloseMoreGames();
}
