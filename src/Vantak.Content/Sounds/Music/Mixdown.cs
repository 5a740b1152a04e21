namespace Vantak.Content;

/// <summary>
/// A finished stereo loop, kept as the sounds that make it and where they fall, and mixed as it plays. Whatever rings past the
/// loop's end comes round to its start, so it has no seam. Any number of playings share one.
/// </summary>
internal sealed class Mixdown : StreamedSound
{
    private const float HallDecay = 2.2f;

    /// <summary>A root-mean-square level of -120 dB.</summary>
    private const float Inaudible = 1e-6f;

    private readonly MixSchedule schedule;

    /// <summary>The reverb as the loop starts.</summary>
    private readonly Reverb hall;

    /// <summary>What brings the mix to its loudness.</summary>
    private readonly float gain;

    /// <param name="frames">The loop's length.</param>
    /// <param name="entries">Sounds and dips, in the order that they work in.</param>
    public Mixdown(int frames, MixSchedule.Entry[] entries, float loudness)
    {
        schedule = new MixSchedule(frames, entries);

        // The reverb starts out ringing with the loop's end, as it does when the loop comes round.
        var rehearsal = new MixdownPlayer(schedule, new Reverb(HallDecay), gain: 1);
        rehearsal.WarmUp(Math.Max(0, frames - Signal.Frames(HallDecay)));
        hall = new Reverb(rehearsal.Hall);

        // A silent loop stays silent, rather than having the reverb's whisper raised to full scale.
        float level = (float)Math.Sqrt(rehearsal.Energy() / (frames * 2.0));
        gain = level > Inaudible ? loudness / level / MixdownPlayer.Ceiling : 0;
    }

    public int Frames => schedule.Frames;

    /// <summary>A playing from the start.</summary>
    public override AudioStream Open() => new MixdownPlayer(schedule, new Reverb(hall), gain);
}
