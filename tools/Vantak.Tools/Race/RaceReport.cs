using System.Text.Json;

namespace Vantak.Tools;

/// <summary>How one race went.</summary>
/// <param name="Time">The race time in seconds; -1 when the hero did not finish.</param>
/// <param name="Score">The drift score.</param>
/// <param name="SimSeconds">From launch to result, on the game's clock.</param>
/// <param name="WallSeconds">The same on the real one.</param>
internal sealed record RaceReport(
    int Level, string Mode, bool Won, int Place, double Time, int Score, int WallHits, double SimSeconds, double WallSeconds)
{
    private static readonly string[] ModeNames = ["rank", "time", "elimination", "exam", "drift", "boss"];

    public static RaceReport Of(GeneralManagement.ResultData result, double simSeconds, double wallSeconds)
    {
        RaceRegister hero = result.mHeroRegister;
        return new RaceReport(
            result.mLevelInfo.Id, ModeNames[result.mLevelInfo.RaceType.Id], result.mIsWinner, hero.standing + 1,
            Math.Round(result.mTime, 2), hero.TotalDriftScore, hero.TotalCrashRoadCount,
            Math.Round(simSeconds, 2), Math.Round(wallSeconds, 2));
    }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
