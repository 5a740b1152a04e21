namespace Vantak;

/// <summary>The table of stickers, seven for each car in car-id order.</summary>
public static partial class StickerInfoData
{
    public const int _ID_MAX = 147;

    private static readonly Table<StickerInfo, StickerInfo.ParamType> datas = new(nameof(StickerInfoData), row => new StickerInfo(row));

    public static StickerInfo GetData(int id) => datas[id];
}
