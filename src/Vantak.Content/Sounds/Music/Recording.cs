namespace Vantak.Content;

/// <summary>
/// A sound kept for mixing in 16 bits against its own peak: half the room of the sound it was made from, and as exact as the 16-bit
/// loop that it goes into.
/// </summary>
internal readonly record struct Recording(short[] Samples, float Scale)
{
    public static Recording Of(Signal sound)
    {
        float peak = sound.Samples.Length == 0 ? 0 : sound.Samples.Max(MathF.Abs);
        float scale = peak > 0 ? peak / short.MaxValue : 1;
        return new Recording(Array.ConvertAll(sound.Samples, sample => (short)MathF.Round(sample / scale)), scale);
    }
}
