namespace Vantak;

/// <summary>One set of wheels of one car.</summary>
public sealed class WheelInfo(WheelInfo.ParamType param)
    : CosmeticInfo(WHEEL_UNLOCKED, param.id, param.gid, param.carId, param.nameId, param.imgName, param.shopId)
{
    public const string WHEEL_UNLOCKED = "WheelUnlocked";

    public string WheelName => Name;

    /// <summary>The name of the wheel model.</summary>
    public string TextName { get; } = param.modelName ?? "";

    public void UnLockWheel(Action? delAfterSuccess) => Buy(delAfterSuccess);

    public void UnLockWheelImmediately(string? msg) => Unlock(msg);

    private protected override void ReportUnlock() => AnalyticsConstant.CheckFirstCarWheelView();

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int carId;
        public int nameId;
        public string? imgName;
        public string? modelName;
        public int shopId;
    }
}
