using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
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
}
