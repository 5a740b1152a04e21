namespace Vantak;

// A car index is a car id. Overloads without one speak of the current car.
public partial class GeneralManagement
{
    public int CarCount => CarInfoData._ID_MAX;

    public int CarClassMax => ClassInfoData._ID_MAX;

    public CarInfo GetCurrentCarInfo() => CarInfoManager.GetCurrentCarInfo();

    public int GetCurrentCarId() => GetCurrentCarInfo().Id;

    public int GetCurrentCarGId() => GetCurrentCarInfo().GID;

    public List<CarInfo> GetCarListByClass(int type) => CarInfoManager.GetCurrentCarClassListInfo(type);

    public CarInfo? GetCarInfoById(int index) => CarInfoManager.GetCarInfoById(index);

    /// <summary>The car saved in the profile, which differs from the current one while the player browses.</summary>
    public CarInfo GetSettingCarInfo() => CarInfoData.GetData(GameSettings.IndexCarItem);

    public int GetUnlockCarNum() => CarInfoManager.GetUnlockCars()?.Length ?? 0;

    public bool IsCarLocked(CarInfo info) => info.IsLocked;

    public bool IsCarLocked(int index) => CarInfoData.GetData(index).IsLocked;

    public bool IsCarLocked() => GetCurrentCarInfo().IsLocked;

    /// <summary>Whether the selected level or online tier rules the car out.</summary>
    public bool IsCarLimited(int index) => index > CarInfoManager.CarMaxIndex(true) || index < CarInfoManager.CarMinIndex(true);

    public bool IsCarLimited() => IsCarLimited(GetCurrentCarId());

    public string GetCarName(int index) => CarInfoData.GetData(index).CarName;

    public string GetCarName() => GetCurrentCarInfo().CarName;

    public string GetCarClass(int index) => CarInfoData.GetData(index).ClassType.ClassTypeName;

    public string GetCarClass() => GetCarClass(GetCurrentCarId());

    public Sprite? GetCarClassSprite(int index) => GetCarClassSprite(UIConstant.CAR_TYPE_PREFIX + GetCarClass(index));

    public Color GetCarBarColor(int index) => Color.TryParse(ClassColorText(GetCarClass(index)), out Color color) ? color : Color.White;

    public ShopInfo GetShopInfo(int index) => ShopInfoManager.GetShopInfoById(index);

    public int GetCarCurrencyType(int index) => CarInfoData.GetData(index).BuyShopInfo.BuyInfo.TypeCurrency;

    public int GetCarCurrencyType() => GetCarCurrencyType(GetCurrentCarId());

    /// <summary>The gift pack that holds the car, if there is one.</summary>
    public ShopInfo? HasGiftForCar(int id) => ShopInfoManager.HasCarGift(id);

    public ShopInfo? HasGiftForCar() => HasGiftForCar(GetCurrentCarId());

    public string GetGoodsPriceUI(ShopInfo info) => UITools.FormatCount(info.PharseCurrency);

    public string GetCarPriceCoin(int index) => GetGoodsPriceUI(CarInfoData.GetData(index).BuyShopInfo);

    public string GetCarPrice() => GetCarPriceCoin(GetCurrentCarId());

    public string GetCarPriceUI() => GetCarPrice();

    /// <summary>A thumbnail of the car: in its default look with <paramref name="def"/>, else as the player has dressed it.</summary>
    public Sprite? GetCarTexture(CarInfo info, bool def) => RenderCarTexture.Instance.GetLevelCarTexture(info, def);

    public Sprite? GetCarTexture(int index, bool def) => GetCarTexture(CarInfoData.GetData(index), def);

    public Sprite? GetCarTexture(CarInfo info, int pindex, int sindex, int windex) =>
        RenderCarTexture.Instance.GetLevelCarTexture(info, pindex, sindex, windex);

    /// <summary>A thumbnail of an opponent's car, cached for the owner <paramref name="id"/>.</summary>
    /// <param name="small">At half the size, for the results' rows.</param>
    public Sprite? GetCarTextureById(CarInfo info, int pid, int sid, int wid, int id, bool small = false) =>
        RenderCarTexture.Instance.GetAICarTextureById(info, pid, sid, wid, id, small);

    public void ClearAICarTextureExcept(int id) => RenderCarTexture.Instance.ClearAICarTextureExcept(id);

    private static string? ClassColorText(string carClass) => carClass switch
    {
        "D" => UIConstant.CAR_D,
        "C" => UIConstant.CAR_C,
        "B" => UIConstant.CAR_B,
        "A" => UIConstant.CAR_A,
        "S" => UIConstant.CAR_S,
        _ => null,
    };
}
