using Vantak.Content;

namespace Vantak.Tools;

/// <summary>A track as the career sees it.</summary>
/// <param name="Number">The area's number, 0, then 1 or 2.</param>
/// <param name="Name">What the player reads.</param>
/// <param name="Weather">Exactly "Night" switches the head lights on.</param>
/// <param name="WeatherIcon">The end of the weather sprite's name.</param>
/// <param name="Pace">The average speed of a clean lap with some nitro, as a share of top speed.</param>
/// <param name="DriftYield">What a drift held near the centre line scores, as a share of the most that the zones can give.</param>
internal sealed record Circuit(int Number, Phrase Name, Phrase Weather, string WeatherIcon, float Pace, float DriftYield)
{
    // A zone pays its length times the drift rating over 20, and per grade 100 twice for no crash and about once for speed.
    private const float NeutralDriftRating = 20;
    private const float ZoneBonusPerGrade = 300;

    public string Scene => "Track" + Number;

    public string Picture => "pic_track" + Number;

    public TrackLayout Layout => TrackCatalog.Get(Scene);

    public float LapSeconds(Performance car) => Layout.Length / (car.MetresPerSecond * Pace);

    public float LapDriftScore(Performance car) => DriftYield * BestDriftScore(Layout, car.Drift);

    /// <summary>About the most that one lap's zones give a car with this drift rating.</summary>
    public static float BestDriftScore(TrackLayout track, float driftRating) =>
        track.DriftZones.Sum(zone => (zone.Length * driftRating / NeutralDriftRating) + (ZoneBonusPerGrade * (zone.Grade + 1)));
}
