namespace Vantak.Content;

/// <summary>What plays in a section besides its drums and melody.</summary>
[Flags]
internal enum Layers
{
    None = 0,
    Bass = 1,
    Pad = 2,
    Rhythm = 4,
    Arpeggio = 8,

    /// <summary>The last bars roll and rise into the next section.</summary>
    Build = 16,

    /// <summary>The melody is played by the song's second, softer voice.</summary>
    SoftVoice = 32,
    Full = Bass | Pad | Rhythm | Arpeggio,
}
