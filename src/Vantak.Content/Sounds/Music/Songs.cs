/*
 * Holds the songs as data: each method builds a new Song from a tempo, voices, patterns and
 * sections, and plays nothing itself. SoundContent calls a method once for the clip's length and
 * again when Sequencer performs it, so it has to give the same song each time. Sections of a song
 * share its chords and melodies, and the songs share the beats at the top. Sequencer fills the 128
 * steps of a section by repeating whatever is shorter, so lengths should divide 128 for a phrase
 * to end with its section.
 */
using static Vantak.Content.Layers;

namespace Vantak.Content;

/// <summary>The scores: a menu loop, a replay loop and a race loop for each area.</summary>
internal static class Songs
{
    /// <summary>
    /// The three patterns of a beat repeat apart from one another, each over its own length, so
    /// Rock can combine 32, 8 and 4 steps. The lengths here all divide 128; a pattern that did not
    /// would be cut off where the section ends. Ticking leaves two patterns empty, and those give
    /// no hits.
    /// </summary>
    private static readonly Beat Ticking = new("", "", "..-...x...-...x.");
    private static readonly Beat Easy = new("x......-..x.....", "....x.......x...", "x.-.x.-.x.-.x.--");
    private static readonly Beat Floor = new("x...", "....x...", "-.x.");
    private static readonly Beat Disco = new("x...", "....x...", "x-o.");
    private static readonly Beat TwoStep = new("x.........x.....", "....x..-.-..x...", "x.x-x.x.x-x.x.o.");
    private static readonly Beat HalfTime = new("x.........-.....", "........x.......", "x.-.");
    /// <summary>
    /// The first pattern is two bars long so that the second bar can differ: it hits at 0, 6 and 8,
    /// then at 16, 22, 24 and 26.
    /// </summary>
    private static readonly Beat Rock = new("x.....x.x.......x.....x.x.x.....", "....x...", "x.x.");
    private static readonly Beat Stadium = new("x.x...x.x.x...x.", "....x...", "o.-.");
    private static readonly Beat Breaks = new("x.x.......x..x..", "....x..-.-..x..-", "x-x-x-o.x-x-x-x-");

    /// <summary>
    /// At a tempo of 100 a step lasts 0.15 s, so four sections of 128 steps loop after 76.8 s.
    /// </summary>
    public static Song Menu()
    {
        const string Verse = "Dm7 Bbmaj7 Fmaj7 C";
        const string Bridge = "Gm7 Am7 Bbmaj7 C Gm7 Am7 Bbmaj7 Asus";
        // Eight bars of 16 steps, which fill a section once. The separator that ends the first
        // string has to stay: the two strings are joined directly, and "G4:4" would otherwise run
        // into "-:4" and fail to parse.
        const string Theme = "-:4 A4:2 C5:2 D5:6 F5:2 | D5:10 C5:2 A4:4 | -:4 A4:2 C5:2 E5:6 F5:2 | E5:6 C5:6 G4:4 |"
            + "-:4 A4:2 C5:2 D5:6 F5:2 | A5:10 G5:2 F5:4 | E5:6 F5:2 E5:4 C5:4 | G4:12 -:4";
        const string Answer = "Bb4:6 D5:6 F5:4 | E5:12 C5:4 | D5:6 F5:6 A5:4 | G5:12 -:4 |"
            + "Bb5:6 A5:6 F5:4 | G5:6 E5:6 C5:4 | D5:8 F5:8 | E5:12 -:4";
        // The arpeggio strikes on even steps only, so its notes sit on the left and their echoes,
        // three steps later, on the right. The first section has no melody. Theme comes twice, on
        // the bell where SoftVoice is set and on the singing lead in the last section.
        return new Song
        {
            Tempo = 100,
            Bass = (Instruments.RoundBass, "1_____.1..1__.5_"),
            Rhythm = (Instruments.Keys, "x_____x___..x___"),
            Arpeggio = (Instruments.Pluck, "0.2.1.3.2.4.3.1."),
            Lead = Instruments.SingingLead,
            SoftLead = Instruments.Bell,
            Pump = 0.3f,
            DrumLevel = 0.6f,
            Loudness = 0.09f,
            Sections =
            [
                new(Verse, Ticking, Pad | Rhythm | Bass),
                new(Verse, Easy, Pad | Rhythm | Bass | SoftVoice, Theme),
                new(Bridge, Easy, Full | SoftVoice, Answer),
                new(Verse, Easy, Full, Theme),
            ],
        };
    }

    /// <summary>
    /// Both sections have the same chords and theme and differ in beat and lead voice. Their 256
    /// steps at a tempo of 112 last about 34.3 s.
    /// </summary>
    public static Song Replay()
    {
        const string Changes = "Fmaj7 G Em7 Am7 Fmaj7 G C C";
        // The closing rest is needed: without it the theme would be 112 steps long and would start
        // again in the eighth bar.
        const string Theme = "A4:3 C5:3 E5:6 C5:4 | D5:3 B4:3 G4:10 | G4:3 B4:3 D5:6 G5:4 | E5:12 -:4 |"
            + "A5:3 G5:3 E5:6 C5:4 | D5:3 E5:3 G5:6 D5:4 | E5:4 D5:2 C5:10 | -:16";
        return new Song
        {
            Tempo = 112,
            Bass = (Instruments.RoundBass, "1_.1..8.1_.1..5."),
            Rhythm = (Instruments.Keys, "x__x__x___x__x__"),
            Arpeggio = (Instruments.Pluck, "0.1.2.3."),
            Lead = Instruments.SingingLead,
            SoftLead = Instruments.Bell,
            DrumLevel = 0.7f,
            Loudness = 0.1f,
            Sections = [new(Changes, Easy, Full | SoftVoice, Theme), new(Changes, Floor, Full, Theme)],
        };
    }

    /// <summary>Driving synth pop in A minor.</summary>
    public static Song Harbour()
    {
        // Four chords cover four bars and so come round twice in a section, while the eight of the
        // chorus fill it once.
        const string Verse = "Am Am F G";
        const string Chorus = "F G Am C F G Am Em";
        // Four bars, 64 steps, so it is sung twice in a section and keeps in line with the four
        // chords of Verse.
        const string Call = "A4:3 A4:3 C5:2 E5:4 D5:2 C5:2 | D5:3 C5:3 A4:6 -:4 | A4:3 A4:3 C5:2 F5:4 E5:2 C5:2 | D5:6 B4:6 G4:4";
        const string Hook = "A5:3 G5:3 F5:2 C5:4 F5:2 A5:2 | G5:6 D5:6 G5:2 A5:2 | E5:3 E5:3 A5:2 C6:4 B5:2 A5:2 | G5:10 E5:2 G5:4 |"
            + "A5:3 G5:3 F5:2 C5:4 F5:2 A5:2 | B5:6 G5:6 D6:4 | C6:3 B5:3 A5:6 E5:4 | G5:6 E5:6 -:4";
        // The arpeggio has a digit on every step, so 0 and 2 sound left, 1 and 3 right. Build is
        // set on the sections just before a full chorus, so that the snare roll and riser lead
        // into it. The 768 steps last about 84.7 s.
        return new Song
        {
            Tempo = 136,
            Bass = (Instruments.PluckBass, "1_111_8_1_111_8_"),
            Rhythm = (Instruments.Stab, "x_.x_.x_..x_.x_."),
            Arpeggio = (Instruments.Pluck, "01230123"),
            Lead = Instruments.WideLead,
            SoftLead = Instruments.SingingLead,
            Sections =
            [
                new(Verse, Floor, Bass | Rhythm | Arpeggio),
                new(Verse, Floor, Bass | Pad | Arpeggio | SoftVoice | Build, Call),
                new(Chorus, Disco, Full, Hook),
                new(Verse, Disco, Bass | Rhythm | SoftVoice, Call),
                new(Chorus, Ticking, Pad | Arpeggio | SoftVoice | Build, Hook),
                new(Chorus, Disco, Full, Hook),
            ],
        };
    }

    /// <summary>Drum and bass in F sharp minor.</summary>
    public static Song Downtown()
    {
        // A chord lasts one bar, so one that should hold for two bars is written twice.
        const string Verse = "F#m7 F#m7 Dmaj7 Dmaj7 Bm7 Bm7 C#m7 C#m7";
        const string Chorus = "Dmaj7 Dmaj7 E E F#m7 F#m7 A E";
        const string Call = "C#5:6 E5:6 F#5:4 | A5:6 F#5:10 | -:4 F#5:4 E5:4 C#5:4 | A4:12 -:4 |"
            + "B4:6 D5:6 F#5:4 | A5:6 F#5:10 | G#5:6 E5:6 C#5:4 | B4:8 C#5:8";
        // Bar signs only separate tokens and need not stand at each bar. The first three groups
        // are 32 steps long, because a note such as C#6:8 starts at step 12 and sounds over the
        // bar line to step 20. The sum is still 128.
        const string Hook = "F#5:6 A5:6 C#6:8 B5:4 A5:4 F#5:4 | G#5:6 B5:6 E5:12 F#5:4 G#5:4 |"
            + "A5:6 G#5:6 F#5:8 C#5:4 E5:4 F#5:4 | E5:6 A5:6 C#6:4 | B5:12 -:4";
        // The bass pattern spans two bars, but the chord is looked up at each strike, so the one
        // at step 16 already takes the second bar's chord.
        return new Song
        {
            Tempo = 172,
            Bass = (Instruments.GrowlBass, "1_____1___1_____1_____8___5___1_"),
            Rhythm = (Instruments.Keys, "x_____x_____...."),
            Arpeggio = (Instruments.Pluck, "0.2.4.1.3.4.2.3."),
            Lead = Instruments.WideLead,
            SoftLead = Instruments.Bell,
            Pump = 0.35f,
            Sections =
            [
                new(Verse, TwoStep, Bass | Rhythm),
                new(Verse, TwoStep, Bass | Rhythm | Pad | SoftVoice | Build, Call),
                new(Chorus, TwoStep, Full, Hook),
                new(Chorus, Breaks, Full, Hook),
                new(Verse, HalfTime, Pad | Rhythm | Arpeggio | SoftVoice | Build, Call),
                new(Verse, Breaks, Bass | Arpeggio | Pad, Call),
                new(Chorus, Breaks, Full, Hook),
            ],
        };
    }

    /// <summary>Sunny house in D major.</summary>
    public static Song Coast()
    {
        const string Verse = "Gmaj7 A Bm7 F#m7";
        const string Chorus = "Gmaj7 A F#m7 Bm7 Em7 A D D7";
        // As in Harbour, 64 steps over four chords, so both come round twice together.
        const string Call = "-:2 B4:2 D5:2 F#5:3 E5:3 D5:4 | E5:3 C#5:3 A4:6 -:4 | -:2 B4:2 D5:2 F#5:3 A5:3 F#5:4 | E5:10 -:6";
        const string Hook = "B5:3 A5:3 F#5:2 D5:4 F#5:4 | E5:3 F#5:3 A5:6 -:2 E5:2 | A5:3 F#5:3 E5:2 C#5:4 E5:4 | D5:3 E5:3 F#5:6 -:4 |"
            + "G5:3 F#5:3 E5:2 B5:4 G5:4 | A5:3 B5:3 C#6:6 A5:4 | D6:6 A5:6 F#5:4 | A5:8 -:8";
        // Arpeggio strikes at steps 2, 6 and 10 fall on the left, those at 13 and 15 on the right.
        // The rhythm strikes every third step up to 12 and then at 14, which brings it back to the
        // start of the bar.
        return new Song
        {
            Tempo = 126,
            Bass = (Instruments.PluckBass, "1_8.1_81.18.5_8."),
            Rhythm = (Instruments.Keys, "x_.x_.x_.x_.x_x_"),
            Arpeggio = (Instruments.Pluck, "..3...2...4..3.2"),
            Lead = Instruments.SingingLead,
            SoftLead = Instruments.Bell,
            Pump = 0.6f,
            Sections =
            [
                new(Verse, Floor, Bass | Rhythm | Arpeggio),
                new(Verse, Disco, Bass | Rhythm | Pad | SoftVoice | Build, Call),
                new(Chorus, Disco, Full, Hook),
                new(Verse, Ticking, Pad | Rhythm | Arpeggio | SoftVoice | Build, Call),
                new(Chorus, Disco, Full, Hook),
            ],
        };
    }

    /// <summary>Guitar rock in E minor.</summary>
    public static Song Mountain()
    {
        const string Verse = "Em Em G A Em Em C D";
        const string Chorus = "C D Em G C D B B";
        // Eight bars long, to go with the eight chords of Verse; a call of four bars would meet
        // other chords the second time.
        const string Call = "E4:4 G4:2 A4:2 B4:6 A4:2 | B4:2 D5:2 B4:8 -:4 | D5:4 B4:2 A4:2 G4:4 B4:4 | A4:12 -:4 |"
            + "E4:4 G4:2 A4:2 B4:6 D5:2 | E5:2 D5:2 B4:8 -:4 | C5:4 E5:4 G5:4 E5:4 | F#5:8 D5:8";
        const string Hook = "G5:6 E5:6 G5:4 | A5:6 F#5:6 D5:4 | E5:4 G5:2 B5:6 A5:2 G5:2 | D5:12 -:4 |"
            + "G5:6 E5:6 C6:4 | B5:4 A5:4 F#5:4 A5:4 | B5:12 A5:2 G5:2 | F#5:8 D#5:8";
        // The guitar pattern uses 1 and not x, so it plays single roots at the full rhythm gain.
        // SoftLead is required, and as it equals Lead here, SoftVoice would change nothing. The
        // fourth section is given no melody and leaves the lead silent.
        return new Song
        {
            Tempo = 152,
            Bass = (Instruments.PluckBass, "1_1_1_1_1_1_1_8_"),
            Rhythm = (Instruments.Guitar, "1___111___111_1_"),
            Arpeggio = (Instruments.Pluck, "3.2.1.2."),
            Lead = Instruments.SingingLead,
            SoftLead = Instruments.SingingLead,
            Pump = 0.15f,
            Sections =
            [
                new(Verse, Rock, Bass | Rhythm),
                new(Verse, Rock, Bass | Rhythm | Build, Call),
                new(Chorus, Stadium, Full, Hook),
                new(Verse, HalfTime, Bass | Pad | Arpeggio | Build),
                new(Verse, Rock, Bass | Rhythm | Arpeggio, Call),
                new(Chorus, Stadium, Full, Hook),
            ],
        };
    }

    /// <summary>Trance in G minor.</summary>
    public static Song Neon()
    {
        const string Verse = "Gm Gm Eb F";
        const string Chorus = "Gm Eb Bb F Cm Eb F D";
        const string Call = "D5:6 G5:6 Bb5:4 | A5:6 G5:6 D5:4 | Eb5:6 G5:6 Bb5:4 | A5:8 F5:8";
        // Most bars are split 3+3+2 twice over, which makes 16. When changing a note's length,
        // make up for it within the phrase, or all later notes shift against the chords.
        const string Hook = "G5:3 D5:3 G5:2 Bb5:3 A5:3 G5:2 | G5:3 Eb5:3 G5:2 Bb5:3 C6:3 Bb5:2 | D6:3 Bb5:3 F5:2 D6:3 C6:3 Bb5:2 |"
            + "C6:3 A5:3 F5:2 A5:8 | G5:3 Eb5:3 G5:2 C6:3 Bb5:3 G5:2 | Bb5:3 G5:3 Bb5:2 Eb6:3 D6:3 Bb5:2 |"
            + "C6:3 A5:3 C6:2 F5:3 G5:3 A5:2 | A5:6 F#5:6 D5:4";
        // The bass rests on the first of every four steps, where Floor and Disco strike, and plays
        // on the three between. The arpeggio's 16 digits leave no rest, so it swaps sides at every
        // step.
        return new Song
        {
            Tempo = 142,
            Bass = (Instruments.PluckBass, ".111.111.111.181"),
            Rhythm = (Instruments.Stab, "..x_"),
            Arpeggio = (Instruments.Pluck, "0314203142031425"),
            Lead = Instruments.WideLead,
            SoftLead = Instruments.Bell,
            Pump = 0.65f,
            Sections =
            [
                new(Verse, Floor, Bass | Arpeggio),
                new(Verse, Disco, Full | SoftVoice | Build, Call),
                new(Chorus, Disco, Full, Hook),
                new(Verse, Breaks, Bass | Rhythm | Arpeggio, Call),
                new(Chorus, Ticking, Pad | Arpeggio | SoftVoice | Build, Hook),
                new(Chorus, Disco, Full, Hook),
            ],
        };
    }
}
