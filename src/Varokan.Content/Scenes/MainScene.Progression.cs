using Varokan.Engine.Scenes;
using Varokan.Game.Progression;

namespace Varokan.Content.Scenes;

// The missions and the level table.
public static partial class MainScene
{
    /// <summary>
    /// One past the last mission set: the last set is still tested at the level before it, and
    /// finishing it leads to the end-of-levels view.
    /// </summary>
    public const int MissionMaxLevel = 51;

    private static SceneObject Progression()
    {
        var o = new SceneObject("MissionManager");
        o.AddComponent<MissionManager>().maxLevel = MissionMaxLevel;
        o.AddComponent<LevelUpManager>();
        return o;
    }
}
