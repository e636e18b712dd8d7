using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// Declared ahead of its owner: what run control calls of the world generator. Until the
// generator lands, its bodies run the fixture track under this object: the pieces are moved past
// the hero and each one that drops behind is put back at the far end.
public partial class InfiniteObjectGenerator : Behaviour
{
    private const float RecycleBehind = -30f;

    public static InfiniteObjectGenerator? instance;

    public float CurrentMovingDistance;
    public float PrevPosition;
    public float prevposmilestone;
    public float prevDistance;

    /// <summary>Sideways distance between two lanes.</summary>
    public float slotDistance = 2.2f;

    /// <summary>The world's last move, as a vector.</summary>
    public Vector3 delta;

    /// <summary>The direction in which the world is moved past the hero.</summary>
    public Vector3 moveDirection = Vector3.UnitZ;

    /// <summary>How far back the hero is set each frame while the tutorial winds back.</summary>
    public float _TutorialPlayerBackDistance = 30f;

    /// <summary>Forward speed while flying, set when a flight pickup is placed.</summary>
    public float currentFlyingSpeed = 13.8f;

    /// <summary>The tutorial's arrow.</summary>
    public SceneObject? TutorialArrow;

    private readonly List<Transform> _pieces = new();
    private float _trackLength;

    protected override void OnWake()
    {
        instance = this;
        CollectPieces();
    }

    public void moveObjects(float distance)
    {
        // TODO: the generator's own move, spawn and recycle.
        delta = -moveDirection * distance;
        CurrentMovingDistance += distance;
        foreach (var piece in _pieces)
        {
            var p = piece.Position + delta;
            if (p.Z < RecycleBehind) p.Z += _trackLength;
            piece.Position = p;
        }
    }

    public void startGame() { } // TODO

    public void reset() { } // TODO

    public void readyFromReset() { } // TODO

    public bool showStartupObjects(bool tutorial) => _pieces.Count > 0; // TODO

    public void spawnObjectRun(bool activateImmediately) { } // TODO

    public PlatformObject? GetLastPlatform() => PlayerController.instance?.platformObject; // TODO

    public Vector3 updateSpawnDirection(Vector3 newDirection, bool setMoveDirection, bool rightTurn, bool playerAboveTurn)
    {
        // TODO: junction branches of the generator.
        if (setMoveDirection) moveDirection = newDirection;
        return Vector3.Zero;
    }

    public Vector3 getTurnOffset() => Vector3.Zero; // TODO

    public void EnableAllObstacles(bool enable) { } // TODO

    public void SpawnPortalExit() { } // TODO

    public void transitionHeight(float amount) { } // TODO

    private void CollectPieces()
    {
        var t = SceneObject.Transform;
        float far = 0f;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            _pieces.Add(child);
            var platform = child.SceneObject.GetComponent<PlatformObject>();
            far = MathF.Max(far, child.Position.Z + (platform?.length ?? 0f));
        }
        _trackLength = far - RecycleBehind;
    }
}
