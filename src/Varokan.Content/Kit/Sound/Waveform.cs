/*
 * Picks the formula in Oscillator.Sample, whose default arm makes the noise.
 */
namespace Varokan.Content.Kit.Sound;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
}
