namespace Vantak;

/// <summary>One paint of one car.</summary>
public sealed class PaintInfo(PaintInfo.ParamType param)
    : CosmeticInfo(PAINT_UNLOCKED, param.id, param.gid, param.carId, param.paintNameStringId, param.imgName, param.shopId)
{
    public const string PAINT_UNLOCKED = "PaintUnlocked";

    public string PaintName => Name;

    /// <summary>The name of the paint's material under "Paints/".</summary>
    public string MatName { get; } = param.matName ?? "";

    public void UnLockPaint(Action? delAfterSuccess) => Buy(delAfterSuccess);

    public void UnLockPaintImmediately(string? msg) => Unlock(msg);

    private protected override void ReportUnlock() => AnalyticsConstant.CheckFirstCarPaintView();

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int carId;
        public int paintNameStringId;
        public string? matName;
        public string? imgName;
        public int shopId;
    }
}
