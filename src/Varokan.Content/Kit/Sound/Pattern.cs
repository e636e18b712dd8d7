namespace Varokan.Content.Kit.Sound;

/// <summary>
/// A run of sixteenth-note steps written as text, one token a step: a symbol starts a note (a note
/// name for melodic tracks, a drum's letter for drum tracks), "-" holds the note before it one step
/// longer, "." is a rest, and "|" marks bars for the reader. A trailing "!" accents a note.
/// </summary>
public sealed class Pattern
{
    public const float Accent = 1f;
    public const float Normal = 0.72f;

    private Pattern(int steps, Note[] notes)
    {
        Steps = steps;
        Notes = notes;
    }

    public int Steps { get; }

    public IReadOnlyList<Note> Notes { get; }

    public static Pattern Parse(string text)
    {
        var notes = new List<Note>();
        int step = 0;
        foreach (var token in text.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|":
                    continue;
                case ".":
                    break;
                case "-":
                    if (notes.Count == 0 || notes[^1].Step + notes[^1].Steps != step)
                        throw new FormatException($"'-' at step {step} holds no note.");
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
                    break;
                default:
                    bool accent = token.EndsWith('!');
                    notes.Add(new Note(step, 1, accent ? token[..^1] : token, accent ? Accent : Normal));
                    break;
            }
            step++;
        }
        if (step == 0) throw new FormatException("A pattern needs at least one step.");
        return new Pattern(step, notes.ToArray());
    }

    /// <summary>Silence of <paramref name="steps"/> steps, for a track that sits out part of a song.</summary>
    public static Pattern Rest(int steps) => new(Math.Max(1, steps), []);

    /// <summary>Patterns written one after the other, as one.</summary>
    public static Pattern Join(params Pattern[] parts)
    {
        var notes = new List<Note>();
        int offset = 0;
        foreach (var p in parts)
        {
            foreach (var n in p.Notes) notes.Add(n with { Step = n.Step + offset });
            offset += p.Steps;
        }
        return new Pattern(offset, notes.ToArray());
    }
}
