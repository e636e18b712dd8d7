using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

/// <summary>One roster hero's card: buy, equip or equipped, and the bonus its add-on tier pays once.</summary>
public partial class CharacterEquip : Behaviour
{
    public enum eCharacterStatus { NONE = 0, EQUIPPED = 1, PURCHASED = 2, NOTPURCHASED = 3 }

    public enum CharacterState { NONE = 0, STAGE1 = 1, STAGE2 = 2 }

    private static readonly Color EquippedTint = new(84 / 255f, 84 / 255f, 84 / 255f, 1);
    private static readonly Color EquippedFace = new(0.84f, 0.84f, 0.84f, 1);
    private static readonly Color EquippedLip = new(0.62f, 0.62f, 0.62f, 1);

    public Hero m_character;
    public GUIClickEventReceiver? m_Button;
    public Label? m_btntext;
    public Sprite? currency;
    public Sprite? buttonFace;

    /// <summary>The lip under the button's face: greyed with the face while the hero is equipped.</summary>
    public Sprite? buttonLip;

    /// <summary>The button's text colour while the hero is for sale or to equip; the screen sets its kit's button text.</summary>
    public Color buttonText = new(1, 1, 0, 1);

    private eCharacterStatus m_statusobj;

    // The face's own colour as the scene gave it, taken at the first redraw: the equipped card darkens it.
    private Color? faceColor;

    // The lip's colour and the label's outline as the scene gave them: the equipped card greys the one and drops the
    // other, since a coloured outline round grey letters blurs them and a coloured lip under a grey face looks broken.
    private Color? lipColor;
    private (bool Taken, Color? Colour) textOutline;

    public eCharacterStatus m_status
    {
        get => m_statusobj;
        set
        {
            m_statusobj = value;
            ChangeButton();
        }
    }

    public CharacterState m_characterstate
    {
        get => Enum.TryParse(Prefs.GetString(m_character + "state", ""), out CharacterState s) ? s : CharacterState.NONE;
        set => Prefs.SetString(m_character + "state", value.ToString());
    }

    protected override void OnEnabled()
    {
        if (m_Button is not null) m_Button.clickType = ClickType.OnClickMorvani_Purchase + (int)m_character;
        ChangeButton();
    }

    public void ChangeButton()
    {
        if (m_btntext is not null) m_btntext.Color = buttonText;
        if (buttonFace is not null) buttonFace.Color = (faceColor ??= buttonFace.Color);
        if (buttonLip is not null) buttonLip.Color = (lipColor ??= buttonLip.Color);
        if (m_btntext is not null)
        {
            if (!textOutline.Taken) textOutline = (true, m_btntext.Outline);
            m_btntext.Outline = textOutline.Colour;
        }
        switch (m_statusobj)
        {
            case eCharacterStatus.NOTPURCHASED:
                if (currency is not null) currency.Enabled = true;
                if (m_btntext is not null) m_btntext.Text = StorePanel.Number(DataManager.instance?.getCharacterCost((int)m_character) ?? 1);
                break;
            case eCharacterStatus.PURCHASED:
                if (m_btntext is not null) m_btntext.Text = PanelText.Say("CHARACTER_EQUIP", "Equip");
                if (currency is not null) currency.Enabled = false;
                break;
            case eCharacterStatus.EQUIPPED:
                if (m_btntext is not null)
                {
                    m_btntext.Color = EquippedTint;
                    m_btntext.Outline = null;
                    m_btntext.Text = PanelText.Say("CHARACTER_EQUIPPED", "Equipped");
                }
                // Greyed rather than darkened, so that the grey "Equipped" stays readable on it.
                if (buttonFace is not null) buttonFace.Color = Color.Lerp(faceColor ?? Color.White, EquippedFace, 0.85f);
                if (buttonLip is not null) buttonLip.Color = Color.Lerp(lipColor ?? Color.White, EquippedLip, 0.85f);
                if (currency is not null) currency.Enabled = false;
                DataManager.instance?.setSelectedCharacter((int)m_character);
                GameManager.instance?.SpawnCharacter();
                break;
        }
        ShowExtraReward();
    }

    /// <summary>The hero the player equips is the one who runs: his playable character becomes the selected one.</summary>
    public void RunAsThisHero()
    {
        var type = (CharacterType)(int)m_character;
        if (CharacterManager.instance is { } characters && CharacterManager.CurrentSelChar != type && characters.GetCharacterData(type) is { bIsUnlocked: true })
        {
            CharacterManager.CurrentSelChar = type;
            characters.RespawnSelected();
            return;
        }
        GameManager.instance?.SpawnCharacter();
    }

    public void ShowExtraReward()
    {
        if (!IsActiveAndEnabled) return;
        var panel = CharacterSelectionPanel.Instance;
        if (m_statusobj is eCharacterStatus.PURCHASED or eCharacterStatus.EQUIPPED && MorvaniManager.AddOnsOf(m_character) is { } addOns)
            panel?.ShowExtraReward(addOns.Key, addOns.Costume);
        else panel?.DisableExtraRewardUI();
    }

    /// <summary>Pays the completed tier's bonus the first time the tier is reached.</summary>
    public void CheckforExtraReward()
    {
        int hero = (int)m_character;
        if (hero is < 1 or > 3 || m_characterstate == CharacterState.NONE) return;
        string key = "M" + StorePanel.Number(hero) + (m_characterstate == CharacterState.STAGE2 ? "Stage2Claim" : "Stage1Claim");
        if (Prefs.GetInt(key, 0) == 1) return;
        UpdateExtraReward();
        Prefs.SetInt(key, 1);
    }

    public void UpdateExtraReward()
    {
        if (DataManager.instance is not { } dm) return;
        dm.UpdateHeadStartCount(dm.GetExtraRewardInfo(m_character, RewardType.HEADSTART));
        dm.UpdateMegaHeadStartCount(dm.GetExtraRewardInfo(m_character, RewardType.MEGAHEADSTART));
        dm.UpdateScoreBoosterCount(dm.GetExtraRewardInfo(m_character, RewardType.SCORE_BOOSTER));
        dm.UpdateReviveCount(dm.GetExtraRewardInfo(m_character, RewardType.PREMIUM_CURRENCY));
    }
}
