namespace Vantak;

/// <summary>The table of wheels, seven for each car in car-id order.</summary>
public static partial class WheelInfoData
{
    public const int _ID_MAX = 147;

    private static readonly Table<WheelInfo, WheelInfo.ParamType> datas = new(nameof(WheelInfoData), row => new WheelInfo(row));

    public static WheelInfo GetData(int id) => datas[id];
}
