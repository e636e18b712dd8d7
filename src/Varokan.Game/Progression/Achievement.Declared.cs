namespace Varokan.Game.Progression;

// Declared ahead of its owner with the fields the save data reads. TODO: the rest of the record.
public partial class Achievement
{
    public string id = "";
    public int achievementGoal;
}
