using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>
/// The weekly-challenge screen: a players tab and a winners tab, each shown once the reply has
/// been parsed and its pictures have loaded.
/// </summary>
public sealed class WeeklyChallengeTabEventListener : Behaviour
{
    public const string SelectedTab = "tab_selected", UnselectedTab = "tab_unselected";

    public static WeeklyChallengeTabEventListener? instance;

    public SceneObject? PlayersList, WinnersList;
    public Sprite? PlayersTab, WinnersTab;
    public ScrollView? ScrollView;

    /// <summary>Shown while a tab waits for its rows.</summary>
    public SceneObject? Waiting;

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        GameManager.instance?.SetArabicFont();
        ScrollView?.ResetPosition();
        // The tab is chosen once the screen is wholly shown, so that its loading routine runs from the next frame on.
        Invoke(SetPlayersTab, 0f);
        SetSprites(PlayersTab, WinnersTab);
    }

    protected override void OnDisabled()
    {
        Destroydata();
        ScrollView?.ResetPosition();
        GameManager.instance?.RestoreLanguageFonts();
    }

    public void SetPlayersTab() => SwitchTab(PlayersTabLoading());

    public void SetWinnersTab() => SwitchTab(WinnersTabLoading());

    private void SwitchTab(IEnumerator loading)
    {
        Destroydata();
        ScrollView?.ResetPosition();
        StopAllRoutines();
        StartRoutine(loading);
        ScrollView?.ResetPosition();
    }

    public void Destroydata()
    {
        WeeklyChallengeList.DestroyRows(WeeklyChallengePlayersList.players_Dic);
        WeeklyChallengeList.DestroyRows(WeeklyChallengeWinnersList.winners_Dic);
    }

    private IEnumerator PlayersTabLoading()
    {
        GUIManager.instance?.ShowLoadingPanel(true);
        Waiting?.SetActive(true);
        while (true)
        {
            var social = SocialManager.instance;
            if (social is { PlayerPicsLoaded_WC: true, isWeeklyChallengeParsingDone: true }) break;
            if (social is { isWeeklyChallengeParsingDone: true } && FacebookUserData.playersCount_WC == 0) social.PlayerPicsLoaded_WC = true;
            yield return null;
        }
        Show(PlayersList, WinnersList);
        SetSprites(PlayersTab, WinnersTab);
        PlayersList?.GetComponent<WeeklyChallengePlayersList>()?.ShowPlayersList();
        Done();
        yield return null;
        ScrollView?.ResetPosition();
    }

    private IEnumerator WinnersTabLoading()
    {
        GUIManager.instance?.ShowLoadingPanel(true);
        Waiting?.SetActive(true);
        while (true)
        {
            var social = SocialManager.instance;
            if (social is { WinnerPicsLoaded_WC: true, isWeeklyChallengeParsingDone: true }) break;
            if (social is { isWeeklyChallengeParsingDone: true } && FacebookUserData.WinnersCount_WC == 0) social.WinnerPicsLoaded_WC = true;
            yield return null;
        }
        Show(WinnersList, PlayersList);
        SetSprites(WinnersTab, PlayersTab);
        WinnersList?.GetComponent<WeeklyChallengeWinnersList>()?.ShowWinnersList();
        Done();
        yield return null;
        ScrollView?.ResetPosition();
    }

    private void Show(SceneObject? shown, SceneObject? hidden)
    {
        ScrollView?.ResetPosition();
        shown?.SetActive(true);
        hidden?.SetActive(false);
        ScrollView?.ResetPosition();
    }

    private void Done()
    {
        GUIManager.instance?.ShowLoadingPanel(false);
        Waiting?.SetActive(false);
    }

    private static void SetSprites(Sprite? selected, Sprite? other)
    {
        if (selected is not null) selected.SpriteName = SelectedTab;
        if (other is not null) other.SpriteName = UnselectedTab;
    }
}
