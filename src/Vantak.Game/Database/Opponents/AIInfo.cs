namespace Vantak;

/// <summary>One opponent of one level: its driver, its car and looks, its pace and how it drives.</summary>
public class AIInfo(AIInfo.ParamType param)
{
    public const string BossMark = "BOSS";

    private readonly int mRoleInfoId = param.roleInfoId;
    private readonly int mCarId = param.carId;
    private readonly int mCarPaintId = param.carPaintId;
    private readonly int mStickerId = param.stickerId;
    private readonly int mWheelId = param.wheelId;
    private readonly int mAccele = param.accele;

    public int ID { get; } = param.id;
    public int GID { get; } = param.gid;
    public int LevelId { get; } = param.levelId;
    public int AILevel { get; } = param.aiLevel;
    public bool IsBoss { get; } = param.isBoss == BossMark;
    public virtual RoleInfo RoleInfo => RoleInfoData.GetData(mRoleInfoId);
    public CarInfo CarInfo => CarInfoData.GetData(mCarId);
    public PaintInfo PaintInfo => PaintInfoManager.GetPaintInfoById(mCarPaintId);
    public StickerInfo StickerInfo => StickerInfoManager.GetStickerInfoById(mStickerId);
    public WheelInfo WheelInfo => WheelInfoManager.GetWheelInfoById(mWheelId);
    public int MaxSpeed { get; } = param.maxSpeed;
    public float RealAccele => UpgradeInfo.AcceleTime(mAccele);

    /// <summary>The driving group: 0 low, 1 middle, 2 hard.</summary>
    public int AIGroup { get; } = param.aiGroup;

    /// <summary>Cornering skill, up to 11: the higher, the less speed a drift costs.</summary>
    public int AIRotate { get; } = param.aiRotate;

    /// <summary>-1 scales the opponent's pace down to the hero's car; any other value leaves it as it is.</summary>
    public int AICompensate { get; } = param.aiCompensate;

    /// <summary>Nitro charges in stock, or -1 for one for each that the player uses.</summary>
    public int AIN2OAmount { get; } = param.ain2oAmount;

    /// <summary>When it fires nitro: "Lead", "Stale", or anything else to surpass.</summary>
    public string AIRhythmType { get; } = param.aiRhythmType ?? "";

    public int AICrush { get; } = param.aiCrush;
    public int AIBlock { get; } = param.aiBlock;
    public int AIUnfollow { get; } = param.aiUnfollow;

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int levelId;
        public string? isBoss;
        public int roleInfoId;
        public int aiLevel;
        public int carId;
        public int carPaintId;
        public int stickerId;
        public int wheelId;
        public int aiGroup;
        public int aiCompensate;
        public int aiRotate;
        public int ain2oAmount;
        public string? aiRhythmType;
        public int aiCrush;
        public int aiBlock;
        public int aiUnfollow;
        public int maxSpeed;
        public int accele;
    }
}
