/*
 * Checks character selection, unlocking by tokens, the conversion of older pieces into tokens, and
 * the payout of rewards. Each test runs in a StoreWorld on a temporary folder; Relaunch closes
 * that world and opens another on the same folder, which shows what was really saved. UseTable
 * replaces the character table of the current world only, so a test that relaunches has to call it
 * again. The class joins the Profile collection because it uses the same static preferences as the
 * ProfileTest classes, without deriving from them.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class CharacterAndRewardTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-store-").FullName;
    /// <summary>
    /// Relaunch replaces this, and Dispose closes whichever world is current.
    /// </summary>
    private StoreWorld _world;

    public CharacterAndRewardTests() => _world = new StoreWorld(_folder);

    private StoreWorld Relaunch()
    {
        // The old world has to close before another opens the same folder. References taken from
        // it earlier are stale after this call.
        _world.Dispose();
        return _world = new StoreWorld(_folder);
    }

    /// <summary>A small table: a free starter, two locked characters and one coming soon.</summary>
    private void UseTable(int tokenValue = 10)
    {
        // CHARACTER_4 has the highest weight but is coming soon, so a draw that failed to leave it
        // out would soon show it.
        _world.Characters.CharacterInfo = new CharacterInfoData
        {
            CharTokenValueInGold = tokenValue,
            CharacterInfoList =
            [
                new Character { type = CharacterType.CHARACTER_1 },
                new Character { type = CharacterType.CHARACTER_2, ReqCharToken = 20, unlockBy = UnlockingMethod.GrindCurrency, UnlockAmount = 1000, Weightage = 3 },
                new Character { type = CharacterType.CHARACTER_3, ReqCharToken = 30, unlockBy = UnlockingMethod.PremiumCurrency, UnlockAmount = 40, Weightage = 1 },
                new Character { type = CharacterType.CHARACTER_4, ReqCharToken = 50, unlockBy = UnlockingMethod.GrindCurrency, UnlockAmount = 5000, Weightage = 9, comingSoon = true },
            ],
        };
    }

    [Fact]
    public void A_fresh_profile_selects_and_unlocks_the_starting_character()
    {
        Assert.Equal(CharacterType.CHARACTER_1, CharacterManager.CurrentSelChar);
        Assert.Equal("CHARACTER_1", Prefs.GetString(CharacterManager.KEY_CURRENT_CHARACTER, ""));
        Assert.True(_world.Characters.IsCharacterUnlocked(CharacterType.CHARACTER_1));
        Assert.Equal(1, Prefs.GetInt("CHARACTER_1_UNLOCK", 0));
    }

    [Theory]
    [InlineData("CHARACTER_3", CharacterType.CHARACTER_3)]
    [InlineData("NOBODY", CharacterType.CHARACTER_1)]
    [InlineData("MAX", CharacterType.CHARACTER_1)]
    public void The_saved_selection_is_read_and_an_unknown_one_falls_back_to_the_first(string saved, CharacterType selected)
    {
        // Stored before the relaunch, because the selection is read while the new world is set up.
        // Both NOBODY and MAX must be turned down.
        Prefs.SetString(CharacterManager.KEY_CURRENT_CHARACTER, saved);
        Relaunch();

        Assert.Equal(selected, CharacterManager.CurrentSelChar);
    }

    [Fact]
    public void The_last_missing_token_unlocks_a_character_and_the_progress_survives_a_relaunch()
    {
        UseTable();
        // Despite its name the call adds to the count: 19 leaves the character one short of 20,
        // and 1 more unlocks it.
        _world.Characters.SetCharCollectedTokens(CharacterType.CHARACTER_2, 19);
        Assert.False(_world.Characters.IsCharacterUnlocked(CharacterType.CHARACTER_2));

        _world.Characters.SetCharCollectedTokens(CharacterType.CHARACTER_2, 1);
        var world = Relaunch();
        // The new world starts with its own table, so the test rows go in first and ReadPrefsData
        // then fills them with the saved progress.
        UseTable();
        world.Characters.ReadPrefsData();

        Assert.True(world.Characters.IsCharacterUnlocked(CharacterType.CHARACTER_2));
        Assert.Equal(20, world.Characters.GetCharacterData(CharacterType.CHARACTER_2)!.CollectedTokens);
        Assert.False(world.Characters.IsAllCharacterUnlocked());
    }

    /// <summary>
    /// The price starts at 1000 and each token takes off 10, so 4 tokens leave 960 and 100 tokens
    /// leave 0.
    /// </summary>
    [Theory]
    [InlineData(4, 960)]
    [InlineData(100, 0)]
    public void The_price_falls_with_each_token_and_stops_at_zero(int tokens, int price)
    {
        UseTable();
        // Set directly, because SetCharCollectedTokens would also unlock the character once 20
        // tokens are reached.
        _world.Characters.GetCharacterData(CharacterType.CHARACTER_2)!.CollectedTokens = tokens;

        Assert.Equal(price, _world.Characters.GetCharacterUnlockAmount(CharacterType.CHARACTER_2));
    }

    [Fact]
    public void The_next_token_goes_only_to_locked_characters_that_are_not_coming_soon()
    {
        UseTable();
        var drawn = new HashSet<CharacterType>();
        // The weights are 3 and 1. Drawn in that proportion, CHARACTER_3 would be missed 200 times
        // running with a chance of 0.75 to the power of 200, so the comparison does not depend on
        // luck in practice.
        for (int i = 0; i < 200; i++) drawn.Add(_world.Characters.GetNextCharacterToken());
        Assert.Equal(new HashSet<CharacterType> { CharacterType.CHARACTER_2, CharacterType.CHARACTER_3 }, drawn);

        _world.Characters.SetCharCollectedTokens(CharacterType.CHARACTER_2, 20);
        _world.Characters.SetCharCollectedTokens(CharacterType.CHARACTER_3, 30);

        // CHARACTER_4 is still locked, but coming-soon characters do not count here. With nothing
        // left to unlock the draw gives CHARACTER_1, so its result alone does not show that a
        // token is due.
        Assert.True(_world.Characters.IsAllCharacterUnlocked());
        Assert.Equal(CharacterType.CHARACTER_1, _world.Characters.GetNextCharacterToken());
    }

    [Fact]
    public void Older_add_on_pieces_become_tokens_once()
    {
        Prefs.SetString("CharacterAdonsCollectionList",
            """[{"m_Character":1,"m_adons":1,"count":7},{"m_Character":1,"m_adons":2,"count":8},{"m_Character":4,"m_adons":2,"count":30}]""");
        // False marks the conversion as still to be done; RetainItemProgression must leave it
        // true, so the pieces are not counted again.
        _world.Data.ItemDataPreserved = false;
        UseTable();
        _world.Characters.GetCharacterData(CharacterType.CHARACTER_2)!.ReqCharToken = 35;

        _world.Characters.RetainItemProgression();

        // The two entries for m_Character 1 add up to 7 + 8 = 15 tokens for CHARACTER_2.
        // CHARACTER_3 gets a stored 0 and not a missing key, which would read as -1.
        Assert.Equal(15, Prefs.GetInt("CHARACTER_2_TOKEN_CNT", -1));
        Assert.Equal(0, Prefs.GetInt("CHARACTER_3_TOKEN_CNT", -1));
        Assert.True(_world.Data.ItemDataPreserved);
    }

    /// <summary>
    /// The last three columns are the expected coins, premium currency and added head starts.
    /// MYSTERYBOX and NONE pay out as coins, a character token touches none of the three, and a
    /// negative quantity leaves the coins at 0.
    /// </summary>
    [Theory]
    [InlineData(SubRewardType.COINS, 40, 40, 0, 0)]
    [InlineData(SubRewardType.PREMIUM_CURRENCY, 3, 0, 3, 0)]
    [InlineData(SubRewardType.MYSTERYBOX, 3, 3, 0, 0)]
    [InlineData(SubRewardType.NONE, 3, 3, 0, 0)]
    [InlineData(SubRewardType.BOOSTER_HEADSTART, 2, 0, 0, 2)]
    [InlineData(SubRewardType.CHARACTER_TOKEN, 5, 0, 0, 0)]
    [InlineData(SubRewardType.COINS, -40, 0, 0, 0)]
    public void Each_reward_kind_credits_its_own_balance(SubRewardType kind, int quantity, int coins, int tokens, int headStarts)
    {
        // Premium currency is held as the revive count, which a new profile does not start at
        // zero. Taking it down to zero lets the column state the plain gain; head starts are
        // compared by difference instead.
        _world.Data.UpdateReviveCount(-_world.Data.GetReviveCount());
        int startHeadStarts = _world.Data.GetHeadStartCount();

        GameRewards.Instance.ReleaseReward(kind, quantity);

        Assert.Equal((coins, tokens, headStarts), (_world.Data.GetTotalCoins(), _world.Data.GetReviveCount(), _world.Data.GetHeadStartCount() - startHeadStarts));
    }

    /// <summary>
    /// NONE has no text, although ReleaseReward credits it as coins.
    /// </summary>
    [Theory]
    [InlineData(SubRewardType.MYSTERYBOX, 1, "1 Mystery Box have been added to your inventory.")]
    [InlineData(SubRewardType.PREMIUM_CURRENCY, 5, "5 Feathers have been added to your inventory.")]
    [InlineData(SubRewardType.NONE, 1, "")]
    public void The_reward_text_names_the_quantity_and_kind(SubRewardType kind, int quantity, string text) =>
        Assert.Equal(text, GameRewards.GetRewardText(kind, quantity));

    [Fact]
    public void A_token_row_pays_its_alternative_once_every_character_is_unlocked()
    {
        UseTable();
        var row = new RewardInfo { SubRewardType = SubRewardType.CHARACTER_TOKEN, RewardQty = 4 };
        var alternative = new RewardInfo { SubRewardType = SubRewardType.COINS, RewardQty = 300 };

        // Locked characters remain, so the row itself is paid; 4 tokens are well short of the 30
        // that CHARACTER_3 needs.
        GameRewards.Instance.GrantRow(row, CharacterType.CHARACTER_3, alternative);
        Assert.Equal(4, _world.Characters.GetCharacterData(CharacterType.CHARACTER_3)!.CollectedTokens);

        // Unlocking these two is enough, since CHARACTER_4 is coming soon. GrantRow returns the
        // row it paid, which must now be the alternative, and the token count stays at 4.
        _world.Characters.SetCharacterUnlocked(CharacterType.CHARACTER_2);
        _world.Characters.SetCharacterUnlocked(CharacterType.CHARACTER_3);
        var granted = GameRewards.Instance.GrantRow(row, CharacterType.CHARACTER_3, alternative);

        Assert.Same(alternative, granted);
        Assert.Equal(300, _world.Data.GetTotalCoins());
        Assert.Equal(4, _world.Characters.GetCharacterData(CharacterType.CHARACTER_3)!.CollectedTokens);
    }

    [Fact]
    public void The_reward_popup_pays_before_it_shows_and_doubles_only_once()
    {
        var popup = new SceneObject("Reward").AddComponent<RewardPopup>();
        popup.powerUpLabel = new SceneObject("Title").AddComponent<Label>();

        // The coins are credited by this call, before the player taps anything.
        popup.ShowReward(RewardType.COINS, 250);
        Assert.Equal(250, _world.Data.GetTotalCoins());

        popup.GiveDoubleItReward();
        // The second call must add nothing: 250 + 250 = 500. Continuing does not pay again either.
        popup.GiveDoubleItReward();
        popup.OnTapToCont();

        Assert.Equal(500, _world.Data.GetTotalCoins());
        Assert.StartsWith("500 ", popup.powerUpLabel.Text);
    }

    [Fact]
    public void A_token_reward_that_completes_a_character_unlocks_it_and_tells_how_many_are_left()
    {
        UseTable();
        // The popup takes the character for a CAP reward from this static field, so it has to be
        // set before ShowReward.
        RewardPopup.CapType = CharacterType.CHARACTER_2;
        var popup = new SceneObject("Reward").AddComponent<RewardPopup>();
        popup.powerUpDescLabel = new SceneObject("Description").AddComponent<Label>();

        // 25 tokens against the 20 needed: the number still missing shows as 0, not -5.
        popup.ShowReward(RewardType.CAP, 25);

        Assert.True(_world.Characters.IsCharacterUnlocked(CharacterType.CHARACTER_2));
        Assert.Contains("COLLECT 0 MORE", popup.powerUpDescLabel.Text);
    }

    public void Dispose()
    {
        // CapType is static and would carry over into the next test. The folder goes last, after
        // the world that uses it has closed.
        RewardPopup.CapType = CharacterType.NONE;
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
