namespace Vantak;

// The best run, kept for a game server. These keys end in the global id, not the level id.
public partial class LevelInfo
{
    private const string UploadKey = "LV_Upload";
    private const string UploadCarKey = "LV_CarID_";
    private const string CrashCountKey = "LV_CrashCount_";
    private const string NitroCountKey = "LV_N2OCount_";
    private const string ServerIdKey = "LV_RecordID_";
    private const string StatusKey = "LV_Status";
    private const int BlackListed = -1;

    private EntityRecord? myRecord;

    public static int GetProperty(string name, int append) => KeyValueStore.GetInt(name + append, 0);

    public static void SetProperty(string name, int append, int v) => KeyValueStore.SetInt(name + append, v);

    /// <summary>Stores the server's answer. An answer without a status leaves the record waiting.</summary>
    public static void UploadSuccess(EntityRecord record, ResponseRecordUpdate response)
    {
        if (record.levelId is not int gid)
        {
            return;
        }

        if (response.raceId is int serverId)
        {
            SetProperty(ServerIdKey, gid, serverId);
        }

        if (response.status is int status)
        {
            SetProperty(StatusKey, gid, status);
            if (status < 1)
            {
                SetProperty(UploadKey, gid, 0);
            }
        }
    }

    public int GetProperty(string name) => GetProperty(name, GID);

    public void SetProperty(string name, int v) => SetProperty(name, GID, v);

    public bool NeedUploaded() => GetProperty(UploadKey) == 1;

    public bool IsBlack() => GetProperty(StatusKey) == BlackListed;

    /// <summary>Marks the hero's run for upload.</summary>
    public void SaveRecord(RaceRegister hero)
    {
        SetProperty(UploadKey, 1);
        SetProperty(UploadCarKey, hero.vehicle.carInfo.GID);
        SetProperty(CrashCountKey, hero.TotalCrashRoadCount);
        SetProperty(NitroCountKey, hero.TotalN2OFireCount);
    }

    /// <summary>The level's one upload record, brought up to date.</summary>
    public EntityRecord GetRecord()
    {
        myRecord ??= new EntityRecord();
        myRecord.id = OptionalProperty(ServerIdKey);
        myRecord.uid = OnlineSettings.UserID;
        myRecord.levelId = GID;
        myRecord.cid = OptionalProperty(UploadCarKey);

        // In decimal, because a binary product such as 64.07 * 100 falls just short of the whole hundredth.
        myRecord.t = (int)(Math.Round((decimal)RecordTime, 2, MidpointRounding.ToEven) * 100);
        myRecord.n2o = GetProperty(NitroCountKey);
        myRecord.crash = GetProperty(CrashCountKey);
        return myRecord;
    }

    private int? OptionalProperty(string name) => GetProperty(name) is not 0 and int value ? value : null;
}
