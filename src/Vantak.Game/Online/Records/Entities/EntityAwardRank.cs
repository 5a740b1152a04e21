namespace Vantak;

/// <summary>An award-rank event: a timed competition on one track, with entry conditions, a ranking and prizes.</summary>
public sealed class EntityAwardRank
{
    private const int FlagNeverWritten = 65535;

    /// <summary>Events are announced in the server's time zone, wherever the player is.</summary>
    private static readonly TimeSpan ServerOffset = TimeSpan.FromHours(8);

    public int? matchId;
    public string? name;

    // Milliseconds since 1970.
    public long? begin;
    public long? end;

    public int? costType;
    public int? costValue;

    /// <summary>The id of the grade from which entry is free.</summary>
    public int? skillPoint;

    /// <summary>The track's global id.</summary>
    public int? trackId;

    public int? trackLap;
    public int? trackDir;

    // The global ids of a limit and of a class of cars.
    public int? carLimitType;
    public int? carLimitValue;

    /// <summary>A <see cref="ChallengeState"/>.</summary>
    public int? state;

    public List<EntityAwardRankResult?>? awardList;

    public enum ChallengeState
    {
        MATCH_STATE_UNBEGIN,
        MATCH_STATE_ING,
        MATCH_STATE_REVIEW,
        MATCH_STATE_AWARD,
        MATCH_STATE_OVER,
    }

    /// <summary>What the profile keeps for each event. The names are part of the stored keys.</summary>
    public enum InterfaceEnum
    {
        writeAwardInfo,
        writeRecode,
        writeCarGid,
        writeN20Count,
        writeCrashCount,
    }

    public static void SetUserRecode(int mid, float value) => KeyValueStore.SetFloat(Key(mid, InterfaceEnum.writeRecode), value);

    public static float GetUserRecode(int mid) => KeyValueStore.GetFloat(Key(mid, InterfaceEnum.writeRecode), -1);

    public static void SetUserCarGid(int mid, int gid) => KeyValueStore.SetInt(Key(mid, InterfaceEnum.writeCarGid), gid);

    public static int GetUserCarGid(int mid) => KeyValueStore.GetInt(Key(mid, InterfaceEnum.writeCarGid), -1);

    public static void SetUserN2oCount(int mid, int count) => KeyValueStore.SetInt(Key(mid, InterfaceEnum.writeN20Count), count);

    public static int GetUserN2oCount(int mid) => KeyValueStore.GetInt(Key(mid, InterfaceEnum.writeN20Count));

    public static void SetUserCrashCount(int mid, int count) => KeyValueStore.SetInt(Key(mid, InterfaceEnum.writeCrashCount), count);

    public static int GetUserCrashCount(int mid) => KeyValueStore.GetInt(Key(mid, InterfaceEnum.writeCrashCount));

    public bool GetMatchFlag(InterfaceEnum index) => KeyValueStore.GetInt(Key(matchId, index)) is not (0 or FlagNeverWritten);

    public void SetMatchFlag(InterfaceEnum index, int value) => KeyValueStore.SetInt(Key(matchId, index), value);

    public int GetEntityAwardRankResultNum() => awardList?.Count ?? 0;

    public EntityAwardRankResult? GetEntityAwardRankResult(int index) => awardList?.ElementAtOrDefault(index);

    /// <summary>Best placing first; rows without one go last.</summary>
    public void SortAwardList()
    {
        if (awardList is not null)
        {
            RefershAwardList(awardList.OrderBy(row => row?.matchNo ?? int.MaxValue));
        }
    }

    public string GetHightestAward() => GetEntityAwardRankResult(0)?.award ?? "";

    public void RefershAwardList(IEnumerable<EntityAwardRankResult?> al)
    {
        EntityAwardRankResult?[] rows = [.. al];
        awardList ??= [];
        awardList.Clear();
        awardList.AddRange(rows);
    }

    /// <summary>An absent moment counts as 0.</summary>
    public DateTime GetMatchBegin() => ServerTime(begin);

    /// <inheritdoc cref="GetMatchBegin"/>
    public DateTime GetMatchEnd() => ServerTime(end);

    public TrackInfo? GetTrackInfo() => Rows(TrackInfoData._ID_MAX, TrackInfoData.GetData).FirstOrDefault(track => track.GID == trackId);

    public string GetRoadName() => GetTrackInfo()?.TrackName ?? "";

    public string GetRoadImageName() => GetTrackInfo()?.TrackPic ?? "";

    public int GetLimitTypeId() =>
        Rows(LimitInfoData._ID_MAX, LimitInfoData.GetData).FirstOrDefault(row => row.GID == carLimitType)?.Id ?? 0;

    public int GetLimitClassId() =>
        Rows(ClassInfoData._ID_MAX, ClassInfoData.GetData).FirstOrDefault(row => row.GID == carLimitValue)?.Id ?? 0;

    /// <summary>An absent cost does not make it free.</summary>
    public bool isMatchFree() => ArchiveInfoManager.GetCurrentArchivement().Id >= skillPoint || costType == 0 || costValue == 0;

    /// <summary>A row of the user's that names no kind of prize counts as one.</summary>
    public bool isUserHasAward() => awardList?.Find(row => row?.isUser == true) is { awardType: not 0 };

    private static string Key(int? eventId, InterfaceEnum flag) => $"{eventId} {flag}";

    private static DateTime ServerTime(long? milliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(milliseconds ?? 0).ToOffset(ServerOffset).DateTime;

    private static IEnumerable<T> Rows<T>(int count, Func<int, T> row) => Enumerable.Range(0, count).Select(row);
}
