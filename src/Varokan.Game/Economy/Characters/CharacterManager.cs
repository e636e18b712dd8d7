/*
 * Joins the character table from a data file with the player's saved unlocks and tokens, and
 * answers from both which hero is selected, what a locked one still costs and whose token comes
 * next. OnWake fixes the order: the table is read first, because the older item progress and the
 * saved progress are both laid onto its rows. Tokens arrive through SetCharCollectedTokens, which
 * calls SetCharacterUnlocked once the count suffices, and both write to Prefs at once. The
 * selection is static and is read from Prefs on first use.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Economy;

/// <summary>The character table, the selection, each character's tokens and unlocks, and the choice of the next token.</summary>
public partial class CharacterManager : Behaviour
{
    /// <summary>
    /// The unlock and token keys are suffixes to the enum member's name, as in
    /// "CHARACTER_3_TOKEN_CNT"; changing one cuts players off from their saved progress.
    /// </summary>
    public const string KEY_CHARACTER_UNLOCK = "_UNLOCK";
    public const string KEY_CHARACTER_TOKEN_COUNT = "_TOKEN_CNT";
    public const string KEY_CURRENT_CHARACTER = "CUR_CHAR";

    public static CharacterManager? instance;

    /// <summary>The hero templates, indexed by character.</summary>
    public Template?[] characterTemplates = [];

    public CharacterInfoData CharacterInfo = new();
    public DataManager? dataManager;
    public GUIManager? guiManager;

    /// <summary>
    /// NONE stands for "not read yet" and makes the CurrentSelChar getter load the saved name.
    /// </summary>
    private static CharacterType m_CurSelCharacter = CharacterType.NONE;

    protected override void OnWake()
    {
        guiManager = GetComponent<GUIManager>() ?? GUIManager.instance;
        dataManager = GetComponent<DataManager>() ?? DataManager.instance;
        // Set before ReadData, whose log asks rows whether they are unlocked: a free row then
        // calls SetCharacterUnlocked through this field.
        instance = this;
        m_CurSelCharacter = CharacterType.NONE;
        ReadData();
        // Needs the rows for their required token counts, and saves the tokens it grants to Prefs
        // before ReadPrefsData reads them.
        if (dataManager is { ItemDataPreserved: false }) RetainItemProgression();
        ReadPrefsData();
    }

    public void ReadData()
    {
        var text = PluginsManager.GetFileData(CharacterInfo.FileName);
        Debug.Log("CharacterInfoData JSON :" + (text ?? ""));
        if (text is not null)
        {
            // Filled apart from the table in use, so a text that Overwrite rejects leaves
            // CharacterInfo as it was.
            var table = new CharacterInfoData();
            if (table.Overwrite(text)) CharacterInfo = table;
        }
        LogCharacterData();
    }

    // Asking each row whether it is unlocked also unlocks the free rows, as any first question does.
    private void LogCharacterData()
    {
        Debug.Log("------------ CHARACTER DATA --------------------");
        foreach (var row in CharacterInfo.CharacterInfoList)
        {
            Engine.Diagnostics.Log.Warning("Type : " + row.type);
            Engine.Diagnostics.Log.Warning("UnlockAmount : " + StorePanel.Number(row.UnlockAmount));
            Engine.Diagnostics.Log.Warning("Weightage : " + StorePanel.Number(row.Weightage));
            Engine.Diagnostics.Log.Warning("CharacterToken : " + StorePanel.Number(row.ReqCharToken));
            Engine.Diagnostics.Log.Warning("bIsUnlocked : " + (row.bIsUnlocked ? "True" : "False"));
            Engine.Diagnostics.Log.Warning("LinkedPowerup : " + row.LinkedPowerup);
            Engine.Diagnostics.Log.Warning("PowerupFrequency : " + StorePanel.Number(row.PowerupFrequency));
        }
    }

    public void ReadPrefsData()
    {
        ReadCharacterUnlockData();
        ReadCharacterTokensData();
    }

    // Position 0 is the free starting character and keeps no progress.
    private void ReadCharacterUnlockData()
    {
        var rows = CharacterInfo.CharacterInfoList;
        // The position supplies the type and so the key, "CHARACTER_2_UNLOCK" for 1. The key's
        // presence alone counts, not its value.
        for (int i = 1; i < rows.Count; i++)
            if (Prefs.HasKey(KeyName((CharacterType)i) + KEY_CHARACTER_UNLOCK) && GetCharacterData((CharacterType)i) is { } row) row.m_bIsUnlocked = true;
    }

    private void ReadCharacterTokensData()
    {
        var rows = CharacterInfo.CharacterInfoList;
        for (int i = 1; i < rows.Count; i++)
        {
            string key = KeyName((CharacterType)i) + KEY_CHARACTER_TOKEN_COUNT;
            // A negative saved count reads as 0. Nothing unlocks here; a row with enough tokens
            // does so when bIsUnlocked is next asked.
            if (Prefs.HasKey(key) && GetCharacterData((CharacterType)i) is { } row) row.CollectedTokens = Math.Max(0, Prefs.GetInt(key, 0));
        }
    }

    public Character? GetCharacterData(CharacterType type)
    {
        // The first row of a type wins, and an absent type gives null, which callers turn into
        // "locked", 0 or no action.
        foreach (var row in CharacterInfo.CharacterInfoList)
            if (row.type == type) return row;
        return null;
    }

    public bool IsCharacterUnlocked(CharacterType type) => GetCharacterData(type)?.bIsUnlocked ?? false;

    public void SetCharacterUnlocked(CharacterType type)
    {
        if (GetCharacterData(type) is not { } row) return;
        // Must come before the IsAllCharacterUnlocked call below: the bIsUnlocked getter can lead
        // back into this method for another free row, and the flag already set keeps this row from
        // starting over.
        row.m_bIsUnlocked = true;
        Prefs.SetInt(KeyName(type) + KEY_CHARACTER_UNLOCK, 1);
        // The heroes screen shows the same hero as owned.
        DataManager.instance?.purchaseCharacter((int)type);
        if (FreeSpinPanel.CapType == type) FreeSpinPanel.CapType = CharacterType.NONE;
        FreeCoinsMenuManager.instance?.ForgetTokenReward(type);
        // Past this point GetNextCharacterToken has no candidate left, as both tests skip the
        // first row and those coming soon.
        if (!IsAllCharacterUnlocked()) return;
        InfiniteObjectManager.instance?.RemoveCapFromCollectables();
        FreeSpinPanel.instance?.initialize();
    }

    /// <summary>Adds tokens; reaching the required count unlocks. Tokens go on counting after the unlock.</summary>
    public void SetCharCollectedTokens(CharacterType type, int count)
    {
        if (GetCharacterData(type) is not { } row) return;
        row.CollectedTokens = Math.Max(0, row.CollectedTokens + count);
        Prefs.SetInt(KeyName(type) + KEY_CHARACTER_TOKEN_COUNT, row.CollectedTokens);
        // With 10 required and 8 held, 3 more make 11 and unlock the character. Later additions
        // pass this test too and repeat the unlock steps, which set the same flag and key again.
        if (row.CollectedTokens >= row.ReqCharToken) SetCharacterUnlocked(type);
        // The field was filled in OnWake and may have stayed null, so the shared instance is asked
        // as well.
        var gui = guiManager ?? GUIManager.instance;
        if (gui is { guiState: GUIState.InGame }) gui.ShowCharacterTokenNotification(type);
    }

    /// <summary>The price left after the collected tokens, never below 0, so that an unlock never pays the player.</summary>
    public int GetCharacterUnlockAmount(CharacterType type)
    {
        if (GetCharacterData(type) is not { } row) return 0;
        // At a price of 1000 and 200 per token, 3 tokens leave 400, while 6 would give -200 and
        // are held at 0.
        return Math.Max(0, row.UnlockAmount - row.CollectedTokens * CharacterInfo.CharTokenValueInGold);
    }

    /// <summary>A draw weighted by the locked characters' weights; the starting character when none qualifies.</summary>
    public CharacterType GetNextCharacterToken()
    {
        // The first pass adds up the eligible weights, the second walks them again until the
        // running sum passes the drawn number. Both count a negative weight as 0, so their sums
        // agree.
        var rows = CharacterInfo.CharacterInfoList;
        int total = 0;
        for (int i = 1; i < rows.Count; i++)
            if (Eligible(rows[i])) total += Math.Max(0, rows[i].Weightage);
        int r = total > 0 ? GameRandom.Range(0, total) : 0;
        int sum = 0;
        for (int i = 1; i < rows.Count; i++)
        {
            if (!Eligible(rows[i])) continue;
            sum += Math.Max(0, rows[i].Weightage);
            // With weights 30 and 70, a draw of 29 stops at the first row and 30 goes on to the
            // second. The strict comparison keeps a row of weight 0 from winning. The position is
            // returned as the type, so the rows have to stand in enum order.
            if (sum > r) return (CharacterType)i;
        }
        return CharacterType.CHARACTER_1;
    }

    /// <summary>
    /// Asking bIsUnlocked may itself unlock a free row; one that is coming soon is ruled out before
    /// it is asked.
    /// </summary>
    private static bool Eligible(Character row) => !row.comingSoon && !row.bIsUnlocked;

    public bool IsAllCharacterUnlocked()
    {
        // A table with no row after the first counts as fully unlocked.
        var rows = CharacterInfo.CharacterInfoList;
        for (int i = 1; i < rows.Count; i++)
            if (!rows[i].comingSoon && !rows[i].bIsUnlocked) return false;
        return true;
    }

    public int GetUnlockedCharacterCount()
    {
        // Unlike the test above, this includes the starting character and unlocked rows marked as
        // coming soon.
        int count = 0;
        foreach (var row in CharacterInfo.CharacterInfoList)
            if (row.bIsUnlocked) count++;
        return count;
    }

    public PowerUpTypes GetLinkedPowerup(CharacterType type) => GetCharacterData(type)?.LinkedPowerup ?? default;

    public int GetPowerupFrequency(CharacterType type) => GetCharacterData(type)?.PowerupFrequency ?? 0;

    /// <summary>The selected character; an unknown saved name reads as the starting character.</summary>
    public static CharacterType CurrentSelChar
    {
        get
        {
            if (m_CurSelCharacter != CharacterType.NONE) return m_CurSelCharacter;
            if (!Prefs.HasKey(KEY_CURRENT_CHARACTER)) Prefs.SetString(KEY_CURRENT_CHARACTER, KeyName(CharacterType.CHARACTER_1));
            // TryParse also accepts "NONE", "MAX" and plain numbers such as "7", so the range
            // check is what limits the result to CHARACTER_1 to CHARACTER_5.
            m_CurSelCharacter = Enum.TryParse(Prefs.GetString(KEY_CURRENT_CHARACTER, ""), ignoreCase: false, out CharacterType saved)
                && saved is >= CharacterType.CHARACTER_1 and < CharacterType.MAX
                ? saved
                : CharacterType.CHARACTER_1;
            return m_CurSelCharacter;
        }
        set
        {
            if (value == m_CurSelCharacter) return;
            // Cached before DataManager is told, so code reading CurrentSelChar during those calls
            // sees the new hero, and setting the same value again returns at the check above.
            m_CurSelCharacter = value;
            Prefs.SetString(KEY_CURRENT_CHARACTER, KeyName(value));
            // One hero is chosen, wherever he was chosen: the heroes screen equips him too.
            if (DataManager.instance is { } dm)
            {
                dm.purchaseCharacter((int)value);
                dm.setSelectedCharacter((int)value);
            }
            // The caller spawns the new hero.
            if (PlayerController.instance is { } hero) SceneObject.Destroy(hero.SceneObject);
        }
    }

    public Template? GetSelectedCharacter()
    {
        // The enum value is the index, so the templates must follow character order; a shorter
        // array gives null.
        int i = (int)CurrentSelChar;
        return i >= 0 && i < characterTemplates.Length ? characterTemplates[i] : null;
    }

    public static string GetCharacterName(CharacterType capType) => capType switch
    {
        CharacterType.CHARACTER_1 => Globals.GetText("Character_1"),
        CharacterType.CHARACTER_2 => Globals.GetText("Character_2"),
        CharacterType.CHARACTER_3 => Globals.GetText("Character_3"),
        CharacterType.CHARACTER_4 => Globals.GetText("Character_4"),
        CharacterType.CHARACTER_5 => Globals.GetText("Character_5"),
        _ => "",
    };

    /// <summary>
    /// Member names are part of the saved keys and of the saved selection, so renaming one loses
    /// that character's progress.
    /// </summary>
    internal static string KeyName(CharacterType type) => type.ToString();
}
