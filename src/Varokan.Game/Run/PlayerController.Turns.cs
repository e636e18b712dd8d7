using System.Numerics;
using Varokan.Engine.Maths;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// Turning onto a new street at a junction, following curved pieces, and the hero's heading.
public partial class PlayerController
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private const float FastTurnAngle = 45f;

    public float turnTime;
    public float turnRequestTime = float.NegativeInfinity;
    public bool turnRightRequest;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
    public Vector3 turnOffset;
    public Vector3 curveOffset;
    public float curveMoveDistance;
    public float curveTime = -1;
    public int curveDistanceMapIndex;
    public bool followCurve;

    public bool turn(bool rightTurn, bool fromInputManager)
    {
        if (Time.GameTime - turnTime < simultaneousTurnPreventionTime) return false;
        TakePlatformBelow();
        bool aboveTurn = abovePlatform(true);
        var game = GameManager.instance;
        bool godMode = game?.godMode == true;
        bool withinGrace = Time.GameTime - turnRequestTime <= turnGracePeriod;

        if (restrictTurns && (!aboveTurn || restrictTurnsToTurnTrigger))
        {
            if (fromInputManager)
            {
                turnRequestTime = Time.GameTime;
                turnRightRequest = rightTurn;
                return false;
            }
            if (!TurnsOnHisOwn() && !autoTurn)
            {
                rightTurn = turnRightRequest;
                if (!godMode && !(aboveTurn && withinGrace)) return false;
            }
        }
        else if (!(fromInputManager || autoTurn || godMode || (restrictTurns && withinGrace) || TurnsOnHisOwn()))
            return false;

        return TakeTurn(rightTurn, aboveTurn);
    }

    // Shielded or sped up, the hero takes a junction by himself; so he does in flight, high over the house
    // front that ends the street, which he could neither run into nor land beyond.
    private bool TurnsOnHisOwn() => ProtectedOrFast() || ActivateWings;

    private void TakePlatformBelow()
    {
        var origin = thisTransform.Position + (capsuleCollider?.Center ?? Vector3.Zero);
        if (!PhysicsQuery.Raycast(origin, -thisTransform.Up, out var hit, float.PositiveInfinity, platformLayer)) return;
        var platform = hit.Collider.SceneObject.GetComponent<PlatformObject>()
            ?? hit.Collider.SceneObject.Transform.Parent?.SceneObject.GetComponent<PlatformObject>();
        if (platform is null || platform == platformObject) return;
        platformObject = platform;
        checkForCurvedPlatform();
    }

    // Without a platform underfoot there is no street to turn onto, so the turn is refused.
    private bool TakeTurn(bool rightTurn, bool aboveTurn)
    {
        if (platformObject is null || infiniteObjectGenerator is null) return false;
        turnTime = Time.GameTime;
        // The strafe's speed belongs to the street left behind: the new one is crossed along another axis.
        refVelocity = Vector3.Zero;
        var right = platformObject.SceneObject.Transform.Right;
        var d = rightTurn ? right : -right;
        turnOffset = infiniteObjectGenerator.updateSpawnDirection(d, platformObject.curveLength == 0, rightTurn, aboveTurn);
        if (platformObject.curveLength > 0)
        {
            followCurve = true;
            return true;
        }
        // The street now flows along the generator's direction: d, or z when the generator has turned the
        // world to lie along the street just taken (the hero then turned with it, and turns back to face it).
        targetRotation = Rotations.LookRotation(infiniteObjectGenerator.moveDirection, Vector3.UnitY);
        KeepSidewaysOffset();
        if (aboveTurn) updateTargetPosition(Rotations.ToEuler(targetRotation).Y);
        return true;
    }

    /// <summary>
    /// A hero revived against the house front at a junction's end, or whose hoverboard took the hit, would run
    /// on into nothing: the turn is taken for him, the way the junction offers. False when he is on no junction
    /// still to take.
    /// </summary>
    public bool TurnOntoCrossStreet()
    {
        TakePlatformBelow();
        if (platformObject is not { } junction || !abovePlatform(true)) return false;
        if (infiniteObjectGenerator is null || infiniteObjectGenerator.turnPlatform[(int)ObjectLocation.Center] != junction) return false;
        return TakeTurn(TurnTrigger.ChooseRight(GameRandom.Value, junction.leftTurn, junction.rightTurn), aboveTurn: true);
    }

    // Keeps the hero's place across the street continuous when the street's centre line moves.
    private void KeepSidewaysOffset()
    {
        float a = Rotations.ToEuler(targetRotation).Y * DegreesToRadians;
        var p = thisTransform.Position;
        curveOffset.X = (p.X - (startPosition.X + turnOffset.X)) * MathF.Abs(MathF.Sin(a));
        curveOffset.Z = (p.Z - (startPosition.Z + turnOffset.Z)) * MathF.Abs(MathF.Cos(a));
    }

    public void checkForCurvedPlatform()
    {
        if (platformObject is null) return;
        if (platformObject.curveLength > 0)
        {
            curveTime = 0;
            curveDistanceMapIndex = 0;
            curveMoveDistance = 0;
            followCurve = !platformObject.leftTurn && !platformObject.rightTurn;
            return;
        }
        if (curveTime <= 0) return;
        curveTime = -1;
        followCurve = false;
        turnOffset = infiniteObjectGenerator?.getTurnOffset() ?? Vector3.Zero;
        var f = platformObject.SceneObject.Transform.Forward;
        targetRotation = Rotations.LookRotation(f, Vector3.UnitY);
        KeepSidewaysOffset();
        if (infiniteObjectGenerator is not null) infiniteObjectGenerator.moveDirection = f;
        updateTargetPosition(platformObject.SceneObject.Transform.EulerAngles.Y);
    }

    public void updateTargetPosition(float yAngle)
    {
        float a = yAngle * DegreesToRadians;
        if (curveTime != -1 && curveTime <= 1 && platformObject is not null)
        {
            var point = getCurvePoint(curveMoveDistance, true);
            targetPosition.X = point.X;
            targetPosition.Z = point.Z;
        }
        else
        {
            targetPosition.X = startPosition.X * MathF.Abs(MathF.Sin(a)) + turnOffset.X + curveOffset.X;
            targetPosition.Z = startPosition.Z * MathF.Abs(MathF.Cos(a)) + turnOffset.Z + curveOffset.Z;
        }
        targetPosition.X += targetSlotValue * MathF.Cos(a);
        targetPosition.Z -= targetSlotValue * MathF.Sin(a);
    }

    public Vector3 getCurvePoint(float distance, bool updateMapIndex)
    {
        var platform = platformObject!;
        var map = platform.curveIndexDistanceMap;
        var points = platform.controlPoints;
        int i = Math.Clamp(curveDistanceMapIndex, 0, map.Count - 1);
        if (distance > map[i] && i < map.Count - 1) i++;
        if (updateMapIndex) curveDistanceMapIndex = i;
        float t = i == 0 ? distance / map[0] : (distance - map[i - 1]) / (map[i] - map[i - 1]);
        t = Math.Clamp(t, 0f, 1f);
        var p0 = i == 0 ? points[0] : (points[i] + points[i + 1]) * 0.5f;
        var p1 = points[i + 1];
        var p2 = points.Count == i + 3 ? points[i + 2] : (points[i + 1] + points[i + 2]) * 0.5f;
        float u = 1 - t;
        var local = u * u * p0 + 2 * t * u * p1 + t * t * p2;
        return platform.SceneObject.Transform.TransformPoint(local);
    }

    private void FollowCurveAndHeading()
    {
        if (curveTime != -1 && platformObject is { curveLength: > 0 } platform)
        {
            curveTime = Math.Clamp(curveMoveDistance / platform.curveLength, 0f, 1f);
            if (curveTime < 1 && followCurve)
            {
                updateTargetPosition(thisTransform.EulerAngles.Y);
                var here = getCurvePoint(curveMoveDistance, true);
                var ahead = getCurvePoint(curveMoveDistance + 2 * forwardSpeed, false);
                var d = ahead - here;
                d.Y = 0;
                if (d.LengthSquared() > 0)
                {
                    d = Vector3.Normalize(d);
                    targetRotation = Rotations.LookRotation(d, Vector3.UnitY);
                    if (infiniteObjectGenerator is not null) infiniteObjectGenerator.moveDirection = d;
                }
                if (gameManager?.goBackinTutorial != true) curveMoveDistance += forwardSpeed;
            }
        }
        var rotation = thisTransform.Rotation;
        float angle = Motion.Angle(rotation, targetRotation);
        if (angle == 0) return;
        // Large heading changes turn fast and the last degrees slowly; a step per frame, by design.
        float step = slowRotationSpeed + (fastRotationSpeed - slowRotationSpeed) * Math.Clamp(angle / FastTurnAngle, 0f, 1f);
        thisTransform.Rotation = Motion.RotateTowards(rotation, targetRotation, step);
    }
}
