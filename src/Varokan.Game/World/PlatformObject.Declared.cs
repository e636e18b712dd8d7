using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// Declared ahead of its owner: the street piece the hero stands on.
public partial class PlatformObject : Behaviour
{
    public bool leftTurn;
    public bool rightTurn;
    public PlatformSlope slope;

    /// <summary>Length of a curved piece along its path; 0 for a straight one.</summary>
    public float curveLength;

    /// <summary>Length of the piece along the street (fixture track).</summary>
    public float length = 30f;

    public List<Vector3> controlPoints = new();
    public List<float> curveIndexDistanceMap = new();

    /// <summary>Sends every obstacle of this piece back to its pool.</summary>
    public void ClearAllCollidables()
    {
        // TODO: the pool hand-back of the world's collidables.
        foreach (var obstacle in SceneObject.GetComponentsInChildren<ObstacleObject>())
            obstacle.SceneObject.SetActive(false);
    }
}
