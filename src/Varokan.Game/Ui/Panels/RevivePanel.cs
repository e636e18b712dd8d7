/*
 * Each time the offer is enabled, OnEnabled works out the token price and whether a video may be
 * used, then ApplyLayout picks the buttons and ShowRival sets the headline and rival block. The
 * price and bonus pass through GameManager's currReqTokens and currReward, so they must be stored
 * before the methods that read them run. OnFrame then keeps the countdown bar and the score gap
 * current. Disabling the panel removes the banner that enabling it requested.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Reward = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Ui;

/// <summary>
/// The revive offer after a fatal crash: picks the token, video or combined layout, shows the price,
/// the balance and the bonus an ad revive gives, and names the rival the player is about to beat.
/// </summary>
public partial class RevivePanel : PopUpBase
{
    public const string BannerPlacement = "Banner_PopUps";

    /// <summary>Where the headline sits without and with the rival block; layout data of the template.</summary>
    public Vector3 headlineAloneAt = new(-257, 330, 0), headlineWithRivalAt = new(-250, 685, 0);

    public static RevivePanel? instance;

    public GUIClickEventReceiver? ReviveButton, reviveButtonOnCenter, WatchVideo;
    public SceneObject? reviveADButton;
    public Label? ReviveHave, tokenCountCenter, tokenCountCenterADRevive, bonusText, bonusTextReviveAD, botScore, botName, descriptionText;
    public SceneObject? ImageCollectibleSprite, ImageCollectbleObj, ImageCollectibleReviveADSprite, ImageCollectibleReviveADObj;
    public Tween? tweenBonusReward1, tweenBonusReward2;
    /// <summary>
    /// Sprite names by bonus kind, which Bonus pairs with their captions.
    /// </summary>
    public string Shield = "", coinMagnet = "", speedBoost = "", coinDoubler = "", scoreBooster = "";
    public SceneObject? botsData;
    public TextureWidget? botImage;

    /// <summary>Share of the offer's time left, 1 to 0; written by run control.</summary>
    public float goRevive = 1f;

    /// <summary>The countdown bar that shows <see cref="goRevive"/>.</summary>
    public ProgressBar? goReviveBar;

    /// <summary>
    /// The gap last written to botScore; int.MinValue means none yet, which makes the next frame
    /// write the label.
    /// </summary>
    private int _shownRivalGap = int.MinValue;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        // Cleared only while it still points here, so a newer panel that has taken the field keeps
        // it.
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        UIManager.Instance?.SetActiveBlackTilt(false);
        PanelControls.SetClick(ReviveButton, ClickType.Revive);
        PanelControls.SetClick(reviveButtonOnCenter, ClickType.Revive);
        PanelControls.SetClick(WatchVideo, ClickType.ReviveWatchVideo);

        var game = GameManager.instance;
        bool videoReady = QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.RETRY);
        // The price depends on how many revives were used, and ApplyLayout reads it from the game
        // manager, so it is set first. Without a config the earlier price stays.
        if (game?.reviveConfig is { } table) game.currReqTokens = table.GetRequieredTokens(game.Revive_Used);
        PanelText.Set(ReviveHave, " " + PanelText.Num(DataManager.instance?.GetReviveCount() ?? 0));

        // A video needs a connection, a ready ad and a retry left. The pattern also fails on a
        // null game, which is what lets ApplyLayout use game! once video is allowed.
        bool videoAllowed = Util.IsNetworkAvailable() && videoReady && game is { Retry_count: > 0 };
        ApplyLayout(game, videoAllowed);

        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(BannerPlacement, QVAdmobManager.BannerPosition.Bottom);
        ShowRival(game);
        // Forces one write per showing, even if the gap equals the one shown last time.
        _shownRivalGap = int.MinValue;
    }

    protected override void OnDisabled() => QVAdmobManager.Instance?.DestroyBannerAd();

    protected override void OnFrame()
    {
        if (goReviveBar is not null) goReviveBar.Value = goRevive;
        if (botScore is null) return;
        int gap = (GameManager.instance?.score ?? 0) - (DataManager.instance?.getScore(false) ?? 0);
        // The text is looked up and formatted only when the gap changes, not on each frame.
        if (gap == _shownRivalGap) return;
        _shownRivalGap = gap;
        botScore.Text = PanelText.Say("REVIVE_RIVAL_GAP", "ONLY {0} POINTS TO BEATING", PanelText.Num(gap));
    }

    private void ApplyLayout(GameManager? game, bool videoAllowed)
    {
        int cost = game?.currReqTokens ?? 0;
        // Without video the offer falls back to the token button and its price, whatever the
        // config says about ad revives.
        if (!videoAllowed)
        {
            Layout(centre: true, video: false, combined: false);
            PanelText.Number(tokenCountCenter, cost);
            return;
        }

        // Hidden here as well as in Layout, because a free revive that is no ad revive never
        // reaches Layout.
        PanelControls.Show(ReviveButton, false);
        int attempt = game!.Revive_Used;
        var reward = game.reviveConfig?.GetReward(attempt) ?? Reward.NONE;
        // UpdateInfo takes the reward from currReward, not from a parameter, so it must be stored
        // before the switch.
        game.currReward = (int)reward;
        bool adRevive = game.reviveConfig?.IsAdRevive(attempt) ?? false;
        // With a price of 2 and no ad revive, the centre button shows 2; with an ad revive the
        // combined layout shows 2 beside the video; at price 0 an ad revive shows the video button
        // alone.
        switch (adRevive, cost > 0)
        {
            case (false, true):
                Layout(centre: true, video: false, combined: false);
                PanelText.Number(tokenCountCenter, cost);
                // The null tween shows the bonus without playing an animation.
                UpdateInfo(ImageCollectibleSprite, ImageCollectbleObj, bonusText, null);
                break;
            case (true, false):
                Layout(centre: false, video: true, combined: false);
                UpdateInfo(ImageCollectibleSprite, ImageCollectbleObj, bonusText, tweenBonusReward1);
                break;
            case (true, true):
                Layout(centre: false, video: false, combined: true);
                PanelText.Number(tokenCountCenterADRevive, cost);
                UpdateInfo(ImageCollectibleReviveADSprite, ImageCollectibleReviveADObj, bonusTextReviveAD, tweenBonusReward2);
                break;
                // A free revive that is no ad revive keeps the template's own layout.
        }
    }

    /// <summary>
    /// Callers set exactly one flag, so one way of reviving is shown and the other two are hidden.
    /// </summary>
    private void Layout(bool centre, bool video, bool combined)
    {
        PanelControls.Show(reviveButtonOnCenter, centre);
        PanelControls.Show(ReviveButton, false);
        PanelControls.Show(WatchVideo, video);
        if (reviveADButton is not null) reviveADButton.SetActive(combined);
    }

    /// <summary>Shows the bonus power-up of this revive in the given sprite, holder and label.</summary>
    public void UpdateInfo(SceneObject? image, SceneObject? obj, Label? text, Tween? tween)
    {
        var reward = (Reward)(GameManager.instance?.currReward ?? 0);
        // No bonus hides the holder and returns before the tween, so nothing plays on a hidden
        // object.
        if (reward == Reward.NONE)
        {
            obj?.SetActive(false);
            return;
        }
        // A reward that Bonus does not know leaves the holder, sprite and text as they were,
        // though a given tween still plays.
        if (Bonus(reward) is { } bonus)
        {
            obj?.SetActive(true);
            if (image?.GetComponent<Sprite>() is { } sprite) sprite.SpriteName = bonus.Sprite;
            PanelText.Set(text, bonus.Text);
        }
        if (tween is null) return;
        // Reset first, so that a panel shown again does not carry on from where the last play
        // stopped.
        tween.ResetToStart();
        tween.PlayFromStart();
    }

    private (string Sprite, string Text)? Bonus(Reward reward) => reward switch
    {
        Reward.SHIELD => (Shield, PanelText.Say("REVIVE_FREE_SHIELD", "FREE SHIELD")),
        Reward.SPEEDBOOST => (speedBoost, PanelText.Say("REVIVE_FREE_SPEEDBOOST", "FREE SPEEDBOOST")),
        Reward.COIN_MAGNET => (coinMagnet, PanelText.Say("REVIVE_FREE_MAGNET", "FREE MAGNET")),
        Reward.COIN_DOUBLER => (coinDoubler, PanelText.Say("REVIVE_FREE_DOUBLER", "FREE COIN DOUBLER")),
        Reward.SCORE_BOOSTER => (scoreBooster, PanelText.Say("REVIVE_FREE_SCOREBOOSTER", "FREE SCORE BOOSTER")),
        _ => null,
    };

    private void ShowRival(GameManager? game)
    {
        // The rival is left out when the player is logged in to Facebook, or when playerIndex is
        // -1, which a missing game also counts as. A missing SDK manager counts as not logged in.
        bool noRival = FacebookSDKManager.instance?.IsPlayerLoggedIn() == true || (game?.playerIndex ?? -1) == -1;
        botsData?.SetActive(!noRival);
        if (descriptionText is not null)
        {
            // The headline moves as well as changing its words, to make room for the rival block.
            descriptionText.Transform.LocalPosition = noRival ? headlineAloneAt : headlineWithRivalAt;
            descriptionText.Text = noRival ? PanelText.Say("REVIVE_SAVE_ME", "SAVE ME!") : PanelText.Say("REVIVE_CONTINUE", "CONTINUE?");
        }
        // Name and picture are written even while the block is hidden; without a game the name is
        // just "!".
        PanelText.Set(botName, (game?.botName?.Text ?? "") + "!");
        // The rival's picture is the one the run's rival panel shows.
        if (botImage is not null) botImage.Picture = game?.FriendPic?.Picture;
    }
}
