namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the store and upgrade screens read the table first.
public static partial class UpgradeXMLReader
{
    public static void ReadUpgradesXML() { } // TODO
}
