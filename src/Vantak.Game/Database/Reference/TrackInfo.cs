namespace Vantak;

/// <summary>A track: its scene, its pictures, and where its pick-ups and checkpoints stand.</summary>
public sealed class TrackInfo(TrackInfo.ParamType param)
{
    private readonly int mTrackNameStringId = param.nameStringId;
    private readonly int mWeatherNameId = param.weatherNameId;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;

    /// <summary>The name of the track's scene.</summary>
    public string ModelName { get; } = param.modelName ?? "";

    public string TrackName => i18n.GetString(mTrackNameStringId);
    public string TrackPic { get; } = param.trackPic ?? "";
    public int Duration { get; } = param.duration;
    public string WeatherPic { get; } = param.weatherPic ?? "";
    public string WeatherName => i18n.GetString(mWeatherNameId);

    /// <summary>Metres from the start line to each group of nitro pick-ups; 0 or less for none.</summary>
    public int[] N2OPoints { get; } = [param.n2oPoint1, param.n2oPoint2, param.n2oPoint3, param.n2oPoint4, param.n2oPoint5];

    /// <summary>The layout of each group, one character a pick-up: L left, R right, any other the centre.</summary>
    public string[] N2OCounts { get; } =
        [param.n2oCount1 ?? "", param.n2oCount2 ?? "", param.n2oCount3 ?? "", param.n2oCount4 ?? "", param.n2oCount5 ?? ""];

    /// <summary>Metres from the start line to each time checkpoint; 0 or less for none.</summary>
    public int[] TimeCheckPoints { get; } =
        [param.timeCheckPoint1, param.timeCheckPoint2, param.timeCheckPoint3, param.timeCheckPoint4, param.timeCheckPoint5];

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
        public string? modelName;
        public string? trackPic;
        public string? weatherPic;
        public int weatherNameId;
        public int duration;
        public int difficulty;
        public int n2oPoint1;
        public string? n2oCount1;
        public int n2oPoint2;
        public string? n2oCount2;
        public int n2oPoint3;
        public string? n2oCount3;
        public int n2oPoint4;
        public string? n2oCount4;
        public int n2oPoint5;
        public string? n2oCount5;
        public int timeCheckPoint1;
        public int timeCheckPoint2;
        public int timeCheckPoint3;
        public int timeCheckPoint4;
        public int timeCheckPoint5;
    }
}
