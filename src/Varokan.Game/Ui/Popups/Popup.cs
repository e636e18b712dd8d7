namespace Varokan.Game.Ui.Popups;

/// <summary>The popup kinds; each names its template "Popups/PopUp-" + the name. The numbers are stored in scene data.</summary>
public enum Popup
{
    CharacterTokenNotification = 0,
    DailyChallengeNotification = 1,
    ErrorPopup = 2,
    Eula = 3,
    Facebook = 4,
    FacebookLoginGift = 5,
    FacebookReward = 6,
    FreePowerUp = 7,
    FullyUpgrade = 8,
    HeadStart = 9,
    InsufficientCurrency = 10,
    LevelUp = 11,
    MainMenu = 12,
    MissionInfo = 13,
    MissionNotification = 14,
    MysteryBoxReward = 15,
    MysteryBoxTimer = 16,
    WelcomeBack = 17,
    PromotionalOffer = 18,
    PleaseWait = 19,
    QuitGame = 20,
    RateusPanel = 21,
    Revive = 22,
    SkipFTUE = 23,
}
