/*
 * Runs the roster screen, where one hero's card and model show at a time. Opening it goes to the
 * current hero, marks his card equipped and then works out which heroes the collected pieces have
 * earned. A change of hero goes through SetCharacter, which moves card, marker, name and model
 * together, while OnClick equips or buys by the card's status. Writing a card's m_status also
 * redraws the card, and EQUIPPED selects and spawns the hero too. Hero numbers 0 to 4 index the
 * arrays, add-on panels sit one lower, and CharacterData.eCharacter runs one higher.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui.Clicks;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;

namespace Varokan.Game.Economy;

/// <summary>
/// The hero roster screen: one hero card at a time with arrows, buying and equipping heroes, and the add-on
/// panels whose completed tiers own a hero for free and pay their bonus once.
/// </summary>
public partial class CharacterSelectionPanel : MBSingleton<CharacterSelectionPanel>
{
    /// <summary>
    /// The arrows wrap at this number, and the name and scroll arrays are indexed by hero without a
    /// length check, so they need this many entries.
    /// </summary>
    public const int Heroes = 5;

    /// <summary>The slot order of the add-on panels.</summary>
    public static readonly Add_On_Rewards.eAddOns[] inventoradons =
    [
        Add_On_Rewards.eAddOns.CROWN, Add_On_Rewards.eAddOns.BOOTS, Add_On_Rewards.eAddOns.CHEST_PIECE, Add_On_Rewards.eAddOns.BRACELET,
        Add_On_Rewards.eAddOns.BELTS, Add_On_Rewards.eAddOns.BOTTOM_PIECE, Add_On_Rewards.eAddOns.ANKLET,
    ];

    public static readonly string[] characterName = ["Morvani", "Warrior Morvani", "Mighty Morvani", "Supreme Morvani", "Suvim"];

    /// <summary>The label ids of the heroes' names, beside their English names.</summary>
    public static readonly string[] characterNameIds = ["HERO_MORVANI", "HERO_WARRIOR_MORVANI", "HERO_MIGHTY_MORVANI", "HERO_SUPREME_MORVANI", "HERO_SUVIM"];

    public static readonly float[] scrollvaluearray = [0, 0.14f, 0.49f, 0.84f, 1.0f];

    public GUIClickEventReceiver? BackButton, Left_Arrow, Right_Arrow;

    /// <summary>The five hero cards and the add-on panels of heroes 1 to 3.</summary>
    public CharacterEquip?[] cards = new CharacterEquip?[Heroes];
    /// <summary>
    /// Hero h uses entry h - 1, so hero 1 has entry 0; UnlockReward reads three entries without a
    /// length check.
    /// </summary>
    public CharacterAdonsPanel?[] addOnPanels = new CharacterAdonsPanel?[3];

    /// <summary>
    /// The hero on show, who need not be the equipped one. SetCharacter keeps it within 0 to 4,
    /// which the arrows and AdjustScroll rely on.
    /// </summary>
    public Hero CurrentCharIndex;
    public Label? m_CharName;

    /// <summary>Shows where the current hero stands in the roster; eased there in <see cref="Timeduration"/> seconds.</summary>
    public Slider? m_verticalscrollbar;
    public float Timeduration = 0.35f;
    private TweenValue? _scroll;

    /// <summary>Holders of the roster's hero models: the old one is hidden, the new one holds one model per hero.</summary>
    public SceneObject? Oldcharacterparent, NewCharacterParent;
    public SceneObject?[] heroModels = new SceneObject?[Heroes];

    /// <summary>The bonus strip: one picture and count per bonus of the completed tier.</summary>
    public Sprite?[] m_extrarewardcontainer = [];
    public Label?[] m_extrarewardlabels = [];

    /// <summary>
    /// Picture names for the bonus strip; a kind without a row here gets an empty name.
    /// </summary>
    public static readonly Dictionary<VillainsPowerups.PowerUpDataManager.eRewardType, string> m_rewardDictionary = new()
    {
        [VillainsPowerups.PowerUpDataManager.eRewardType.SHIELD] = "shop_shield",
        [VillainsPowerups.PowerUpDataManager.eRewardType.HEADSTART] = "shop_headstart",
        [VillainsPowerups.PowerUpDataManager.eRewardType.COIN_MAGNET] = "shop_coinmagnet",
        [VillainsPowerups.PowerUpDataManager.eRewardType.COIN_DOUBLER] = "shop_double coin",
        [VillainsPowerups.PowerUpDataManager.eRewardType.MEGAHEADSTART] = "shop_megaheadstart",
        [VillainsPowerups.PowerUpDataManager.eRewardType.PREMIUM_CURRENCY] = "shop_revive",
        [VillainsPowerups.PowerUpDataManager.eRewardType.SPEEDBOOST] = "shop_speedboost",
        [VillainsPowerups.PowerUpDataManager.eRewardType.SCORE_BOOSTER] = "shop_Scorebooster",
    };

    protected override void OnEnabled()
    {
        if (BackButton is not null) BackButton.clickType = ClickType.BackFromCharacterSelection;
        if (Left_Arrow is not null) Left_Arrow.clickType = ClickType.OnClickLeftArrow;
        if (Right_Arrow is not null) Right_Arrow.clickType = ClickType.OnClickRightArrow;
        GiveHeroButtonsTheirClicks();
        var current = MorvaniManager.Instance?.currentcharacter ?? Hero.MORVANI;
        // Comes before the equipped mark because a card passes its bonus to the strip only while
        // it is active, and this call activates it.
        SetCharacter(current);
        if (Card(current) is { } card) card.m_status = CharacterEquip.eCharacterStatus.EQUIPPED;
        // Follows the equipped mark, since a completed tier turns a card that is not equipped into
        // a purchased one.
        UnlockReward();
        Oldcharacterparent?.SetActive(false);
        if (DataManager.instance is { } dm) dm.m_unseenRewards = 0;
    }

    private CharacterEquip? Card(Hero hero) => (int)hero >= 0 && (int)hero < cards.Length ? cards[(int)hero] : null;

    public void SetCharacter(Hero hero)
    {
        if ((int)hero is < 0 or >= Heroes) hero = Hero.MORVANI;
        for (int i = 0; i < cards.Length; i++) cards[i]?.SceneObject.SetActive(i == (int)hero);
        CurrentCharIndex = hero;
        // The place marker follows every change of hero, whether by arrow, hero button or purchase.
        AdjustScroll();
        if (m_CharName is not null) m_CharName.Text = Varokan.Game.Ui.PanelText.Say(characterNameIds[(int)hero], characterName[(int)hero]);
        ShowModel(hero);
        // An equipped card keeps its status; the lines below would lower it to purchased or not
        // purchased.
        if (Card(hero) is not { } card || card.m_status == CharacterEquip.eCharacterStatus.EQUIPPED) return;
        // A cost of -1 counts as owned. The card's own PURCHASED counts as well, so a status set
        // by a completed tier survives browsing.
        bool owned = DataManager.instance?.getCharacterCost((int)hero) == -1 || card.m_status == CharacterEquip.eCharacterStatus.PURCHASED;
        card.m_status = owned ? CharacterEquip.eCharacterStatus.PURCHASED : CharacterEquip.eCharacterStatus.NOTPURCHASED;
    }

    public void OnClikcLeftArrow()
    {
        // Heroes is added first because % keeps the sign in C#: from hero 0 this gives 4 % 5 = 4,
        // where -1 % 5 would be -1.
        SetCharacter((Hero)(((int)CurrentCharIndex + Heroes - 1) % Heroes));
    }

    public void OnClickRightArrow()
    {
        SetCharacter((Hero)(((int)CurrentCharIndex + 1) % Heroes));
    }

    /// <summary>Eases the scroll bar from where it is to the current hero's place.</summary>
    public void AdjustScroll()
    {
        if (m_verticalscrollbar is null) return;
        // Stops the ease still running, or two would write the bar at once. The new one starts
        // from the bar's present value, so quick clicks do not make it jump.
        _scroll?.Stop();
        float target = scrollvaluearray[(int)CurrentCharIndex];
        _scroll = TweenValue.Begin(m_verticalscrollbar.SceneObject, Timeduration, m_verticalscrollbar.Value, target, tweenOnUpdateCallBack);
        _scroll.Easing = Easing.EaseOut;
        _scroll.RealTime = true;
    }

    public void tweenOnUpdateCallBack(float a)
    {
        if (m_verticalscrollbar is not null) m_verticalscrollbar.Value = a;
    }

    // Only the shown hero's model is active; showing it again dresses it with the pieces collected meanwhile.
    private void ShowModel(Hero hero)
    {
        // Hides the shown model too, since its dressing runs when it is enabled and a model left
        // active would keep its old pieces.
        for (int i = 0; i < heroModels.Length; i++) heroModels[i]?.SetActive(false);
        if ((int)hero < heroModels.Length) heroModels[(int)hero]?.SetActive(true);
    }

    public void OnClick(Hero hero)
    {
        if (Card(hero) is not { } card) return;
        switch (card.m_status)
        {
            case CharacterEquip.eCharacterStatus.EQUIPPED: return;
            case CharacterEquip.eCharacterStatus.PURCHASED: SetEquippedtoEquip(card); return;
            default:
                // Only heroes 1 to 3 have a panel: hero 1 gives 0, while heroes 0 and 4 give -1
                // and 3 and pass null.
                int panel = (int)hero - 1;
                if (MorvaniManager.Instance?.SetCharacter(hero, card, panel is >= 0 and < 3 ? addOnPanels[panel] : null) == true) ShowModel(hero);
                return;
        }
    }

    public void SetEquippedtoEquip(CharacterEquip card)
    {
        // The old card steps down first, so no other card is still equipped when this hero is
        // spawned.
        foreach (var other in cards)
            if (other is { m_status: CharacterEquip.eCharacterStatus.EQUIPPED } && other != card) other.m_status = CharacterEquip.eCharacterStatus.PURCHASED;
        card.m_status = CharacterEquip.eCharacterStatus.EQUIPPED;
        card.RunAsThisHero();
    }

    public void UnlockReward()
    {
        for (int h = 1; h <= 3; h++)
            if (MorvaniManager.AddOnsOf((Hero)h) is { } addOns) unlockRewardForCharacter(addOns.Key, addOns.Costume, cards[h], addOnPanels[h - 1]);
    }

    /// <summary>Owns the hero for every tier its pieces complete, pays the tier's bonus once, and fills its add-on panel.</summary>
    public void unlockRewardForCharacter(string playerprefkey, CharacterData.eCharacter m_char, CharacterEquip? character, CharacterAdonsPanel? m_adonpanel)
    {
        var dm = DataManager.instance;
        if (dm is null) return;
        var collected = dm.GetadonsCollection(playerprefkey);
        CharacterData? data = null;
        foreach (var row in dm.m_datahandler.m_characterDataList)
            if (row.m_character == m_char) data = row;
        var tiers = data?.m_characterUnlockandRewards ?? [];
        for (int i = 0; i < tiers.Count; i++)
        {
            if (!ContainsAllItems(collected, tiers[i].m_adonsType)) continue;
            if (character is not null && character.m_status != CharacterEquip.eCharacterStatus.EQUIPPED) character.m_status = CharacterEquip.eCharacterStatus.PURCHASED;
            MorvaniManager.Own((MorvaniManager.Character)((int)m_char - 1));
            // Tier 0 gives STAGE1 and tier 1 STAGE2; the last complete tier stands, and the setter
            // stores it in Prefs.
            if (character is not null) character.m_characterstate = (CharacterEquip.CharacterState)(i + 1);
        }
        // Placed after the loop, so the claim is made for the last complete tier. This runs at
        // each opening of the screen, and the claim flag in Prefs stops a second payment.
        if (character is not null && character.m_characterstate != CharacterEquip.CharacterState.NONE) character.CheckforExtraReward();
        if (m_adonpanel is null) return;
        // Must precede the rest: it locks the slots, resets their counts and stores the required
        // totals that SetNumberOfAddon measures against.
        m_adonpanel.SetDefaultValue(m_char.ToString());
        // A piece outside the slot order gives index -1, which Unlock ignores, as does the count
        // writing below.
        foreach (var piece in collected) m_adonpanel.Unlock(Array.IndexOf(inventoradons, piece));
        var hero = (Hero)((int)m_char - 1);
        foreach (var entry in AddOnDraw.LoadCollection())
            if (entry.m_Character == hero) m_adonpanel.SetNumberOfAddon(Array.IndexOf(inventoradons, entry.m_adons), entry.count);
    }

    public void ShowExtraReward(string playerprefkey, CharacterData.eCharacter m_char)
    {
        DisableExtraRewardUI();
        var dm = DataManager.instance;
        if (dm is null) return;
        var collected = dm.GetadonsCollection(playerprefkey);
        foreach (var row in dm.m_datahandler.m_characterDataList)
        {
            if (row.m_character != m_char) continue;
            // A later complete tier writes over an earlier one, starting again from the first
            // slot.
            foreach (var tier in row.m_characterUnlockandRewards)
                if (ContainsAllItems(collected, tier.m_adonsType)) UpdateExtraReward(tier.m_extraRewards);
        }
    }

    public void UpdateExtraReward(List<CharacterData.CharacterUnlockandRewards.ExtraRewards> rewards)
    {
        for (int j = 0; j < rewards.Count && j < m_extrarewardcontainer.Length; j++)
        {
            if (m_extrarewardcontainer[j] is not { } sprite) continue;
            sprite.SceneObject.SetActive(true);
            sprite.SpriteName = m_rewardDictionary.GetValueOrDefault(rewards[j].m_PowerUp, "");
            // A count of 0 marks a timed bonus: count 0 with duration 30 reads "30s", while count
            // 3 reads "3".
            if (j < m_extrarewardlabels.Length && m_extrarewardlabels[j] is { } label)
                label.Text = rewards[j].Count != 0 ? StorePanel.Number(rewards[j].Count) : StorePanel.Number(rewards[j].extra_time_duration) + "s";
        }
    }

    public void DisableExtraRewardUI()
    {
        foreach (var sprite in m_extrarewardcontainer) sprite?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// True when a holds each item of b, so the order of the arguments matters. An empty b gives
    /// true, and repeats in b need only one match: [1, 2, 3] against [1, 1] passes, against [1, 4]
    /// fails.
    /// </summary>
    public static bool ContainsAllItems<T>(List<T> a, List<T> b)
    {
        foreach (var item in b)
            if (!a.Contains(item)) return false;
        return true;
    }
}
