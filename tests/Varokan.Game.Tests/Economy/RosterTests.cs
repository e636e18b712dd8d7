/*
 * Checks hero purchases with tokens, the tier rewards for collected pieces, and how the roster's
 * slots and models show progress. The constructor replaces the game data with a small table for
 * one hero, so the expected counts can be worked out from it. Buying takes two calls: SetCharacter
 * charges the token and completes the pieces, then unlockRewardForCharacter hands out the tier
 * reward. Tokens are the profile's revive count, and piece progress is saved in two forms, as
 * counts per piece and as a record of completed ones.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using static Varokan.Game.Data.Add_On_Rewards.eAddOns;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using Reward = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class RosterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-roster-").FullName;
    private readonly StoreWorld _world;

    public RosterTests()
    {
        _world = new StoreWorld(_folder);
        // The tests reach the manager through its static Instance, so it is initialized here,
        // after the world exists.
        new MorvaniManager().Initialize();
        var pieces = new List<MileStoneRewards.UnlockAdonsData>();
        // Seven pieces, each needing three copies. The same seven make up the hero's last tier
        // below, so completing them all reaches it.
        foreach (var piece in new[] { CROWN, BRACELET, BOTTOM_PIECE, BOOTS, BELTS, CHEST_PIECE, ANKLET }) pieces.Add(new() { m_adons = piece, count = 3 });
        _world.Data.m_datahandler = new DataHandler
        {
            m_MileStoneReward = [new MileStoneRewards { m_Character = Hero.MORVANI_MIGHTY, m_AdonsDataList = { new MileStoneRewards.AdonsData { probability = 100, m_UnlockAdonsDatalist = pieces } } }],
            m_characterDataList =
            [
                new CharacterData
                {
                    m_character = CharacterData.eCharacter.MORVANI_MIGHTY,
                    m_characterUnlockandRewards =
                    {
                        new() { m_adonsType = { CROWN, BRACELET, BOOTS }, m_extraRewards = { new() { m_PowerUp = Reward.HEADSTART, Count = 1 } } },
                        new() { m_adonsType = { CROWN, BRACELET, BOOTS, BELTS, BOTTOM_PIECE, CHEST_PIECE, ANKLET }, m_extraRewards = { new() { m_PowerUp = Reward.HEADSTART, Count = 3 } } },
                    },
                },
            ],
        };
    }

    public void Dispose()
    {
        // The shortfall is static and a refused purchase sets it, so it goes back to zero for
        // later tests.
        GameManager.iInsufficientBy = 0;
        _world.Dispose();
    }

    private CharacterEquip Card(Hero hero)
    {
        var obj = new SceneObject("Card " + hero);
        obj.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        var card = obj.AddComponent<CharacterEquip>();
        card.m_character = hero;
        return card;
    }

    [Fact]
    public void Buying_a_hero_for_a_token_completes_its_pieces_owns_it_and_pays_its_last_tier_once()
    {
        // Adds the difference to one, so the profile holds exactly one token, the hero's price,
        // whatever it started with.
        _world.Data.UpdateReviveCount(1 - _world.Data.GetReviveCount());
        int headStarts = _world.Data.GetHeadStartCount();
        var card = Card(Hero.MORVANI_MIGHTY);

        Assert.True(MorvaniManager.Instance!.SetCharacter(Hero.MORVANI_MIGHTY, card));
        // Called after the purchase, once the pieces are complete. No pieces panel is passed, as
        // this test looks only at what is paid and saved.
        new CharacterSelectionPanel().unlockRewardForCharacter(MorvaniManager.Morvani2pref, CharacterData.eCharacter.MORVANI_MIGHTY, card, null);

        Assert.Equal(0, _world.Data.GetReviveCount());
        Assert.Equal(-1, _world.Data.getCharacterCost((int)Hero.MORVANI_MIGHTY));
        Assert.Equal("STAGE2", Prefs.GetString("MORVANI_MIGHTYstate", ""));
        // A gain of 3, not 1 + 3 = 4: although the first tier's pieces are complete too, only the
        // last tier pays. The claim is recorded in the preference checked next.
        Assert.Equal(headStarts + 3, _world.Data.GetHeadStartCount());
        Assert.Equal(1, Prefs.GetInt("M2Stage2Claim", 0));
        Assert.All(AddOnDraw.LoadCollection(), e => Assert.Equal(3, e.count));
    }

    [Fact]
    public void A_hero_without_the_tokens_is_not_bought_and_the_shortfall_is_told()
    {
        // Brings the tokens to zero. SUVIM costs one, so the purchase is refused with a shortfall
        // of 1 and its cost stays 1 instead of turning to -1.
        _world.Data.UpdateReviveCount(-_world.Data.GetReviveCount());

        Assert.False(MorvaniManager.Instance!.SetCharacter(Hero.SUVIM, Card(Hero.SUVIM)));

        Assert.Equal(1, _world.Data.getCharacterCost((int)Hero.SUVIM));
        Assert.Equal((InsufficientType.Tokens, 1), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
    }

    private SceneObject Child(string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        return obj;
    }

    [Fact]
    public void The_roster_slots_count_each_piece_against_its_need_and_the_model_wears_only_complete_pieces()
    {
        var panel = Child("Pieces").AddComponent<CharacterAdonsPanel>();
        // The slots are matched to inventoradons by position, so the panel needs one entry for
        // each piece, in the same order.
        foreach (var _ in CharacterSelectionPanel.inventoradons)
            panel.m_Progress.Add(new() { m_Label = Child("Count").AddComponent<Label>(), m_Progressbar = Child("Bar").AddComponent<ProgressBar>(), m_Lock = Child("Lock") });
        // The crown has its three copies and is also recorded as complete on the next line. The
        // boots have 2 of 3 and no such record, so they should appear as progress but not be worn.
        AddOnDraw.SaveCollection([new(Hero.MORVANI_MIGHTY, CROWN, 3), new(Hero.MORVANI_MIGHTY, BOOTS, 2)]);
        _world.Data.SaveCollectedAdons(nameof(Hero.MORVANI_MIGHTY), CROWN);

        new CharacterSelectionPanel().unlockRewardForCharacter(MorvaniManager.Morvani2pref, CharacterData.eCharacter.MORVANI_MIGHTY, null, panel);
        _world.Host.Step(2);

        for (int i = 0; i < CharacterSelectionPanel.inventoradons.Length; i++)
        {
            var piece = CharacterSelectionPanel.inventoradons[i];
            // Expected text, bar fill and lock: the crown is full and unlocked, the boots show 2/3
            // with a fill of about 0.667 and stay locked, and the other pieces are empty and
            // locked.
            var (text, fill, locked) = piece switch { CROWN => ("3/3", 1f, false), BOOTS => ("2/3", 2f / 3, true), _ => ("0/3", 0f, true) };
            Assert.Equal(text, panel.m_Progress[i].m_Label!.Text);
            Assert.Equal(fill, panel.m_Progress[i].m_Progressbar!.Value, 3);
            Assert.Equal(locked, panel.m_Progress[i].m_Lock!.ActiveSelf);
        }

        var model = Child("Model");
        // The model stays inactive until its hero and piece list are filled in, because activating
        // it is what applies the saved pieces to the objects.
        model.SetActive(false);
        var dress = model.AddComponent<CharacterAdonsCustomization>();
        dress.m_character = Hero.MORVANI_MIGHTY;
        var crown = Child("Crown");
        var boots = Child("Boots");
        dress.m_List.Add(new() { adontype = CROWN, m_Object = { crown } });
        dress.m_List.Add(new() { adontype = BOOTS, m_Object = { boots } });
        model.SetActive(true);

        // New objects start active, so the boots being off shows that the model hid them and did
        // not just leave them as they were.
        Assert.True(crown.ActiveSelf);
        Assert.False(boots.ActiveSelf);
    }
}
