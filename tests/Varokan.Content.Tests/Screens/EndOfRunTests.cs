using Varokan.Content.Screens.EndGame;
using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// The end screen of a run played in the shipped game: the chosen hero, the result and its captions, the named
/// missions, the feather balance, and the login gift and friends button that adults see and minors do not.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class EndOfRunTests : IDisposable
{
    private const int Feathers = 5;

    private readonly ShippedLaunch launch = new();
    private HeadlessHost host => launch.Host;

    public void Dispose()
    {
        CharacterManager.CurrentSelChar = CharacterType.CHARACTER_1;
        launch.Dispose();
        AgeGateManager.Age = 30;
    }

    // The shipped game booted to its menu, its services answered by the stand-ins; the launch offers already seen.
    private void ReachMenu()
    {
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        host.Step(60);
        Touches.CloseLaunchPopups(host);
    }

    private static GUIManager Gui => GUIManager.instance!;

    private EndGamePanel PlayToTheEndScreen() => PlayToTheEndScreen(host);

    /// <summary>Plays from the menu, runs into the first obstacle, declines the revive, and waits out the friends' board.</summary>
    internal static EndGamePanel PlayToTheEndScreen(HeadlessHost host)
    {
        Tap(host, "Button.MENU_PLAY");
        bool Offered(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true };
        bool Ended() => Gui.endGamePanel is { ActiveInHierarchy: true };
        // The run may open with the free power-up's offer and end in the revive offer; this player declines both.
        foreach (var offer in new[] { "Button.FREE_NO_THANKS", "Button.REVIVE_NO_THANKS" })
        {
            host.RunUntil(() => Ended() || Offered(offer), 60 * 600);
            if (!Ended() && Offered(offer))
            {
                host.Step(30);
                Tap(host, offer);
            }
        }
        Assert.True(host.RunUntil(Ended, 60 * 600), "the end screen did not come");
        host.Run(EndGamePanel.LeaderboardWaitSeconds + 1);
        return EndGamePanel.instance!;
    }

    public static TheoryData<float, CharacterType> Players() => new()
    {
        { 30, CharacterType.CHARACTER_1 },
        { 10, CharacterType.CHARACTER_1 },
        { 30, CharacterType.CHARACTER_3 },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void The_end_screen_shows_the_chosen_hero_the_named_missions_the_feathers_and_the_login_parts_only_to_adults(float age, CharacterType hero)
    {
        // The character chosen in an earlier session, so that the launch spawns him.
        CharacterManager.CurrentSelChar = hero;
        ReachMenu();
        AgeGateManager.Age = age;
        var data = DataManager.instance!;
        data.UpdateReviveCount(Feathers - data.GetReviveCount());
        bool adult = !AgeGateManager.IsMinor;

        var panel = PlayToTheEndScreen();

        var shown = panel.playerDummies.Where(d => d is { SceneObject.ActiveInHierarchy: true }).ToList();
        Assert.Single(shown);
        Assert.Equal(hero, shown[0]!.characterType);
        Assert.True(Shows(panel.GetComponentInChildren<ModelView>()), "the hero's picture does not show");

        Assert.Equal(data.GetReviveCount().ToString(System.Globalization.CultureInfo.InvariantCulture), panel.CurrentPremiumCoins!.Text);
        var captions = panel.multiplierLabel!.Transform.Parent!.SceneObject.GetComponentsInChildren<Label>().Where(l => l != panel.multiplierLabel);
        Assert.Equal(Varokan.Game.Ui.Globals.GetText("END_MULTIPLIER"), Assert.Single(captions).Text);

        var missions = MissionManager.instance!.activeMissions;
        for (int i = 0; i < Gui.endGameActiveMissions.Length; i++)
        {
            var title = Gui.endGameActiveMissions[i].title;
            Assert.True(Shows(title), $"mission row {i} shows no name");
            Assert.Equal(Fix3dTextCS.hindiglyphchange(missions[i]!.missionName), title!.Text);
            Assert.NotEqual("", title.Text);
        }

        // The older layout's login and share buttons stay hidden for everyone.
        Assert.False(Shows(panel.FBLogin_Btn?.GetComponent<Widget>()) || Shows(panel.FacebookShare?.GetComponent<Widget>()));
        var hint = panel.missionTab!.Transform.GetChild(1).SceneObject;
        if (!adult)
        {
            Assert.False(panel.FB!.ActiveInHierarchy, "a minor is offered the login gift");
            Assert.False(panel.InviteFriends_btn!.SceneObject.ActiveInHierarchy, "a minor is offered to log in");
            Assert.False(hint.ActiveInHierarchy, "a minor is asked to connect with friends");
            return;
        }
        Assert.True(panel.FB!.ActiveInHierarchy, "the login gift does not show");
        // The gift's amounts come from the price list when it has come in; the labels say "x" and a count either way.
        if (PricingPlugin.Instance.GetItem(EndGamePanel.FbRewardItem) is { } gift)
        {
            Assert.Equal("x" + gift.GetPrice_Int(Globals.CurrencyPricingTool.Tokens), panel.Revive_btn_CurrentPremiumCoins!.Text);
            Assert.Equal("x" + gift.Extra_1, panel.ScoreBooster_freeTokensLabel!.Text);
        }
        Assert.True(Shows(panel.Revive_btn_CurrentPremiumCoins) && Shows(panel.ScoreBooster_freeTokensLabel), "the gift's amounts do not show");
        Assert.True(Shows(panel.InviteFriends_btn!.GetComponent<Widget>()), "the friends button does not show");
        Assert.Equal(ClickType.FacebookLogin, panel.InviteFriends_btn.clickType);
        Assert.True(hint.ActiveInHierarchy);
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        Assert.Contains(tappable, w => w.Name == EndGameLogin.FriendsButton);
    }

    /// <summary>
    /// A finished mission's line reads "Jump 20 times: " and ends in a tick just after its colon, inside
    /// the row; an open mission's line, with what is left to do, has no tick.
    /// </summary>
    [Fact]
    public void A_finished_missions_line_on_the_end_screen_ends_in_a_tick_after_its_colon_and_an_open_ones_in_none()
    {
        ReachMenu();
        var missions = MissionManager.instance!.activeMissions;
        missions[0]!.MarkCompleteStatus(true);
        for (int i = 1; i < missions.Length; i++) missions[i]!.MarkCompleteStatus(false);

        PlayToTheEndScreen();

        var rows = Gui.endGameActiveMissions;
        var finished = rows[0];
        Assert.Equal(Fix3dTextCS.hindiglyphchange(missions[0]!.MissionDes_NonConcatinate + ": "), finished.description!.Text);
        var tick = finished.Done;
        Assert.True(Shows(tick), "the finished mission's line shows no tick");
        var text = finished.description.PrintedCanvasRect;
        var mark = tick!.CanvasRect;
        Assert.InRange(mark.Min.X - text.Max.X, 0, 24);
        Assert.InRange(mark.Center.Y, text.Min.Y, text.Max.Y);
        var line = finished.description.Transform.Parent!.SceneObject.GetComponent<Widget>()!.CanvasRect;
        Assert.True(mark.Max.X <= line.Max.X + 0.5f, $"the tick ends at {mark.Max.X}, past its line's end at {line.Max.X}");
        for (int i = 1; i < rows.Length; i++)
        {
            Assert.False(Shows(rows[i].Done), $"open mission {i} ({missions[i]!.id}, done {missions[i]!.IsCompleted()}, \"{rows[i].description!.Text}\") shows a tick");
            Assert.False(rows[i].description!.Text.TrimEnd().EndsWith(':'), $"open mission {i} reads \"{rows[i].description!.Text}\"");
        }
    }

    [Fact]
    public void A_rich_runs_balance_rolls_briefly_and_ends_on_the_balance()
    {
        ReachMenu();
        var data = DataManager.instance!;
        Tap(host, "Button.MENU_PLAY");
        Assert.True(host.RunUntil(() => GameManager.instance is { gameActive: true }, 60 * 60), "No run started");
        // A long run's coins, already in the balance as a run pays them.
        const int Earned = 4000;
        data.levelCoins += Earned;
        data.adjustTotalCoins(Earned, "Test");
        // The player declines the free power-up's offer and the revive.
        foreach (var offer in new[] { "Button.FREE_NO_THANKS", "Button.REVIVE_NO_THANKS" })
        {
            host.RunUntil(() => Gui.endGamePanel is { ActiveInHierarchy: true } || SceneObject.Find(offer) is { ActiveInHierarchy: true }, 60 * 600);
            if (Gui.endGamePanel is { ActiveInHierarchy: true }) break;
            host.Step(30);
            Tap(host, offer);
        }
        Assert.True(host.RunUntil(() => Gui.endGamePanel is { ActiveInHierarchy: true }, 60 * 600), "the end screen did not come");
        var balance = EndGamePanel.instance!.CurrentCoins!;
        int total = data.GetTotalCoins();

        // It rolls, and is done within a second.
        host.Step(6);
        Assert.NotEqual(total.ToString(System.Globalization.CultureInfo.InvariantCulture), balance.Text);
        host.Run(1f);
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), balance.Text);
    }
}
