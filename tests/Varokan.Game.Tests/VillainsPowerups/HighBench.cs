using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>A slab of street high above the main scene's, where only the blocks a test lays stand.</summary>
public static class HighBench
{
    public const float Height = 50f;
    public const float Lane = 2.2f;

    public static void Slab() => SceneObject.Instantiate(new Template("Slab", () =>
    {
        var o = new SceneObject("Slab") { Layer = Layers.NameToLayer("Platform") };
        o.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 400f);
        return o;
    }), new Vector3(0f, Height - 0.5f, 0f), Quaternion.Identity);

    /// <summary>An obstacle block standing in a lane (-1..1) on the slab.</summary>
    public static ObstacleObject Block(int lane, float z, ObstacleObject.ObstacleType kind, int positionIndex = 2, Transform? parent = null,
        float width = 1.5f, string layer = "Obstacle")
    {
        var o = SceneObject.Instantiate(new Template("Block", () =>
        {
            var b = new SceneObject("Block") { Layer = Layers.NameToLayer(layer) };
            var box = b.AddComponent<BoxCollider>();
            box.Size = new Vector3(width, 2f, 1f);
            box.Center = new Vector3(0f, 1f, 0f);
            box.IsTrigger = true;
            var obstacle = b.AddComponent<ObstacleObject>();
            obstacle.m_obstacletype = kind;
            obstacle.PositionIndex = positionIndex;
            return b;
        }), parent);
        o.Transform.Position = new Vector3(lane * Lane, Height, z);
        return o.GetComponent<ObstacleObject>()!;
    }

    /// <summary>
    /// The path bench's test runner standing at <paramref name="at"/>, looking out for obstacles,
    /// with the creation defaults of its legs or, with <paramref name="heroJump"/>, the hero's jump.
    /// </summary>
    public static BakerAgent TestRunner(Vector3 at, bool heroJump = false) => SceneObject.Instantiate(new Template("Agent", () =>
    {
        var a = new SceneObject("Agent");
        var body = a.AddComponent<CapsuleCollider>();
        body.Height = BakerMotor.COLLIDER_HEIGHT_NORMAL;
        body.Center = BakerMotor.COLLIDER_CENTER_NORMAL;
        body.IsTrigger = true;
        a.AddComponent<AIAnimationController>();
        var legs = a.AddComponent<BakerMotor>();
        // Slides count heights from the street; a bench up here stands far above it.
        legs.minHeightForSlide = at.Y + 3f;
        if (heroJump)
        {
            legs.jumpHeight = RunTuning.JumpSpeed;
            legs.gravity = -RunTuning.Gravity;
        }
        a.AddComponent<BakerAgent>().mask = Layers.Mask("Obstacle");
        return a;
    }), at, Quaternion.Identity).GetComponent<BakerAgent>()!;
}
