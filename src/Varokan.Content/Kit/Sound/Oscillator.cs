namespace Varokan.Content.Kit.Sound;

/// <summary>The basic waveforms, with the steps of square and saw smoothed to keep high notes free of aliasing hiss.</summary>
public static class Oscillator
{
    /// <summary>One sample at <paramref name="phase"/> (0..1) for a phase step of <paramref name="step"/> per sample.</summary>
    public static float Sample(Waveform wave, float phase, float step, float duty, ref NoiseSource noise) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Square => Square(phase, step, Math.Clamp(duty, 0.05f, 0.95f)),
        Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
        Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        _ => noise.Next(),
    };

    private static float Square(float phase, float step, float duty)
    {
        float value = phase < duty ? 1 : -1;
        float fall = phase - duty;
        if (fall < 0) fall += 1;
        return value + Blep(phase, step) - Blep(fall, step);
    }

    // Polynomial band-limited step: rounds the jump over one sample on each side.
    private static float Blep(float t, float dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
