using System.Numerics;
using Varokan.Content.Effects;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Scenes;
using Varokan.Content.Streets;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Characters.Boss;

/// <summary>
/// The boss's three shots, in the order the pool numbers them: a small red fireball low enough to
/// jump, a large red one that fills its lane, and a green orb for the hero to strike back.
/// </summary>
public static class BossShots
{
    private static readonly Color Ember = Color.Hex("#FF5A36");
    private static readonly Color Flame = Color.Hex("#FFB347");
    private static readonly Color Orb = Color.Hex("#5BE36B");

    /// <summary>Where a struck-back shot meets the boss: past its spawn point, short of the battle point.</summary>
    public const float HitsBossAt = 23.5f;

    private sealed record Kind(string Name, EnemyAttackTypes Type, ObstacleObject.ObstacleType Passage, float Radius, Vector3 Box, Color Core, Color Glow)
    {
        public string HaloName { get; } = Name + "_Halo";
    }

    private static readonly Kind[] Kinds =
    [
        new("Shot_SmallRed", EnemyAttackTypes.SmallRed, ObstacleObject.ObstacleType.JUMP_ONLY, 0.32f, new Vector3(1.2f, 0.8f, 0.8f), Flame, Ember),
        new("Shot_LargeRed", EnemyAttackTypes.LargeRed, ObstacleObject.ObstacleType.MUST_AVOID, 0.7f, new Vector3(1.6f, 2.4f, 1.2f), Flame, Ember),
        new("Shot_Green", EnemyAttackTypes.Green, ObstacleObject.ObstacleType.NONE, 0.42f, new Vector3(1.4f, 1.8f, 1.0f), Palette.Cream, Orb),
    ];

    public static Template[] Templates()
    {
        var t = new Template[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++)
        {
            var kind = Kinds[i];
            t[i] = new Template(kind.Name, () => Build(kind));
        }
        return t;
    }

    private static SceneObject Build(Kind kind)
    {
        var root = new SceneObject(kind.Name);
        PieceFactory.Trigger(root, new Vector3(0, kind.Box.Y / 2, 0), kind.Box, RunLayers.Obstacle);
        var shot = root.AddComponent<EnemyProjectile>();
        shot.projectileType = kind.Type;
        shot.linkedEnemy = EnemyAIType.Dravmoor;
        shot.m_obstacletype = kind.Passage;
        shot.maxZBound = HitsBossAt;
        // Removed once it has passed a little way behind the hero, so a dodged shot is seen to miss.
        shot.minZBound = -4f;
        shot.fallCurveY = KeyedCurve.Smooth((0f, 3f), (0.6f, 1.2f), (1f, kind.Radius));
        shot.rotCurve = KeyedCurve.Linear((0f, 0f), (1f, 720f));

        float y = kind.Radius + 0.05f;
        var ball = SharedMeshes.Get(kind.Name, kind, static k => new MeshBuilder()
            .Add(Shapes.Sphere(k.Radius * 0.7f, 5), k.Core)
            .Add(Shapes.Sphere(k.Radius, 6), k.Glow with { A = 0.7f }));
        var model = PieceFactory.Child(root, PieceFactory.Object("Model", ball, StreetMaterials.Glow, castsShadow: false), new Vector3(0, y, 0));
        var halo = SharedMeshes.Get(kind.HaloName, kind, static k => new MeshBuilder().Add(Shapes.Torus(k.Radius * 1.25f, k.Radius * 0.08f, 20, 4), k.Glow with { A = 0.8f }));
        PieceFactory.Child(model, PieceFactory.Object("Halo", halo, StreetMaterials.Glow, castsShadow: false), Vector3.Zero).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        model.AddComponent<PickupSpin>().bobHeight = 0f;

        var trail = Sparks.Trail(model, "Trail", kind.Glow, kind.Core, size: kind.Radius * 1.2f);
        shot.trailObject = trail.SceneObject;
        PieceFactory.BlobShadow(root, kind.Radius * 2f, kind.Radius * 2f);
        return root;
    }
}
