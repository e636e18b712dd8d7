/*
 * Describes the game's effects as layered tones; nothing is rendered here. Small helpers fix the
 * envelope and filter for notes, sweeps and noise, and Chime, Thud and Motif combine tones into
 * whole effects. GameAudio turns the effects into clips and caches them by name, so each rendered
 * effect needs a name that no other effect or tune uses, or it would get the other's clip. Static
 * fields are set from top to bottom, so an envelope must stand above the effects that use it.
 */
using Varokan.Content.Kit.Sound;

namespace Varokan.Content.Sounds;

/// <summary>
/// Every effect of the game, each its own short enveloped sound: chimes for rewards, thuds and
/// noise for crashes, sweeps for power-ups, and wordless motifs in place of voice lines.
/// </summary>
public static class Effects
{
    /// <summary>
    /// These three envelopes are shared by the helpers, so changing one changes many effects: Snap
    /// shapes all Noise bursts, Ring is the default for Note, and Swell shapes Sweep and Motif.
    /// </summary>
    private static readonly Envelope Snap = new(0.002f, 0.08f, 0f, 0.04f);
    private static readonly Envelope Ring = new(0.003f, 0.3f, 0f, 0.12f);
    private static readonly Envelope Swell = new(0.04f, 0.2f, 0.6f, 0.15f);

    // Building blocks: a pitched note, a pitch sweep, and a filtered noise burst.
    private static Tone Note(Waveform wave, float hz, float seconds, float at = 0, float volume = 0.5f, Envelope? envelope = null) =>
        new(wave, hz, seconds) { Delay = at, Volume = volume, Envelope = envelope ?? Ring, LowPass = 6000 };

    /// <summary>
    /// Glides from one pitch to the other over its length. The envelope and filter are fixed, so an
    /// effect that needs vibrato or another filter builds its Tone directly.
    /// </summary>
    private static Tone Sweep(Waveform wave, float from, float to, float seconds, float at = 0, float volume = 0.5f) =>
        new(wave, from, seconds) { EndFrequency = to, Delay = at, Volume = volume, Envelope = Swell, LowPass = 5000 };

    /// <summary>
    /// The second argument is the low-pass limit, not a start time as it is easy to read:
    /// Noise(0.15f, 6000, 0.1f, 0.4f) lasts 0.15 s, is cut above 6000 Hz, starts at 0.1 s and has
    /// volume 0.4.
    /// </summary>
    private static Tone Noise(float seconds, float lowPass, float at = 0, float volume = 0.5f, float highPass = 0) =>
        new(Waveform.Noise, 1, seconds) { Delay = at, Volume = volume, LowPass = lowPass, HighPass = highPass, Envelope = Snap };

    /// <summary>
    /// Plays the notes in the order given, each 0.06 s long and starting 0.07 s after the one
    /// before. Four notes start at 0, 0.07, 0.14 and 0.21 s.
    /// </summary>
    private static SoundEffect Chime(string name, params float[] notes)
    {
        var tones = new Tone[notes.Length];
        for (int i = 0; i < notes.Length; i++) tones[i] = Note(Waveform.Triangle, notes[i], 0.06f, i * 0.07f);
        return new SoundEffect(name, tones) { Level = 0.55f };
    }

    /// <summary>
    /// A sine falling to 0.4 of its pitch under a noise burst lasting 0.8 of its time. Crash falls
    /// from 140 to 56 Hz in 0.35 s, with 0.28 s of noise.
    /// </summary>
    private static SoundEffect Thud(string name, float hz, float noiseLowPass, float seconds) =>
        new(name, Sweep(Waveform.Sine, hz, hz * 0.4f, seconds, volume: 0.8f), Noise(seconds * 0.8f, noiseLowPass, volume: 0.6f)) { Level = 0.7f };

    // A voice line without words: a short rising or falling figure on a reedy tone.
    private static SoundEffect Motif(string name, float hz, params float[] steps)
    {
        // Steps are factors of the base pitch, not semitones or Hz: 392 with steps 1.5 and 1 gives
        // 588 Hz, then 392. Notes last 0.09 s and start 0.11 s apart, leaving 0.02 s between them.
        var tones = new Tone[steps.Length];
        for (int i = 0; i < steps.Length; i++)
            tones[i] = new Tone(Waveform.Saw, hz * steps[i], 0.09f) { Delay = i * 0.11f, Volume = 0.4f, LowPass = 1800, VibratoRate = 6, VibratoDepth = 0.02f, Envelope = Swell };
        return new SoundEffect(name, tones) { Level = 0.55f };
    }

    /// <summary>
    /// The closing note enters at 0.22 s, before the 0.25 s sweep ends, so there is no gap between
    /// them.
    /// </summary>
    public static readonly SoundEffect PowerUp = new("power up", Sweep(Waveform.Square, 330, 990, 0.25f), Note(Waveform.Triangle, 1320, 0.1f, 0.22f)) { Level = 0.5f };
    public static readonly SoundEffect DoubleCoins = Chime("double coins", 1047, 1319, 1568, 2093);
    public static readonly SoundEffect Crash = Thud("crash", 140, 2500, 0.35f);
    public static readonly SoundEffect TruckCrash = Thud("truck crash", 90, 1800, 0.5f);
    /// <summary>
    /// Two bursts with a short square knock: the second burst starts at 0.1 s, inside the first,
    /// and both end at 0.25 s.
    /// </summary>
    public static readonly SoundEffect BarricadeCrash = new("barricade crash", Noise(0.25f, 4000, volume: 0.7f), Note(Waveform.Square, 220, 0.05f, volume: 0.3f, envelope: Snap), Noise(0.15f, 6000, 0.1f, 0.4f)) { Level = 0.65f };
    /// <summary>
    /// The kit's own tap effect, so a change there reaches this field too. GameAudio fills its tap
    /// slot from UiSounds.Tap and not from here.
    /// </summary>
    public static readonly SoundEffect Tap = UiSounds.TapEffect;
    // The commonest sound of a run, often four at once on a line of coins: short and light, so a
    // line of them sparkles over the tune instead of piling up into the limiter.
    private static readonly Envelope Tink = new(0.002f, 0.1f, 0f, 0.06f);
    public static readonly SoundEffect CoinsCollected = new("coins collected",
        Note(Waveform.Triangle, 1319, 0.03f, envelope: Tink), Note(Waveform.Triangle, 1760, 0.04f, 0.05f, envelope: Tink))
    { Level = 0.3f };
    /// <summary>
    /// Climbs two octaves, 262 to 1047 Hz, and the high note enters 0.05 s before the climb ends.
    /// </summary>
    public static readonly SoundEffect Revive = new("revive", Sweep(Waveform.Triangle, 262, 1047, 0.5f), Note(Waveform.Sine, 1568, 0.3f, 0.45f)) { Level = 0.55f };
    public static readonly SoundEffect Stumble = new("stumble", Sweep(Waveform.Sine, 300, 150, 0.12f, volume: 0.6f), Noise(0.1f, 1500, 0.05f, 0.4f)) { Level = 0.6f };
    public static readonly SoundEffect Jump = SampleSounds.Jump;
    /// <summary>
    /// Shares one clip slot with Jump, as the second entry. Its two sweeps rise together an octave
    /// apart, 300 and 150 Hz at the start.
    /// </summary>
    public static readonly SoundEffect JumpHigh = new("jump high", Sweep(Waveform.Square, 300, 760, 0.16f), Sweep(Waveform.Sine, 150, 380, 0.14f)) { Level = 0.55f };
    /// <summary>
    /// Both notes start at once and sound as a chord.
    /// </summary>
    public static readonly SoundEffect HornLow = new("horn low", Note(Waveform.Square, 330, 0.28f, volume: 0.4f, envelope: Swell), Note(Waveform.Square, 415, 0.28f, volume: 0.3f, envelope: Swell)) { Level = 0.5f };
    /// <summary>
    /// Two separate toots, unlike the low horn: the first ends at 0.14 s and the second starts at
    /// 0.2 s.
    /// </summary>
    public static readonly SoundEffect HornHigh = new("horn high", Note(Waveform.Square, 440, 0.14f, volume: 0.4f, envelope: Swell), Note(Waveform.Square, 554, 0.14f, 0.2f, 0.4f, Swell)) { Level = 0.5f };
    /// <summary>
    /// Built as a Tone because the Noise helper offers neither vibrato nor the Swell envelope.
    /// </summary>
    public static readonly SoundEffect StoneRolling = new("stone rolling", new Tone(Waveform.Noise, 1, 0.8f) { LowPass = 400, Volume = 0.7f, Envelope = Swell, VibratoRate = 9, VibratoDepth = 0.3f }) { Level = 0.6f };
    public static readonly SoundEffect CarMoving = new("car moving", new Tone(Waveform.Saw, 70, 0.7f) { EndFrequency = 95, LowPass = 600, Volume = 0.5f, Envelope = Swell }, Noise(0.7f, 900, volume: 0.2f)) { Level = 0.5f };
    /// <summary>
    /// The wavering high tone starts at 0.1 s and ends at 0.35 s, so it outlasts the sweep by 0.05
    /// s.
    /// </summary>
    public static readonly SoundEffect Shield = new("shield", Sweep(Waveform.Sine, 440, 880, 0.3f), new Tone(Waveform.Triangle, 1760, 0.25f) { Delay = 0.1f, VibratoRate = 12, VibratoDepth = 0.03f, Volume = 0.3f, Envelope = Ring }) { Level = 0.5f };
    public static readonly SoundEffect Magnet = new("magnet", new Tone(Waveform.Square, 220, 0.35f) { EndFrequency = 440, Duty = 0.2f, VibratoRate = 18, VibratoDepth = 0.05f, LowPass = 2500, Volume = 0.4f, Envelope = Swell }) { Level = 0.38f };
    /// <summary>
    /// The noise is kept between 2000 and 8000 Hz, above the sweep's 200 to 1200 Hz, so the two do
    /// not cover each other.
    /// </summary>
    public static readonly SoundEffect SpeedBoost = new("speed boost", Sweep(Waveform.Saw, 200, 1200, 0.35f, volume: 0.4f), Noise(0.35f, 8000, volume: 0.2f, highPass: 2000)) { Level = 0.5f };
    public static readonly SoundEffect BoyAccident = Motif("ouch", 392, 1.5f, 1f);
    public static readonly SoundEffect OldManShout = Motif("stall keeper shout", 196, 1f, 1.33f, 1f, 0.75f);
    /// <summary>
    /// Two rising chirps, at 0 and 0.1 s, with a band of noise from 0.05 to 0.25 s running under
    /// and past the second.
    /// </summary>
    public static readonly SoundEffect BirdSteal = new("bird steal", Sweep(Waveform.Sine, 2400, 3200, 0.06f), Sweep(Waveform.Sine, 2600, 3400, 0.06f, 0.1f), Noise(0.2f, 5000, 0.05f, 0.2f, 2500)) { Level = 0.45f };
    public static readonly SoundEffect Pigeon = new("pigeon", new Tone(Waveform.Sine, 520, 0.25f) { EndFrequency = 420, VibratoRate = 14, VibratoDepth = 0.08f, Volume = 0.5f, Envelope = Swell }) { Level = 0.45f };
    public static readonly SoundEffect Slide = new("slide", new Tone(Waveform.Noise, 1, 0.35f) { LowPass = 3000, HighPass = 600, Volume = 0.5f, Envelope = Swell }) { Level = 0.5f };
    public static readonly SoundEffect Checkpoint = Chime("checkpoint", 784, 988, 1175, 1568);
    /// <summary>
    /// A tap, then the break: noise starts at 0.01 s, and a duller burst at 0.12 s overlaps its end
    /// and carries on to 0.22 s.
    /// </summary>
    public static readonly SoundEffect ClayPot = new("clay pot", Note(Waveform.Sine, 620, 0.03f, volume: 0.5f, envelope: Snap), Noise(0.18f, 5000, 0.01f, 0.6f, 800), Noise(0.1f, 3000, 0.12f, 0.3f)) { Level = 0.6f };
    /// <summary>
    /// Both layers last the same 1 s and use the Held envelope, so neither drops out before the
    /// other; change their lengths together.
    /// </summary>
    public static readonly SoundEffect Rocket = new("rocket", new Tone(Waveform.Noise, 1, 1f) { LowPass = 1400, Volume = 0.6f, Envelope = Envelope.Held }, new Tone(Waveform.Saw, 60, 1f) { LowPass = 300, Volume = 0.3f, Envelope = Envelope.Held }) { Level = 0.45f };
    /// <summary>
    /// Variants of one sound go into one array slot of the sound component. Each still needs its
    /// own name, or the cache would return the first variant's clip for both.
    /// </summary>
    public static readonly SoundEffect[] PulnakLaughs = [Motif("pulnak laugh", 330, 1f, 1.2f, 1f, 1.2f, 1f), Motif("pulnak chuckle", 294, 1.2f, 1f, 1.2f)];
    public static readonly SoundEffect[] VettroLaughs = [Motif("vettro laugh", 220, 1f, 0.9f, 1f, 0.8f), Motif("vettro snort", 247, 0.8f, 1f)];
    public static readonly SoundEffect[] Taunts = [Motif("taunt", 165, 1f, 1.5f, 1.33f, 1f), Motif("taunt sneer", 175, 1.5f, 1f, 0.75f)];
    public static readonly SoundEffect Greeting = Motif("greeting", 392, 1f, 1.25f, 1.5f);
    public static readonly SoundEffect SafeBoxOpening = new("safe box opening", Noise(0.08f, 2500, volume: 0.5f), Chime("", 523, 659, 784, 1047).Layers[0] with { Delay = 0.12f }, Note(Waveform.Triangle, 1047, 0.2f, 0.3f)) { Level = 0.55f };
    public static readonly SoundEffect Token = Chime("token", 1568, 2093, 2637);
    public static readonly SoundEffect MagnetPickup = Chime("magnet pickup", 880, 1175);
    public static readonly SoundEffect ShieldPickup = Chime("shield pickup", 659, 988);
    public static readonly SoundEffect SafeBox = Chime("safe box", 523, 784, 1047);
    public static readonly SoundEffect Letter = Chime("letter", 1175, 1568);
    public static readonly SoundEffect Parachute = new("parachute", Noise(0.3f, 1800, volume: 0.5f, highPass: 300), Sweep(Waveform.Sine, 600, 300, 0.4f, 0.05f, 0.3f)) { Level = 0.5f };
    public static readonly SoundEffect WheelModeChange = new("wheel mode change", Sweep(Waveform.Triangle, 400, 1600, 0.3f), Note(Waveform.Sine, 2000, 0.1f, 0.28f)) { Level = 0.5f };
    public static readonly SoundEffect WheelTick = new("wheel tick", Note(Waveform.Square, 1800, 0.01f, volume: 0.3f, envelope: Snap)) { Level = 0.45f };
    /// <summary>
    /// The click ends at 0.04 s, exactly where the sweep begins.
    /// </summary>
    public static readonly SoundEffect SpinButton = new("spin button", Note(Waveform.Square, 660, 0.04f, volume: 0.35f, envelope: Snap), Sweep(Waveform.Triangle, 500, 1500, 0.2f, 0.04f)) { Level = 0.5f };
    public static readonly SoundEffect[] BossAttacks = [Motif("boss attack", 147, 1f, 1.5f), Motif("boss attack cry", 131, 1f, 1.33f, 2f)];
    public static readonly SoundEffect Projectile = new("projectile", Sweep(Waveform.Square, 900, 300, 0.2f, volume: 0.35f), Noise(0.15f, 4000, volume: 0.2f, highPass: 1500)) { Level = 0.5f };
    /// <summary>
    /// The two hits differ in pitch, brightness and length: 180 falling to 72 Hz in 0.2 s, and 160
    /// to 64 Hz in 0.25 s.
    /// </summary>
    public static readonly SoundEffect[] BossHits = [Thud("boss hit", 180, 3000, 0.2f), Thud("boss hit hard", 160, 2500, 0.25f)];
    public static readonly SoundEffect[] BossRevives = [new("boss revive", Sweep(Waveform.Saw, 110, 330, 0.5f, volume: 0.4f)) { Level = 0.5f }];
    public static readonly SoundEffect[] Deflects = [new("deflect", Note(Waveform.Square, 1400, 0.03f, volume: 0.4f, envelope: Snap), Sweep(Waveform.Triangle, 700, 1400, 0.12f, 0.02f)) { Level = 0.55f }];
    public static readonly SoundEffect BossLaughter = Motif("boss laughter", 131, 1f, 1.2f, 1f, 1.2f, 1f, 1.2f);
    /// <summary>
    /// Rises two octaves, 220 to 880 Hz, while the noise runs from 0.1 to 0.7 s, inside the tone at
    /// both ends.
    /// </summary>
    public static readonly SoundEffect PortalEntry = new("portal entry", new Tone(Waveform.Sine, 220, 0.8f) { EndFrequency = 880, VibratoRate = 8, VibratoDepth = 0.06f, Volume = 0.5f, Envelope = Swell }, Noise(0.6f, 3000, 0.1f, 0.2f, 800)) { Level = 0.5f };
    public static readonly SoundEffect[] FlyAways = [new("fly away", Sweep(Waveform.Triangle, 300, 1800, 0.6f), Noise(0.5f, 6000, volume: 0.2f, highPass: 2000)) { Level = 0.5f }];
    public static readonly SoundEffect EnemyNarrative = Motif("boss speech", 147, 1f, 1.12f, 1f, 0.9f, 1.2f, 1f);
    public static readonly SoundEffect EnemyShock = Motif("boss shock", 196, 1.5f, 2f);
    public static readonly SoundEffect[] Stabs = [new("stab", Noise(0.08f, 7000, volume: 0.5f, highPass: 1500), Note(Waveform.Square, 300, 0.04f, volume: 0.3f, envelope: Snap)) { Level = 0.55f }];
    /// <summary>
    /// Takes only the falling sine of a thud, 120 to 48 Hz, and copies it with a new delay. It
    /// lands at 0.45 s, just before the 0.5 s rise ends.
    /// </summary>
    public static readonly SoundEffect FinalAttack = new("final attack", Sweep(Waveform.Saw, 110, 880, 0.5f, volume: 0.4f), Thud("", 120, 3000, 0.4f).Layers[0] with { Delay = 0.45f }) { Level = 0.6f };
    public static readonly SoundEffect[] Narrative = [Motif("hero speech", 330, 1f, 1.25f, 1.12f), Motif("hero cheer", 392, 1f, 1.5f, 2f)];
    /// <summary>
    /// The falling sine ends at 0.2 s, halfway through the noise, which finishes the splash alone.
    /// </summary>
    public static readonly SoundEffect WaterSplash = new("water splash", Noise(0.4f, 2500, volume: 0.6f, highPass: 300), Sweep(Waveform.Sine, 400, 150, 0.2f, volume: 0.3f)) { Level = 0.6f };
}
