namespace Vantak;

public partial class GeneralManagement
{
    /// <summary>Moves the current car one step, wrapping at the ends. The showroom is not touched.</summary>
    public void ChangeCar(bool left, bool limit) => CarInfoManager.ChangeCar(left ? -1 : 1, limit);

    /// <summary>Makes the car the current one and shows it.</summary>
    public void ChangeCar(CarInfo info)
    {
        CarInfoManager.ChangeCarById(info.Id);
        CarShowWidget.Instance?.ShowCar(info);
    }

    /// <summary>Tries a cell of a garage module on the showroom car.</summary>
    public void ChangeModule(GarageModules module, int index, float time)
    {
        switch (module)
        {
            case GarageModules.PAINT:
                ChangePaint(GetPaintInfo(index), time);
                break;
            case GarageModules.STICKER:
                ChangeSticker(GetStickerInfo(index), time);
                break;
            case GarageModules.WHEEL:
                ChangerWheel(GetWheelInfo(index), time);
                DoWheelEfx();
                break;
        }
    }

    public void ChangePaint(PaintInfo info, float time) => CarShowWidget.Instance?.UpdateCarPaint(info, time);

    public void ChangeSticker(StickerInfo info, float time) => CarShowWidget.Instance?.UpdateCarSticker(info, time);

    public void ChangerWheel(WheelInfo info, float time) => CarShowWidget.Instance?.UpdateCarWheel(info, time);

    /// <summary>Takes off whatever was only tried on.</summary>
    public void RecoverCar()
    {
        CarInfo car = GetCurrentCarInfo();
        ChangePaint(car.GetCurrentSelectedPaint(), 0);
        ChangeSticker(car.GetCurrentSelectedSticker(), 0);
        ChangerWheel(car.GetCurrentSelectedWheel(), 0);
    }
}
