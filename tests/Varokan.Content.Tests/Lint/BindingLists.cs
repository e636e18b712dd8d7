/*
 * Records which component fields the game's code reads though the shipped content may leave them
 * empty in all copies, so that BindingLintTests can tell an accepted empty from a new one. Allowed
 * maps a field's path to a kind and a reason, and OpenLosses maps a path to what the player
 * misses; a path may stand in only one of them. Build writes the single entries and then, in loops
 * over type names, the paths that several classes share. The test compares the keys with the paths
 * BindingSurvey found, and an entry's kind decides which checks it gets.
 */
namespace Varokan.Content.Tests.Lint;

/// <summary>Why a field that code reads may stay empty in the shipped content.</summary>
internal enum EmptyKind
{
    /// <summary>State the code itself sets as the game runs, at a moment the play-through does not reach.</summary>
    SetAtRunTime,

    /// <summary>An older layout that the content replaced; the player sees the same effect the new way.</summary>
    ReplacedLayout,

    /// <summary>The code takes a fallback that serves the player as well.</summary>
    Fallback,

    /// <summary>Code that nothing reaches, kept for the reason given.</summary>
    Unreached,
}

/// <summary>
/// BindingLintTests acts on Kind alone: SetAtRunTime gets one set of checks and the other three
/// kinds share another. Why is for the person who reads the list, so it should name the member,
/// screen or condition that makes the empty field harmless, where it can be looked up. A default
/// value of this struct would have the kind SetAtRunTime, the enum's first member, and a null Why;
/// the four helpers in BindingLists set both parts, and the entries are made through them.
/// </summary>
internal readonly record struct EmptyReason(EmptyKind Kind, string Why);

/// <summary>
/// The fields that the game's code reads and the shipped content leaves empty: those allowed, each
/// with its reason, and the open visible losses still to be mended, each with what the player misses.
/// A field is named by its component's type and path (see <see cref="BindingSurvey"/>).
/// </summary>
internal static class BindingLists
{
    /// <summary>
    /// An entry of this kind may be bound in one play-through and empty in the next, so the lint
    /// reports nothing when its path is not among the empties. While it is empty, some code in the
    /// game's assemblies must store the field. Take GameManager.facebookPic: bound gives no fault,
    /// empty but stored by a method gives no fault, empty and stored nowhere gives a fault. Keep
    /// this kind for fields that code assigns; one that the content should bind belongs under
    /// another kind or in OpenLosses.
    /// </summary>
    private static EmptyReason RunTime(string why) => new(EmptyKind.SetAtRunTime, why);

    /// <summary>
    /// The lint holds an entry of this kind to being read by the code and empty in every copy. If
    /// the content binds the field in even one copy, or the last read of it goes, its path drops
    /// out of the empties and the test asks for the entry to be deleted. StoreData.currentCoins,
    /// for example, has to leave the list in the same change that binds it or removes its reader.
    /// The reason names what does the field's work now, there the store's own currency bar.
    /// </summary>
    private static EmptyReason Replaced(string why) => new(EmptyKind.ReplacedLayout, why);

    /// <summary>
    /// For a field whose reader copes with the empty value, so the reason has to say what happens
    /// then. Either another source is taken, as NarrativeManager takes CameraController.instance,
    /// or the empty place is passed over, as with the fifth place of
    /// SpecialPowerUpPanel.lockedButton[]. The lint checks that the field is still read and still
    /// empty, not that the fallback still works, so a change to that handling in the game's code
    /// means looking at the entry again by hand.
    /// </summary>
    private static EmptyReason Fallback(string why) => new(EmptyKind.Fallback, why);

    /// <summary>
    /// Reads are gathered from method bodies whether or not anything calls the method, which is why
    /// unreached code needs entries. JumpCoinGroup.launcher shows it: its one reader, AutoPosition,
    /// has no caller, yet the load in its body counts as a read, and the empty field would be a
    /// fault if it were not listed. Deleting the unreached code makes the entry stale and the test
    /// asks for its removal. Giving that code a caller changes nothing in the lint, so whoever adds
    /// one must check the reason.
    /// </summary>
    private static EmptyReason Unreached(string why) => new(EmptyKind.Unreached, why);

    // The street's pieces share InfiniteObject's and CollidableObject's run-time state.
    private static readonly string[] Pieces =
        ["CoinObject", "CollidableObject", "EnemyProjectile", "JumpCoinGroup", "MovingObstacleObject", "ObstacleObject", "PlatformObject", "PortalObject", "PowerUpObject", "SceneryObject"];

    /// <summary>
    /// Six of the ten names in Pieces, those whose copies may all still be in their pools when the
    /// survey walks them, so that nothing has given them a parent yet. Build makes one
    /// infiniteObjectParent path from each. CoinObject, CollidableObject, PlatformObject and
    /// SceneryObject are not here, so an infiniteObjectParent that is read and empty in all copies
    /// of one of them is reported as a fault.
    /// </summary>
    private static readonly string[] Placed = ["EnemyProjectile", "JumpCoinGroup", "MovingObstacleObject", "ObstacleObject", "PortalObject", "PowerUpObject"];

    /// <summary>
    /// The rule classes that take both map entries in Build: four names times two fields, eight
    /// paths. A name has to be the component's type as the survey writes it, since it becomes the
    /// front of the key, as in "SceneAppearanceRules" plus ".avoidObjectRuleMaps". The entries are
    /// of the ReplacedLayout kind, so adding a class whose maps are bound, or are read by no code,
    /// makes the test fail with two stale entries.
    /// </summary>
    private static readonly string[] Rules = ["CollidableAppearanceRules", "PlatformAppearanceRules", "PowerUpAppearanceRules", "SceneAppearanceRules"];

    /// <summary>
    /// Static fields are initialised in the order they are written, and Build loops over Pieces,
    /// Placed and Rules, so this field has to stay below all three. Above them, Build would meet a
    /// null array and the first use of the class would fail with a TypeInitializationException.
    /// OpenLosses is initialised after this field, so Build cannot look into it. Only the reference
    /// is readonly: the dictionary itself can still be changed, and since it is shared by whoever
    /// uses the class, treat it as read-only, as the lint does.
    /// </summary>
    public static readonly Dictionary<string, EmptyReason> Allowed = Build();

    /// <summary>
    /// Fills one dictionary in two stages: the initializer holds the paths spelled out in full, and
    /// the statements after it add paths made by joining a type name to a field name. Both stages
    /// write through the indexer, which replaces the value of a key already there instead of
    /// throwing. A path written twice therefore keeps only the later reason, and the later kind
    /// decides the lint's checks. Before adding a path, search for it in the initializer and for
    /// its field name in the loops.
    /// </summary>
    private static Dictionary<string, EmptyReason> Build()
    {
        // Ordinal comparison makes the keys case-sensitive, as in the dictionary of empties that
        // the test compares them with. A key is the component's type, a dot and the field, with []
        // for the places of an array or list and a further dot for a field within them:
        // SpecialPowerUpPanel.headStartsUI[].unlockCost names no index. Spellings such as
        // QVMoreGameManger and FeedbackMesssage have to match the code letter for letter; a tidied
        // key would leave the real field unlisted and, for the kinds other than SetAtRunTime, be
        // reported as stale as well.
        var allowed = new Dictionary<string, EmptyReason>(StringComparer.Ordinal)
        {
            // The boot scenes.
            ["AgeScroller.tapClip"] = Fallback("the tap voice keeps the clip it was built with (AgeScroller.PlayTap sets a clip only when one is given)"),
            ["LoadMainSceneFromSplash.progressThumb"] = Replaced("the splash's loading bar (progressForeground) shows the progress; the bar has no thumb in this look"),
            ["AudioManager.voiceHolder"] = Fallback("AudioManager hangs its voices on the main camera (Camera.Main) when no holder is given"),

            // The menu and its screens.
            ["AboutUs.About_btn"] = Replaced("the about card needs no tab to itself: its way back is AboutUs.Settings_btn, and the settings screen's About_btn opens it"),
            ["SettingsEventReceiver.Settings_btn"] = Replaced("the settings screen is open already; the way back from the about card is AboutUs.Settings_btn"),
            ["SettingsEventReceiver.Settings_Label"] = Replaced("the settings screen's captions are label ids that the text table gives in each language; SettingsEventReceiver.ShowCaptions only re-shapes Arabic ones"),
            ["SettingsEventReceiver.about_Label"] = Replaced("the settings screen's captions are label ids that the text table gives in each language; SettingsEventReceiver.ShowCaptions only re-shapes Arabic ones"),
            ["SettingsEventReceiver.credit_Label"] = Replaced("the settings screen's captions are label ids that the text table gives in each language; SettingsEventReceiver.ShowCaptions only re-shapes Arabic ones"),
            ["SettingsEventReceiver.ArabicLabel"] = Unreached("the caption of the language toggles, which SettingsEventReceiver.HideDeveloperControls hides; kept for development builds"),
            ["SettingsEventReceiver.arabicLanguage"] = Unreached("a developer's language toggle, hidden by SettingsEventReceiver.HideDeveloperControls; the text table follows the saved language; kept for development builds"),
            ["SettingsEventReceiver.kurdishLanguage"] = Unreached("a developer's language toggle, hidden by SettingsEventReceiver.HideDeveloperControls; the text table follows the saved language; kept for development builds"),
            ["SettingsEventReceiver.englishLanguage"] = Unreached("a developer's language toggle, hidden by SettingsEventReceiver.HideDeveloperControls; the text table follows the saved language; kept for development builds"),
            ["SettingsEventReceiver.tutorialToggleButton"] = Unreached("a developer's tutorial switch, hidden by SettingsEventReceiver.HideDeveloperControls; kept for development builds"),
            ["SettingsEventReceiver.cheatOn"] = Unreached("a developer's switch for the level cheat; kept for development builds, never shown to a player"),
            ["SettingsEventReceiver.Level_Cheat"] = Unreached("the developer's level cheat that cheatOn shows; kept for development builds, never shown to a player"),
            ["MainMenuPanel.Date_Label"] = Unreached("a developer's date input, disabled by MainMenuPanel.OnStart; kept for development builds"),
            ["MainMenuPanel.Timer_Label"] = Unreached("a developer's timer input, disabled by MainMenuPanel.OnStart; kept for development builds"),
            ["MainMenuPanel.MissionCheat_Label"] = Unreached("a developer's mission cheat input, disabled by MainMenuPanel.OnStart; kept for development builds"),
            ["MainMenuPanel.SwipeDistanceXInput"] = Unreached("a developer's swipe-distance input (MainMenuPanel.Developer); kept for development builds"),
            ["MainMenuPanel.SwipeDistanceYInput"] = Unreached("a developer's swipe-distance input (MainMenuPanel.Developer); kept for development builds"),
            ["GUIManager.popUpMissionNotification"] = RunTime("the mission notice showing, set by GUIManager.ShowMissionNotification as one opens; a notice that comes over the end screen waits for the menu or the next run"),
            ["GUIManager.updateFirstLaunchPopUp"] = Unreached("GameManager.IncrementLaunchCount shows it only for a saved launch count without the notice's flag, which only a build older than this one could write, and this first build writes both on the first launch; kept for the first update that ships"),
            ["UIManager.SecretButton"] = Unreached("the hidden developer button UIManager sizes; kept for development builds, never shown to a player"),
            ["UIManager.Blacktilt"] = Replaced("each popup dims what lies behind it with its own backdrop (Ui.Popup), the free power-up offer over the run too"),
            ["GUIManager.mainMenuLeftPanel"] = Replaced("the menu's tiles (MainMenuScreen) replaced the left column; GUIManager only ever hides it"),
            ["GUIManager.profilePanel"] = Replaced("the player's record is statsPanel (ProfileScreen), opened from settings; GUIManager only ever hides profilePanel"),
            ["GUIManager.statsHighScore"] = Replaced("the record screen lists the player's figures as ProfileManager.statistics rows, written by ProfileManager"),
            ["GUIManager.statsCoins"] = Replaced("the record screen lists the player's figures as ProfileManager.statistics rows, written by ProfileManager"),
            ["GUIManager.statsPlayCount"] = Replaced("the record screen lists the player's figures as ProfileManager.statistics rows, written by ProfileManager"),
            ["GUIManager.upgradesPanel"] = Replaced("the store's upgrades tab (storeUpgradesPanel) shows the upgrades"),
            ["GUIManager.upgradeScreenScore"] = Replaced("the store's upgrades tab shows the coins in the store's currency bar (StorePanel.CurrentCoins)"),
            ["GUIManager.storeBuyButton"] = Replaced("the store lists every item with its own buy button (StoreScreen) instead of one previewed item"),
            ["GUIManager.storeTitle"] = Replaced("the store lists every item with its own name instead of one previewed item"),
            ["GUIManager.storeDescription"] = Replaced("the store lists every item with its own lines instead of one previewed item"),
            ["GUIManager.storeCoins"] = Replaced("the store lists every item with its own price instead of one previewed item"),
            ["GUIManager.storePowerUpSelectionButton"] = Replaced("the store's tabs choose between power-ups and heroes instead of one preview switch"),
            ["GUIManager.storePowerUpPreviewTransform"] = Replaced("the store's rows carry each power-up's icon instead of one previewed model"),
            ["GUIManager.storeCharacterPreviewTransform"] = Replaced("the roster (CharacterSelectionPanel.heroModels) shows the heroes instead of the store's preview"),
            ["GUIManager.storeItemPreview"] = Replaced("the store lists every item with its own icon; refreshStoreItem makes no preview model without a preview place"),
            ["RewardPopup.CapRenderer"] = Replaced("the popup's token card is a sprite (CapTokenPicture) that shows the token of RewardPopup.CapType's hero, in place of a cap model painted with it"),
            ["StoreData.currentCoins"] = Replaced("the store's own currency bar (StorePanel.CurrentCoins) shows the coins"),
            ["StoreData.powerUpDisplay[].Title"] = Replaced("each booster row's name is its own label from the row's label id (StoreScreen.ItemRow)"),
            ["StoreData.powerUpDisplay[].YouHave"] = Replaced("each booster row shows the stock as a number after its icon (the row's Status label)"),
            ["StoreEventListener.UpgradePanel"] = Replaced("the upgrades are a store tab; no separate upgrade panel is left to hide behind the purchase"),
            ["StorePanel.centerSprite"] = Replaced("the store's tab row (StoreScreen) lays itself out; no centre strip is stretched"),
            ["StorePanel.StoreGrid"] = Replaced("the coin packs are a list (Ui.List) that sizes its own rows"),
            ["StorePanel.IAPItems[]"] = RunTime("the array keeps ten places; StoreScreen fills the places of the packs on sale and the rest stay empty, which StorePanel.Cards skips"),
            ["StorePanel.IAPItems[].additionalLabels"] = Replaced("each pack card shows its amounts in its quantityLabels"),
            ["StorePanel.FacebookInvite"] = Replaced("the store offers no invite row; the end screen's invite button (EndGamePanel.InviteFriends_btn) invites"),
            ["StorePanel.Invite_Friends"] = Replaced("the store offers no invite row; the end screen's invite button (EndGamePanel.InviteFriends_btn) invites"),
            ["StoreViewCustomCharacter._Shirtmaterials[]"] = Fallback("the first colour is the free piece, which has no material; the figure keeps its own colour for it (FigureCostume's Paint)"),
            ["StoreViewCustomCharacter._Pantmaterials[]"] = Fallback("the first colour is the free piece, which has no material; the figure keeps its own colour for it (FigureCostume's Paint)"),
            ["StoreViewCustomCharacter._Shoematerials[]"] = Fallback("the first colour is the free piece, which has no material; the figure keeps its own colour for it (FigureCostume's Paint)"),
            ["GameCostume.Shirt_Type"] = Replaced("FigureCostume's Paint recolours the figure's shirt instead of switching one model per garment"),
            ["GameCostume.Pant_Type"] = Replaced("FigureCostume's Paint recolours the figure's trousers instead of switching one model per garment"),
            ["GameCostume.Shoe_Type"] = Replaced("FigureCostume's Paint recolours the figure's shoes instead of switching one model per garment"),
            ["CharacterCustomization.ScrollView"] = Replaced("each kind of clothes has its own grid (CostumeGrid) on the clothes tab; there is no shared scroll view to reset"),
            ["CharacterSelectionPanel.Oldcharacterparent"] = Replaced("the roster holds its heroes under NewCharacterParent (heroModels); there is no old holder to hide"),
            ["CharacterManager.guiManager"] = Fallback("CharacterManager takes GUIManager.instance when its object has no GUIManager"),
            ["FreeCoinsMenuManager.CurrentReward"] = RunTime("the reward being watched for, set by FreeCoinsMenuManager.ReadData when a free-coins video is offered"),
            ["LeaderBoardPanel.friendsDrag"] = Replaced("each board is a list of its own (LeaderboardScreen), shown and hidden with its board by LeaderBoardPanel.Select"),
            ["LeaderBoardPanel.globalDrag"] = Replaced("each board is a list of its own (LeaderboardScreen), shown and hidden with its board by LeaderBoardPanel.Select"),
            ["LeaderBoardPanel.weeklyDrag"] = Replaced("each board is a list of its own (LeaderboardScreen), shown and hidden with its board by LeaderBoardPanel.Select"),
            ["LeaderBoardManager.globalUserDataList"] = RunTime("the global board's rows, filled from the leaderboard service's answer (LeaderBoardManager)"),
            ["LeaderBoardManager.weeklyUserDataList"] = RunTime("the weekly board's rows, filled from the leaderboard service's answer (LeaderBoardManager)"),
            ["LeaderBoardManager.userDataList"] = RunTime("the friends board's rows, set by LeaderBoardManager.ProcessFriendsData after a login"),
            ["LeaderBoardManager.noLoginFriendDataList[].profile_pic"] = RunTime("each row's picture, set by LeaderBoardManager.ProfilePic_Download once the picture is fetched"),
            ["ProfileManager.BadgeGrid"] = Replaced("the badge screen (BadgePanel) shows the badges; ProfileManager only ever hides a grid of them on the record screen"),
            ["SocialManager.globalProfilePics[]"] = RunTime("filled by SocialManager.Load as the global board's pictures arrive"),
            ["SocialManager.localProfilePics[]"] = RunTime("filled by SocialManager.Load as the friends' pictures arrive"),
            ["SocialManager.playersProfilePics_WC[]"] = RunTime("filled by SocialManager.Load as the weekly challenge's pictures arrive"),
            ["SocialManager.winnersProfilePics_WC[]"] = RunTime("filled by SocialManager.Load as the weekly winners' pictures arrive"),
            ["GUIManager.FriendsProfilePics[]"] = RunTime("filled by GUIManager's picture download as the friends' pictures arrive"),
            ["SocialManager.defaultProfilePic"] = Fallback("a weekly row's picture slot stays empty until its download ends, and SocialRowList.ShowPicture shows the row's drawn placeholder (the avatar_default sprite) for an empty slot"),
            ["GameManager.facebookPic"] = RunTime("the player's own picture, set by GameManager.DownloadOwnPicture after a login"),
            ["WeeklyChallengePlayersList.Achievements"] = RunTime("the rows shown, set by SocialRowList.ShowList when the weekly list opens with its rows"),
            ["WeeklyChallengeWinnersList.Achievements"] = RunTime("the rows shown, set by SocialRowList.ShowList when the winners list opens with its rows"),
            ["QVMoreGameManger.m_ObjMoreGames"] = RunTime("the more-games screen, made by QVMoreGameManger.ShowMoreGames when it is first opened"),
            ["QVMoreGameManger.m_objMoreGamesVPrefab"] = Fallback("QVMoreGameManger loads the classic screen by its name (ClassicTemplateName) when no template is given"),
            ["QVMoreGameManger.m_objMoreGamesHPrefab"] = Fallback("QVMoreGameManger loads the classic screen by its name (ClassicTemplateName) when no template is given"),
            ["QVMoreGameManger.m_objMoreGamesNewPrefab"] = Fallback("QVMoreGameManger loads the new screen by its name (NewTemplateName) when no template is given"),
            ["QVMoreGameManger.m_objMoreGamesNewPrefabH"] = Fallback("QVMoreGameManger loads the new screen by its name (NewTemplateName) when no template is given"),
            ["QVAdmobManager.bannerView"] = RunTime("the banner, made by QVAdmobManager.ShowAdMobBanner when a banner is shown"),
            ["SpecialPowerUpPanel.coinsOnButton[]"] = Fallback("one place a kind of SelectableType; the screen has four tabs, and the fifth place stays empty, which SpecialPowerUpPanel passes over with ?."),
            ["SpecialPowerUpPanel.tokensOnButton[]"] = Fallback("one place a kind of SelectableType; the screen has four tabs, and the fifth place stays empty, which SpecialPowerUpPanel passes over with ?."),
            ["SpecialPowerUpPanel.lockedButton[]"] = Fallback("one place a kind of SelectableType; the screen has four tabs, and the fifth place stays empty, which SpecialPowerUpPanel passes over with ?."),
            ["SpecialPowerUpPanel.selectButtonTexts[]"] = Fallback("one place a kind of SelectableType; the screen has four tabs, and the fifth place stays empty, which SpecialPowerUpPanel passes over with ?."),
            ["PlayerDummy.animator"] = Replaced("each menu figure idles with its own ClipPlayer (IntroScene.Dummy); the camera's swing, not the figure, plays the exit"),
            ["MissionCompletePanel.blacktexture"] = Replaced("the mission screen's own dimmed panel (Ui.Screen) darkens the world behind it"),
            ["MissionCompletePanel.blackbg"] = Replaced("the mission screen's own dimmed panel (Ui.Screen) darkens the world behind it"),
            ["GUIManager.DailyChallengePanelGO"] = Replaced("the day's word has its own screen (DailyChallengePanel, DailyChallengeScreen), which shows its grid"),
            ["GUIManager.DailyChallengePanelGrid"] = Replaced("the day's word screen's LetterGrid (DailyChallengePanel) shows the letters found"),
            ["GUIManager.DailyTextStatustText"] = Replaced("the day's word screen says when the next word comes (DailyChallengePanel)"),
            ["GUIManager.pauseMenuActiveMissions[].Icon"] = Replaced("each pause row's icon is PausePanel.Mission_Icons, which PausePanel sets to the same plain badge (Indian-patch) the pause form asks for"),
            ["GUIManager.pauseMenuActiveMissions[].BaseIcon"] = Replaced("each pause row's icon is PausePanel.Mission_Icons, which PausePanel sets to the same plain badge (Indian-patch) the pause form asks for"),
            ["MysteryBox.animator"] = Replaced("the box opens with its lid's spring (MysteryBox.openTween, bound by MysteryBoxScreen), which PlayOpen plays with it"),
            ["GUIManager.missionCompletedScore"] = Replaced("the mission screen's currency bar (MissionSetScreen) shows the coins"),
            ["GUIManager.missionCompletedCurrentLevel"] = Replaced("the mission screen's ribbon names the level and the levels there are (MissionCompletePanel.MissionSet, \"Level 1/30\")"),
            ["SpecialPowerUpPanel.headStartsUI[].unlockButton"] = Replaced("a locked item is bought with the select button under the carousel, which shows its price and coin (SpecialPowerUpPanel.UpdateSelectbutton)"),
            ["SpecialPowerUpPanel.headStartsUI[].unlockCost"] = Replaced("a locked item's price shows on the select button under the carousel, with its coin (SpecialPowerUpPanel.UpdateSelectbutton)"),
            ["SpecialPowerUpPanel.megaHeadStartsUI[].unlockButton"] = Replaced("a locked item is bought with the select button under the carousel, which shows its price and coin (SpecialPowerUpPanel.UpdateSelectbutton)"),
            ["SpecialPowerUpPanel.megaHeadStartsUI[].unlockCost"] = Replaced("a locked item's price shows on the select button under the carousel, with its coin (SpecialPowerUpPanel.UpdateSelectbutton)"),
            ["SpecialPowerUpPanel.hoverBoardsUI[].unlockButton"] = Replaced("a locked item is bought with the select button under the carousel, which shows its price and coin (SpecialPowerUpPanel.UpdateSelectbutton)"),
            ["SpecialPowerUpPanel.hoverBoardsUI[].unlockCost"] = Replaced("a locked item's price shows on the select button under the carousel, with its coin (SpecialPowerUpPanel.UpdateSelectbutton)"),
            ["UpgradeData.upgradeItemDisplay[].Grid"] = Replaced("each row's level marks are its upgradeLevelUI.checkmarkSprites, which UpgradeData.DrawMarks tints for the levels bought"),
            ["CoinObject.glow"] = Replaced("each coin glows with its own material (StreetMaterials.Glow) and goes as a whole when picked up; there is no separate glow to put out"),
            ["PausePanel.ChallengeCompleteWidget"] = Replaced("the pause screen's word card shows its state in one status widget (ChallengeNotCompleteWidget); PausePanel only ever hides this one"),
            ["GUIManager.loadingPanelNaan"] = Replaced("the loading screen (loadingPanel) plays its own ClipPlayer, which ShowLoading switches on"),
            ["GUIManager.UICamera"] = Fallback("the screens draw over the scene without a camera object; PopupManager falls back to the main camera and the more-games screen switches nothing"),
            ["GUIManager.placeholderTutorialPanel"] = Unreached("nothing calls GUIManager.TogglePlaceholderTutorial; kept as the screen manager's named switch for it"),
            ["GUIManager.revivePanel"] = Replaced("the revive offer is a queued popup (Popup.Revive); the mark is only compared with the store's return place"),

            // Popups the older layout kept as scene objects; the content queues them from templates by kind (PopupTemplates).
            ["GUIManager.CodePopup"] = Unreached("nothing calls GUIManager.ShowCodePopup; kept as the screen manager's named switch for it"),
            ["GUIManager.QuitPopUp"] = Replaced("the quit question is the queued QuitGamePopUp (Popup.QuitGame); nothing calls GUIManager.ShowQuitPopup"),
            ["GUIManager.MissionInfoPopup"] = Replaced("the missions' help is the queued PopUpMissionInfo (Popup.MissionInfo), which the mission screen's info button opens"),
            ["GUIManager.RevivePopup"] = Replaced("the revive offer is the queued popup that RevivePopup registers (Popup.Revive); nothing calls GUIManager.ShowRevivePopUp"),
            ["GUIManager.promotionalOfferPopup"] = Replaced("the offers are the queued PromotionalOfferPopup that PromotionalPopupManager opens; nothing calls GUIManager.ShowPromotionalPopup"),
            ["GUIManager.FreePowerUpPopUp"] = Replaced("the free power-up offer is the queued FreePowerUpPopUp (Popup.FreePowerUp) that GameManager opens"),
            ["GUIManager.SharePopUp"] = Replaced("ShareErrorPopUp also queues the ErrorPopup (ShowErrorPopUp), which tells the player"),
            ["GUIManager.FaceBookLoginGiftPopUp"] = Replaced("the login gift is the queued FaceBookLogingGift popup (SocialPopups)"),
            ["GUIManager.FreeFaceBookRewardPopUp"] = Replaced("the free login reward is the queued FreeFaceBookRewardy popup (SocialPopups); nothing calls GUIManager.ShowFreeFackbookReward"),
            ["GUIManager.LevelUpPopup"] = Replaced("the level-up is the queued LevelUpPopup (Popup.LevelUp)"),
            ["GUIManager.RateusPanel"] = Replaced("the rating question is the queued RateUsPanel (Popup.RateusPanel)"),
            ["GUIManager.Feedback_popup_Text"] = Unreached("only the feedback click (ClickType.Feedback) opens it, and no shipped screen has that button; kept as GUIClickEventReceiver's route for it"),
            ["GUIManager.Feedback_popup_Conformation"] = Unreached("only the feedback form's OK opens it, and no shipped screen has the feedback button; kept as GUIClickEventReceiver's route for it"),
            ["GUIManager.Feedback_Conf_Text"] = Unreached("only the feedback form's OK reads it, and no shipped screen has the feedback button; kept as GUIClickEventReceiver's route for it"),
            ["GUIManager.FacebookAchiev"] = Unreached("nothing calls GUIManager.ShowFacebookAchievemetns, and GUIManager otherwise only hides it; the play-games panel opens the achievements"),
            ["GameManager.FeedbackMesssage"] = Unreached("only the feedback form reads it, and no shipped screen has the feedback button; kept as GUIClickEventReceiver's route for it"),
            ["GUIManager.fullyUpgradePopUp"] = RunTime("the notice being shown, set by GUIManager.ShowFullyUpgradePopup when it opens"),
            ["GUIManager.mainMenuPopUp"] = RunTime("the home question being shown, set by GUIManager.ShowMainMenuPopUp when it opens"),
            ["GUIManager.popUpDailyChallengeNotification"] = RunTime("the letter notice being shown, set by GUIManager.ShowDailyChallengeNotification when a letter is picked up"),

            // The run.
            ["GUIManager.inGameActivePowerUp"] = Replaced("the HUD's power-up timer ring (TopLeftPanel.Timer_object) shows the power-up in use"),
            ["GUIManager.inGameActivePowerUpCutoff"] = Replaced("the HUD's power-up timer ring (TopLeftPanel.Timer_bar) runs down instead"),
            ["GUIManager.inGameActivePowerUpCutoffMaterial"] = Replaced("the HUD's power-up timer ring (TopLeftPanel.Timer_bar) runs down instead"),
            ["GameManager.Revive_obstacle"] = RunTime("the obstacle that stopped the hero, set by GameManager.gameOver (null for a crash without one)"),
            ["GameManager.WeaponObject"] = Unreached("nothing sets it and no WeaponHandler is shipped: the heroes strike instead of throwing; kept for a hero that throws"),
            ["GameManager.morvaniFlightMode"] = Unreached("only PlayerController.ActivateMorvaniFlightMode shows it, which no code and no shipped clip event calls; the flight shows the hero with his wings"),
            ["GameManager.m_NarationDravmoor"] = Replaced("the intro shows the hero alone (IntroScene); no villain figures stand in it for VillainAIController to hide"),
            ["CoinGUICollection.activeCoins"] = RunTime("the coins in flight, added by CoinGUICollection.Collect"),
            ["CoinGUICollection.pool"] = RunTime("the flying coins put back, filled by CoinGUICollection as they land"),
            ["FlyCoinsManager.skyCoins"] = RunTime("the sky coins laid for a flight, added by FlyCoinsManager when a jet-pack pickup lays them (PowerUpPickup.Apply)"),
            ["InfiniteObjectManager.FlyCoins"] = Fallback("InfiniteObjectManager takes the coin templates (TemplatesOf(Coin)) when no flight coins are given"),
            ["InfiniteObjectGenerator.turnPlatform[]"] = RunTime("the turn platforms ahead, set by InfiniteObjectGenerator as turns are spawned; null between turns"),
            ["DataManager.m_TotalMileStoneClearedList"] = RunTime("the milestones cleared, loaded by DataManager.MileStoneAndAdOnsInit and added to as they are cleared"),
            ["StaticData.powerUpTemplate[]"] = Unreached("nothing calls StaticData.getPowerUpTemplate (the street's pools hold the pickups); kept as the data table's lookup"),
            ["StaticData.characterTemplate[]"] = Unreached("nothing calls StaticData.getCharacterTemplate (the roster builds its heroes); kept as the data table's lookup"),
            ["PlayerAnimation.thisAnimation"] = Replaced("the hero moves by its animator's states: PlayerAnimation.init takes the Animator when useStateAnimator is set, as on every shipped hero"),
            ["PlayerAnimation._material"] = Replaced("the scene renderer casts the hero's shadow itself; there is no shadow material to offset"),
            ["PlayerController.projectileManager"] = RunTime("set by PlayerController.init for a hero whose attack is a projectile; the shipped heroes strike"),
            ["PlayerController.particleSystemsForVFX[]"] = Fallback("one place an effect number up to the shield's break (GameManager.ShieldBreakVfx); the numbers no move plays stay empty, which ParticleSwitch passes over"),
            ["PlayerController.powerUpEffectsList[]"] = Fallback("one place a power-up type; the types with no look on the hero (the score booster, the jet pack, the rides) leave theirs empty, which PlayerController passes over"),
            ["InfiniteObjectHistory.topPlatformObjectSpawned[]"] = RunTime("the last pieces spawned per lane, set by InfiniteObjectHistory as the street grows; null in lanes not used yet"),
            ["InfiniteObjectHistory.bottomPlatformObjectSpawned[]"] = RunTime("the last pieces spawned per lane, set by InfiniteObjectHistory as the street grows; null in lanes not used yet"),
            ["InfiniteObjectHistory.topSceneObjectSpawned[]"] = RunTime("the last pieces spawned per lane, set by InfiniteObjectHistory as the street grows; null in lanes not used yet"),
            ["InfiniteObjectHistory.bottomSceneObjectSpawned[]"] = RunTime("the last pieces spawned per lane, set by InfiniteObjectHistory as the street grows; null in lanes not used yet"),
            ["InfiniteObjectHistory.savedInfiniteObjects"] = RunTime("the old street's root, set by each reset and taken up by the same reset; a run ended before its junction has that junction, a piece of the first stretch, as the root, and it is destroyed then"),
            ["InfiniteObjectHistory.topTurnPlatformObjectSpawned"] = RunTime("set by InfiniteObjectHistory.turn when a turn is spawned"),
            ["InfiniteObjectHistory.bottomTurnPlatformObjectSpawned"] = RunTime("set by InfiniteObjectHistory.turn when a turn is spawned"),
            ["InfiniteObjectHistory.topTurnSceneObjectSpawned"] = RunTime("set by InfiniteObjectHistory.turn when a turn is spawned"),
            ["InfiniteObjectHistory.bottomTurnSceneObjectSpawned"] = RunTime("set by InfiniteObjectHistory.turn when a turn is spawned"),
            ["InfiniteObjectPersistence.topPlatformObjectSpawned[]"] = RunTime("the saved lanes of the start stretch (StartupStretch.Record), null in the lanes it does not use"),
            ["InfiniteObjectPersistence.bottomPlatformObjectSpawned[]"] = RunTime("the saved lanes of the start stretch (StartupStretch.Record), null in the lanes it does not use"),
            ["InfiniteObjectPersistence.topSceneObjectSpawned[]"] = RunTime("the saved lanes of the start stretch (StartupStretch.Record), null in the lanes it does not use"),
            ["InfiniteObjectPersistence.bottomSceneObjectSpawned[]"] = RunTime("the saved lanes of the start stretch (StartupStretch.Record), null in the lanes it does not use"),
            ["LevelDesignHelper.infiniteObjectManager"] = Unreached("read only by LevelDesignHelper's design tools (LevelDesignHelper.Tools), which the game never runs; kept for laying out streets"),
            ["JumpCoinGroup.launcher"] = Unreached("nothing calls JumpCoinGroup.AutoPosition, the only reader; the street design lays each group over its launcher; kept with that method"),
            ["MovingObstacleObject.movingObjectController"] = RunTime("set by MovingObstacleObject.OnStart from its own object, once a copy is out on the street"),
            ["MovingObstacleObject.thisRigidbody"] = RunTime("set by MovingObstacleObject.OnStart from its own object, once a copy is out on the street"),
            ["MovingObstacleObject.startParent"] = RunTime("set by InfiniteObject.setStartParent as a copy leaves its pool"),
            ["EnemyProjectile.fallCurveX"] = RunTime("set by AIBrain.SetUpProjectile for a shot that falls, as the boss fires it"),
            ["HUDPanel.TimerMysteryBox"] = Fallback("HUDPanel.OnEnabled skips it when absent: the bars of the box screen, the daily reward and the booster offer carry no timer box, which is the menu's own tile (MysteryBoxTimer)"),
            ["MysteryBoxTimer._Collider"] = Unreached("only its own default in MysteryBoxTimer.OnStart reads it and nothing uses the collider: the tile is tapped through its button"),
            ["TopLeftPanel.activeFestFillObject"] = RunTime("the festival meter's look, set by TopLeftPanel.GetActiveFillObject while a festival is on"),
            ["TopLeftPanel.collectionLabel"] = RunTime("the festival meter's count, set by TopLeftPanel.InitializeFestivalCollection from the HUD's meter look while a festival is on"),
            ["TopLeftPanel.festFillBar"] = RunTime("the festival meter's bar, set by TopLeftPanel.InitializeFestivalCollection from the HUD's meter look while a festival is on"),
            ["TopLeftPanel.fillHolder"] = RunTime("the festival meter, set by TopLeftPanel.InitializeFestivalCollection from the HUD's meter look while a festival is on"),
            ["NarrativeManager.mainCamera"] = Fallback("NarrativeManager takes CameraController.instance when no camera is given"),
            ["NarrativeManager.profiles[].additionalAnimations"] = Replaced("the intro's one profile moves by its director animator (IntroScene.Director); no extra clips are listed"),
            ["NarrativeManager.profiles[].transformPairs"] = Replaced("the intro's one profile moves by its director animator (IntroScene.Director); no objects are paired"),
            ["NarrativeManager.profiles[].vfx"] = Replaced("the intro's street is lit by the scene; the profile lists no effects"),
            ["NarrativeManager.profiles[].loopableObjects"] = Replaced("the intro's street stands still behind the waiting hero; the profile lists no looping objects"),
            ["NarrativeManager.profiles[].opponent"] = Replaced("the intro shows the hero alone; the chase begins with the run (VillainAIController)"),
            ["RevivePanel.tweenBonusReward1"] = Fallback("RevivePanel.UpdateInfo shows the bonus without its pop-in when it has no tween"),
            ["SettingsEventReceiver.go"] = Fallback("AudioManager reads the saved effects switch itself (EffectsOn), so effects fall quiet without SetSFXSelection's volume push"),
            ["CharactersUI.image"] = Replaced("each hero card shows its hero as a figure (CharactersUI.avatar) instead of a picture"),
            ["CharactersUI.greyedImage"] = Replaced("a hero still to come shows its coming-soon caption (comingSoonPatch) in place of its profile"),
            ["RevivePanel.tweenBonusReward2"] = Fallback("RevivePanel.UpdateInfo shows the bonus without its pop-in when it has no tween"),
        };
        // Only ObstacleObject.obstacleAttacked bursts a piece that is not a crate, and nothing calls it on these: the hero's own
        // attack (PlayerController.attack) has no caller and no shipped hero fires shots (ProjectileObject). The burst is kept for
        // the crates, which burst by name as the hero runs into them.
        foreach (var piece in (string[])["MovingObstacleObject", "PortalObject", "EnemyProjectile"])
        {
            // Three types with two fields each give six paths, because the lint matches whole
            // paths and an entry for one type does not cover another. ObstacleObject is not in
            // this loop, so burst fields that were read and empty in all its copies would be
            // reported. Once something calls obstacleAttacked on one of these pieces the reason no
            // longer holds for it; its type then has to leave the array and have its effects
            // bound.
            allowed[piece + ".destructionAnimation"] = Unreached("no burst reaches this piece (obstacleAttacked is never called on it); kept for the crates, which share the class");
            // The particles need a key of their own, since
            // MovingObstacleObject.destructionAnimation says nothing about
            // MovingObstacleObject.destructionParticles. If the content comes to bind only one of
            // the two for some type, just that path turns stale, and the loop has to be split so
            // that the other path stays listed.
            allowed[piece + ".destructionParticles"] = Unreached("no burst reaches this piece (obstacleAttacked is never called on it); kept for the crates, which share the class");
        }
        // This reason rests on the shipped content and not on a missing caller: the code that
        // lands a shot still reads the field, so an empty one has to be listed. The lint notices a
        // bound ghostEffect and asks for this entry to go, but it does not notice a Saptri shot
        // shipped with the field still empty. Shipping such a shot therefore means binding the
        // effect and deleting this entry in one change.
        allowed["EnemyProjectile.ghostEffect"] = Unreached("shown only as a Saptri shot lands (EnemyProjectile.Fall); every shipped shot flies Dravmoor's flight; kept for that boss's shots");
        // The survey names a field by the component's own type even where a base class holds it,
        // so a field of InfiniteObject needs one path for each type of piece. Ten names times two
        // fields make twenty entries. A new type of piece that shares InfiniteObject's state
        // belongs in Pieces too; otherwise the test reports its childColliders and childRenderers
        // when they are empty in all its copies.
        foreach (var piece in Pieces)
        {
            // The kind is SetAtRunTime although the shipped pieces never need the assignment,
            // because code does store the field: OnWake does, for a piece with
            // optimizeDeactivation. That store is what the lint looks for while the field is
            // empty, so taking it out and leaving the reads would bring one fault for each listed
            // piece with the field empty. A piece that starts to use optimizeDeactivation needs no
            // change here, since a bound field of this kind is passed over.
            allowed[piece + ".childColliders"] = RunTime("set by InfiniteObject.OnWake for a piece with optimizeDeactivation; the shipped pieces switch whole objects instead");
            // Renderers are checked apart from colliders, as a field with its own reads and its
            // own stores. CoinObject gets CoinObject.childColliders from the statement before and
            // CoinObject.childRenderers from this one; if only the renderers lost their store,
            // only the second path would be reported.
            allowed[piece + ".childRenderers"] = RunTime("set by InfiniteObject.OnWake for a piece with optimizeDeactivation; the shipped pieces switch whole objects instead");
        }
        // A copy gets this parent when it is placed on the street, and the street is drawn afresh
        // in each play-through, so whether PowerUpObject.infiniteObjectParent is empty at the
        // survey depends on what was drawn. SetAtRunTime accepts both outcomes. Under any other
        // kind the entry would count as stale whenever a copy happened to be placed, and the test
        // would pass or fail by chance.
        foreach (var piece in Placed)
            allowed[piece + ".infiniteObjectParent"] = RunTime("set by InfiniteObject.setInfiniteObjectParent as a copy is placed on its platform; these pieces' copies had not left their pools");
        // Two types are listed for this field where Placed has six, so a platformParent read and
        // empty in all copies of PowerUpObject, say, is still reported. Both names also stand in
        // the burst loop, in Pieces and in Placed; the entries stay apart because each loop adds
        // different field names. The cast is needed because a collection expression has no type of
        // its own, and foreach could not walk it without one.
        foreach (var piece in (string[])["EnemyProjectile", "MovingObstacleObject"])
            allowed[piece + ".platformParent"] = RunTime("set by CollidableObject.orient as a copy is placed on its platform; these pieces' copies had not left their pools");
        // From here on the entries are ReplacedLayout, so unlike the parents above they must stay
        // empty in every copy. Binding a rule map again on one class, even in a single copy, makes
        // that path stale. Take the class out of Rules only if both its maps are bound; if just
        // one is, split the loop, since a name in Rules brings both paths.
        foreach (var rules in Rules)
        {
            // The key ends without [] because what is empty is the field as a whole, not a place
            // inside it. It would not cover a longer path such as
            // CollidableAppearanceRules.avoidObjectRuleMaps[], which would need a key of its own,
            // just as StorePanel.IAPItems[] and StorePanel.IAPItems[].additionalLabels are listed
            // one by one above.
            allowed[rules + ".avoidObjectRuleMaps"] = Replaced("what may follow what is laid down by LevelDesign.txt's layouts (LevelDesignHelper), not by per-piece rule maps");
            // Order and frequency are two questions, so the two maps carry different reasons,
            // though both point to the same layouts. Whoever wants a piece to come more or less
            // often should start from those layouts; binding this map instead turns the path
            // stale, and the test fails until the entry is removed.
            allowed[rules + ".probabilityAdjustmentMaps"] = Replaced("how often a piece comes is laid down by LevelDesign.txt's layouts (LevelDesignHelper), not by per-piece rule maps");
        }
        // Only two of the four names in Rules take this entry. PlatformAppearanceRules and
        // SceneAppearanceRules are not here, so an avoidPlatforms read and empty on either would
        // be reported. Adding them as a precaution would fail as well, because a ReplacedLayout
        // path that is not among the empties counts as stale: the list has to fit the content
        // exactly, neither too short nor too long.
        foreach (var rules in (string[])["CollidableAppearanceRules", "PowerUpAppearanceRules"])
            allowed[rules + ".avoidPlatforms"] = Replaced("which platform a piece stands on is laid down by LevelDesign.txt's layouts (LevelDesignHelper)");
        // With the two maps from the Rules loop this makes three entries for SceneAppearanceRules.
        // It stands outside the loops because no other rule class is listed for linkedPlatforms;
        // putting the field into the Rules loop would add three more paths, each of which the lint
        // would call stale unless that class has such a field, read by code and empty in every
        // copy.
        allowed["SceneAppearanceRules.linkedPlatforms"] = Replaced("which scenery stands by which platform is laid down by LevelDesign.txt's layouts (LevelDesignHelper)");
        // The statements after the initializer add 46 entries: 6 for the bursts, 1 for
        // ghostEffect, 20 from Pieces, 6 from Placed, 2 for platformParent, 8 from Rules, 2 for
        // avoidPlatforms and 1 for linkedPlatforms. None of them repeats a path already written,
        // so no reason is replaced. The test prints the size of the dictionary and the count of
        // each kind, which gives a check after an edit: one new name in Pieces should raise
        // SetAtRunTime by two, and a smaller rise means a path was already there.
        return allowed;
    }

    /// <summary>Open visible losses: what the player misses while each stays empty. Delete an entry once it is bound.</summary>
    public static readonly Dictionary<string, string> OpenLosses = new(StringComparer.Ordinal)
    {
    };
}
