namespace Vantak;

/// <summary>What the profile holds about the player's account on a game server. Writing an absent value changes nothing.</summary>
public static class OnlineSettings
{
    public const string KEY_USER_STATUS = "OL_STATUS";
    public const string KEY_USERID = "OL_USERID";
    public const string KEY_USERNAME = "OL_USERNAME";
    public const string KEY_USERICON = "OL_ICON";
    public const string KEY_IMEI = "OL_IMEI";
    public const string KEY_IMSI = "OL_IMSI";
    public const string KEY_SKILLPOINT = "OL_SKILLPOINT";
    public const string KEY_STARCOUNT = "OL_STARCOUNT";
    public const string KEY_EXAMPASSCOUNT = "OL_EXAMPASSCOUNT";
    public const string KEY_CARIDS = "OL_CARIDS";
    public const string KEY_COINCOUNT = "OL_COINCOUNT";
    public const string KEY_N2OCOUNT = "OL_N2OCOUNT";
    public const string KEY_PAINTIDS = "OL_PAINTIDS";
    public const string KEY_WEALTH = "OL_WEALTH";
    public const string KEY_MAC = "OL_MAC";
    public const string KEY_GSM = "OL_GSM";
    public const string KEY_VER = "OL_VER";

    /// <summary>An integer that reads as absent.</summary>
    public const int NOT_EXISTS = -100000000;

    public const int MAX_PAINT_COUNT = 1000;
    public const int WEALTH_RATIO_CAR = 1;
    public const int WEALTH_RATIO_PAINT = 1;
    public const int WEALTH_RATIO_COIN = 1;
    public const int WEALTH_RATIO_N2O = 1;

    private const int Blocked = -1;

    public static int? UserID
    {
        get => GetIntProperty(KEY_USERID);
        set => SetIntProperty(KEY_USERID, value);
    }

    public static bool IsBlackUser() => GetIntProperty(KEY_USER_STATUS) == Blocked;

    public static int? GetIntProperty(string name) => KeyValueStore.GetInt(name, NOT_EXISTS) is var value and not NOT_EXISTS ? value : null;

    public static void SetIntProperty(string name, int? v)
    {
        if (v is { } value)
        {
            KeyValueStore.SetInt(name, value);
        }
    }

    /// <summary>An empty text reads as absent, and so does one that no person or device would give.</summary>
    public static string? GetStringProperty(string name) => Stored.OptionalText(name, Stored.IsPlain);

    /// <summary>Ids kept as "1,2,3". An empty or a damaged list reads as absent.</summary>
    public static int[]? GetIdsProperty(string name) =>
        RequestUserUpdate.ToINTArray(Stored.OptionalText(name, static text => RequestUserUpdate.ToINTArray(text) is not null));

    public static void SetStringProperty(string name, string? v)
    {
        if (v is not null)
        {
            KeyValueStore.SetString(name, v);
        }
    }
}
