namespace Varokan.Game.Progression;

// Declared ahead of its owner: the badge share reads names and icons.
public partial class Achievement
{
    public string achievementName = "";
    public string icon = "";
}
