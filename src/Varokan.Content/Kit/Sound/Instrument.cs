namespace Varokan.Content.Kit.Sound;

/// <summary>
/// Turns notes into tones. A pitched instrument's layers give frequencies as multiples of the note's
/// (1 = the note, 2 = an octave up) and are held for as long as the note; an unpitched one (a drum)
/// plays its layers as they are.
/// </summary>
public sealed class Instrument
{
    private Instrument(string name, bool pitched, Tone[] layers)
    {
        Name = name;
        Pitched = pitched;
        Layers = layers;
    }

    public string Name { get; }

    public bool Pitched { get; }

    public IReadOnlyList<Tone> Layers { get; }

    public static Instrument Melodic(string name, params Tone[] layers) => new(name, true, layers);

    public static Instrument Drum(string name, params Tone[] layers) => new(name, false, layers);

    /// <summary>The tones of one note at <paramref name="frequency"/>, held <paramref name="held"/> seconds.</summary>
    public Tone Voice(Tone layer, float frequency, float held)
    {
        if (!Pitched) return layer;
        return layer with
        {
            Frequency = layer.Frequency * frequency,
            EndFrequency = layer.EndFrequency > 0 ? layer.EndFrequency * frequency : 0,
            Duration = held,
        };
    }
}
