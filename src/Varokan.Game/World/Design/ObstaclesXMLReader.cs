using System.Xml;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Game.Data;

namespace Varokan.Game.World;

/// <summary>
/// The designers' older XML listing of what each platform carries: per "Platform" element its
/// "PlatformName" and the names of its obstacles, coins, mega coins and power-ups, each with its
/// height level ("name#level"). The lists are filed by platform copy name; the track itself is laid
/// from the level-design document, so nothing in play reads them.
/// </summary>
public sealed class ObstaclesXMLReader
{
    public const string Asset = "Design/GD_LevelDesign";
    private const string CopySuffix = "(Clone)";

    public readonly List<XmlElement> platformNodeList = new();
    public string? xml;
    public List<string> obstacles = new(), coins = new(), megaCoins = new(), powerUps = new();
    public readonly Dictionary<string, List<string>> dictObstacles = new(), dictCoins = new(), dictMegaCoins = new(), dictPowerUps = new();

    /// <summary>Reads the shipped listing; a missing or broken one leaves the reader empty.</summary>
    public void ReadXML() => ReadXML(Resources.LoadText(Asset));

    public void ReadXML(string? text)
    {
        xml = text;
        platformNodeList.Clear();
        if (string.IsNullOrEmpty(text)) return;
        try
        {
            foreach (XmlNode node in SafeXml.Parse(text).GetElementsByTagName("Platform"))
                if (node is XmlElement element) platformNodeList.Add(element);
        }
        catch (XmlException e)
        {
            Log.Warning("The platform listing cannot be read: " + e.Message);
        }
    }

    /// <summary>Files the lists of every platform whose name contains an element's "PlatformName".</summary>
    public void ReadAll(IEnumerable<string> platformNames)
    {
        foreach (var name in platformNames)
        {
            obstacles = new List<string>();
            coins = new List<string>();
            megaCoins = new List<string>();
            powerUps = new List<string>();
            foreach (var platform in platformNodeList)
            {
                string? listed = platform["PlatformName"]?.InnerText;
                if (string.IsNullOrEmpty(listed) || !name.Contains(listed, StringComparison.Ordinal)) continue;
                Collect(platform, "Obstacles", "Obstacle", "ObstacleName", obstacles);
                Collect(platform, "Coins", "Coin", "CoinName", coins);
                Collect(platform, "MegaCoins", "MegaCoin", "MegaCoinName", megaCoins);
                Collect(platform, "PowerUps", "PowerUp", "PowerUpName", powerUps);
            }
            string key = name + CopySuffix;
            dictObstacles[key] = obstacles;
            dictCoins[key] = coins;
            dictMegaCoins[key] = megaCoins;
            dictPowerUps[key] = powerUps;
        }
    }

    public List<string> GetObstaclesList(string name) => dictObstacles.GetValueOrDefault(name) ?? new List<string>();

    private static void Collect(XmlElement platform, string group, string item, string nameTag, List<string> into)
    {
        if (platform[group] is not { } holder) return;
        foreach (XmlNode child in holder.ChildNodes)
        {
            if (child is not XmlElement entry || entry.Name != item) continue;
            string? name = entry[nameTag]?.InnerText;
            if (string.IsNullOrEmpty(name)) continue;
            into.Add(name + "#" + (entry["HeightLevel"]?.InnerText ?? ""));
        }
    }
}
