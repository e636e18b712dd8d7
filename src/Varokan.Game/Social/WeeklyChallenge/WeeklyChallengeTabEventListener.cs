using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;

namespace Varokan.Game.Social;

/// <summary>
/// The weekly-challenge screen: a players tab and a winners tab, each shown once the reply has
/// been parsed and its pictures have loaded.
/// </summary>
public sealed class WeeklyChallengeTabEventListener : SocialTabs
{
    public static WeeklyChallengeTabEventListener? instance;

    public SceneObject? PlayersList, WinnersList;
    public Sprite? PlayersTab, WinnersTab;

    /// <summary>The winners tab's button: choosing that tab makes "tab_selected" its normal picture.</summary>
    public Button? WinnersTabButton;

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        GameManager.instance?.SetArabicFont();
        ScrollView?.ResetPosition();
        // The tab is chosen once the screen is wholly shown, so that its loading routine runs from the next frame on.
        Invoke(SetPlayersTab, 0f);
        SetSprites(PlayersTab, WinnersTab);
    }

    private TabList Players => new(PlayersList, PlayersTab, s => s.isWeeklyChallengeParsingDone, s => s.PlayerPicsLoaded_WC,
        () => FacebookUserData.playersCount_WC, s => s.PlayerPicsLoaded_WC = true,
        () => PlayersList?.GetComponent<WeeklyChallengePlayersList>()?.ShowPlayersList(), () => SetNormalSprite(WinnersTabButton, false));

    private TabList Winners => new(WinnersList, WinnersTab, s => s.isWeeklyChallengeParsingDone, s => s.WinnerPicsLoaded_WC,
        () => FacebookUserData.WinnersCount_WC, s => s.WinnerPicsLoaded_WC = true,
        () => WinnersList?.GetComponent<WeeklyChallengeWinnersList>()?.ShowWinnersList(), () => SetNormalSprite(WinnersTabButton, true));

    public void SetPlayersTab() => SwitchTab(TabLoading(Players, Winners));

    public void SetWinnersTab() => SwitchTab(TabLoading(Winners, Players));

    public override void Destroydata()
    {
        SocialRowList.DestroyRows(WeeklyChallengePlayersList.players_Dic);
        SocialRowList.DestroyRows(WeeklyChallengeWinnersList.winners_Dic);
    }
}
