/*
 * Turns a server or local document into a JsonSchema and updates the saved state along the way.
 * Variables missing from the document are filled in from the local copy, and files are sorted by
 * whether launch needs them. A server document with a different version is then written to
 * storage, while the cohort is stored for local documents too. An exception at any step gives
 * null.
 */
using Newtonsoft.Json.Linq;

namespace Varokan.Game.RemoteConfig;

public static partial class GameVariableAPI
{
    /// <summary>Parses a document; a server document with a new version is saved. Null when it does not parse.</summary>
    public static JsonSchema? ParseJSONData(JObject jsonData, bool isServerData)
    {
        try
        {
            // A missing version or cohort becomes -1, but a value that is not a number throws and
            // so rejects the whole document. "enabled" matches "ok" in any letter case.
            var schema = new JsonSchema
            {
                status = RemoteJson.GetString(jsonData, "status", ""),
                gameVariableVersion = RemoteJson.GetFloat(jsonData, "gameVariableVersion", -1),
                cohortId = RemoteJson.GetInt(jsonData, "cohortId", -1),
                gameVariables = VariablesOf(jsonData),
                newsFeedStatus = string.Equals(RemoteJson.GetString(jsonData, "enabled", "").ToLowerInvariant(), "ok", StringComparison.Ordinal),
            };
            schema.files = ParseFilesDataFromJSON(jsonData);
            schema.newsFeedList = ParseNewsFeedsFromJSON(jsonData);
            if (schema.files is not null) SplitByRequired(schema);

            // The document to save, which differs from the one passed in when saved variables are
            // filled in below.
            var document = jsonData;
            if (schema.gameVariables is null || schema.gameVariables.Count == 0)
            {
                var local = GetLocalJsonData();
                if (local is not null && VariablesOf(local) is { } saved)
                {
                    schema.gameVariables = saved;
                    // A new document without variables must not wipe the saved ones for the next offline start.
                    document = (JObject)jsonData.DeepClone();
                    // Both sides are cloned, so neither the caller's document nor the cached local
                    // one is changed.
                    document["gameVariables"] = saved.DeepClone();
                }
            }

            // The operands' order matters: the version is recorded only if the save worked. With 3
            // saved and 4 received, a failed write leaves 3, so the next parse tries again. A
            // lower version also counts as different.
            if (isServerData && schema.gameVariableVersion != GetLocalGameVariablesVersion() && UpdateLocalUpdatedJson(document))
                UpdateLocalGameVariablesVersion(schema.gameVariableVersion);

            if (schema.cohortId != GetLocalCohortId()) UpdateLocalCohortId(schema.cohortId);
            return schema;
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("ParseJSONData->>Exception: {0}", e.Message);
            return null;
        }
    }

    /// <summary>The "gameVariables" object; throws when present but not an object.</summary>
    private static JObject? VariablesOf(JObject document) => document["gameVariables"] switch
    {
        null or { Type: JTokenType.Null } => null,
        JObject variables => variables,
        _ => throw new FormatException("\"gameVariables\" is not an object."),
    };

    /// <summary>
    /// Needs schema.files to be non-null, which the caller checks. Each file goes into exactly one
    /// of the two lists, in document order.
    /// </summary>
    private static void SplitByRequired(JsonSchema schema)
    {
        foreach (var file in schema.files!)
            (file.isRequiredOnLaunch ? schema.requiredFiles : schema.nonRequiredFiles).Add(file);
        GameBalancingPlugin.Log("ParseJSONData->>Required Files List Size: {0}", schema.requiredFiles.Count);
        GameBalancingPlugin.Log("ParseJSONData->>NonRequired Files List Size: {0}", schema.nonRequiredFiles.Count);
    }
}
