using System.Text.Json;

namespace Vantak.Tools;

/// <summary>How one race went.</summary>
/// <param name="Time">The race time in seconds; -1 when the hero did not finish.</param>
/// <param name="Score">The drift score.</param>
/// <param name="Rating">That of the hero's car.</param>
/// <param name="Nitro">Bottles fired.</param>
/// <param name="Gap">Seconds ahead of the best opponent; 0 when there is no time to compare.</param>
/// <param name="SimSeconds">From launch to result, on the game's clock.</param>
/// <param name="WallSeconds">The same on the real one.</param>
internal sealed record RaceReport(
    int Level, string Mode, bool Won, int Place, double Time, int Score, int WallHits, int Car, int Rating, int Nitro, double Gap,
    double SimSeconds, double WallSeconds)
{
    private static readonly string[] ModeNames = ["rank", "time", "elimination", "exam", "drift", "boss"];

    public static RaceReport Of(GeneralManagement.ResultData result, double simSeconds, double wallSeconds)
    {
        RaceRegister hero = result.mHeroRegister;
        CarInfo car = hero.vehicle.carInfo;
        return new RaceReport(
            result.mLevelInfo.Id, ModeNames[result.mLevelInfo.RaceType.Id], result.mIsWinner, hero.standing + 1,
            Math.Round(result.mTime, 2), hero.TotalDriftScore, hero.TotalCrashRoadCount, car.Id, car.PR, hero.TotalN2OFireCount,
            Math.Round(GapOf(result), 2),
            Math.Round(simSeconds, 2), Math.Round(wallSeconds, 2));
    }

    public static RaceReport FromJson(string line) => JsonSerializer.Deserialize<RaceReport>(line, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    private static float GapOf(GeneralManagement.ResultData result)
    {
        RaceRegister? rival = result.mRegisters.FirstOrDefault(register => register != result.mHeroRegister);
        return rival is { totalTime: > 0 } && result.mTime > 0 ? rival.totalTime - result.mHeroRegister.totalTime : 0;
    }
}
