namespace Vantak.Tools;

/// <summary>So many of an item type: a price, goods or a reward. The count of a car is its id.</summary>
internal readonly record struct Amount(int Type, int Count)
{
    /// <summary>Not type 0, which would be car 0.</summary>
    public static readonly Amount Nothing = Coins(0);

    public static Amount Coins(int count) => new(TypeInfoData.T_COIN, count);

    public static Amount Gems(int count) => new(TypeInfoData.T_GEM, count);

    public static Amount Nitro(int count) => new(TypeInfoData.T_N2O, count);

    public static Amount Cards(int tier, int count) => new(Garage.CardOf(tier), count);

    public static Amount Car(int id) => new(TypeInfoData.T_CAR, id);

    public static Amount One(int type) => new(type, 1);
}
