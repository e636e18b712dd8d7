using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

// The social-login reward card: shown until its reward is claimed, which happens once.
public partial class StorePanel
{
    public const string FbClaimKey = "FbClaim";
    private const float FacebookCellHeight = 280f;

    public static bool IsFBClaimed() => Prefs.GetInt(FbClaimKey, 0) == 1;

    public void UpdateFbButton()
    {
        bool hidden;
        // Once the first login has happened the reward is claimed from the login itself, not from this card.
        if (AgeGateManager.IsMinor || IsFBClaimed() || GameManager.FirstFbLoginDone)
        {
            hidden = true;
            FbLoginCard(false);
        }
        else
        {
            hidden = false;
            FbLoginCard(true);
            if (FbLoginbtn is { } button && button.Transform.ChildCount > 0
                && button.Transform.GetChild(0).SceneObject.GetComponent<Fix3dTextCS>() is { } text)
                text.TextFixer("Login");
        }
        if (hidden && IsActiveAndEnabled) StartRoutine(ResetStoreScrollViews());
    }

    private void FbLoginCard(bool show)
    {
        if (FbLogin is { IsDestroyed: false }) FbLogin.SetActive(show);
    }

    public void EnableDisableFacebookObjects(bool enable)
    {
        if (FbLogin is { IsDestroyed: false }) FbLogin.SetActive(enable);
        Invite_Friends?.SetActive(enable);
        if (StoreGrid is null) return;
        StoreGrid.Enabled = true;
        StoreGrid.CellHeight = FacebookCellHeight;
    }

    public void OnClickFbLogin()
    {
        var fb = FacebookSDKManager.instance;
        bool sessionValid = fb?.IsSessionValid() == true;
        if (GameManager.FirstFbLoginDone) ClaimFacebookReward(fixedAmounts: false);
        else if (!Network.IsOnline && !sessionValid) StoreMessage.Show(PopupTexts.Store_Offline());
        else if (!sessionValid || !FacebookSDKManager.isValidLogin)
        {
            GameManager.FBLoginSource = GameManager.eFacebookLoginSource.STORE;
            fb?.LoginWithReadPermissions(["user_friends"]);
        }
        else ClaimFacebookReward(fixedAmounts: true);
        UpdateFbButton();
        if (StoreGrid is not null) StoreGrid.Enabled = true;
    }

    // Claimed from the store's card, the card's message says so; paid at a login, the gift popup does.
    private void ClaimFacebookReward(bool fixedAmounts)
    {
        if (GrantFacebookReward(fixedAmounts)) StoreMessage.ShowLabelId("FacebookRewardsClaimed");
    }

    /// <summary>
    /// Pays the login reward once: a second claim, or one before the price list has the item, gives nothing.
    /// </summary>
    public bool GrantFacebookReward(bool fixedAmounts)
    {
        if (IsFBClaimed() || CardItem(FbRewardCard) is not { } item || DataManager.instance is not { } dm) return false;
        int coins = Math.Max(0, item.GetPrice_Int(Globals.CurrencyPricingTool.Coins));
        int tokens = Math.Max(0, item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens));
        int.TryParse(item.Extra_1, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int headStarts);
        Prefs.SetInt(FbClaimKey, 1);
        dm.UpdateReviveCount(tokens);
        dm.adjustTotalCoins(coins, "IAP_FB");
        dm.UpdateHeadStartCount(Math.Max(0, headStarts));
        CoinUpdate();
        TokenUpdate();
        CurrencyEvent.Send("Shop", "FacebookClaim", CurrencyEvent.Source, CurrencyEvent.CoinsId, fixedAmounts ? "500" : Number(coins), dm.GetTotalCoins());
        CurrencyEvent.Send("Shop", "FacebookClaim", CurrencyEvent.Source, CurrencyEvent.TokensId, fixedAmounts ? "2" : Number(tokens), dm.GetReviveCount());
        return true;
    }
}
