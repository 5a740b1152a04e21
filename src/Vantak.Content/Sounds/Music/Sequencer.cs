/*
 * Performs a Song by reading its patterns, chords and melodies step by step and putting each sound
 * on a MixingDesk. Perform is the way in: it makes a Sequencer for the one song, runs four passes,
 * each through the whole song, and has the desk mastered. The passes turn symbols into notes and
 * drum hits, whose 16-bit recordings come from the caches behind Note and Drum. Steps are
 * sixteenths counted from the start of the song, and Time turns them into seconds.
 */
using System.Globalization;

namespace Vantak.Content;

/// <summary>Performs a <see cref="Song"/>. Each distinct note is synthesised once and mixed in wherever it is played.</summary>
internal sealed class Sequencer
{
    /// <summary>
    /// Counted in steps, so that the echoes of melody and arpeggio stay in rhythm at any tempo:
    /// 0.45 s at a tempo of 100.
    /// </summary>
    private const int EchoSteps = 3;

    private static readonly Lock Studio = new();

    private readonly Song song;
    private readonly MixingDesk desk;
    private readonly DrumKit kit = new();
    /// <summary>
    /// Take is in the key because AddWide needs two performances of the same note; without it both
    /// sides would get one recording.
    /// </summary>
    private readonly Dictionary<(Instrument Voice, int Note, int Steps, int Take), Recording> played = [];
    private readonly Dictionary<Signal, Recording> drums = [];

    /// <summary>The same before every build.</summary>
    private Recording? riser;

    private Sequencer(Song song)
    {
        this.song = song;
        desk = new MixingDesk(song.Seconds);
    }

    /// <summary>The loop, ready to play. Songs take turns, because making one allocates tens of megabytes.</summary>
    public static Mixdown Perform(Song song)
    {
        using var turn = Studio.EnterScope();
        using var recycling = Signal.Recycling();
        var sequencer = new Sequencer(song);

        // The order matters: the kick ducks only what was mixed before it.
        foreach (var pass in (Action<Section, int>[])[sequencer.PlayBacking, sequencer.Pump, sequencer.PlayMelody, sequencer.PlayDrums])
        {
            // With the two loops swapped, a kick would also dip melody echoes and drum tails that
            // ring over from the section before.
            for (int i = 0; i < song.Sections.Length; i++)
            {
                pass(song.Sections[i], i * Section.Steps);
            }
        }

        return sequencer.desk.Master(song.Loudness);
    }

    /// <summary>The notes of a pattern, repeated through a section.</summary>
    private static IEnumerable<(int Step, char Symbol, int Steps)> Hits(string pattern)
    {
        // A pattern of 4 steps plays 32 times in the 128 steps, one of 32 plays 4 times, and an
        // empty one yields nothing. Holds are counted to the pattern's end and do not wrap round:
        // "1_8." gives 1 for two steps at step 0 and 8 for one step at step 2.
        for (int step = 0; step < Section.Steps && pattern.Length > 0; step++)
        {
            int index = step % pattern.Length;
            if (pattern[index] is not ('.' or '_'))
            {
                yield return (step, pattern[index], 1 + pattern.Skip(index + 1).TakeWhile(symbol => symbol == '_').Count());
            }
        }
    }

    private void PlayBacking(Section section, int start)
    {
        Chord[] chords = [.. section.Chords.Split(' ').Select(symbol => new Chord(symbol))];
        void Play(Layers layer, string pattern, Action<Chord, int, char, int> strike)
        {
            foreach (var (step, symbol, steps) in Hits(section.Layers.HasFlag(layer) ? pattern : ""))
            {
                // A chord lasts a bar. With four chords, step 100 is in bar 6, counted from 0, and
                // 6 % 4 picks the third chord.
                strike(chords[step / Section.StepsPerBar % chords.Length], start + step, symbol, steps);
            }
        }

        Play(Layers.Bass, song.Bass.Pattern, StrikeBass);
        Play(Layers.Pad, "x_______________", StrikePad);
        Play(Layers.Rhythm, song.Rhythm.Pattern, StrikeRhythm);
        Play(Layers.Arpeggio, song.Arpeggio.Pattern, StrikeArpeggio);
    }

    private void StrikeBass(Chord chord, int step, char degree, int steps)
    {
        int note = chord.BassNote + degree switch { '5' => 7, '8' => 12, _ => 0 };
        desk.Add(Note(song.Bass.Voice, note, steps), Time(step), 0.72f);
    }

    private void StrikePad(Chord chord, int step, char symbol, int steps)
    {
        foreach (int note in chord.Notes)
        {
            AddWide(Instruments.Pad, note, step, steps, 0.13f, spread: 0.9f);
        }
    }

    private void StrikeRhythm(Chord chord, int step, char symbol, int steps)
    {
        // The gain is divided by the square root of the number of notes, so a chord is about as
        // loud as a lone root: 0.15 each for four notes, 0.3 for one.
        int[] notes = symbol == 'x' ? chord.Notes : [chord.Root];
        foreach (int note in notes)
        {
            AddWide(song.Rhythm.Voice, note, step, steps, 0.3f / MathF.Sqrt(notes.Length), spread: 0.7f);
        }
    }

    private void StrikeArpeggio(Chord chord, int step, char index, int steps)
    {
        var sound = Note(song.Arpeggio.Voice, chord.Note(index - '0') + 12, steps);
        // Even steps sound left and odd ones right; the echo crosses to the other side at twice
        // the pan, 0.9. An echo that falls past the end of the song is wrapped round to its start
        // by the desk.
        float side = step % 2 == 0 ? -0.45f : 0.45f;
        desk.Add(sound, Time(step), 0.15f, side, hall: 0.25f);
        desk.Add(sound, Time(step + EchoSteps), 0.06f, -side * 2);
    }

    private void Pump(Section section, int start)
    {
        foreach (var hit in Hits(section.Beat.Kick))
        {
            // Recovery takes three steps, so under a kick on every fourth step one dip is over
            // before the next.
            desk.Duck(Time(start + hit.Step), song.Pump, Time(3));
        }
    }

    private void PlayMelody(Section section, int start)
    {
        var voice = section.Layers.HasFlag(Layers.SoftVoice) ? song.SoftLead : song.Lead;
        string[] notes = section.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        // Tokens repeat until the section is full, so a melody of 64 steps is heard twice. Each
        // token needs a colon and a whole number, and the lengths must add up to more than zero,
        // or the loop would not end. The last note keeps its length even if it runs past the
        // section.
        for (int i = 0, step = 0; notes.Length > 0 && step < Section.Steps; i++)
        {
            string[] parts = notes[i % notes.Length].Split(':');
            int steps = int.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
            {
                int note = Pitch.Note(parts[0]);
                AddWide(voice, note, start + step, steps, 0.3f, spread: 0.4f);
                desk.Add(Note(voice, note, steps), Time(start + step + EchoSteps), 0.11f, -0.8f);
                desk.Add(Note(voice, note, steps), Time(start + step + EchoSteps * 2), 0.06f, 0.8f);
            }

            step += steps;
        }
    }

    private void PlayDrums(Section section, int start)
    {
        void Play(string pattern, Signal drum, float gain, float pan, float hall)
        {
            foreach (var (step, symbol, _) in Hits(pattern))
            {
                // A dash is a soft hit, and an o plays the open hat whichever pattern it stands
                // in.
                float accent = symbol == '-' ? 0.4f : 1;
                desk.Add(Drum(symbol == 'o' ? kit.OpenHat : drum), Time(start + step), gain * accent * song.DrumLevel, pan, hall);
            }
        }

        Play(section.Beat.Kick, kit.Kick, 0.72f, 0, 0);
        Play(section.Beat.Snare, kit.Snare, 0.5f, 0, 0.22f);
        Play(section.Beat.Hats, kit.ClosedHat, 0.24f, 0.25f, 0.05f);
        desk.Add(Drum(kit.Crash), Time(start), 0.26f * song.DrumLevel, -0.3f, hall: 0.2f);
        PlayFill(start + Section.Steps, section.Layers.HasFlag(Layers.Build));
    }

    /// <summary>A snare roll that swells up to the step <paramref name="end"/>: one beat long, or a whole bar under a riser.</summary>
    private void PlayFill(int end, bool build)
    {
        int steps = build ? Section.StepsPerBar : 3;
        for (int i = 0; i < steps; i++)
        {
            // The gain climbs from 0.08 to 0.28 over three hits, or to about 0.36 over sixteen.
            // The last hit is one step before the end, where the next section's crash falls.
            desk.Add(Drum(kit.Snare), Time(end - steps + i), (0.08f + 0.3f * i / steps) * song.DrumLevel, hall: 0.25f);
        }

        if (build)
        {
            // The riser lasts 32 steps, twice the roll, and is placed to stop where the next
            // section starts. Steps is 16 whenever this runs, so one recording fits all builds of
            // the song.
            riser ??= Recording.Of(DrumKit.Riser((float)Time(steps * 2)));
            desk.Add(riser.Value, Time(end - steps * 2), 0.3f * song.DrumLevel, hall: 0.4f);
        }
    }

    private void AddWide(Instrument voice, int note, int step, int steps, float gain, float spread)
    {
        desk.Add(Note(voice, note, steps, take: 0), Time(step), gain, -spread, hall: 0.25f);
        desk.Add(Note(voice, note, steps, take: 1), Time(step), gain, spread, hall: 0.25f);
    }

    private Recording Note(Instrument voice, int note, int steps, int take = 0)
    {
        if (!played.TryGetValue((voice, note, steps, take), out var sound))
        {
            Signal performed = voice(Pitch.Hertz(note), (float)Time(steps), take);
            sound = played[(voice, note, steps, take)] = Recording.Of(performed);
            // The recording has its own array by now, so the signal can go; it must not be used
            // after this.
            performed.GiveUp();
        }

        return sound;
    }

    private Recording Drum(Signal sound)
    {
        if (!drums.TryGetValue(sound, out var recording))
        {
            // Not given up as in Note, because the kit is asked for the same drum again at later
            // hits.
            recording = drums[sound] = Recording.Of(sound);
        }

        return recording;
    }

    private double Time(int step) => step * song.StepSeconds;
}
