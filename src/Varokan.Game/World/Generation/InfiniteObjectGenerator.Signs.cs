using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.Game.World;

// Shop signs: a scenery piece carries several painted boards, of which one shows at a time.
public sealed partial class InfiniteObjectGenerator
{
    public const int SignboardTexts = 7;

    /// <summary>Waits two frames; a taxi keeps the sign it was built with.</summary>
    public IEnumerator EnableOneTaxiText(ObstacleObject obstacle)
    {
        yield return null;
        yield return null;
    }

    /// <summary>A frame after the piece is laid, switches on one of its boards "Text1" to "Text7" at random and the others off.</summary>
    public IEnumerator EnableOneSignboardText(SceneryObject scene)
    {
        yield return null;
        var boards = new List<SceneObject>();
        CollectBoards(scene.Transform, boards);
        if (boards.Count > 0)
        {
            int keep = CosmeticRandom.Range(0, boards.Count);
            for (int i = 0; i < boards.Count; i++) boards[i].SetActive(i == keep);
        }
        yield return null;
    }

    private static void CollectBoards(Transform t, List<SceneObject> boards)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (IsBoardName(child.SceneObject.Name)) boards.Add(child.SceneObject);
            CollectBoards(child, boards);
        }
    }

    private static bool IsBoardName(string name)
    {
        for (int k = 1; k <= SignboardTexts; k++)
            if (name == "Text" + k.ToString(System.Globalization.CultureInfo.InvariantCulture)) return true;
        return false;
    }
}
