/*
 * Connects the shared cosmetic tab to the paints: a cell index goes unchanged to
 * Game.GetPaintInfo, the worn cell comes from the bound car, and the count and the unlock-all
 * offer come from Game.
 */
namespace Vantak;

public class GarageModulePaint() : GarageCosmeticModule(GarageModules.PAINT, EventID.Vantak_UPDATE_GARAGE_PAINT)
{
    public const string TAG = nameof(GarageModulePaint);

    protected override int ItemCount => Game.GetPaintNumEachCar();

    protected override int StoredChoice => CurrentCarInfo.GetCurrentSelectedPaintIndex();

    protected override bool IsAllUnlocked => Game.IsAllPaintUnlocked();

    protected override ShopInfo UnlockAllOffer => Game.GetAllPaintInfo();

    protected override CosmeticInfo Item(int cell) => Game.GetPaintInfo(cell);

    protected override void Buy(int cell, Action? delSuccess) => Game.GetPaintInfo(cell).UnLockPaint(delSuccess);
}
