/*
 * Parses a JSON text at start-up and logs it as one flat line, made by a recursive walk that
 * appends every node to a single shared StringBuilder. Malformed text ends in a warning instead of
 * an exception leaving the start-up call.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>A developer aid: logs the tree of its JSON text when it starts.</summary>
public sealed class DemoJson : Behaviour
{
    public string jsonString = "";

    protected override void OnStart()
    {
        try
        {
            Log.Info(Describe(JToken.Parse(jsonString)));
        }
        catch (JsonException e)
        {
            Log.Warning("DemoJson: " + e.Message);
        }
    }

    internal static string Describe(JToken node)
    {
        var text = new StringBuilder();
        Describe(node, text);
        return text.ToString();
    }

    /// <summary>
    /// Writes the node's type first, then its content, depth first: {"a":1} becomes "Object a:
    /// Integer 1 ". Containers get no closing mark, so nesting shows only through the order of the
    /// types.
    /// </summary>
    private static void Describe(JToken node, StringBuilder text)
    {
        text.Append(node.Type).Append(' ');
        switch (node)
        {
            case JObject o:
                foreach (var (key, value) in o)
                {
                    text.Append(key).Append(": ");
                    if (value is not null) Describe(value, text);
                }
                break;
            case JArray a:
                foreach (var element in a) Describe(element, text);
                break;
            case JValue v:
                text.Append(v.ToString(Formatting.None)).Append(' ');
                break;
        }
    }
}
