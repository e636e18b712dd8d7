/*
 * Tests which promotional offers may be shown and what buying one does to the profile. The manager
 * is a process-wide singleton that is reset before and after each test; its CanShowOffer opens or
 * checks the campaign's launch window and refills finalOfferList, so it has to run before that
 * list is read or a popup is created. Launches are simulated by writing the launch count
 * preference, and hours by advancing a manual clock given to the world.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class PromotionalOfferTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-offer-").FullName;
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
    private readonly StoreWorld _world;

    public PromotionalOfferTests()
    {
        _world = new StoreWorld(_folder, clock: _clock);
        PromotionalPopupManager.Reset();
        Prefs.SetInt(GameManager.LaunchCountKey, 5);
    }

    public void Dispose()
    {
        PromotionalPopupManager.Reset();
        _world.Dispose();
    }

    /// <summary>
    /// By default the bundle holds 500 coins and 2 head starts, and its price is taken from the
    /// revive count. A duration of 0 means the offer has no time limit of its own.
    /// </summary>
    private static PromotionalOffer Offer(int duration = 0, CharacterType character = CharacterType.NONE, int cost = 100) => new()
    {
        active = true,
        duration = duration,
        rewardCharacter = character,
        grindCurrencyQty = 500,
        headstartQty = 2,
        purchaseType = UnlockingMethod.PremiumCurrency,
        purchaseCost = cost,
    };

    private PromotionalPopupManager Manager(params PromotionalOffer[] offers)
    {
        var manager = PromotionalPopupManager.Instance;
        manager.PromotionalOfferData = new OfferInfoData { offerId = 7, OfferInfoList = [.. offers] };
        return manager;
    }

    [Fact]
    public void A_new_campaign_opens_a_window_of_23_launches()
    {
        var manager = Manager(Offer());
        Assert.True(manager.CanShowOffer());
        // The saved text begins with the campaign's id, 7, and the launch at which its window
        // opened, 5.
        Assert.Equal("7,5,", Prefs.GetString(PromotionalPopupManager.SavedKey, "")[..4]);

        // The window opened at launch 5, so 27 is the last launch inside it and 5 + 23 = 28 is the
        // first outside.
        Prefs.SetInt(GameManager.LaunchCountKey, 27);
        Assert.True(manager.CanShowOffer());
        Prefs.SetInt(GameManager.LaunchCountKey, 28);
        Assert.False(manager.CanShowOffer());
    }

    [Fact]
    public void A_timed_offer_ends_its_duration_after_the_window_opened_and_inactive_or_owned_ones_are_skipped()
    {
        var timed = Offer(duration: 24);
        // Of the five offers, three drop out: the inactive one, the one for an already owned
        // character and the one with a negative price. The timed and the plain offer remain.
        var manager = Manager(timed, Offer(), new PromotionalOffer { active = false }, Offer(character: CharacterType.CHARACTER_1), Offer(cost: -5));
        Assert.True(manager.CanShowOffer());
        Assert.Equal(2, manager.finalOfferList.Count);

        _clock.Advance(TimeSpan.FromHours(23));
        // After 23 of 24 hours, one hour or 3600 seconds is left. Two more hours bring it to 25,
        // past the limit.
        Assert.Equal(3600, manager.SecondsLeft(timed));
        _clock.Advance(TimeSpan.FromHours(2));
        // Called for its effect: expired offers leave finalOfferList only when the list is
        // rebuilt.
        manager.CanShowOffer();
        Assert.Single(manager.finalOfferList);
    }

    private PromotionalOfferPopup Popup()
    {
        var obj = new SceneObject("Offer popup");
        obj.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        return obj.AddComponent<PromotionalOfferPopup>();
    }

    [Fact]
    public void Buying_without_enough_feathers_takes_nothing_and_tells_the_shortfall_and_buying_with_them_grants_the_bundle()
    {
        Manager(Offer(cost: 12)).CanShowOffer();
        var popup = Popup();
        // Sets the revive count to exactly 5 whatever the profile started with, so a price of 12
        // falls short by 7.
        _world.Data.UpdateReviveCount(-_world.Data.GetReviveCount() + 5);

        popup.OnButton_Buy();
        Assert.Equal((5, 0, 7), (_world.Data.GetReviveCount(), _world.Data.GetTotalCoins(), GameManager.iInsufficientBy));
        Assert.Equal(InsufficientType.Tokens, GameManager.eInsufficientType);

        int headStarts = _world.Data.GetHeadStartCount();
        // Adding the missing 7 makes exactly 12, which shows that a balance equal to the price is
        // enough and ends at zero.
        _world.Data.UpdateReviveCount(7);
        popup.OnButton_Buy();
        Assert.Equal((0, 500, headStarts + 2), (_world.Data.GetReviveCount(), _world.Data.GetTotalCoins(), _world.Data.GetHeadStartCount()));
    }

    [Fact]
    public void The_contents_line_breaks_only_between_items()
    {
        var offer = Offer();
        offer.scoreBooster = 1;
        // Splitting on the ordinary space cuts the text where a line could break. A no-break space
        // survives the split, and the pattern below requires one between count and name.
        string[] items = OfferContents.Describe(offer).Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // Coins, head starts and score boosters: a count never parts from its name at a line break.
        Assert.Equal(3, items.Length);
        Assert.All(items, item => Assert.Matches(@"^\d+\u00A0\S", item));
    }
}
