namespace Vantak;

/// <summary>A car's performance at one upgrade level, and the shop rows that price the step up to that level.</summary>
public sealed class UpgradeInfo(UpgradeInfo.ParamType param)
{
    private const float AcceleTimeScale = 75f;

    /// <summary>The drift rating, which scales the score of drift zones.</summary>
    public readonly int mDriftScore = param.driftScore;

    /// <summary>Seconds that a nitro charge burns.</summary>
    public readonly float mN2OBurning = (float)param.n2oBurning;

    private readonly int mMaxSpeedShopInfoId = param.maxSpeedShopInfoId;
    private readonly int mAcceleShopInfoId = param.acceleShopInfoId;
    private readonly int mDriftScoreShopInfoId = param.driftScoreShopInfoId;
    private readonly int mN2OBurningShopInfoId = param.n2oBurningShopInfoId;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;
    public int CarId { get; } = param.carId;
    public int Level { get; } = param.level;
    public int MaxSpeed { get; } = param.maxSpeed;

    /// <summary>The acceleration rating: larger is quicker.</summary>
    public int Accele { get; } = param.accele;

    /// <summary>The acceleration time that the vehicle uses: smaller is quicker.</summary>
    public float RealAccele => AcceleTime(Accele);

    public ShopInfo MaxSpeedShopInfo => ShopInfoData.GetData(mMaxSpeedShopInfoId);
    public ShopInfo AcceleShopInfo => ShopInfoData.GetData(mAcceleShopInfoId);
    public ShopInfo DriftShopInfo => ShopInfoData.GetData(mDriftScoreShopInfoId);
    public ShopInfo N2OShopInfo => ShopInfoData.GetData(mN2OBurningShopInfoId);

    /// <summary>A new purchase record for top speed and acceleration together, at the sum of their prices.</summary>
    public BuyInfo UpgradeBuyInfo => NewPurchase(MaxSpeedShopInfo, AcceleShopInfo.PharseCurrency);

    public BuyInfo UpgradeSpeedBuyInfo => NewPurchase(MaxSpeedShopInfo);
    public BuyInfo UpgradeAccBuyInfo => NewPurchase(AcceleShopInfo);
    public BuyInfo UpgradeDriftBuyInfo => NewPurchase(DriftShopInfo);
    public BuyInfo UpgradeN2OBuyInfo => NewPurchase(N2OShopInfo);

    /// <summary>Turns an acceleration rating, a player's or an opponent's, into the vehicle's acceleration time.</summary>
    public static float AcceleTime(int accele) => AcceleTimeScale / accele;

    private BuyInfo NewPurchase(ShopInfo row, int surcharge = 0)
    {
        string carName = CarInfoData.GetData(CarId).CarName;
        int price = row.PharseCurrency + surcharge;
        return new BuyInfo(row.Id, row.GID, "", row.PharseType.Id, price, row.GoodType.Id, row.GoodAmountOrId, descId: row.HintId)
        {
            Name = string.Format(row.GoodName, carName, Level),
            Desc = string.Format(i18n.GetString(row.HintId), carName, Level),
        };
    }

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int carId;
        public int level;
        public int maxSpeed;
        public int accele;
        public int driftScore;
        public double n2oBurning;
        public int maxSpeedShopInfoId;
        public int acceleShopInfoId;
        public int driftScoreShopInfoId;
        public int n2oBurningShopInfoId;
    }
}
