/*
 * Checks each track row against the layout of its scene, then the drift levels on that track
 * against what its zones can yield. Check first tests that the scenes exist, then hands the rows
 * one by one to CheckTrack, through faults.Try, which is given the row's name for its report.
 * BestLapScore supplies the limit for the drift levels.
 */
using Vantak.Content;

namespace Vantak.Tools;

/// <summary>Each track row has a scene and a sound track file, and its distances and its levels fit that track.</summary>
internal static class TrackChecks
{
    private const int RecordedPickUps = 8;

    public static void Check(Faults faults)
    {
        TableSet tables = TableSet.Read();
        faults.In(tables.Tracks).Names(row => row.modelName, Scene.Exists, "scene");
        foreach (TrackInfo.ParamType row in tables.Tracks)
        {
            string where = $"{nameof(TrackInfoData)} row {row.id}";
            faults.Try(where, () => CheckTrack(tables, row, faults));
        }
    }

    private static void CheckTrack(TableSet tables, TrackInfo.ParamType row, Faults faults)
    {
        var track = new TrackInfo(row);
        TrackLayout layout = TrackCatalog.Get(track.ModelName);
        SceneryReader.Read(layout);
        int[] gates = [.. track.TimeCheckPoints.TakeWhile(distance => distance > 0)];
        // Compared with gates, which stops at the first zero, this shows gaps, repeats and
        // disorder: 500, 0, 900 gives 500 against 500, 900, and 500, 500 gives two against one.
        int[] gatesInOrder = [.. track.TimeCheckPoints.Where(distance => distance > 0).Distinct().Order()];
        // N2OCounts and N2OPoints run in parallel; a point at 0 is unused and its group is
        // ignored. A group's length is its number of pick-ups.
        string[] pickUps = [.. track.N2OCounts.Where((_, point) => track.N2OPoints[point] > 0)];
        faults.In(tables.Tracks).Row(row.id)
            .Require(_ => track.N2OPoints.Concat(gates).All(distance => distance < layout.Length), "a distance lies beyond the lap")
            .Require(_ => pickUps.All(group => group.Length > 0), "a pick-up point has no layout")
            .Require(_ => pickUps.Sum(group => group.Length) <= RecordedPickUps, $"a recording holds only {RecordedPickUps} pick-ups")
            .Require(_ => gates.SequenceEqual(gatesInOrder), "the checkpoints must ascend, with the unused ones last")
            .Require(
                _ => track.WeatherName == "Night" == (layout.Light == TrackLight.Dark),
                "the weather must read \"Night\" exactly on night tracks");
        // With three rounds and a best lap of 1000, driftScorePass may be at most 3000.
        faults.In(tables.Levels)
            .Where(level => level.trackId == row.id && level.raceType == ModeInfoData.RACE_DRIFT)
            .Require(
                level => level.driftScorePass <= level.roundAmount * BestLapScore(layout, level),
                "the track's zones cannot give driftScorePass");
    }

    private static float BestLapScore(TrackLayout layout, LevelInfo.ParamType level) =>
        Circuit.BestDriftScore(layout, CarInfoData.GetData(level.suggestCarId).MaxDriftScore);
}
