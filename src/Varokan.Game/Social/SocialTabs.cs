using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>
/// Two tabs over lists of the older social replies: a tab shows once its reply has been parsed
/// and its pictures have loaded. The labels use the right-to-left font while the tabs show.
/// </summary>
public abstract class SocialTabs : Behaviour
{
    public const string SelectedTab = "tab_selected", UnselectedTab = "tab_unselected";

    public ScrollView? ScrollView;

    /// <summary>Shown while a tab waits for its rows.</summary>
    public SceneObject? Waiting;

    protected override void OnDisabled()
    {
        Destroydata();
        ScrollView?.ResetPosition();
        GameManager.instance?.RestoreLanguageFonts();
    }

    public abstract void Destroydata();

    protected void SwitchTab(IEnumerator loading)
    {
        Destroydata();
        ScrollView?.ResetPosition();
        StopAllRoutines();
        StartRoutine(loading);
        ScrollView?.ResetPosition();
    }

    /// <summary>One tab's list of the older replies, with the flags that say it is ready.</summary>
    protected sealed record TabList(SceneObject? Shown, Sprite? Tab, Func<SocialManager, bool> Parsed, Func<SocialManager, bool> PicturesLoaded,
        Func<int> Count, Action<SocialManager> MarkPicturesLoaded, Action Fill, Action? Selected = null);

    // Waits, a frame at a time, for the reply and its pictures; an empty list needs no pictures.
    protected IEnumerator TabLoading(TabList tab, TabList other)
    {
        GUIManager.instance?.ShowLoadingPanel(true);
        Waiting?.SetActive(true);
        while (true)
        {
            var social = SocialManager.instance;
            if (social is not null && tab.Parsed(social) && tab.PicturesLoaded(social)) break;
            if (social is not null && tab.Parsed(social) && tab.Count() == 0) tab.MarkPicturesLoaded(social);
            yield return null;
        }
        ScrollView?.ResetPosition();
        tab.Shown?.SetActive(true);
        other.Shown?.SetActive(false);
        ScrollView?.ResetPosition();
        SetSprites(tab.Tab, other.Tab);
        tab.Selected?.Invoke();
        tab.Fill();
        GUIManager.instance?.ShowLoadingPanel(false);
        Waiting?.SetActive(false);
        yield return null;
        ScrollView?.ResetPosition();
    }

    /// <summary>
    /// The picture a tab button returns to after a hover or a press: the selected tab's, so that
    /// it keeps looking selected, and the other's once the other tab is chosen.
    /// </summary>
    protected static void SetNormalSprite(Button? tab, bool selected)
    {
        if (tab is not null) tab.NormalSprite = selected ? SelectedTab : UnselectedTab;
    }

    protected static void SetSprites(Sprite? selected, Sprite? other)
    {
        if (selected is not null) selected.SpriteName = SelectedTab;
        if (other is not null) other.SpriteName = UnselectedTab;
    }
}
