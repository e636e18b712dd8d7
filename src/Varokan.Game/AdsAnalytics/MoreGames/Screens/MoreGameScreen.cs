/*
 * Builds the carousel's pages and dots from the manager's classic entries on the first opening
 * that has some, and keeps them for later openings. ShowMoreGames runs Init, has the snap
 * controller collect the pages, then scrolls to the requested one. The controller's OnCenterIndex
 * event drives the look: it switches the dots and recolours the controls for the centred entry.
 * Arrow presses step the controller and report its index to QVMoreGameManger, which also handles
 * closing.
 */
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The classic more-games screen: a carousel of banner pages with arrows, page dots, an ad badge and
/// a close button, coloured after the centred game.
/// </summary>
public sealed class MoreGameScreen : Behaviour, IMoreGamesScreen
{
    private const float CloseDelaySeconds = 0.2f;
    private const float SnapDelaySeconds = 0.1f;

    public SceneObject? m_MoreGameCanvas;
    public Button? m_btnClose, m_btnLeft, m_btnRight;
    public Template? m_objMoreGaMePrefab, m_ToggleObj;
    public Transform? m_ScrollViewParent, m_dotTrasform;
    public SnapController? m_snapCont;
    public Widget? m_viewPort;
    public Sprite? m_AdImage;
    public List<Toggle> m_toggleList = new();
    public bool bSnapFirstTime = true;
    /// <summary>
    /// Index of the dot lit last; it starts at 0 to match the dot Init switches on.
    /// </summary>
    public int m_preToggleIndex;

    /// <summary>
    /// Looked up on each use, because the manager replaces its GameInfoSo when feeds are read
    /// again.
    /// </summary>
    private List<StructGameInfo> Entries => QVMoreGameManger.Instance?.GameInfoList ?? new List<StructGameInfo>();

    protected override void OnStart()
    {
        if (m_btnClose is not null) m_btnClose.OnClick += OnCloseBtnClick;
        if (m_btnLeft is not null) m_btnLeft.OnClick += () => ScrollToNext(true);
        if (m_btnRight is not null) m_btnRight.OnClick += () => ScrollToNext(false);
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled, so re-enabling the screen never leaves two subscriptions.
        if (m_snapCont is not null) m_snapCont.OnCenterIndex += OnCenterIndex;
    }

    protected override void OnDisabled()
    {
        if (m_snapCont is not null) m_snapCont.OnCenterIndex -= OnCenterIndex;
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) Invoke(OnCloseBtnClick, CloseDelaySeconds);
    }

    public void ShowMoreGames(int index)
    {
        Init();
        if (m_snapCont is null) return;
        m_snapCont.Setup(null);
        // Must follow Setup: ScrollController's setter checks the index against the pages Setup
        // collected and falls back to 0 when it is out of range.
        m_snapCont.CurrentSelectedIndex = index;
        if (bSnapFirstTime)
        {
            bSnapFirstTime = false;
            Invoke(Snap, SnapDelaySeconds);
        }
        else
        {
            Snap();
        }
    }

    public void Init()
    {
        var entries = Entries;
        if (entries.Count == 0)
        {
            Plugins.Debug.Log("More games m_MoreGameInfo is empty");
            return;
        }
        // Existing children mean the pages are already built; building again would duplicate pages
        // and dots.
        if (m_ScrollViewParent is null || m_ScrollViewParent.ChildCount > 0 || m_objMoreGaMePrefab is null) return;
        // Filtered before anything is created, since MoreGameUIItem.Init destroys the object of a
        // new-style entry and the dots and arrows go by this count.
        var pages = new List<StructGameInfo>();
        foreach (var entry in entries)
            if (!entry.m_NewMoreGames) pages.Add(entry);
        foreach (var entry in pages)
        {
            var page = SceneObject.Instantiate(m_objMoreGaMePrefab, m_ScrollViewParent);
            page.GetComponent<MoreGameUIItem>()?.Init(entry);
        }
        // One page gets no dots and hidden arrows; three pages get three dots and both arrows.
        if (pages.Count >= 2)
            foreach (var _ in pages) SetDot();
        if (m_toggleList.Count > 0) m_toggleList[0].Value = true;
        bool arrows = pages.Count > 1;
        m_btnLeft?.SceneObject.SetActive(arrows);
        m_btnRight?.SceneObject.SetActive(arrows);
    }

    public void SetDot()
    {
        if (m_ToggleObj is null || m_dotTrasform is null) return;
        var dot = SceneObject.Instantiate(m_ToggleObj, m_dotTrasform);
        dot.SetActive(true);
        if (dot.GetComponent<Toggle>() is not { } toggle) return;
        toggle.Value = false;
        m_toggleList.Add(toggle);
    }

    /// <summary>The centred page: its dot on, the controls in its game's colours, the ad badge as it says.</summary>
    public void OnCenterIndex(int index)
    {
        if (m_toggleList.Count > 0 && index < m_toggleList.Count)
        {
            m_toggleList[index].Value = true;
            // Going from page 2 to page 0 lights dot 0 and clears dot 2; announcing the same page
            // again leaves its dot on.
            if (index != m_preToggleIndex && m_preToggleIndex < m_toggleList.Count) m_toggleList[m_preToggleIndex].Value = false;
        }
        m_preToggleIndex = index;
        var entries = Entries;
        if (index >= entries.Count) return;
        var entry = entries[index];
        Tint(m_btnLeft, entry.m_ArrowColor);
        Tint(m_btnRight, entry.m_ArrowColor);
        Tint(m_btnClose, entry.m_CloseBtnColor);
        foreach (var dot in m_toggleList)
        {
            if (dot.Checkmark is { } check) check.Color = entry.m_DotSelectedColor.ToColor();
            if (dot.TintTarget is { } back) back.Color = entry.m_DotUnSelectedColor.ToColor();
        }
        m_AdImage?.SceneObject.SetActive(entry.m_bShowAd);
    }

    public void ScrollToNext(bool bLeftMove)
    {
        if (m_snapCont is null) return;
        if (m_snapCont.bIsSnapOver) m_snapCont.ScrollToNext(bLeftMove);
        // Runs even when a glide still in progress blocked the step, and reads the index only
        // after any step was requested.
        QVMoreGameManger.Instance?.SetMoreGameShown(m_snapCont.m_minObjNum);
    }

    public void OnCloseBtnClick() => QVMoreGameManger.Instance?.CloseMoreGames();

    /// <summary>
    /// Reads the index when it runs, so the delayed first snap uses the page selected by then.
    /// </summary>
    private void Snap() => m_snapCont?.scrollToIndex(m_snapCont.m_minObjNum);

    // Hover and press shade the game's colour too: a pointer resting on an arrow it has just clicked would
    // otherwise show the button's own pale hover colour, which reads as a greyed-out arrow.
    private const float HoverLighten = 0.12f, PressDarken = 0.12f;

    private static void Tint(Button? button, GameColor colour)
    {
        if (button is null) return;
        // A channel at 0.5 becomes 0.56 on hover and 0.44 when pressed.
        var c = colour.ToColor();
        (button.NormalColor, button.HoverColor, button.PressedColor) =
            (c, Engine.Graphics.Color.Lerp(c, Engine.Graphics.Color.White, HoverLighten), Engine.Graphics.Color.Lerp(c, Engine.Graphics.Color.Black, PressDarken));
        // Paints the face at once in the shade of the button's present state, so a hovered arrow
        // takes the new game's hover colour.
        if (button.TintTarget is { } target)
            target.Color = button.State switch
            {
                ButtonState.Hover => button.HoverColor,
                ButtonState.Pressed => button.PressedColor,
                ButtonState.Disabled => button.DisabledColor,
                _ => button.NormalColor,
            };
    }
}
