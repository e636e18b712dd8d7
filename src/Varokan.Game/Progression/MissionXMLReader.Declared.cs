namespace Varokan.Game.Progression;

// Declared ahead of its owner: the mission design data in the current language.
public static partial class MissionXMLReader
{
    public static void ReadMissionXML() { } // TODO
}
