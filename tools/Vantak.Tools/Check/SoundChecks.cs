/*
 * Renders the clips under the sound and music folders and measures their samples, then checks that
 * each track scene has race music and ambience for its area. A clip that throws while loading or
 * rendering becomes a fault under its path, and the run goes on.
 */
using Vantak.Content;

namespace Vantak.Tools;

/// <summary>Every clip can be made, is as long as it says, is audible, leaves headroom, and joins its own start without a click.</summary>
internal static class SoundChecks
{
    /// <summary>-1 dBFS.</summary>
    private const float Ceiling = 0.891f;

    private const float Audible = 0.05f;
    private const float LargestOffset = 0.005f;
    /// <summary>
    /// In seconds.
    /// </summary>
    private const float ShortestRaceMusic = 60;

    public static void Check(Faults faults)
    {
        foreach (string path in Assets.Paths.Where(path => path.Split('/')[0] is "Sounds" or "Music").ToList())
        {
            faults.Try(path, () => CheckClip(Assets.Require<AudioClip>(path), faults));
        }

        foreach (string scene in TrackCatalog.SceneNames)
        {
            string area = SoundContent.AreaOf(scene);
            AudioClip? music = Assets.Load<AudioClip>(SoundPaths.RaceMusic(area));
            // A missing clip gives a null length, and comparing null is false, so absent music is
            // reported here too.
            faults.Require(music?.Length >= ShortestRaceMusic, scene, "it needs a minute of music");
            faults.Require(Assets.Load<AudioClip>(SoundPaths.Ambience(area)) is not null, scene, "it has no ambience");
        }
    }

    private static void CheckClip(AudioClip clip, Faults faults)
    {
        float[] samples = clip.Render();
        // Samples of all channels share one array: 88,200 samples in 2 channels at 44,100 Hz last
        // 1 s.
        float seconds = (float)samples.Length / clip.Channels / clip.SampleRate;
        float peak = samples.Max(MathF.Abs);
        faults.Require(samples.All(float.IsFinite), clip.Name, "a sample is not a number");
        faults.Require(MathF.Abs(seconds - clip.Length) < 0.001f, clip.Name, $"it lasts {seconds} s, not the registered {clip.Length} s");
        faults.Require(peak is >= Audible and <= Ceiling, clip.Name, $"its peak of {peak} is not between {Audible} and {Ceiling}");
        faults.Require(MathF.Abs(samples.Average()) <= LargestOffset, clip.Name, "it is not centred on zero");
        faults.Require(IsSeamless(samples, clip.Channels), clip.Name, "its end does not meet its start");
    }

    /// <summary>The step from the last sample to the first is no larger than its neighbours. A one-shot ends at rest.</summary>
    private static bool IsSeamless(float[] samples, int channels)
    {
        const int Neighbours = 200;
        const float Rest = 0.002f;
        // Stepping back by the channel count reaches the same channel's previous sample. At the
        // start it wraps to the end: in stereo with 1000 samples, index 0 is compared with 998.
        float StepInto(int index) => MathF.Abs(samples[index] - samples[(index - channels + samples.Length) % samples.Length]);

        // The largest step near either end, leaving out the join itself. A clip with fewer than
        // 200 samples beyond its first frame runs out of range here, which Try notes as a fault.
        float usual = Enumerable.Range(channels, Neighbours).Max(i => MathF.Max(StepInto(i), StepInto(samples.Length - i)));
        return Enumerable.Range(0, channels).All(channel => StepInto(channel) <= MathF.Max(usual, Rest));
    }
}
