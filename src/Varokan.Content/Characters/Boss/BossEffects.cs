/*
 * Builds three holder objects under the boss, fills them with particle bursts, a stream of motes
 * and a ring mesh, and hands them to the boss's EnemyVFXManager. Attach gets each holder from
 * Holder, which leaves it inactive, so an effect stays hidden until its holder is switched on. The
 * manager must already exist when Attach runs; Dravmoor.Build adds it just before.
 */
using System.Numerics;
using Varokan.Content.Effects;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Streets;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Characters.Boss;

/// <summary>The boss's effects: sparks when a returned shot hits him, the glowing ring he hovers on, and the flash of his revival.</summary>
public static class BossEffects
{
    private static readonly Color Spark = Color.Hex("#FFE08A");
    private static readonly Color Magic = Color.Hex("#B57CFF");

    public static void Attach(SceneObject boss, EnemyVFXManager manager)
    {
        var hit = Holder(boss, "HitEffect");
        var hitSparks = Sparks.Burst(hit, "Sparks", new Vector3(0, 1.4f, 0), 36, Spark, Palette.Rose, speed: 6f, size: 0.4f, life: 0.5f);
        var hitRing = Sparks.Burst(hit, "Ring", new Vector3(0, 1.4f, 0), 14, Palette.White, Spark, speed: 2f, size: 0.9f, life: 0.3f);

        var levitation = Holder(boss, "LevitationEffect");
        var ring = PieceFactory.Object("Ring", new MeshBuilder().Add(Shapes.Torus(0.8f, 0.07f, 28, 4), Magic with { A = 0.85f }).BuildOne("BossHoverRing"),
            StreetMaterials.Glow, castsShadow: false);
        // The ring hangs under the same holder as the motes, so one switch shows or hides both.
        PieceFactory.Child(levitation, ring, new Vector3(0, 0.05f, 0));
        ring.AddComponent<Varokan.Game.World.PickupSpin>().bobHeight = 0.05f;
        var motes = Sparks.Stream(levitation, "Motes", new Vector3(0, 0.1f, 0), 24f, Magic, Palette.Indigo, speed: 1.2f, size: 0.25f, life: 0.9f, radius: 0.7f);

        var revive = Holder(boss, "ReviveEffect");
        // Gravity points up here, so the flash drifts skyward instead of falling.
        var flash = Sparks.Burst(revive, "Flash", new Vector3(0, 1f, 0), 50, Magic, Palette.Teal, speed: 5f, size: 0.45f, life: 0.9f,
            gravity: new Vector3(0, 2f, 0));

        manager.hitEffect = hit;
        manager.leviationEffect = levitation;
        manager.reviveEffect = revive;
        // Lists the four particle systems only; the hover ring is a mesh and is reached through
        // its holder.
        manager.particleSystems = [hitSparks, hitRing, motes, flash];
    }

    /// <summary>
    /// Parented without keeping its world placement, the holder sits at the boss's origin and moves
    /// with him, so effect heights count from his feet.
    /// </summary>
    private static SceneObject Holder(SceneObject boss, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(boss.Transform, false);
        o.SetActive(false);
        return o;
    }
}
