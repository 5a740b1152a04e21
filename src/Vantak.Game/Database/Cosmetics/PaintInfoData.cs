namespace Vantak;

/// <summary>The table of paints, seven for each car in car-id order.</summary>
public static partial class PaintInfoData
{
    public const int _ID_MAX = 147;

    private static readonly Table<PaintInfo, PaintInfo.ParamType> datas = new(nameof(PaintInfoData), row => new PaintInfo(row));

    public static PaintInfo GetData(int id) => datas[id];
}
