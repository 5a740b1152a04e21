/*
 * Names the track ids and looks up the TrackInfo that the table builds from a row.
 */
namespace Vantak;

/// <summary>The table of tracks, two for each area.</summary>
public static class TrackInfoData
{
    public const int TRACK_101 = 0, TRACK_102 = 1;
    public const int TRACK_201 = 2, TRACK_202 = 3;
    /// <summary>
    /// Ids go in pairs by area: TRACK_302 is 2 * (3 - 1) + 1 = 5.
    /// </summary>
    public const int TRACK_301 = 4, TRACK_302 = 5;
    public const int TRACK_401 = 6, TRACK_402 = 7;
    public const int TRACK_501 = 8, TRACK_502 = 9;
    public const int _ID_MAX = 10;

    private static readonly Table<TrackInfo, TrackInfo.ParamType> datas = new(nameof(TrackInfoData), row => new TrackInfo(row));

    public static TrackInfo GetData(int id) => datas[id];
}
