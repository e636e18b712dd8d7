using Varokan.Engine.Scenes;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the spending achievements are checked by the save data.
public partial class AchievementManager : Behaviour
{
    public static AchievementManager? instance; // TODO: published by the owner's wake-up step

    public List<Achievement> achievements = new();

    public void AchievementComplete(string id) { }
}
