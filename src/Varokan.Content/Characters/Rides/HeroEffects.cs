/*
 * Builds the hero's wings, rides, power-up looks and short particle effects, and stores them in
 * the fields of his PlayerController. Attach is the entry point: it calls the builders for each
 * group and needs a figure with a chest joint. The Burst fields are recipes that become objects
 * for the hero being built. Small effects go through Hidden, which parents them and switches them
 * off, so they show once activated. Two arrays are read by position, so their indexes matter as
 * much as their contents.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Scenes;
using Varokan.Content.Streets;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Characters.Rides;

/// <summary>Everything that shows on the hero besides his figure: rides, power-up looks and the small effects of a run.</summary>
public static class HeroEffects
{
    /// <summary>
    /// Radius of the magnet's trigger sphere, which is centred 1 ahead of the hero, so it reaches 8
    /// forwards and 6 back.
    /// </summary>
    private const float MagnetReach = 7f;
    /// <summary>
    /// Index of the change-of-form swirl in the array made by Vfx; it must differ from
    /// GameManager.ShieldBreakVfx, or the shield effect would overwrite the swirl.
    /// </summary>
    private const int TransitionSlot = 4;

    /// <summary>
    /// Gravity here points back along Z, not down, so the puffs trail behind the slide, with a
    /// slight lift of 0.6.
    /// </summary>
    private static readonly Burst SlideDust = new("fx_puff", 26, 4, 0.55f, 0.6f, 1.6f, 0.35f, 0.9f, 70)
    {
        Looping = false,
        Duration = 0.7f,
        Gravity = new Vector3(0, 0.6f, -14),
        Radius = 0.25f,
        Start = Palette.Cream with { A = 0.8f },
        End = Palette.Cream with { A = 0 },
    };

    /// <summary>
    /// Rate is zero, so all eight puffs come in one burst, and the wide 88 degree cone spreads them
    /// almost flat along the ground.
    /// </summary>
    private static readonly Burst LandingDust = new("fx_puff", 0, 8, 0.45f, 1.2f, 2.2f, 0.3f, 0.75f, 88)
    {
        Looping = false,
        Duration = 0.5f,
        Gravity = new Vector3(0, 0, -10),
        Radius = 0.2f,
        Start = Palette.Cream with { A = 0.75f },
        End = Palette.Cream with { A = 0 },
    };

    /// <summary>
    /// Kept in the hero's space, so the stars stay around his head even if he is still moving.
    /// </summary>
    private static readonly Burst CrashStars = new("fx_star", 0, 7, 0.9f, 2.2f, 3.4f, 0.45f, 0.25f, 60)
    {
        Looping = false,
        Duration = 1f,
        Gravity = new Vector3(0, -5, 0),
        WorldSpace = false,
        Start = Palette.White,
        End = Palette.White with { A = 0 },
    };

    /// <summary>
    /// Combines a burst of 14 with a stream of 30 a second for 0.4 seconds, about 26 drops in all.
    /// They end at alpha 0.2, so they vanish while still faintly visible.
    /// </summary>
    private static readonly Burst Splash = new("fx_drop", 30, 14, 0.7f, 3f, 5.5f, 0.3f, 0.16f, 30)
    {
        Looping = false,
        Duration = 0.4f,
        Gravity = new Vector3(0, -16, 0),
        Radius = 0.4f,
        Start = Palette.White,
        End = Palette.White with { A = 0.2f },
    };

    private static readonly Burst CoinSparkle = new("fx_spark", 0, 6, 0.35f, 1.5f, 2.8f, 0.4f, 0.05f, 180)
    {
        Additive = true,
        Looping = false,
        Duration = 0.3f,
        WorldSpace = false,
        Start = Palette.Marigold,
        End = Palette.Cream with { A = 0 },
    };

    /// <summary>
    /// Loops by default, so it runs for as long as its object is active; at 14 a second and at most
    /// 0.6 seconds of life, about eight glints show at once.
    /// </summary>
    private static readonly Burst DoubleCoinGlints = new("fx_spark", 14, 0, 0.6f, 0.4f, 1f, 0.3f, 0.05f, 40)
    {
        Additive = true,
        Radius = 0.45f,
        WorldSpace = false,
        Start = Palette.Marigold,
        End = Palette.Marigold with { A = 0 },
    };

    private static readonly Burst ShieldGlints = new("fx_spark", 10, 0, 0.8f, 0.2f, 0.5f, 0.25f, 0.05f, 180)
    {
        Additive = true,
        Radius = 1f,
        WorldSpace = false,
        Start = Palette.Sky,
        End = Palette.Sky with { A = 0 },
    };

    /// <summary>
    /// The rings have no speed; shrinking from 3.2 to 0.4 is what makes them read as a pull towards
    /// the hero.
    /// </summary>
    private static readonly Burst MagnetPull = new("fx_ring", 3, 0, 0.8f, 0f, 0f, 3.2f, 0.4f, 0)
    {
        Additive = true,
        WorldSpace = false,
        Start = Palette.Rose with { A = 0.8f },
        End = Palette.Rose with { A = 0 },
    };

    /// <summary>
    /// The reverse of the magnet's rings: three appear together and grow from 0.4 to 3.6, so the
    /// change reads as a wave going outwards.
    /// </summary>
    private static readonly Burst Swirl = new("fx_ring", 0, 3, 0.5f, 0f, 0.2f, 0.4f, 3.6f, 0)
    {
        Additive = true,
        Looping = false,
        Duration = 0.5f,
        WorldSpace = false,
        Start = Palette.Cream,
        End = Palette.Teal with { A = 0 },
    };

    private static readonly Burst SwirlSparks = new("fx_spark", 0, 18, 0.6f, 2.5f, 4f, 0.35f, 0.05f, 180)
    {
        Additive = true,
        Looping = false,
        Duration = 0.5f,
        WorldSpace = false,
        Start = Palette.Marigold,
        End = Palette.Cream with { A = 0 },
    };

    /// <summary>
    /// Drawn on the magnet's pull ring, in spite of its name; the shield bubble itself uses
    /// ShimmerMaterial.
    /// </summary>
    private static readonly Material BubbleMaterial = new() { Name = "ShieldBubble", Shader = "unlit", Transparent = true, RenderQueue = 2 };

    // Bands of light that drift up and round the shield, so that it reads as a live field rather than glass.
    private static readonly Material ShimmerMaterial = new() { Name = "ShieldShimmer", Shader = "unlit", Texture = "Textures/shield_shimmer", Transparent = true, RenderQueue = 2 };
    private static readonly Vector2 ShimmerDrift = new(0.08f, -0.35f);
    private static readonly Material SlashMaterial = new() { Name = "Slash", Shader = "additive", Transparent = true, RenderQueue = 2 };

    /// <summary>Builds the hero's rides and effects under <paramref name="hero"/> and hands them to his controller.</summary>
    public static void Attach(SceneObject hero, Kit.Figures.Figure figure, PlayerController run)
    {
        // The wings hang from the chest joint and not from the hero's root, so they lean and twist
        // with the running body.
        var wings = Wings.Build();
        PieceFactory.Child(figure[Kit.Figures.Joints.Chest].SceneObject, wings, new Vector3(0, 0.04f, -0.13f));
        run._WingsObj = wings;
        // Finds the player on the wings' root object, so it has to stay there and not on a child.
        run.wingsAnimation = wings.GetComponent<Engine.Animation.ClipPlayer>();

        (run._HoverBoard, run.hoverBoardRefs) = HoverBoards.Build(hero.Transform);
        run.headStartRefs = HeadStarts.HeadStart(hero.Transform);
        run.megaHeadStartRefs = HeadStarts.MegaHeadStart(hero.Transform);

        // Build gets a default position because Hidden places the effect on the hero afterwards.
        run.onSlideParticleSystem = Hidden(hero, SlideDust.Build("SlideDust", default), new Vector3(0, 0.1f, -0.3f));
        run.groundCollisionParticleSystem = Hidden(hero, LandingDust.Build("LandingDust", default), new Vector3(0, 0.05f, 0));
        run.collisionParticleSystem = Hidden(hero, CrashStars.Build("CrashStars", default), new Vector3(0, 1.7f, 0.4f));
        run.waterSplash = Hidden(hero, Splash.Build("Splash", default), new Vector3(0, 0.2f, 0.5f));
        run.coinCollectionParticleSystem = Hidden(hero, CoinSparkle.Build("CoinSparkle", default), new Vector3(0, 1f, 0.3f));
        run.doubleCoinParticleSystem = Hidden(hero, DoubleCoinGlints.Build("DoubleCoinGlints", default), new Vector3(0, 1f, 0));
        run.invinciblityParticleSystem = Hidden(hero, ShieldGlints.Build("ShieldGlints", default), new Vector3(0, 0.9f, 0));
        run.coinMagnetTrigger = MagnetTrigger(hero);
        // From here on the fields take whole groups, whose builders decide which slots are filled.
        run.powerUpEffectsList = PowerUpLooks(hero);
        run.particleSystemsForVFX = Vfx(hero);
        run.slashEffect = Slash(hero);
    }

    /// <summary>
    /// Switches off the effect's root only, so children that are active themselves appear again
    /// together with it.
    /// </summary>
    private static SceneObject Hidden(SceneObject hero, SceneObject effect, Vector3 at)
    {
        PieceFactory.Child(hero, effect, at);
        effect.SetActive(false);
        return effect;
    }

    private static SceneObject MagnetTrigger(SceneObject hero)
    {
        // A separate object with its own layer, so the wide reach is told apart from the hero's
        // narrow body collider. It is a trigger, so it detects coins without pushing anything, and
        // it stays inactive until the magnet is wanted.
        var reach = PieceFactory.Child(hero, new SceneObject("CoinMagnetTrigger") { Layer = RunLayers.CoinMagnet }, new Vector3(0, 0.8f, 1f));
        var sphere = reach.AddComponent<SphereCollider>();
        sphere.Radius = MagnetReach;
        sphere.IsTrigger = true;
        reach.AddComponent<CoinMagnetTrigger>();
        reach.SetActive(false);
        return reach;
    }

    // One look a power-up, at the index of its type; the super-sonic streaks sit at index 8.
    private static SceneObject?[] PowerUpLooks(SceneObject hero)
    {
        // Sized to end at MysteryBox, so a look stored under a higher type would be out of range.
        // Types without a look stay null, and readers must allow for that.
        var looks = new SceneObject?[(int)PowerUpTypes.MysteryBox + 1];
        var magnet = PieceFactory.Child(hero, new SceneObject("MagnetLook"), new Vector3(0, 0.05f, 0));
        PieceFactory.Child(magnet, PieceFactory.Object("PullRing", RideMeshes.PullRing(), BubbleMaterial, castsShadow: false), Vector3.Zero);
        // The emitter is turned 90 degrees about X to lay its rings flat, and sits 0.05 above the
        // mesh ring so that the two do not coincide.
        PieceFactory.Child(magnet, MagnetPull.Build("Pull", default, new Vector3(90, 0, 0)), new Vector3(0, 0.05f, 0));
        looks[(int)PowerUpTypes.CoinMagnet] = magnet;
        var shield = PieceFactory.Child(hero, PieceFactory.Object("ShieldBubble", RideMeshes.Bubble(), ShimmerMaterial, castsShadow: false), Vector3.Zero);
        shield.AddComponent<ScrollTexture>().scrollDir = ShimmerDrift;
        looks[(int)PowerUpTypes.Invincibility] = shield;
        looks[(int)PowerUpTypes.DoubleCoin] = CoinOrbit(hero);
        looks[(int)PowerUpTypes.SpeedIncrease] = PieceFactory.Child(hero, SpeedLines.Build("SpeedLook", SpeedLines.Density.Light), Vector3.Zero);
        // The super-sonic streaks borrow the MysteryBox index, so a look for the mystery box
        // itself cannot be added here without moving them.
        looks[(int)PowerUpTypes.MysteryBox] = PieceFactory.Child(hero, SpeedLines.Build("SuperSonic", SpeedLines.Density.Heavy), Vector3.Zero);
        // Hides the looks in one pass once they are complete; the null check skips the unfilled
        // slots.
        foreach (var look in looks) look?.SetActive(false);
        return looks;
    }

    // While coins count double, two coins circle over the hero's head, seen from behind at a glance.
    private static SceneObject CoinOrbit(SceneObject hero)
    {
        const float radius = 0.4f, height = 1.9f, lap = 1.1f;
        var orbit = PieceFactory.Child(hero, new SceneObject("DoubleCoinLook"), new Vector3(0, height, 0));
        // The clip below turns this child by its name, \"Spin\", so renaming one without the other
        // stops the coins. The parent keeps the height and is what gets switched on and off.
        var spin = PieceFactory.Child(orbit, new SceneObject("Spin"), Vector3.Zero);
        for (int i = 0; i < 2; i++)
        {
            // The coins sit at 0.4 and -0.4, opposite each other, so a turn of their shared parent
            // carries both round the same circle.
            var coin = PieceFactory.Child(spin, PieceFactory.Object("Coin", Pickups.CoinMesh, StreetMaterials.Glow, castsShadow: false),
                new Vector3(i == 0 ? radius : -radius, 0, 0));
            // On edge, face outwards, so that each shows its face as it swings past the sides.
            coin.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            coin.Transform.LocalScale = new Vector3(0.6f);
        }
        // Linear keys keep the speed even, and 360 degrees is the same pose as 0, so the loop
        // restarts every 1.1 seconds without a jerk.
        var circle = new Engine.Animation.AnimationClip("Orbit", lap) { Wrap = Engine.Animation.ClipWrap.Loop }
            .Curve("Spin", Engine.Animation.TransformChannel.RotationY, Engine.Animation.KeyedCurve.Linear((0f, 0f), (lap, 360f)));
        var clips = orbit.AddComponent<Engine.Animation.ClipPlayer>();
        clips.AddClip(circle);
        clips.DefaultClip = circle.Name;
        // Activating the object is enough to start the circling; nobody has to call the player.
        clips.PlayOnEnable = true;
        return orbit;
    }

    // The hero's particle systems by slot; the swirl of a change of form sits in its fixed slot.
    private static SceneObject?[] Vfx(SceneObject hero)
    {
        // Long enough for the higher of the two slots: with 4 and, say, 6 it would hold seven
        // entries. The rest stay null.
        var slots = new SceneObject?[Math.Max(TransitionSlot, GameManager.ShieldBreakVfx) + 1];
        var swirl = Hidden(hero, Swirl.Build("Transition", default), new Vector3(0, 1f, 0));
        // The sparks are a child of the swirl, so the one slot shows both. They are not hidden
        // themselves, since the inactive parent already hides them.
        PieceFactory.Child(swirl, SwirlSparks.Build("Sparks", default), Vector3.Zero);
        slots[TransitionSlot] = swirl;
        slots[GameManager.ShieldBreakVfx] = ShieldBreak(hero);
        return slots;
    }

    // The bubble bursts as it takes the hit: shimmering shards fly out all round the hero and fade.
    private static SceneObject ShieldBreak(SceneObject hero)
    {
        // An otherwise empty holder gives the slot a single object to switch, with the shards
        // emitted beneath it.
        var holder = new SceneObject("ShieldBreak");
        Effects.Sparks.Burst(holder, "Shards", Vector3.Zero, 28, Palette.White with { A = 0.95f }, Palette.Sky with { A = 0 },
            speed: 7f, size: 0.42f, life: 0.55f, cone: 180f);
        return Hidden(hero, holder, new Vector3(0, 1f, 0));
    }

    /// <summary>
    /// Builds the arc of the finishing kick as a short animated mesh that puts itself away when its
    /// clip ends.
    /// </summary>
    private static SceneObject Slash(SceneObject hero)
    {
        // Where the kick lands at the top of the leap, ahead of the raised foot.
        var slash = PieceFactory.Child(hero, new SceneObject("SlashEffect"), new Vector3(0, 2.2f, 1.0f));
        PieceFactory.Child(slash, PieceFactory.Object("Arc", RideMeshes.SlashArc(), SlashMaterial, castsShadow: false), Vector3.Zero);
        // The arc swings through 130 degrees in 0.35 seconds while it stretches, most of it in the
        // first 0.2. The curves find the mesh by the name \"Arc\". The event on the last moment
        // deactivates the whole effect, which readies it for the next activation.
        var sweep = new Engine.Animation.AnimationClip("Slash", 0.35f)
            .Curve("Arc", Engine.Animation.TransformChannel.RotationZ, Engine.Animation.KeyedCurve.Smooth((0f, 70f), (0.35f, -60f)))
            .Curve("Arc", Engine.Animation.TransformChannel.ScaleX, Engine.Animation.KeyedCurve.Smooth((0f, 0.4f), (0.2f, 1.2f), (0.35f, 1.3f)))
            .Event(0.35f, "Done", o => o.SetActive(false));
        // Playing on enable pairs with that event: each time the object is activated again, the
        // sweep runs once more without further calls.
        var clips = slash.AddComponent<Engine.Animation.ClipPlayer>();
        clips.AddClip(sweep);
        clips.DefaultClip = sweep.Name;
        clips.PlayOnEnable = true;
        return slash;
    }
}
