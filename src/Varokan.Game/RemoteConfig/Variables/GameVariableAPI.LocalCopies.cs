/*
 * Supplies game variables when the server gives none, and stores the server's latest document for
 * later starts. Reads go from memory to the saved file and then to the built-in resource, and each
 * document is cached once parsed. ParseJSONData drives the writes: it stores the document first
 * and its version only after that succeeded.
 */
using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

// The saved copy of the last server document, the copy built into the game, and the version and
// cohort preferences that go with them.
public static partial class GameVariableAPI
{
    private const string VersionKey = "local_game_variable_version";
    private const string CohortKey = "local_cohort_id";

    /// <summary>The saved document, else the built-in one, else null.</summary>
    public static JObject? GetLocalJsonData()
    {
        var saved = GetLocalUpdatedData();
        // An object without properties counts as missing, here and in the caches below.
        if (saved is { Count: > 0 }) return saved;
        var builtIn = GetLocalDefaultData();
        return builtIn is { Count: > 0 } ? builtIn : null;
    }

    /// <summary>
    /// Returns the cached object itself, so a caller that changes it changes what later callers
    /// see.
    /// </summary>
    public static JObject? GetLocalUpdatedData()
    {
        GameBalancingPlugin.Log("GetLocalDefaultData->>Reading local Updated data");
        if (localJsonData is { Count: > 0 }) return localJsonData;
        var text = CryptoUtil.DecryptData(Util.ReadFile(fileLocalUpdatedData, "QV_Util->>ReadFile_String->>"));
        if (string.IsNullOrEmpty(text)) return localJsonData;
        Debug.SaveServerResponse("GVLocalUpdatedData", text);
        // Text that is not a JSON object leaves null here, and the next call reads the file again.
        localJsonData = RemoteJson.TryParseObject(text);
        return localJsonData;
    }

    public static JObject? GetLocalDefaultData()
    {
        GameBalancingPlugin.Log("GetLocalDefaultData->>Reading Default Local data");
        // Without a resource path there is nothing to load, so the cache is returned as it is,
        // possibly null.
        if (defaultLocalJsonData is { Count: > 0 } || string.IsNullOrEmpty(pathDefaultData)) return defaultLocalJsonData;
        var text = CryptoUtil.DecryptData(Util.ReadFileFromResourceFolder(pathDefaultData));
        if (string.IsNullOrEmpty(text)) return defaultLocalJsonData;
        Debug.SaveServerResponse("GVDefaultData", text);
        defaultLocalJsonData = RemoteJson.TryParseObject(text);
        return defaultLocalJsonData;
    }

    /// <summary>Saves the document for the next offline start; false when it could not be stored.</summary>
    public static bool UpdateLocalUpdatedJson(JObject jsonObject)
    {
        var text = CryptoUtil.EncryptData(RemoteJson.Compact(jsonObject));
        if (!string.IsNullOrEmpty(text) && SafeFile.WriteText(fileLocalUpdatedData, text))
        {
            // Replaced only after the write succeeded, which keeps the cached document in step
            // with the file.
            localJsonData = jsonObject;
            return true;
        }

        GameBalancingPlugin.Log("UpdateLocalUpdatedJson->>Unable To save Updated Server Json");
        return false;
    }

    /// <summary>
    /// Gives 0 until a version is saved, so a first server document with any other version counts
    /// as new.
    /// </summary>
    public static float GetLocalGameVariablesVersion() => QVPlayerPref.GetFloat(VersionKey, 0);

    public static void UpdateLocalGameVariablesVersion(float version) => Util.putFloatInPref(VersionKey, version);

    /// <summary>
    /// ParseJSONData stores -1 for a document without a cohort; the lower bound makes that read
    /// back as cohort 0.
    /// </summary>
    public static int GetLocalCohortId() => Math.Max(0, QVPlayerPref.GetInt(CohortKey, 0));

    public static void UpdateLocalCohortId(int cohortId) => Util.putIntInPref(CohortKey, cohortId);
}
