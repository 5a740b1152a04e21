namespace Vantak.Content;

/// <summary>A piece of music that loops.</summary>
/// <remarks>Patterns have one character a sixteenth, with "_" holding the note before it and "." a rest.</remarks>
internal sealed record Song
{
    public required float Tempo { get; init; }

    /// <summary>"1" is the chord's root, "5" its fifth, "8" the octave.</summary>
    public required (Instrument Voice, string Pattern) Bass { get; init; }

    /// <summary>"x" strikes the whole chord, "1" its root alone.</summary>
    public required (Instrument Voice, string Pattern) Rhythm { get; init; }

    /// <summary>Digits count the chord's notes upwards from 0.</summary>
    public required (Instrument Voice, string Pattern) Arpeggio { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument SoftLead { get; init; }

    public required Section[] Sections { get; init; }

    /// <summary>How far each kick drum pushes the other instruments down, 0 to 1.</summary>
    public float Pump { get; init; } = 0.5f;

    public float DrumLevel { get; init; } = 1;

    /// <summary>The root-mean-square level of the finished mix.</summary>
    public float Loudness { get; init; } = 0.17f;

    public double StepSeconds => 15.0 / Tempo;

    public double Seconds => Sections.Length * Section.Steps * StepSeconds;
}
