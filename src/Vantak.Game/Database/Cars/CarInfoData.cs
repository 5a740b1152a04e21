namespace Vantak;

/// <summary>The table of cars, weakest first.</summary>
public static class CarInfoData
{
    // The number in a name is the car's catalogue number, not its id.
    public const int CAR_1 = 0, CAR_2 = 1, CAR_3 = 2, CAR_17 = 3;
    public const int CAR_4 = 4, CAR_5 = 5, CAR_6 = 6, CAR_18 = 7;
    public const int CAR_7 = 8, CAR_8 = 9, CAR_9 = 10, CAR_19 = 11;
    public const int CAR_10 = 12, CAR_11 = 13, CAR_12 = 14, CAR_20 = 15;
    public const int CAR_13 = 16, CAR_14 = 17, CAR_15 = 18, CAR_21 = 19, CAR_16 = 20;
    public const int _ID_MAX = 21;

    private static readonly Table<CarInfo, CarInfo.ParamType> datas = new(nameof(CarInfoData), row => new CarInfo(row));

    public static CarInfo GetData(int id) => datas[id];
}
