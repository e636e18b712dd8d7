using Varokan.Content.Kit.Sound;
using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content.Sounds;

/// <summary>The main scene's sound: the seven voices on the camera and the sound component with every clip in its slot.</summary>
public static class GameAudio
{
    private const int Seed = 7;

    // The sound component takes its voices in order: music, the effects, the effect loop, the drums.
    private const int DrumVoice = AudioManager.VoiceCount - 1;

    // Rendered once a process: the main scene may be built more than once in tests. A clip asked for
    // while another thread renders it waits for that one.
    private static readonly Dictionary<string, Lazy<AudioClip>> Rendered = new();
    private static Task? renderingAhead;

    // The buffers of the thread that renders ahead, lent from clip to clip.
    [ThreadStatic] private static MixBuffers? lent;

    /// <summary>Every clip rendered so far this process.</summary>
    public static IReadOnlyList<AudioClip> RenderedClips
    {
        get
        {
            lock (Rendered) return [.. Rendered.Values.Where(c => c.IsValueCreated).Select(c => c.Value)];
        }
    }

    /// <summary>
    /// Starts rendering every clip on a worker thread, one after another, while the first scenes show;
    /// the main scene then finds them ready, or renders what is still missing beside it. One clip at a
    /// time, rendering holds no more than one song's buffers.
    /// </summary>
    public static void RenderAhead()
    {
        lock (Rendered)
        {
            renderingAhead ??= Task.Run(() =>
            {
                using var buffers = new MixBuffers();
                lent = buffers;
                try
                {
                    Fill(new AudioManager());
                }
                finally
                {
                    lent = null;
                }
            });
        }
    }

    /// <summary>Puts the music, effect, loop and drum voices on the object that hears (the main camera).</summary>
    public static SceneObject WithVoices(SceneObject camera)
    {
        for (int i = 0; i < AudioManager.VoiceCount; i++)
        {
            var voice = camera.AddComponent<Voice>();
            // The last voice carries the festival drums: a zone runs on for as long as the hero passes
            // drum triggers, far longer than one pass of the drum loop.
            if (i == DrumVoice) voice.Loop = true;
        }
        return camera;
    }

    public static SceneObject Manager()
    {
        var holder = new SceneObject("AudioManager");
        Fill(holder.AddComponent<AudioManager>());
        return holder;
    }

    private static void Fill(AudioManager m)
    {
        m.backgroundMusic_Menu = Clip(Tunes.Menu);
        m.backgroundMusic_InGame = Clip(Tunes.Run);
        m.bossFightBG = Clip(Tunes.Boss);
        m.morvaniFlightMode = Clip(Tunes.Flight);
        m.ganeshaDrum1 = Clip(() => Tunes.StreetDrums(second: false));
        m.ganeshaDrum2 = Clip(() => Tunes.StreetDrums(second: true));
        m.Pause = Clip(Tunes.Pause);
        m.Rocket_Expulsion = Clip(Effects.Rocket);

        m.powerUpCollection = Clip(Effects.PowerUp);
        m.DoubleNan = Clip(Effects.DoubleCoins);
        m.Crash = Clip(Effects.Crash);
        m.TruckCrash = Clip(Effects.TruckCrash);
        m.BarrigadeCrash = Clip(Effects.BarricadeCrash);
        m.guiTap = UiSounds.Tap;
        m.NanCollected = Clip(Effects.CoinsCollected);
        m.ReviveUsed = Clip(Effects.Revive);
        m.Stumble = Clip(Effects.Stumble);
        m.Jump_Sound = Clips(Effects.Jump, Effects.JumpHigh);
        m.TaxiHorn1 = Clip(Effects.HornLow);
        m.TaxiHorn2 = Clip(Effects.HornHigh);
        m.stoneRolling = Clip(Effects.StoneRolling);
        m.CarMoving = Clip(Effects.CarMoving);
        m.Shield = Clip(Effects.Shield);
        m.NanMagnet = Clip(Effects.Magnet);
        m.SpeedBoost = Clip(Effects.SpeedBoost);
        m.Boy_Accident = Clip(Effects.BoyAccident);
        m.OldMan_Shouting_Accident = Clip(Effects.OldManShout);
        m.BirdSteal = Clip(Effects.BirdSteal);
        m.PigeonSound = Clip(Effects.Pigeon);
        m.SlideSound = Clip(Effects.Slide);
        m.checkPointSFX = Clip(Effects.Checkpoint);
        m.Claypot_break = Clip(Effects.ClayPot);
        m.Pulnak_Laugh = Clips(Effects.PulnakLaughs);
        m.Vettro_Laugh = Clips(Effects.VettroLaughs);
        m.Taunt = Clips(Effects.Taunts);
        m.Character_InitialDialogue = Clip(Effects.Greeting);
        m.SafeBox_Opening = Clip(Effects.SafeBoxOpening);
        m.Collectable_Token = Clip(Effects.Token);
        m.Collectable_Magnet = Clip(Effects.MagnetPickup);
        m.Collectable_Shield = Clip(Effects.ShieldPickup);
        m.SafeBox = Clip(Effects.SafeBox);
        m.DailyChallenge_Letter = Clip(Effects.Letter);
        m.parachuteSound = Clip(Effects.Parachute);
        m.SpinWheelModeTransitionSound = Clip(Effects.WheelModeChange);
        m.SpinWheelSound = Clip(Effects.WheelTick);
        m.SpinButtonSound = Clip(Effects.SpinButton);
        m.dravmoorAttackSfx = Clips(Effects.BossAttacks);
        m.projectileSfx = Clip(Effects.Projectile);
        m.dravmoorHitSfx = Clips(Effects.BossHits);
        m.dravmoorReviveSfx = Clips(Effects.BossRevives);
        m.varokanDeflectSfx = Clips(Effects.Deflects);
        m.dravmoorLaughterSfx = Clip(Effects.BossLaughter);
        m.portalEntrySfx = Clip(Effects.PortalEntry);
        m.flyAwaySfx = Clips(Effects.FlyAways);
        m.enemyNarrativeVO = Clip(Effects.EnemyNarrative);
        m.enemyShockSfx = Clip(Effects.EnemyShock);
        m.stabbingSFX = Clips(Effects.Stabs);
        m.finalAttackSFX = Clip(Effects.FinalAttack);
        m.narrativeSFX = Clips(Effects.Narrative);
        m.obstacleCollisionWater = Clip(Effects.WaterSplash);
    }

    private static AudioClip Clip(SoundEffect effect) => Cached(effect.Name, () => effect.ToClip(Seed, lent));

    private static AudioClip Clip(Func<Song> song)
    {
        var s = song();
        return Cached(s.Name, () => s.ToClip(Seed, lent));
    }

    private static AudioClip?[] Clips(params SoundEffect[] effects)
    {
        var clips = new AudioClip?[effects.Length];
        for (int i = 0; i < effects.Length; i++) clips[i] = Clip(effects[i]);
        return clips;
    }

    private static AudioClip Cached(string name, Func<AudioClip> render)
    {
        Lazy<AudioClip>? clip;
        lock (Rendered)
        {
            if (!Rendered.TryGetValue(name, out clip)) Rendered[name] = clip = new Lazy<AudioClip>(render);
        }
        return clip.Value;
    }
}
