/*
 * Plays the shipped game through, gathers the click actions its buttons carry, and holds the
 * result against two hand-kept tables. Collect reads the receivers under a set of scene roots into
 * one shared set, first at the moments the play-through reports, then for each popup opened by
 * hand. Only after both passes is each action value judged: it passes if it is in the sound-only
 * table, or if exactly one of "carried" and "has a reason" is true. The judgement rests on the
 * passes being complete, so missed steps and logged exceptions fail the test before any action is
 * looked at.
 */
using Varokan.Content.Screens.Popups;
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Every action the click dispatcher knows is carried by a button of the shipped game, or is listed
/// here with the reason no screen has it. A screen that loses its button, or an action that gains a
/// button, shows up here instead of as a dead tap or a dead branch.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ClickCoverageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and disposes it afterwards, so a
    /// launch belongs to one test and is never reused by the next.
    /// </summary>
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>Actions that only play the button sound.</summary>
    private static readonly HashSet<ClickType> SoundOnly =
    [
        ClickType.NONE, ClickType.StartGame, ClickType.StorePurchase, ClickType.StoreNext, ClickType.StorePrevious,
        ClickType.StoreTogglePowerUps, ClickType.FacebookLeaderboardTab, ClickType.GlobalLeaderboardTab, ClickType.Character3,
        ClickType.Character4, (ClickType)56, ClickType.LocalList, ClickType.GlobalList, ClickType.MainmenuPopupYes,
        ClickType.LapCompleteComplete, ClickType.CreditsPartnerBClicked, ClickType.LoadingScreen, (ClickType)108, (ClickType)130,
        ClickType.GPGSSignOut, ClickType.OnClickDoubleCoin_btn, ClickType.OnClickMysteryPanel_Videobtn, ClickType.OnClickMissionTab,
        ClickType.OnClickShareTab, ClickType.ClaimDailyBonus,
    ];

    /// <summary>Actions with a branch that no shipped screen carries, and why none should.</summary>
    private static readonly Dictionary<ClickType, string> NoScreen = new()
    {
        [ClickType.EndGame] = "every way to the end screen is a run's end or a back from a screen opened from it, which return there themselves",
        [ClickType.ToggleTutorial] = "a developer's switch; the settings' tutorial switch is hidden from players",
        [ClickType.MainMenuFromStore] = "the store's back button (BackFromStore) returns to the screen that opened it, the menu included",
        [ClickType.EndGameFromStore] = "the store's back button (BackFromStore) returns to the screen that opened it, the end screen included",
        [ClickType.MainMemuLeft] = "the menu's tiles replaced the left column that this opened",
        [ClickType.BackFromMainMenuLeft] = "the menu's tiles replaced the left column that this closed",
        [ClickType.BackFromRateUsPanel] = "the rating question's Later button and back key close it through RateUsPanel.closeThisPopup",
        [ClickType.StoreSecrectBox] = "the store has no secret-box tab: the mystery box is sold from the boosters tab",
        [ClickType.PopUpToStoreNaans] = "the top-up popup sells the coin and token packs on its own card",
        [ClickType.Upgrades] = "the upgrades are a tab of the store (StoreUpgrades), not a screen of their own",
        [ClickType.BackFromUpgrades] = "the upgrades are a tab of the store, left by the store's back button",
        [ClickType.Character] = "heroes are bought and chosen on the roster (the hero tiles and purchase buttons), not in the store",
        [ClickType.OnClickMorvani_Warrior] = "the roster shows the five heroes of MorvaniManager.Character's tiers that are sold; the plain warrior tier is none of them",
        [ClickType.OnClickWarrior_Purchase] = "the roster shows the five heroes of MorvaniManager.Character's tiers that are sold; the plain warrior tier is none of them",
        [ClickType.OnClickMorvani_Warrior_Purchase] = "the roster buys a hero with its one select button (CharacterSelectionPanel), which carries OnClickMorvani_Purchase",
        [ClickType.OnClickMorvani_Supreme_Purchase] = "the roster buys a hero with its one select button (CharacterSelectionPanel), which carries OnClickMorvani_Purchase",
        [ClickType.OnClickMorvani_Mighty_Purchase] = "the roster buys a hero with its one select button (CharacterSelectionPanel), which carries OnClickMorvani_Purchase",
        [ClickType.OnClickSuvim_Purchase] = "the roster buys a hero with its one select button (CharacterSelectionPanel), which carries OnClickMorvani_Purchase",
        [ClickType.FBAchv] = "the achievements open from the trophies panel; there is no social-network achievements popup",
        [ClickType.AchievementsFBYes] = "the achievements open from the trophies panel; there is no social-network achievements popup",
        [ClickType.Feedback] = "the game asks for no written feedback: there is no feedback form",
        [ClickType.Feedback_Text_ok] = "the game asks for no written feedback: there is no feedback form",
        [ClickType.Feedback_No] = "the game asks for no written feedback: there is no feedback form",
        [ClickType.FeedbackConf_No] = "the game asks for no written feedback: there is no feedback form",
        [ClickType.CreditsPartnerAClicked] = "the credits name no partner with a page of its own",
        [ClickType.FacebookInvite] = "friends are invited from the end screen's friends button, which signs in first (FacebookLogin)",
        [ClickType.WeeklyChallenge] = "the leaderboard's weekly button asks for the sign-in first (WeeklyChallengeFacebookPopup)",
        [ClickType.TapjoyOffersFromMainMenu] = "the menu's offer-wall button carries OfferWall, and the menu keeps it hidden",
        [ClickType.CheckInternetAgain] = "no screen waits for the network: an offline action says so in the message popup",
        [ClickType.Marshmallow_Yes] = "the desktop asks for no storage permission, so its question is never put",
        [ClickType.Marshmallow_No] = "the desktop asks for no storage permission, so its question is never put",
        [ClickType.ActivateHoverBoard] = "the run's board button starts a ride through InGameRightPanel.ActivateHoverBoard, which takes a board from the stock and times the ride",
        [ClickType.BackFromMissionCompletePanel] = "the mission screen's close button and back key go through MissionCompletePanel.OnButton_Close, which also returns to the end screen",
        [ClickType.OnClick_Accept] = "the legal screen's buttons drive its agreement screen (LegalPermissionsScene) directly, as the age picker does",
        [ClickType.OnClick_AgreementBack] = "the legal screen's buttons drive its agreement screen (LegalPermissionsScene) directly, as the age picker does",
        [ClickType.OnClick_EulaMenuBack] = "the legal screen's own back-key step refuses back with its own notice",
        [ClickType.OnClick_EulaHyperlink] = "the licence page carries no link; the privacy and terms pages carry theirs",
        [ClickType.OnClick_Hyperlink] = "no label carries links of its own; the about page's privacy button opens its page",
        [ClickType.OnClickZaprPrivacyPolicy] = "the game sells through no outside ad network, so no network's privacy page is offered",
        [ClickType.TapjoyOffers] = "it does nothing but the button sound",
        [ClickType.ReviveYes] = "the revive offer is the queued revive popup, whose buttons revive (Revive, ReviveWatchVideo) or decline (ClearReviveTimer)",
        [ClickType.ReviveNo] = "the revive offer is the queued revive popup, whose buttons revive (Revive, ReviveWatchVideo) or decline (ClearReviveTimer)",
        [ClickType.OnClick_TermsAndConditions] = "the legal pages are read on the first launch's legal screen through its own buttons; later the about page's privacy button opens the privacy page",
        [ClickType.OnClick_Privacy] = "the legal pages are read on the first launch's legal screen through its own buttons; later the about page's privacy button opens the privacy page",
        [ClickType.OnClick_Eula] = "the legal pages are read on the first launch's legal screen through its own buttons; later the about page's privacy button opens the privacy page",
        [ClickType.OnNativeShare] = "no screen offers the phone's share sheet: the end screen's share button (facebook) stays hidden on every show, and the desktop has no share sheet",
    };

    /// <summary>
    /// A new action must end up in one of three places: on a button that one of the two passes
    /// reaches, in SoundOnly, or in NoScreen with its reason. The steps run in a fixed order,
    /// because the popup pass uses the game as the play-through left it and the tables can only be
    /// checked once the set is full.
    /// </summary>
    [Fact]
    public void Every_action_of_the_dispatcher_is_on_a_shipped_button_or_has_a_reason_for_none()
    {
        // Both passes add to this set and nothing is taken out, so an action seen at a single
        // moment counts as carried even if its button is later rewritten or destroyed.
        var carried = new HashSet<ClickType>();
        // The roots are asked for again on each callback, so objects created since the last one
        // are searched too. The discard is written "out int _" because "_" already names the
        // lambda's parameter here, and a plain "out _" would refer to that.
        var play = new ShippedPlaythrough(launch, _ => Collect(ShippedObjects.Roots(launch, out int _).Select(r => r.Root), carried));
        // The log's count is static and may already stand above zero, so the starting value is
        // kept and only the growth over both passes is tested.
        int before = Varokan.Engine.Diagnostics.Log.ExceptionCount;
        play.Play(out _);
        // A step that was not reached could leave its buttons uncollected. Failing here names that
        // step, instead of letting it surface below as actions that seem to have lost their
        // buttons.
        Assert.True(play.Missed.Count == 0, "The play-through missed: " + string.Join("; ", play.Missed));
        // Every popup once more, shown through the queue, so that those the play-through met at no
        // moment write their buttons' actions too.
        var popups = PopupManager.GetInstance!;
        foreach (var kind in Enum.GetValues<Popup>())
        {
            // A kind with no template has nothing to open and is passed over; whatever actions it
            // stands for must then be carried elsewhere or be listed in a table.
            if (Resources.Load<Template>(PopupTemplates.TemplateName(kind)) is null) continue;
            var shown = popups.ActivatePopUp<PopUpBase>(kind, null);
            Assert.True(shown is not null, $"the {kind} popup did not open");
            // One step of the host runs between opening and collecting, so the popup can write its
            // buttons' actions before they are read. After collecting, popups are closed until
            // none is active, so the next kind does not open behind this one.
            launch.Host.Step();
            Collect([shown.SceneObject], carried);
            while (popups.PopupActive) popups.DeactivatePopup();
        }
        Assert.Equal(0, Varokan.Engine.Diagnostics.Log.ExceptionCount - before);

        // Faults are gathered rather than asserted one by one, so a single run lists each action
        // that needs attention.
        var faults = new List<string>();
        // The range covers the values 0 to 187, including numbers without a name, which a message
        // prints as the bare number. An action numbered 188 or above is checked only once this
        // count is raised.
        foreach (var click in Enumerable.Range(0, 188).Select(v => (ClickType)v))
        {
            // This skip comes first, so a sound-only action passes whether or not a button carries
            // it.
            if (SoundOnly.Contains(click)) continue;
            bool reasoned = NoScreen.ContainsKey(click);
            // With EndGame, which has a reason: if no button carries it, neither branch applies
            // and it passes; if one does, the first branch asks for the reason to be dropped.
            // Without its entry in NoScreen, the same uncarried action would fall to the second
            // branch.
            if (carried.Contains(click) && reasoned) faults.Add($"{click} is on a shipped button now: drop its reason");
            else if (!carried.Contains(click) && !reasoned) faults.Add($"{click} is on no shipped button and no reason says why");
        }
        // At least 101 different actions must have been found. Checked before the faults, this
        // makes a collection that found too little fail with its count instead of a long list of
        // missing buttons.
        Assert.True(carried.Count > 100, $"only {carried.Count} actions found on the shipped buttons");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Adds the action of every receiver under <paramref name="roots"/>; panels write their buttons'
    /// actions as they show, so each moment of the play-through adds what was on screen then.
    /// </summary>
    private static void Collect(IEnumerable<SceneObject> roots, HashSet<ClickType> carried)
    {
        // Inactive objects are searched as well, so a button counts as carrying its action even
        // while it is hidden; being in the set does not mean a player could tap it.
        foreach (var root in roots)
            foreach (var receiver in root.GetComponentsInChildren<GUIClickEventReceiver>(includeInactive: true))
                carried.Add(receiver.clickType);
    }
}
