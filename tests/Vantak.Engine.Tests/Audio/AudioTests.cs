/*
 * Checks what a player would hear by mixing sound straight into a buffer on the test's own thread.
 * Record drives the engine and AudioMixer in step, and the tests compare peaks or single samples
 * with values worked out from clips of known shape: a sine that peaks at 0.3, constants, and a
 * streamed ramp. Weak references to the streams opened show, after a forced collection, whether
 * anything still holds them.
 */
namespace Vantak.Tests;

public sealed class AudioTests : EngineFixture
{
    /// <summary>
    /// Floats for one frame at sixty a second. The mix is interleaved, left at even indexes and
    /// right at odd, hence the factor of two.
    /// </summary>
    private static readonly int SamplesPerFrame = 2 * AudioMixer.SampleRate / 60;

    private readonly AudioSource source = new SceneObject("speaker").Add(new AudioSource { Clip = Tone(seconds: 1) });

    /// <summary>
    /// Runs after the fixture's constructor has started the engine, whereas the speaker, made in a
    /// field initializer, exists before that.
    /// </summary>
    public AudioTests() => AudioMixer.Enabled = true;

    [Fact]
    public void APauseHoldsTheOneShotsAndPlayGoesOnFromThere()
    {
        // Game time stands still for the whole test, yet the sound has to run on. The clip and the
        // one-shot are the same tone in step, so their peaks add up to 0.6.
        Clock.TimeScale = 0;
        source.Play();
        source.PlayOneShot(Tone(seconds: 1));
        Assert.InRange(Record(30).Max(), 0.59f, 0.61f);

        source.Pause();
        // Lets the sound die away, so that the silence is measured only after it. The sixty silent
        // frames would outlast both one-second clips if the pause did not hold them.
        Record(5);
        Assert.Equal(0, Record(60).Max());

        source.Play();
        Assert.InRange(Record(20).Max(), 0.59f, 0.61f);
        // With the 30 and 20 frames heard before, these 15 make 65, past the 60 that a one-second
        // clip lasts.
        Record(15);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopNeverClicksThroughChangesOfPitchAndVolumeOrAStop()
    {
        source.Loop = true;
        source.Play();
        // Seventy frames are longer than the one-second clip, so the seam of the loop is among
        // what is heard.
        List<float> heard = [.. Record(70)];
        (source.Pitch, source.Volume) = (1.3f, 0.2f);
        heard.AddRange(Record(70));
        source.Stop();
        heard.AddRange(Record(10));

        // Samples two apart are neighbours in the same channel. The tone's steepest step is 0.3 *
        // Tau / 441, about 0.0043, or 0.0056 at pitch 1.3, so a step of 0.01 can only be a click.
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
        // The curve gives 0.5 at 25, halfway to 50, and 0.3 * 0.5 is 0.15: the Volume of 2 adds
        // nothing to the tone.
        Assert.Equal(0.15f, Record(10).Max(), 0.005);

        source.Rolloff = null;
        for (int i = 0; i < 20; i++)
        {
            source.PlayOneShot(source.Clip);
        }

        // Twenty-one voices of 0.3 in step would add up to 6.3; the mix has to stay loud but below
        // 1.
        Assert.InRange(Record(10).Max(), 0.8f, 0.891f);
    }

    [Fact]
    public void AClipMadeInSixteenBitsPlaysInStereoAndIsCheckedInFullRange()
    {
        short[] made = [.. Enumerable.Range(0, 2 * AudioMixer.SampleRate).Select(i => (short)(i % 2 == 0 ? 16384 : -8192))];
        var clip = HeldClip.Packed("packed", 1, () => made, channels: 2);
        Assert.Equal([16384 / 32767f, -8192 / 32767f], clip.Render()[..2]);

        source.Clip = clip;
        source.Play();
        float[] heard = Record(20);
        // Left and right are looked at apart, the highest of one and the lowest of the other, so
        // swapped or blended channels would fail.
        Assert.Equal(0.5f, heard.Where((_, i) => i % 2 == 0).Max(), 0.01);
        Assert.Equal(-0.25f, heard.Where((_, i) => i % 2 == 1).Min(), 0.01);
    }

    [Fact]
    public void AForgottenClipFallsSilentAndIsMadeAgainWhenNextPlayed()
    {
        int makings = 0;
        source.Clip = new HeldClip("forgotten", 1, () =>
        {
            makings++;
            return [.. Enumerable.Repeat(0.4f, AudioMixer.SampleRate)];
        });
        source.Loop = true;
        source.Play();
        Assert.InRange(Record(10).Max(), 0.39f, 0.41f);

        source.Clip.Forget();
        // The source is still set to loop, but a forgotten clip is not made again for a voice
        // already playing; only the next Play raises the count to 2.
        Assert.Equal(0, Record(10).Max());
        Assert.Equal(1, makings);

        source.Stop();
        source.Play();
        Assert.InRange(Record(10).Max(), 0.39f, 0.41f);
        Assert.Equal(2, makings);
    }

    [Fact]
    public void AStreamedClipIsHeardFrameForFrameRoundItsLoopWithoutAllocating()
    {
        source.Clip = new StreamedClip("ramp", Ramp.Length / (float)AudioMixer.SampleRate, () => new Ramps());
        source.Loop = true;
        source.Play();

        // Past the fade-in, reads of a size that is no multiple of the stream's own come out as the ramp, each time round.
        float[] heard = Record(30);
        var expected = Enumerable.Range(0, heard.Length / 2).Select(frame => Ramp.At(frame)).ToArray();
        // Four laps of the ramp, 4804 frames, are left out of the comparison because the fade-in
        // scales them.
        int settled = 4 * Ramp.Length;
        Assert.All(Enumerable.Range(settled, heard.Length / 2 - settled), frame =>
        {
            Assert.Equal(expected[frame], heard[frame * 2], 1e-5);
            Assert.Equal(-expected[frame], heard[frame * 2 + 1], 1e-5);
        });

        // Blocks of 733 frames against a ramp of 1201 make the reads straddle its end at changing
        // places; a hundred of them go round about 61 times. Mix runs on this thread, so the count
        // per thread sees what it allocates.
        float[] block = new float[2 * 733];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            AudioMixer.Mix(block);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AStreamedClipLetGoOfMidPlayFallsSilentAndTakesNoRoom()
    {
        List<WeakReference<AudioStream>> opened = [];
        int makings = 0;
        source.Clip = new StreamedClip("forgotten", 1, () =>
        {
            makings++;
            return new Ramps(opened);
        });
        source.Loop = true;
        source.Play();
        Assert.InRange(Record(10).Max(), 0.3f, 0.5f);

        source.Clip.Forget();
        Assert.Equal(0, Record(10).Max());
        GC.Collect();
        Assert.All(opened, stream => Assert.False(stream.TryGetTarget(out _)));

        source.Stop();
        source.Play();
        Assert.InRange(Record(10).Max(), 0.3f, 0.5f);
        // One making and one opened stream for each of the two plays, which also proves that the
        // checks on the list did not pass for being empty.
        Assert.Equal((2, 2), (makings, opened.Count));

        // A source keeps its last voice after a stop, but not what that voice played.
        source.Stop();
        Record(10);
        GC.Collect();
        Assert.All(opened, stream => Assert.False(stream.TryGetTarget(out _)));
    }

    /// <summary>A device that stops asking for samples, one unplugged say, must neither hold what the game is done with nor play it late.</summary>
    [Fact]
    public void AStalledDeviceKeepsNothingThatTheGameHasDoneWithAndPlaysItNoLater()
    {
        List<WeakReference<AudioStream>> opened = [];
        source.Clip = new StreamedClip("music", 1, () => new Ramps(opened));
        source.Loop = true;
        source.Play();
        var hum = new SceneObject("hum").Add(new AudioSource { Clip = Tone(seconds: 1), Loop = true });
        hum.Play();
        Record(10);

        // No samples are asked for from here on.
        source.Stop();
        for (int i = 0; i < 30; i++)
        {
            source.PlayOneShot(Tone(seconds: 1));
            Frames(1);
        }

        // Two and a half seconds without a Mix, longer than any of the one-second one-shots would
        // have lasted.
        Frames(150);
        GC.Collect();
        Assert.Single(opened);
        Assert.All(opened, stream => Assert.False(stream.TryGetTarget(out _)));

        // What still plays goes on, alone.
        Assert.InRange(Record(10).Max(), 0.29f, 0.31f);
    }

    /// <summary>Making a piece of music leaves garbage that the host collects once it is done.</summary>
    [Fact]
    public void AStreamedClipIsReportedOnTheMainThreadOnceMade()
    {
        RestartWithWorkerThreads();
        AudioMixer.Enabled = true;
        using var gate = new ManualResetEventSlim();
        var clip = new StreamedClip("held", 1, () =>
        {
            gate.Wait();
            return new Ramps();
        });
        List<(StreamedClip, int)> heard = [];
        void Hear(StreamedClip made) => heard.Add((made, Environment.CurrentManagedThreadId));
        StreamedClip.Made += Hear;
        try
        {
            clip.Prepare();
            Frames(3);
            Assert.Empty(heard);

            gate.Set();
            // Waits at least five seconds before giving up. Frames has to run in the loop, because
            // the report is delivered on this thread during a frame.
            for (int i = 0; i < 500 && heard.Count == 0; i++)
            {
                Thread.Sleep(10);
                Frames(1);
            }

            Assert.Equal([(clip, Environment.CurrentManagedThreadId)], heard);
        }
        finally
        {
            // If an assertion fails first, the worker would otherwise wait for ever. The event is
            // static, so a handler left on it would hear clips of later tests.
            gate.Set();
            StreamedClip.Made -= Hear;
        }
    }

    /// <summary>
    /// A mono sine with one cycle in 441 samples and a peak of 0.3, worked out only when the clip
    /// is made.
    /// </summary>
    private static HeldClip Tone(int seconds) => new("tone", seconds, () =>
        [.. Enumerable.Range(0, seconds * AudioMixer.SampleRate).Select(i => 0.3f * MathF.Sin(i % 441 * MathF.Tau / 441))]);

    /// <summary>
    /// Steps the engine before mixing each frame, and answers all the samples in order, both
    /// channels interleaved.
    /// </summary>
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

    /// <summary>Opens ramps, and keeps a weak hold on each, when asked to.</summary>
    private sealed class Ramps(List<WeakReference<AudioStream>>? opened = null) : StreamedSound
    {
        public override AudioStream Open()
        {
            var stream = new Ramp();
            opened?.Add(new WeakReference<AudioStream>(stream));
            return stream;
        }
    }

    /// <summary>A rising ramp on the left and a falling one on the right, a few hundred frames long.</summary>
    private sealed class Ramp : AudioStream
    {
        public const int Length = 1201;

        private int frame;

        public override int Frames => Length;

        /// <summary>
        /// Climbs from 0 to just under 0.4 and falls back to 0 at frame 1201; frame 600 gives about
        /// 0.2.
        /// </summary>
        public static float At(int frame) => 0.4f * (frame % Length) / Length;

        /// <summary>
        /// Takes samples in pairs, so the span must have an even length. The position lasts from
        /// one read to the next and wraps within a read.
        /// </summary>
        public override void Read(Span<float> samples)
        {
            for (int i = 0; i < samples.Length; i += 2, frame = (frame + 1) % Length)
            {
                (samples[i], samples[i + 1]) = (At(frame), -At(frame));
            }
        }
    }
}
