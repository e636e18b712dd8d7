using Varokan.Engine.Timing;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

// Fixed draws that a scene can bind to a button or an animation event; the box's own taps use the tables instead.
public partial class MysteryBox
{
    public const int CommonCoinsMin = 300, CommonCoinsMax = 999;

    /// <summary>A handful of coins into the current run, banked with the run's coins at its end.</summary>
    public void CommonRewards()
    {
        DataManager.instance?.addToCoins(GameRandom.Range(CommonCoinsMin, CommonCoinsMax + 1));
        ShowFixed(0, null);
    }

    /// <summary>One head start or one feather, with equal chances.</summary>
    public void EpicRewards() => EitherOne(dm => dm.UpdateHeadStartCount(1), 2, "HeadStart", dm => dm.UpdateReviveCount(1), 1, "Revive");

    /// <summary>One score booster or one super head start, with equal chances.</summary>
    public void RareRewards() =>
        EitherOne(dm => dm.UpdateScoreBoosterCount(1), 4, "ScoreBooster", dm => dm.UpdateMegaHeadStartCount(1), 3, "MegaHeadstart");

    private void EitherOne(Action<DataManager> first, int firstArt, string firstTitle, Action<DataManager> second, int secondArt, string secondTitle)
    {
        if (DataManager.instance is not { } dm) return;
        bool heads = GameRandom.Range(0, 2) == 0;
        (heads ? first : second)(dm);
        ShowFixed(heads ? firstArt : secondArt, heads ? firstTitle : secondTitle);
    }

    /// <summary>
    /// Shows an add-on piece of a costume hero, counted from the character numbering (the warrior is 2, the
    /// supreme 4); it credits nothing.
    /// </summary>
    public void GiveAdonReward(CharacterData.eCharacter m_character, Add_On_Rewards.eAddOns m_adons)
    {
        int title = 7 * (int)m_character + (int)m_adons - 15;
        if (title < 0 || title >= adonlocalization.Length) return;
        SetLabelId(poweruplabel, adonlocalization[title]);
        SetPrompt("Tap To Continue");
        ShowArt(7 * (int)m_character + (int)m_adons - 6);
    }

    private void ShowFixed(int art, string? titleId)
    {
        if (titleId is not null) SetLabelId(poweruplabel, titleId);
        SetPrompt("Tap To Continue");
        ShowArt(art);
    }
}
