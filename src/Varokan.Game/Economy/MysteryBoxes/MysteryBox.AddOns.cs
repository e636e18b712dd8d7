/*
 * Picks an unfinished hero by weighted odds, then lets AddOnDraw.Piece choose the piece and save
 * the new count. ShowAddOn only displays that result, so the collection is already updated when it
 * runs. Coins are paid instead when all three heroes are complete or the chosen one yields no
 * piece.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

// A milestone pickup opens as an add-on piece of one of the three costume heroes.
public partial class MysteryBox
{
    /// <summary>What a pickup pays once every piece it could give is owned.</summary>
    public const int AllPiecesCoins = 300;

    public static readonly Hero[] AddOnHeroes = [Hero.MORVANI_WARRIOR, Hero.MORVANI_MIGHTY, Hero.MORVANI_SUPREME];

    public static readonly string[] adonlocalization =
    [
        "M1_Crown", "M1_Bracelets", "M1_Bottom piece", "M1_Shoes", "M1_Belt", "M1_Chest plate", "M1_Anklet",
        "M2_Crown", "M2_Bracelets", "M2_Bottom piece", "M2_Shoes", "M2_Belt", "M2_Chest plate", "M2_Anklet",
        "M3_Crown", "M3_Bracelets", "M3_Bottom piece", "M3_Shoes", "M3_Belt", "M3_Chest plate", "M3_Anklet",
    ];

    private static readonly Color PartialArt = new(223 / 255f, 223 / 255f, 223 / 255f, 210 / 255f);

    public List<Hero> m_lockedcharacter = new();

    /// <summary>
    /// The key is the hero's enum name plus "state", such as "MORVANI_WARRIORstate"; AddOnDraw
    /// reads the same key to choose its tier.
    /// </summary>
    public static bool IsComplete(Hero hero) => Prefs.GetString(hero + "state", "") == nameof(CharacterEquip.CharacterState.STAGE2);

    private void DrawAddOn()
    {
        var dm = DataManager.instance;
        if (dm is null) return;
        m_lockedcharacter.Clear();
        foreach (var hero in AddOnHeroes)
            if (!IsComplete(hero)) m_lockedcharacter.Add(hero);
        if (m_lockedcharacter.Count == 0)
        {
            GivePowerUpReward(RewardType.COINS, AllPiecesCoins);
            return;
        }
        // The number of finished heroes selects the odds row: with one finished, row 1 is used.
        // Its entries match m_lockedcharacter by position, not by hero number.
        int complete = AddOnHeroes.Length - m_lockedcharacter.Count;
        var odds = HeroOdds(dm.m_datahandler, complete);
        // The roll runs from 0 to 99 whatever the weights add up to, so they act as percentages.
        int index = MysteryBoxDraw.Weighted(odds, GameRandom.Range(0, 100));
        if (index < 0 || index >= m_lockedcharacter.Count) return;
        var chosen = m_lockedcharacter[index];
        if (AddOnDraw.Piece(dm, chosen, GameRandom.Source) is not { } piece)
        {
            GivePowerUpReward(RewardType.COINS, AllPiecesCoins);
            return;
        }
        ShowAddOn(chosen, piece.Piece, piece.Owned, piece.Required);
    }

    private static int[] HeroOdds(DataHandler data, int complete)
    {
        // No table, or no row for this count, gives empty odds rather than an index error.
        if (data.m_ProbabilityData.Count == 0 || complete >= data.m_ProbabilityData[0].m_probability.Count) return [];
        var list = data.m_ProbabilityData[0].m_probability[complete].m_probability;
        var odds = new int[list.Count];
        for (int i = 0; i < odds.Length; i++) odds[i] = list[i].probability;
        return odds;
    }

    private void ShowAddOn(Hero hero, Add_On_Rewards.eAddOns piece, int owned, int required)
    {
        int h = (int)hero, a = (int)piece;
        // Seven titles per hero, with heroes numbered from 1: hero 1 with piece 1 gives 7 + 1 - 8
        // = 0, and hero 3 with piece 7 gives 20, the last title. Adding a hero or piece means
        // changing this and the art index below.
        string title = adonlocalization[7 * h + a - 8];
        SetLabelId(poweruplabel, title);
        SetText(powerupDescLabel, "");
        SetPrompt("Tap To Continue");
        if (m_AdonRequireLabel is not null)
        {
            m_AdonRequireLabel.SceneObject.SetActive(true);
            m_AdonRequireLabel.Text = owned >= required ? "Unlocked" : StorePanel.Number(owned) + "/" + StorePanel.Number(required) + " Owned";
        }
        // The same layout, offset for the Rewards children: hero 1 with piece 1 is child 9.
        int art = 7 * h + a + 1;
        ShowArt(art);
        // The colour is set in both cases, so art dimmed for a partial piece turns white again
        // once complete.
        if (Rewards is not null && art < Rewards.ChildCount && Rewards.GetChild(art).SceneObject.GetComponent<Sprite>() is { } sprite)
            sprite.Color = owned >= required ? Color.White : PartialArt;
    }
}
