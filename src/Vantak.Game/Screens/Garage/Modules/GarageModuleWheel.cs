/*
 * Connects the shared cosmetic tab to the wheels: a cell index goes unchanged to
 * Game.GetWheelInfo, the worn cell comes from the bound car, and the count and the unlock-all
 * offer come from Game.
 */
namespace Vantak;

public class GarageModuleWheel() : GarageCosmeticModule(GarageModules.WHEEL, EventID.Vantak_UPDATE_GARAGE_WHEEL)
{
    public const string TAG = nameof(GarageModuleWheel);

    protected override int ItemCount => Game.GetWheelNumEachCar();

    protected override int StoredChoice => CurrentCarInfo.GetCurrentSelectedWheelIndex();

    protected override bool IsAllUnlocked => Game.IsAllWheelUnlocked();

    protected override ShopInfo UnlockAllOffer => Game.GetAllWheelInfo();

    protected override CosmeticInfo Item(int cell) => Game.GetWheelInfo(cell);

    protected override void Buy(int cell, Action? delSuccess) => Game.GetWheelInfo(cell).UnLockWheel(delSuccess);
}
