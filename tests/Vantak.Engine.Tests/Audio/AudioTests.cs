namespace Vantak.Tests;

public sealed class AudioTests : EngineFixture
{
    private static readonly int SamplesPerFrame = 2 * AudioMixer.SampleRate / 60;

    private readonly AudioSource source = new SceneObject("speaker").Add(new AudioSource { Clip = Tone(seconds: 1) });

    public AudioTests() => AudioMixer.Enabled = true;

    [Fact]
    public void APauseHoldsTheOneShotsAndPlayGoesOnFromThere()
    {
        Clock.TimeScale = 0;
        source.Play();
        source.PlayOneShot(Tone(seconds: 1));
        Assert.InRange(Record(30).Max(), 0.59f, 0.61f);

        source.Pause();
        Record(5);
        Assert.Equal(0, Record(60).Max());

        source.Play();
        Assert.InRange(Record(20).Max(), 0.59f, 0.61f);
        Record(15);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopNeverClicksThroughChangesOfPitchAndVolumeOrAStop()
    {
        source.Loop = true;
        source.Play();
        List<float> heard = [.. Record(70)];
        (source.Pitch, source.Volume) = (1.3f, 0.2f);
        heard.AddRange(Record(70));
        source.Stop();
        heard.AddRange(Record(10));

        Assert.All(heard.Zip(heard.Skip(2)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.01f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void DistanceQuietensAndManyVoicesDoNotClip()
    {
        new SceneObject("ear").Add<AudioListener>();
        source.Volume = 2;
        source.Rolloff = new Curve((0, 1), (50, 0));
        source.Transform.Position = new Vector3(0, 0, 25);
        source.Play();
        Assert.Equal(0.15f, Record(10).Max(), 0.005);

        source.Rolloff = null;
        for (int i = 0; i < 20; i++)
        {
            source.PlayOneShot(source.Clip);
        }

        Assert.InRange(Record(10).Max(), 0.8f, 0.891f);
    }

    [Fact]
    public void ClipsMadeInOneFrameAreReportedTogetherOnTheMainThread()
    {
        List<long> heard = [];
        void Hear(long samples) => heard.Add(samples);
        AudioClip.Made += Hear;
        try
        {
            Tone(seconds: 1).Prepare();
            Tone(seconds: 2).Prepare();
            Assert.Empty(heard);

            Frames(2);
            Assert.Equal([3L * AudioMixer.SampleRate], heard);

            Tone(seconds: 1).Prepare();
            Frames(2);
            Assert.Equal([3L * AudioMixer.SampleRate, AudioMixer.SampleRate], heard);
        }
        finally
        {
            AudioClip.Made -= Hear;
        }
    }

    [Fact]
    public void AClipMadeInSixteenBitsPlaysInStereoAndIsCheckedInFullRange()
    {
        short[] made = [.. Enumerable.Range(0, 2 * AudioMixer.SampleRate).Select(i => (short)(i % 2 == 0 ? 16384 : -8192))];
        var clip = AudioClip.Packed("packed", 1, () => made, channels: 2);
        Assert.Equal([16384 / 32767f, -8192 / 32767f], clip.Render()[..2]);

        source.Clip = clip;
        source.Play();
        float[] heard = Record(20);
        Assert.Equal(0.5f, heard.Where((_, i) => i % 2 == 0).Max(), 0.01);
        Assert.Equal(-0.25f, heard.Where((_, i) => i % 2 == 1).Min(), 0.01);
    }

    [Fact]
    public void AForgottenClipFallsSilentAndIsMadeAgainWhenNextPlayed()
    {
        int makings = 0;
        source.Clip = new AudioClip("forgotten", 1, () =>
        {
            makings++;
            return [.. Enumerable.Repeat(0.4f, AudioMixer.SampleRate)];
        });
        source.Loop = true;
        source.Play();
        Assert.InRange(Record(10).Max(), 0.39f, 0.41f);

        source.Clip.Forget();
        Assert.Equal(0, Record(10).Max());
        Assert.Equal(1, makings);

        source.Stop();
        source.Play();
        Assert.InRange(Record(10).Max(), 0.39f, 0.41f);
        Assert.Equal(2, makings);
    }

    /// <summary>Each piece of music leaves garbage that should be collected before the next is made.</summary>
    [Fact]
    public void AClipIsReportedOnceMadeThoughAnotherIsStillBeingMade()
    {
        RestartWithWorkerThreads();
        AudioMixer.Enabled = true;
        using var gate = new ManualResetEventSlim();
        List<long> heard = [];
        void Hear(long samples) => heard.Add(samples);
        AudioClip.Made += Hear;
        try
        {
            new AudioClip("held", 1, () =>
            {
                gate.Wait();
                return new float[100];
            }).Prepare();
            Tone(seconds: 2).Prepare();
            FramesUntil(() => heard.Count == 1);
            Assert.Equal([2L * AudioMixer.SampleRate], heard);

            gate.Set();
            FramesUntil(() => heard.Count == 2);
            Assert.Equal([2L * AudioMixer.SampleRate, 100], heard);
        }
        finally
        {
            gate.Set();
            AudioClip.Made -= Hear;
        }
    }

    private static void FramesUntil(Func<bool> condition)
    {
        for (int i = 0; i < 500 && !condition(); i++)
        {
            Thread.Sleep(10);
            Frames(1);
        }
    }

    private static AudioClip Tone(int seconds) => new("tone", seconds, () =>
        [.. Enumerable.Range(0, seconds * AudioMixer.SampleRate).Select(i => 0.3f * MathF.Sin(i % 441 * MathF.Tau / 441))]);

    private static float[] Record(int frames)
    {
        float[] samples = new float[frames * SamplesPerFrame];
        for (int i = 0; i < frames; i++)
        {
            Frames(1);
            AudioMixer.Mix(samples.AsSpan(i * SamplesPerFrame, SamplesPerFrame));
        }

        return samples;
    }
}
