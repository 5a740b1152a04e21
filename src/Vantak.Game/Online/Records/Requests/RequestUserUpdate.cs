using static Vantak.OnlineSettings;

namespace Vantak;

/// <summary>
/// The user's data, as a difference from what was last sent. Each Change method answers whether there is something to send, and clears a
/// field that holds the new value already.
/// </summary>
public sealed class RequestUserUpdate
{
    public int? id;
    public string? name;
    public int? icon;
    public string? imei;
    public string? imsi;
    public string? phonenum;
    public int? skillPoint;
    public int? starCount;
    public int? examPassCount;
    public int[]? carIds;
    public int? coinCount;
    public int? n2oCount;
    public int[]? paintIds;
    public int? wealth;
    public string? sign;
    public string? analyticsChannel;
    public string? kzChannel;
    public string? mac;
    public string? gsm;
    public int? ver;

    /// <summary>An absent list equals nothing, not even another absent one.</summary>
    public static bool ArrayEquals(int[]? arr1, int[]? arr2) => arr1 is not null && arr2 is not null && arr1.SequenceEqual(arr2);

    public static string? FormatINTArray(int[]? arr) => arr is null ? null : string.Join(',', arr);

    /// <summary>A damaged list reads as absent.</summary>
    public static int[]? ToINTArray(string? data) =>
        data?.Split(',') is { } parts && parts.All(part => int.TryParse(part, out _)) ? [.. parts.Select(int.Parse)] : null;

    public bool ChangeUserID(int? newID) => Change(ref id, newID);

    public bool ChangeName(string? newName) => Change(ref name, newName);

    public bool ChangeIcon(int newIcon) => Change(ref icon, newIcon);

    public bool ChangeIMEI(string? newIMEI) => Change(ref imei, newIMEI);

    public bool ChangeIMSI(string? newIMSI) => Change(ref imsi, newIMSI);

    public bool ChangeSkillPoint(int newSkillPoint) => Change(ref skillPoint, newSkillPoint);

    public bool ChangeStarCount(int newStarCount) => Change(ref starCount, newStarCount);

    public bool ChangeExamPassCount(int newPassCount) => Change(ref examPassCount, newPassCount);

    public bool ChangeCarIDs(int[]? newCarIDs) => Change(ref carIds, newCarIDs);

    public bool ChangeCoinCount(int newCoinCount) => Change(ref coinCount, newCoinCount);

    public bool ChangeN2OCount(int newN2OCount) => Change(ref n2oCount, newN2OCount);

    public bool ChangePaintIDs(int[]? newPaintIDs) => Change(ref paintIds, newPaintIDs);

    public bool ChangeWealth(int newWealth) => Change(ref wealth, newWealth);

    public bool ChangeMac(string? newMac) => Change(ref mac, newMac);

    public bool ChangeGsm(string? newGsm) => Change(ref gsm, newGsm);

    public bool ChangeVersion(int newVer) => Change(ref ver, newVer);

    /// <summary>An absent field leaves what is stored as it is.</summary>
    public void Save()
    {
        SetIntProperty(KEY_USERID, id);
        SetStringProperty(KEY_USERNAME, name);
        SetIntProperty(KEY_USERICON, icon);
        SetStringProperty(KEY_IMEI, imei);
        SetStringProperty(KEY_IMSI, imsi);
        SetIntProperty(KEY_SKILLPOINT, skillPoint);
        SetIntProperty(KEY_STARCOUNT, starCount);
        SetIntProperty(KEY_EXAMPASSCOUNT, examPassCount);
        SetStringProperty(KEY_CARIDS, FormatINTArray(carIds));
        SetIntProperty(KEY_COINCOUNT, coinCount);
        SetIntProperty(KEY_N2OCOUNT, n2oCount);
        SetStringProperty(KEY_PAINTIDS, FormatINTArray(paintIds));
        SetIntProperty(KEY_WEALTH, wealth);
        SetStringProperty(KEY_MAC, mac);
        SetStringProperty(KEY_GSM, gsm);
        SetIntProperty(KEY_VER, ver);
    }

    public void Load()
    {
        id = GetIntProperty(KEY_USERID);
        name = GetStringProperty(KEY_USERNAME);
        icon = GetIntProperty(KEY_USERICON);
        imei = GetStringProperty(KEY_IMEI);
        imsi = GetStringProperty(KEY_IMSI);
        skillPoint = GetIntProperty(KEY_SKILLPOINT);
        starCount = GetIntProperty(KEY_STARCOUNT);
        examPassCount = GetIntProperty(KEY_EXAMPASSCOUNT);
        carIds = GetIdsProperty(KEY_CARIDS);
        coinCount = GetIntProperty(KEY_COINCOUNT);
        n2oCount = GetIntProperty(KEY_N2OCOUNT);
        paintIds = GetIdsProperty(KEY_PAINTIDS);
        wealth = GetIntProperty(KEY_WEALTH);
        mac = GetStringProperty(KEY_MAC);
        gsm = GetStringProperty(KEY_GSM);
        ver = GetIntProperty(KEY_VER);
    }

    private static bool Change<T>(ref T? field, T? value)
    {
        bool isSame = field is int[] list ? ArrayEquals(list, value as int[]) : Equals(field, value);
        field = isSame ? default : value;
        return field is not null;
    }
}
