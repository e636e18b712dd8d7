using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;

namespace Varokan.Game.Economy;

/// <summary>
/// Which promotional offers are due: a campaign's window opens on the first launch that sees its id and lasts
/// 23 launches; an offer with a duration also ends that many hours after the window opened, counted on the trusted
/// clock, so that a device date moved forward does not end an offer early and one moved back does not stretch it.
/// </summary>
public sealed class PromotionalPopupManager
{
    public const string SavedKey = "SAVED_OFFER_DATA";
    public const string WindowLaunches = "1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23";

    private static PromotionalPopupManager? _instance;

    public static PromotionalPopupManager Instance => _instance ??= Create();

    public OfferInfoData PromotionalOfferData = new();
    public int savedOfferId, savedSession;
    public long savedTriggeredTime;
    public int currentOfferIndex;
    public List<PromotionalOffer> finalOfferList = new();

    private static PromotionalPopupManager Create()
    {
        var manager = new PromotionalPopupManager();
        manager.ReadData();
        manager.LoadData();
        return manager;
    }

    /// <summary>Forgets the manager, as a new launch would; a test's relaunch needs it.</summary>
    public static void Reset() => _instance = null;

    public void ReadData()
    {
        var text = PluginsManager.GetFileData(PromotionalOfferData.FileName);
        Log.Warning("OfferInfoData JSON :" + text);
        if (text is null) return;
        var data = new OfferInfoData();
        if (data.Overwrite(text)) PromotionalOfferData = data;
    }

    public void LoadData()
    {
        string saved = Prefs.GetString(SavedKey, "");
        if (saved.Length == 0) return;
        var parts = saved.Split(',');
        savedOfferId = Int(parts[0]);
        if (parts.Length > 1 && parts[1].Length > 0)
        {
            savedSession = Int(parts[1]);
            if (parts.Length > 2) savedTriggeredTime = long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out long t) ? t : 0;
        }
    }

    private static int Int(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    public void SaveData()
    {
        savedOfferId = PromotionalOfferData.offerId;
        savedSession = LaunchCount;
        StartWindowNow();
    }

    private void StartWindowNow()
    {
        savedTriggeredTime = Now;
        Prefs.SetString(SavedKey, string.Create(CultureInfo.InvariantCulture, $"{savedOfferId},{savedSession},{savedTriggeredTime},"));
    }

    private static int LaunchCount => GameManager.instance?.LaunchCountSessions ?? Prefs.GetInt(GameManager.LaunchCountKey, 0);

    private static long Now => Utility.ConvertToUnixTimestamp(TamperResistantClock.UtcNow);

    /// <summary>The launch's number in the campaign's window; 1 on the launch that opened it.</summary>
    public int WindowLaunch => LaunchCount - savedSession + 1;

    public bool CanShowOffer()
    {
        finalOfferList.Clear();
        if (savedOfferId != PromotionalOfferData.offerId) SaveData();
        // A window stamped while the device's date ran ahead would outlast its hours: its hours start again from now.
        else if (savedTriggeredTime > Now) StartWindowNow();
        if (Array.IndexOf(WindowLaunches.Split(','), WindowLaunch.ToString(CultureInfo.InvariantCulture)) < 0) return false;
        foreach (var offer in PromotionalOfferData.OfferInfoList)
            if (IsDue(offer)) finalOfferList.Add(offer);
        return finalOfferList.Count > 0;
    }

    private bool IsDue(PromotionalOffer offer)
    {
        if (!offer.active || offer.purchaseCost < 0 || IsBought(offer)) return false;
        if (offer.rewardCharacter != CharacterType.NONE && CharacterManager.instance?.IsCharacterUnlocked(offer.rewardCharacter) == true) return false;
        return offer.duration <= 0 || Now < EndOf(offer);
    }

    // A bundle is sold once a campaign: what it gives does not come again at a later launch.
    private bool IsBought(PromotionalOffer offer) => BoughtInCampaign().Contains("," + Tag(offer), StringComparison.Ordinal);

    /// <summary>Keeps the offer as bought, so that no later launch of this campaign offers it again.</summary>
    public void MarkBought(PromotionalOffer offer)
    {
        if (IsBought(offer)) return;
        SaveKeys.BoughtOffers.Set(BoughtInCampaign() + Tag(offer));
    }

    // The campaign, then the offers bought in it, each as its place in the file between commas; a new campaign starts empty.
    private string BoughtInCampaign()
    {
        string saved = SaveKeys.BoughtOffers.Get(), campaign = Campaign;
        return saved.StartsWith(campaign, StringComparison.Ordinal) ? saved : campaign;
    }

    private string Campaign => PromotionalOfferData.offerId.ToString(CultureInfo.InvariantCulture) + ":,";

    private string Tag(PromotionalOffer offer) => PromotionalOfferData.OfferInfoList.IndexOf(offer).ToString(CultureInfo.InvariantCulture) + ",";

    public long EndOf(PromotionalOffer offer) => savedTriggeredTime + offer.duration * 3600L;

    /// <summary>Seconds the offer has left; 0 when it is over or has no limit.</summary>
    public long SecondsLeft(PromotionalOffer offer) => offer.duration <= 0 ? 0 : Math.Max(0, EndOf(offer) - Now);

    public PromotionalOffer? CurrentOffer => currentOfferIndex >= 0 && currentOfferIndex < finalOfferList.Count ? finalOfferList[currentOfferIndex] : null;

    /// <summary>Makes the bought offer's character the selected one, then rebuilds what follows the selection.</summary>
    public void SelectRequiredCharacter()
    {
        if (CurrentOffer is { rewardCharacter: not CharacterType.NONE } offer && CharacterManager.instance?.IsCharacterUnlocked(offer.rewardCharacter) == true)
            CharacterManager.CurrentSelChar = offer.rewardCharacter;
        CharacterManager.instance?.RespawnSelected();
    }
}
