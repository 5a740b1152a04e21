using NWaves.Filters.BiQuad;

namespace Vantak.Content;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;

    /// <summary>Keeps filter states out of the denormal range, where arithmetic is very slow.</summary>
    private const float Whisper = 1e-18f;

    public Signal LowPass(float hertz, float q = Flat) => Through(new LowPassFilter(hertz / Rate, q));

    public Signal HighPass(float hertz, float q = Flat) => Through(new HighPassFilter(hertz / Rate, q));

    public Signal BandPass(float hertz, float q) => Through(new BandPassFilter(hertz / Rate, q));

    public Signal Resonate(float hertz, float q, float decibels) => Through(new PeakFilter(hertz / Rate, q, decibels));

    public Signal LowPass(Func<float, float> hertz, float q = Flat) => Sweep(hertz, q, band: false);

    public Signal BandPass(Func<float, float> hertz, float q) => Sweep(hertz, q, band: true);

    /// <summary>Feeds the signal back into itself: a pipe at a few milliseconds, an echo at a few hundred.</summary>
    public Signal Echo(float delay, float feedback)
    {
        int frames = Frames(delay);
        for (int i = frames; i < Samples.Length; i++)
        {
            Samples[i] += Samples[i - frames] * feedback;
        }

        return this;
    }

    /// <summary>Adds a room's reverberation within the signal's own length.</summary>
    public Signal Room(float decay, float amount)
    {
        var room = new Reverb(decay);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample += room.Process(sample).Left * amount;
        }

        return this;
    }

    private Signal Through(BiQuadFilter filter)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = filter.Process(sample + Whisper);
        }

        return this;
    }

    /// <summary>A state-variable filter: unlike a biquad it stays stable while its frequency moves.</summary>
    private Signal Sweep(Func<float, float> hertz, float q, bool band)
    {
        const int RetuneEvery = 16;
        float bandState = 0;
        float lowState = 0;
        float tuning = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Rate), 20, Rate * 0.45f) / Rate);
            }

            float banded = (bandState + tuning * (Samples[i] + Whisper - lowState)) / (1 + tuning * (tuning + 1 / q));
            float low = lowState + tuning * banded;
            bandState = 2 * banded - bandState;
            lowState = 2 * low - lowState;
            Samples[i] = band ? banded / q : low;
        }

        return this;
    }
}
