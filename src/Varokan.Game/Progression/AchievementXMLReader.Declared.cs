namespace Varokan.Game.Progression;

// Declared ahead of its owner: the achievement screen reads its rows first.
public static partial class AchievementXMLReader
{
    public static void ReadXML() { } // TODO
}
