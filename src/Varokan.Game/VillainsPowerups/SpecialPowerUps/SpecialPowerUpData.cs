using System.Reflection;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The special power-up models in force: the built-in copy until a served "SpecialPowerUpData.txt"
/// passes the safety check. Rows keep the player's level and lock state under their own names.
/// </summary>
public sealed class SpecialPowerUpData : ConfigRecord<SpecialPowerUpSaveData>
{
    public const string STATUS = " status";

    public override string FileName => "SpecialPowerUpData.txt";

    /// <summary>Whether a parsed file can replace the data in force.</summary>
    public static bool SafeCheck(SpecialPowerUpSaveData? s) => s is not null && Refusal(s) is null;

    protected override string? Unusable(SpecialPowerUpSaveData record) => Refusal(record);

    // A row's name is a preference key, so a served file must not be able to point a row at a key
    // that holds something else (coins, stocks, another row): buying a level would overwrite it.
    private static string? Refusal(SpecialPowerUpSaveData s)
    {
        if (s.hoverBoards is not { Length: > 0 } || s.headStarts is not { Length: > 0 } || s.megaHeadStarts is not { Length: > 0 })
            return "a kind has no models";
        if (s.hoverBoardRefillDuration == 0) return "the hoverboard refill time is 0";
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var kind in Kinds)
            foreach (var row in s.Rows(kind))
            {
                if (row is null || string.IsNullOrEmpty(row.name)) return "a model has no name";
                if (row.upgradeDuration is not { Length: > 0 } || row.upgradeCost is null) return "model " + row.name + " has no durations";
                if (!keys.Add(row.name) || !keys.Add(row.name + STATUS)) return "model name " + row.name + " is used twice";
            }
        foreach (string key in keys)
            if (ReservedKeys.Contains(key)) return "model name " + key + " is a key the game keeps other data under";
        return null;
    }

    private static readonly SpecialPowerUpTypes[] Kinds =
        [SpecialPowerUpTypes.HoverBoard, SpecialPowerUpTypes.HeadStart, SpecialPowerUpTypes.MegaHeadStart];

    /// <summary>The profile's fixed keys and the model selections: no model may be named after one.</summary>
    private static readonly HashSet<string> ReservedKeys = CollectReservedKeys();

    private static HashSet<string> CollectReservedKeys()
    {
        var keys = new HashSet<string>(SpecialPowerUpManager.SelectionKeys, StringComparer.Ordinal);
        foreach (var field in typeof(SaveKeys).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            if (field.GetValue(null) is { } pref && pref.GetType().GetProperty("Key")?.GetValue(pref) is string key)
                keys.Add(key);
        return keys;
    }

    /// <summary>
    /// A saved level beyond what a newer data file reaches is clamped in memory only, so that the
    /// saved level comes back if the file grows again.
    /// </summary>
    public void LoadAllCurrentLevels()
    {
        foreach (var kind in Kinds)
            foreach (var row in data.Rows(kind))
                row.currentLevel = Math.Clamp(Prefs.GetInt(row.name, 0), 0, row.MaxLevel);
    }

    /// <summary>The first model of each kind is always unlocked; the others read their saved state.</summary>
    public void LoadAllStatus()
    {
        foreach (var kind in Kinds)
        {
            var rows = data.Rows(kind);
            for (int i = 0; i < rows.Length; i++)
                rows[i].status = i == 0 ? SpecialPowerUpSelectionStates.unLocked
                    : (SpecialPowerUpSelectionStates)Prefs.GetInt(rows[i].name + STATUS, 0);
        }
    }

    public static void SaveLevel(SpecialPowerUps row) => Prefs.SetInt(row.name, row.currentLevel);

    public static void SaveStatus(SpecialPowerUps row) => Prefs.SetInt(row.name + STATUS, (int)row.status);

    public void SaveAllCurrentLevels()
    {
        foreach (var kind in Kinds)
            foreach (var row in data.Rows(kind)) SaveLevel(row);
    }

    public void SaveAllStatus()
    {
        foreach (var kind in Kinds)
            foreach (var row in data.Rows(kind)) SaveStatus(row);
    }
}
