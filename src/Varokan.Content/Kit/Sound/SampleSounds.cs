/*
 * Writes sounds out as plain data for the kit to render. Coin and Jump are lists of tones, each
 * with its own delay, that are mixed into one buffer. FestivalMorning parses step text into
 * patterns and stacks them as tracks on a new Song at each call, so a caller may add tracks to its
 * copy.
 */
namespace Varokan.Content.Kit.Sound;

/// <summary>A few finished sounds that show the kit at work: a coin, a jump and a festival tune.</summary>
public static class SampleSounds
{
    /// <summary>
    /// Layers start together unless Delay moves them, so the two later tones share 0.055 s to
    /// strike as one second note.
    /// </summary>
    public static readonly SoundEffect Coin = new("coin",
        new Tone(Waveform.Square, 988, 0.04f) { Duty = 0.25f, Envelope = new Envelope(0.002f, 0.06f, 0f, 0.03f), LowPass = 6000, Volume = 0.5f },
        new Tone(Waveform.Square, 1319, 0.05f) { Delay = 0.055f, Duty = 0.25f, Envelope = new Envelope(0.002f, 0.22f, 0f, 0.08f), LowPass = 7000, Volume = 0.5f },
        new Tone(Waveform.Sine, 2637, 0.02f) { Delay = 0.055f, Envelope = new Envelope(0.002f, 0.15f, 0f, 0.05f), Volume = 0.2f })
    { Level = 0.6f };

    /// <summary>
    /// The sweep is exponential: halfway through its 0.16 s the square is near 401 Hz, not 440. The
    /// sine starts and ends an octave lower.
    /// </summary>
    public static readonly SoundEffect Jump = new("jump",
        new Tone(Waveform.Square, 260, 0.16f) { EndFrequency = 620, Duty = 0.35f, Envelope = new Envelope(0.005f, 0.2f, 0.3f, 0.06f), LowPass = 2800, Volume = 0.5f },
        new Tone(Waveform.Sine, 130, 0.14f) { EndFrequency = 310, Envelope = new Envelope(0.005f, 0.15f, 0.4f, 0.05f), Volume = 0.5f })
    { Level = 0.6f };

    public static Song FestivalMorning()
    {
        var a = Pattern.Parse("""
            D5 - . A4 | B4 . D5 - | E5 - F#5 - | E5 . D5 .
            B4 - - .  | A4 - . F#4 | A4 - - - | . . . .
            """);
        var b = Pattern.Parse("""
            D5 - . A4 | B4 . D5 - | E5 - F#5 - | A5 - F#5 .
            E5 - - .  | D5 . E5 . | D5 - - -   | . . A4 B4
            """);
        var c = Pattern.Parse("""
            F#5 - A5 - | B5 - A5 . | F#5 - E5 - | D5 . E5 .
            F#5 - - .  | E5 . C5 . | D5 - - -   | . . . .
            """);
        var d = Pattern.Parse("""
            B4 - D5 - | E5 . D5 B4 | A4 - B4 - | D5 . E5 .
            D5 - - -  | - - - .    | . . . .   | . . . .
            """);
        // Four phrases of 32 steps make 128, or eight bars, so a track of this alone plays twice
        // in the song.
        var melody = Pattern.Join(a, b, c, d);

        // One bar of 16 steps; "|" sets off beats here, and the parser skips it. The pickup falls
        // on step 14.
        Pattern Bass(string root, string fifth, string pickup) =>
            Pattern.Parse($"{root} - . {root} | . . {fifth} - | {root} - . {root} | . . {pickup} .");
        var bD = Bass("D3", "A2", "A2");
        var bB = Bass("B2", "F#2", "A2");
        var bA = Bass("A2", "E2", "C3");
        var bG = Bass("G2", "D3", "D3");

        var groove = Pattern.Parse("D . s t | k . D s | D . t . | k s t s");
        var fill = Pattern.Parse("D . t t | k . D t | k t k t | D! k D! k");

        return new Song("festival morning", 112, 16)
            .Melody(Instruments.Pluck, 0.5f, melody)
            .Melody(Instruments.Flute, 0.35f, Pattern.Rest(8 * Song.StepsPerBar), melody)
            .Melody(Instruments.Bass, 0.55f, bD, bB, bD, bA, bD, bG, bG, bD)
            .Drums(HandDrums.Kit, 0.6f, groove, groove, groove, fill);
    }
}
