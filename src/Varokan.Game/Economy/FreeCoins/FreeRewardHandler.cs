using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;

namespace Varokan.Game.Economy;

/// <summary>
/// The free-coins tile at the head of the new-style more-games list: claimable once per interval
/// of hours on the trusted clock (the server's time where known), then a countdown until the next claim.
/// </summary>
public sealed class FreeRewardHandler : Behaviour
{
    public SceneObject? rewardButton, GreyBtn;
    public Label? timerText, rewardValue;
    public Sprite? imgHolder, Checkmark;
    public string rwdImage = "", claimedRwdImage = "";
    public int rewardInterval = 100000;

    private long claimedAt;

    // The countdown's text is rebuilt only when its second changes.
    private long shownSeconds = -1;

    public void Init(int rwdInterval, int rwdValue)
    {
        rewardInterval = rwdInterval;
        if (rewardValue is not null) rewardValue.Text = rwdValue.ToString(CultureInfo.InvariantCulture);
        ShowClaimable(QVMoreGameManger.Instance?.CanGiveReward() ?? false);
    }

    protected override void OnFrame()
    {
        if (timerText is null || !timerText.SceneObject.ActiveSelf)
        {
            if (imgHolder is not null) imgHolder.SpriteName = rwdImage;
            return;
        }
        if (imgHolder is not null) imgHolder.SpriteName = claimedRwdImage;
        long remaining = claimedAt + (long)rewardInterval * 3600 - TamperResistantClock.UnixSeconds;
        if (remaining <= 0)
        {
            ShowClaimable(true);
            return;
        }
        if (remaining == shownSeconds) return;
        shownSeconds = remaining;
        timerText.Text = TimerText(remaining);
    }

    /// <summary>
    /// The wait as hours, minutes and seconds; the hours count whole days too, so that a wait of a day or more
    /// never reads as a few hours.
    /// </summary>
    public static string TimerText(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m:{2:D2}s", seconds / 3600, seconds / 60 % 60, seconds % 60);

    /// <summary>The tile's button: pays the first new-style entry's coins and starts the wait.</summary>
    public void OnRewardButton()
    {
        if (rewardButton is not { ActiveSelf: true }) return;
        var entries = QVMoreGameManger.Instance?.GameInfoList_new;
        GiveReward(entries is { Count: > 0 } ? entries[0].m_RewardValue : 0);
        claimedAt = TamperResistantClock.UnixSeconds;
        Prefs.SetString(QVMoreGameManger.RewardClaimedKey, claimedAt.ToString(CultureInfo.InvariantCulture));
        ShowClaimable(false);
    }

    public void GiveReward(int rwdQuantity)
    {
        DataManager.instance?.adjustTotalCoins(rwdQuantity, "NewMoreGames");
        AndroidUtil.ShowToast(rwdQuantity.ToString(CultureInfo.InvariantCulture) + " Coins Given", ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_BOTTOM);
    }

    private void ShowClaimable(bool claimable)
    {
        if (!claimable)
            claimedAt = long.TryParse(Prefs.GetString(QVMoreGameManger.RewardClaimedKey, "-1"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long at) ? at : 0;
        rewardButton?.SetActive(claimable);
        GreyBtn?.SetActive(!claimable);
        timerText?.SceneObject.SetActive(!claimable);
        Checkmark?.SceneObject.SetActive(!claimable);
    }
}
