/*
 * Holds which hoverboard, head start and mega head start model the player has chosen, as row
 * indexes cached in fields and mirrored in preferences. Waking publishes the instance, reads the
 * model data, then loads selections, levels and lock states. Callers set a choice through the
 * properties, which save at once, and get the matching row from SelectedRow.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;

namespace Varokan.Game.VillainsPowerups;

/// <summary>Keeps the special power-up data in force and the player's chosen model of each kind.</summary>
public sealed class SpecialPowerUpManager : Behaviour
{
    public static SpecialPowerUpManager? instance;

    internal const string HoverBoardKey = "activeHoverBoard";
    internal const string HeadStartKey = "activeHeadStart";
    internal const string MegaHeadStartKey = "activeMegaHeadStart";

    /// <summary>
    /// SpecialPowerUpData reserves these keys, so a model named "activeHeadStart" is refused; a new
    /// selection key belongs here too.
    /// </summary>
    internal static readonly string[] SelectionKeys = [HoverBoardKey, HeadStartKey, MegaHeadStartKey];

    public SpecialPowerUpData specialPowerUpData = new();

    /// <summary>
    /// -1 means not loaded yet; the first read through the property replaces it with the saved
    /// index, or 0.
    /// </summary>
    private int _activeHoverBoard = -1;
    private int _activeHeadStart = -1;
    private int _activeMegaHeadStart = -1;

    public int activeHoverBoard { get => Read(ref _activeHoverBoard, HoverBoardKey); set => Write(ref _activeHoverBoard, HoverBoardKey, value); }

    public int activeHeadStart { get => Read(ref _activeHeadStart, HeadStartKey); set => Write(ref _activeHeadStart, HeadStartKey, value); }

    public int activeMegaHeadStart { get => Read(ref _activeMegaHeadStart, MegaHeadStartKey); set => Write(ref _activeMegaHeadStart, MegaHeadStartKey, value); }

    protected override void OnWake() => WakeUp();

    internal void WakeUp()
    {
        instance = this;
        // Must precede the level and status loads, which write into the rows of the data in force
        // and clamp to their top level.
        specialPowerUpData.ReadDataFromPlugin();
        LoadAllSelections();
        specialPowerUpData.LoadAllCurrentLevels();
        specialPowerUpData.LoadAllStatus();
    }

    protected override void OnDestroyed()
    {
        // A manager that woke later may have taken the slot, and its reference must survive.
        if (instance == this) instance = null;
    }

    public void LoadAllSelections()
    {
        activeHoverBoard = Prefs.GetInt(HoverBoardKey, 0);
        activeHeadStart = Prefs.GetInt(HeadStartKey, 0);
        activeMegaHeadStart = Prefs.GetInt(MegaHeadStartKey, 0);
    }

    public void SaveAllSelections()
    {
        // Writes the raw fields, bypassing the lazy load, so selections must be loaded first.
        Prefs.SetInt(HoverBoardKey, _activeHoverBoard);
        Prefs.SetInt(HeadStartKey, _activeHeadStart);
        Prefs.SetInt(MegaHeadStartKey, _activeMegaHeadStart);
    }

    /// <summary>
    /// The chosen model of a kind. A saved choice that a newer data file no longer has falls back to
    /// the first model rather than failing; the saved choice itself is left alone.
    /// </summary>
    public SpecialPowerUps? SelectedRow(SpecialPowerUpTypes type, out int selection)
    {
        var rows = specialPowerUpData.data.Rows(type);
        selection = type switch
        {
            SpecialPowerUpTypes.HoverBoard => activeHoverBoard,
            SpecialPowerUpTypes.HeadStart => activeHeadStart,
            SpecialPowerUpTypes.MegaHeadStart => activeMegaHeadStart,
            _ => 0,
        };
        // With three rows, a saved 4 gives selection 0 and the first row, while the field and
        // preference keep 4.
        if (selection < 0 || selection >= rows.Length) selection = 0;
        return rows.Length == 0 ? null : rows[selection];
    }

    private static int Read(ref int field, string key)
    {
        if (field == -1) field = Prefs.GetInt(key, 0);
        return field;
    }

    private static void Write(ref int field, string key, int value)
    {
        field = value;
        Prefs.SetInt(key, value);
    }
}
