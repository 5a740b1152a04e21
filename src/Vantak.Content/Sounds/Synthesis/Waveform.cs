/*
 * Selects the formula by which Signal computes each oscillator sample.
 */
namespace Vantak.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
