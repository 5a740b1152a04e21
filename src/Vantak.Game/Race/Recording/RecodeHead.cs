namespace Vantak;

/// <summary>The values in the head of a recording. A reader leaves alone the single values that its file does not hold.</summary>
public sealed class RecodeHead
{
    public int CarCount { get; set; }
    public int LevelGid { get; set; }

    /// <summary>1 when the race ran in the track's authored direction, else 0.</summary>
    public int Direction { get; set; }

    public int Circles { get; set; }
    public int ViewMode { get; set; }
    public int CtrlMode { get; set; }

    /// <summary>The grid slot that the ghost started from.</summary>
    public int Position { get; set; }

    public List<float> LapTimes { get; } = [];
    public List<int> LapNitros { get; } = [];
    public List<int> LapCrashes { get; } = [];
    public List<int> CarGids { get; } = [];
    public List<int> Paints { get; } = [];

    /// <summary>Cleaned for showing: stored padded with NUL characters to the width of the field, and as anything a file may hold.</summary>
    public List<string> Names { get; } = [];

    public List<float> TopSpeeds { get; } = [];
    public List<byte> Avatars { get; } = [];
    public List<TutorialEntry> Tutorials { get; } = [];

    public void ClearLists()
    {
        LapTimes.Clear();
        LapNitros.Clear();
        LapCrashes.Clear();
        CarGids.Clear();
        Paints.Clear();
        Names.Clear();
        TopSpeeds.Clear();
        Avatars.Clear();
        Tutorials.Clear();
    }
}
