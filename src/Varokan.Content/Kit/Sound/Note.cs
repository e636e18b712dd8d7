namespace Varokan.Content.Kit.Sound;

/// <summary>One note of a pattern: where it starts and how long it lasts in steps, what it plays, how hard.</summary>
public readonly record struct Note(int Step, int Steps, string Symbol, float Velocity)
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The frequency of a note name such as "C4", "F#3" or "Bb2" (A4 = 440 Hz).</summary>
    public static float Frequency(string name)
    {
        int midi = Midi(name);
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    public static int Midi(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G') throw new FormatException($"'{name}' is not a note name.");
        int semitone = Semitones[name[0] - 'A'];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (i >= name.Length || !int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{name}' has no octave.");
        return 12 * (octave + 1) + semitone;
    }
}
