/*
 * Opens and closes the more-games screens and keeps the carousel's turn and the launch count. Each
 * way of opening hides the camera, reuses or builds m_ObjMoreGames and ends in Open, which shows
 * the entry at CurrentSelMoreGameIndex and then moves the turn on. GetMoreGamePreviewImage sets
 * that index, so a screen opens on the entry whose icon was last picked for the menu button.
 * CloseMoreGames brings the camera back and destroys the screen. The turn and the count are read
 * from the preferences once and then held in memory.
 */
using Varokan.Engine.Content;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;

namespace Varokan.Game.AdsAnalytics;

// Opening and closing the two screens, the main menu button's picture and the launch count.
public sealed partial class QVMoreGameManger
{
    public const string CURRENT_MOREGAME_INDEX = "QV_MG_INDEX";
    public const string MOREGAME_LAUNCH_COUNT = "QV_MG_LAUCH_CNT";
    public const string ClassicTemplateName = "MoreGames/MoreGamesScreen";
    public const string NewTemplateName = "MoreGames/MoreGamesScreenNew";

    // The screens are laid out for a portrait phone; a landscape one uses the same templates.
    public Template? m_objMoreGamesVPrefab, m_objMoreGamesHPrefab, m_objMoreGamesNewPrefab, m_objMoreGamesNewPrefabH;
    /// <summary>
    /// Not null while a screen exists. Both kinds share it, so an opening call before the close
    /// reuses the present screen, whichever template built it.
    /// </summary>
    public SceneObject? m_ObjMoreGames;
    public int m_CurMoreGameIndex;
    public bool bInitMGIndexOnce;
    public int m_MoreGameLaunchCnt;
    public bool bInitMGLaucnCntOnce;
    public int CurrentSelMoreGameIndex;
    public bool bOnceOnLaunch;
    public bool bIsMoreGamePopupOn;

    public int CurrentMoreGameIndex
    {
        get
        {
            if (!bInitMGIndexOnce)
            {
                bInitMGIndexOnce = true;
                m_CurMoreGameIndex = Prefs.GetInt(CURRENT_MOREGAME_INDEX, 0);
            }
            // The stored turn can equal the count once all entries were shown, or exceed it when
            // the list got shorter; both read as entry 0. With 3 entries, a stored 3 gives 0.
            return m_CurMoreGameIndex < GameInfoList.Count ? m_CurMoreGameIndex : 0;
        }
    }

    public int LaunchCnt
    {
        get
        {
            if (!bInitMGLaucnCntOnce)
            {
                bInitMGLaucnCntOnce = true;
                m_MoreGameLaunchCnt = Prefs.GetInt(MOREGAME_LAUNCH_COUNT, 0);
            }
            return m_MoreGameLaunchCnt;
        }
        set
        {
            // Marks the count as loaded, or the next read would fetch it from the preferences.
            // LaunchCnt++ reads first, so the stored count is loaded before it is raised.
            bInitMGLaucnCntOnce = true;
            m_MoreGameLaunchCnt = value;
            Prefs.SetInt(MOREGAME_LAUNCH_COUNT, value);
        }
    }

    /// <summary>The icon of the classic entry the menu's button shows: a random one, or the next in turn.</summary>
    public Texture? GetMoreGamePreviewImage()
    {
        // An empty list has no entry to index, and the selected index then stays as it was.
        if (GameInfoList.Count == 0) return null;
        CurrentSelMoreGameIndex = m_MoreGameConfig.m_ThumbnailLogic == MOREGAMES_THUMBNAIL_LOGIC.RANDOM
            ? CosmeticRandom.Range(0, GameInfoList.Count)
            : CurrentMoreGameIndex;
        Engine.Diagnostics.Log.Info(SceneObject.Name + ": CurrentSelMoreGameIndex = " + CurrentSelMoreGameIndex);
        return GameInfoList[CurrentSelMoreGameIndex].m_Icon;
    }

    /// <summary>Moves the turn past the entry shown; past the last entry the turn stays at the count, so entry 0 shows from then on.</summary>
    public void SetMoreGameShown(int index)
    {
        if (m_MoreGameConfig.m_ThumbnailLogic == MOREGAMES_THUMBNAIL_LOGIC.RANDOM) return;
        // Read only to load the stored turn. Without it the next line could start from 0 and
        // overwrite the saved progress.
        _ = CurrentMoreGameIndex;
        // The larger value wins, so the turn never moves back. With 4 entries, turn 2 and entry 0
        // shown gives 3; at turn 4 it gives 5, which is cut to 4 below.
        m_CurMoreGameIndex = Math.Max(m_CurMoreGameIndex, index) + 1;
        if (GameInfoList.Count == 0) return;
        if (m_CurMoreGameIndex >= GameInfoList.Count) m_CurMoreGameIndex = GameInfoList.Count;
        Prefs.SetInt(CURRENT_MOREGAME_INDEX, m_CurMoreGameIndex);
    }

    /// <summary>Once per run of the app: counts the launch, and every N-th one opens the carousel by itself.</summary>
    public void ShowMoreGamesOnLaunch()
    {
        if (bOnceOnLaunch) return;
        bOnceOnLaunch = true;
        LaunchCnt++;
        Log(": LaunchCnt :" + LaunchCnt + ", m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt : " + m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt);
        int every = m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt;
        // With an interval of 5, launches 1 to 4 end here and the fifth resets the count and opens
        // the carousel. Zero or less turns this off, though launches are still counted.
        if (every <= 0 || LaunchCnt < every) return;
        LaunchCnt = 0;
        SetCameraVisibility(false);
        // Missing pictures are not loaded again on this path; the screen uses what the entries
        // already hold.
        m_ObjMoreGames ??= Make(ClassicTemplate, reinitialise: false);
        Open(m_ObjMoreGames);
    }

    public void ShowMoreGames()
    {
        SetCameraVisibility(false);
        m_ObjMoreGames ??= Make(ClassicTemplate, reinitialise: true);
        Open(m_ObjMoreGames);
    }

    public void ShowMoreGamesNew()
    {
        SetCameraVisibility(false);
        m_ObjMoreGames ??= Make(NewTemplate, reinitialise: true);
        Open(m_ObjMoreGames);
    }

    /// <summary>The closing both screens share: camera back, screen gone, its banners released.</summary>
    public void CloseMoreGames()
    {
        SetCameraVisibility(true);
        bIsMoreGamePopupOn = false;
        // The screen is hidden but still exists while OnMoreGameClose runs; it is destroyed only
        // afterwards.
        m_ObjMoreGames?.SetActive(false);
        OnMoreGameClose?.Invoke();
        DestroyCanvas();
    }

    public void DestroyCanvas()
    {
        // Only the banners are let go. The icons stay because the menu button still shows them,
        // and Reinitialise loads the banners again at the next opening.
        foreach (var entry in GameInfoList) entry.m_Image = null;
        if (m_ObjMoreGames is not null) SceneObject.Destroy(m_ObjMoreGames);
        m_ObjMoreGames = null;
    }

    public static void SetCameraVisibility(bool visible) => SetCamState?.Invoke(visible);

    /// <summary>
    /// A template assigned for the orientation comes first; without one, both orientations load the
    /// same template from the resources.
    /// </summary>
    private Template? ClassicTemplate => (m_MoreGamesOrientation == MOREGAMES_ORIENTATION.LANDSCAPE ? m_objMoreGamesHPrefab : m_objMoreGamesVPrefab)
        ?? Resources.Load<Template>(ClassicTemplateName);

    private Template? NewTemplate => (m_MoreGamesOrientation == MOREGAMES_ORIENTATION.LANDSCAPE ? m_objMoreGamesNewPrefabH : m_objMoreGamesNewPrefab)
        ?? Resources.Load<Template>(NewTemplateName);

    private SceneObject? Make(Template? template, bool reinitialise)
    {
        if (template is null) return null;
        var screen = SceneObject.Instantiate(template);
        screen.Name = template.Name;
        // Runs before Open, because the screen builds itself from the entries' pictures there.
        if (reinitialise) Reinitialise();
        return screen;
    }

    private void Open(SceneObject? screen)
    {
        // The callers have already hidden the camera, so without a template it must come back, or
        // neither the game nor a screen would show.
        if (screen is null)
        {
            SetCameraVisibility(true);
            return;
        }
        bIsMoreGamePopupOn = true;
        screen.SetActive(true);
        // The screen must get its index before the next line moves the turn on. Inactive children
        // are searched too, so a screen component on a disabled child is still found.
        screen.GetComponentInChildren<IMoreGamesScreen>(includeInactive: true)?.ShowMoreGames(CurrentSelMoreGameIndex);
        SetMoreGameShown(CurrentSelMoreGameIndex);
    }
}
