/*
 * Writes each tune as text patterns and assembles them into a Song, one part per instrument;
 * GameAudio renders the songs and caches the clips by song name, so names must differ. A bar has
 * sixteen steps, and each note or mark between spaces takes one step, while the bars drawn in the
 * text only group them by four. Patterns in a part follow end to end, so one with a step too many
 * or too few shifts all that follows it against the other parts.
 */
using Varokan.Content.Kit.Sound;

namespace Varokan.Content.Sounds;

/// <summary>The looping tunes: the menu's festival morning, the run, the boss at dusk, the flight, the pause, and the street drums.</summary>
public static class Tunes
{
    public static Song Menu() => SampleSounds.FestivalMorning();

    public static Song Run()
    {
        // Two lines of sixteen steps, so each melody pattern here is two bars, and eight of them
        // fill the song's sixteen.
        var a = Pattern.Parse("""
            A4 . C5 . | E5 - D5 . | C5 . A4 . | G4 - A4 .
            A4 . C5 . | E5 - G5 . | E5 - D5 - | C5 - - .
            """);
        var b = Pattern.Parse("""
            D5 . F5 . | A5 - G5 . | F5 . E5 . | D5 - E5 .
            C5 . E5 . | G5 - E5 . | D5 . C5 . | A4 - - .
            """);
        var c = Pattern.Parse("""
            E5 - E5 . | G5 . E5 . | D5 - C5 . | D5 . E5 .
            A5 - G5 . | E5 . D5 . | C5 . D5 . | E5 - - -
            """);
        var d = Pattern.Parse("""
            C5 . A4 . | C5 . D5 . | E5 . G5 . | A5 - - .
            G5 . E5 . | D5 . C5 . | B4 . G4 . | A4 - - .
            """);
        // One bar built from two notes: Bass("A2", "E2") begins "A2 . A2 . | E2 . A2 .". Names are
        // put into the text as they are, so they must be notes that Parse accepts.
        Pattern Bass(string root, string fifth) => Pattern.Parse($"{root} . {root} . | {fifth} . {root} . | {root} . {root} {fifth} | . {root} {fifth} .");
        var groove = Pattern.Parse("D . t s | k s D s | D . t s | k s t k");
        // Has the groove's first half and changes only the second, so the beat holds until the
        // turn. A mark with an exclamation mark still counts as one step.
        var fill = Pattern.Parse("D . t s | k s D s | k t k t | D! k D! k");
        // The flute rests for eight bars, then plays c and d while the pluck plays d and b, so it
        // adds a second line and does not double the tune.
        return new Song("street run", 132, 16)
            .Melody(Instruments.Pluck, 0.5f, a, b, a, c, d, b, c, d)
            .Melody(Instruments.Flute, 0.25f, Pattern.Rest(8 * Song.StepsPerBar), c, d)
            .Melody(Instruments.Bass, 0.55f, Bass("A2", "E2"), Bass("A2", "E2"), Bass("D2", "A2"), Bass("C3", "G2"), Bass("F2", "C3"), Bass("C3", "G2"), Bass("D2", "A2"), Bass("E2", "B2"))
            .Drums(HandDrums.Kit, 0.65f, groove, groove, groove, fill);
    }

    public static Song Boss()
    {
        var a = Pattern.Parse("""
            D5 - . D5 | Eb5 - D5 . | C5 - A4 . | D5 - - .
            D5 - . F5 | G5 - F5 . | Eb5 - D5 . | C5 - - .
            """);
        var b = Pattern.Parse("""
            A5 - . G5 | F5 - Eb5 . | D5 - C5 . | D5 - - .
            Bb4 - . C5 | D5 - Eb5 . | D5 - C5 . | A4 - - .
            """);
        Pattern Bass(string root, string step) => Pattern.Parse($"{root} . . {root} | . . {step} . | {root} . . {root} | {step} . {root} .");
        var pound = Pattern.Parse("D . . D | k . D . | D . . D | k . t t");
        var roll = Pattern.Parse("D . . D | k . D . | D t D t | D! D! D! D!");
        // The bell waits four bars and enters with a in bars five and six, where the flute plays a
        // as well, so it doubles the tune there.
        return new Song("dusk duel", 120, 16)
            .Melody(Instruments.Flute, 0.45f, a, b, a, b, b, a, b, a)
            .Melody(Instruments.Bell, 0.2f, Pattern.Rest(4 * Song.StepsPerBar), a)
            .Melody(Instruments.Bass, 0.65f, Bass("D2", "Eb2"), Bass("D2", "C2"), Bass("Bb1", "C2"), Bass("A1", "D2"))
            .Drums(HandDrums.Kit, 0.7f, pound, pound, pound, roll);
    }

    public static Song Flight()
    {
        var a = Pattern.Parse("""
            G5 - - - | D5 - - . | E5 - G5 - | A5 - - .
            B5 - A5 - | G5 - E5 - | D5 - - - | - - . .
            """);
        var b = Pattern.Parse("""
            E5 - - - | G5 - - . | A5 - B5 - | D6 - - .
            B5 - A5 - | G5 - A5 - | G5 - - - | - - . .
            """);
        Pattern Bass(string root, string fifth) => Pattern.Parse($"{root} - - - | . . {fifth} - | {root} - - - | . . {fifth} .");
        var breeze = Pattern.Parse("D . s . | t . s . | k . s . | t . s s");
        // After eight bars the flute plays a and b against the bell's b and a, so the two patterns
        // sound together. The drums have a single one-bar pattern and no fill.
        return new Song("kite flight", 100, 16)
            .Melody(Instruments.Bell, 0.45f, a, b, a, b, b, a, b, a)
            .Melody(Instruments.Flute, 0.3f, Pattern.Rest(8 * Song.StepsPerBar), a, b)
            .Melody(Instruments.Bass, 0.5f, Bass("G2", "D3"), Bass("E2", "B2"), Bass("C3", "G2"), Bass("D3", "A2"))
            .Drums(HandDrums.Kit, 0.45f, breeze);
    }

    /// <summary>
    /// The held breath of a paused run: slow bells over a low drone, no drums. The pause plays it at
    /// full volume, so it is mixed about as loud as the run's tune is heard.
    /// </summary>
    public static Song Pause()
    {
        var a = Pattern.Parse("""
            E5 - - - | - - D5 - | C5 - - - | - - - .
            G4 - - - | A4 - - - | C5 - - - | - - - .
            """);
        var b = Pattern.Parse("""
            D5 - - - | - - E5 - | G5 - - - | - - - .
            E5 - - - | D5 - - - | C5 - - - | - - - .
            """);
        // Two notes to a bar, each taking half of it; the last step is a dot and not a dash.
        Pattern Drone(string root, string fifth) => Pattern.Parse($"{root} - - - | - - - - | {fifth} - - - | - - - .");
        // Part volumes are roughly a third to two fifths of the run's, such as 0.19 for the lead
        // against 0.5. Here the flute enters with b and a just as the bell plays them, doubling it
        // softly.
        return new Song("held breath", 72, 16)
            .Melody(Instruments.Bell, 0.19f, a, b, a, b, b, a, b, a)
            .Melody(Instruments.Flute, 0.08f, Pattern.Rest(8 * Song.StepsPerBar), b, a)
            .Melody(Instruments.Bass, 0.22f, Drone("C3", "G2"), Drone("A2", "E2"), Drone("F2", "C3"), Drone("G2", "D3"));
    }

    /// <summary>The two drum loops of a festival stretch of street.</summary>
    public static Song StreetDrums(bool second)
    {
        // Only the main beat depends on the choice; both loops share the fill and the length of
        // four bars, three of beat and one of fill.
        var beat = second
            ? Pattern.Parse("D . D t | k . D . | D t D t | k . t k")
            : Pattern.Parse("D . t t | D . k . | D . t t | k k D .");
        var fill = Pattern.Parse("D t D t | k t k t | D! k D! k | D! D! k .");
        // The name must change with the choice: with one name for both, the cache would give the
        // second drum slot the first loop's clip.
        return new Song(second ? "street drums fast" : "street drums", second ? 128 : 116, 4)
            .Drums(HandDrums.Kit, 0.8f, beat, beat, beat, fill);
    }
}
