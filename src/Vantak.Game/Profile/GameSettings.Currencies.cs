/*
 * Keeps coins, gems and N2O in memory, and cards in the store alone. Each change to the first
 * three runs through a property setter into WriteCurrency, which stores the amount and reports it
 * to analytics. The Sub methods share Take, which checks the balance and then calls the matching
 * Add method with a negative amount.
 */
namespace Vantak;

// Adding checks neither sign nor range; taking refuses more than is held.
public static partial class GameSettings
{
    private static int countCoin;
    private static int countGem;
    private static int countN2O;

    public static int CountCoin
    {
        get => countCoin;
        set => countCoin = WriteCurrency(Constant.KEY_COUNT_COIN, AnalyticsConstant.PROPERTY_COIN, value);
    }

    public static int CountGem
    {
        get => countGem;
        set => countGem = WriteCurrency(Constant.KEY_COUNT_GEM, AnalyticsConstant.PROPERTY_GEM, value);
    }

    public static int CountN2O
    {
        get => countN2O;
        set => countN2O = WriteCurrency(Constant.KEY_COUNT_N2O, AnalyticsConstant.PROPERTY_N2O, value);
    }

    /// <summary>
    /// Goes through the setter, so the new total is stored and reported as well.
    /// </summary>
    public static void AddCountCoin(int count) => CountCoin += count;

    public static void AddCountGem(int count) => CountGem += count;

    public static void AddCountN2O(int count) => CountN2O += count;

    /// <summary>
    /// Returns false, with nothing changed, when too little is held; check the result before
    /// handing over what was bought.
    /// </summary>
    public static bool SubCountCoin(int count) => Take(count, CountCoin, AddCountCoin);

    public static bool SubCountGem(int count) => Take(count, CountGem, AddCountGem);

    public static bool SubCountN2O(int count) => Take(count, CountN2O, AddCountN2O);

    public static int GetCountCard(int cardType) => KeyValueStore.GetInt(CardKey(cardType), 0);

    public static void SetCountCard(int cardType, int count) => KeyValueStore.SetInt(CardKey(cardType), count);

    public static void AddCountCard(int cardType, int count) => SetCountCard(cardType, GetCountCard(cardType) + count);

    /// <summary>
    /// The lambda fixes the card type, since Take passes on only an amount.
    /// </summary>
    public static bool SubCountCard(int cardType, int count) =>
        Take(count, GetCountCard(cardType), change => AddCountCard(cardType, change));

    private static string CardKey(int cardType) => Constant.KEY_COUNT_CARD + (cardType - TypeInfoData.T_CARD_D);

    /// <summary>
    /// With 50 held, taking 60 returns false, and taking 50 leaves 0 and returns true. Pass a
    /// positive count: taking -5 would add 5.
    /// </summary>
    private static bool Take(int count, int held, Action<int> add)
    {
        if (held < count)
        {
            return false;
        }

        add(-count);
        return true;
    }

    /// <summary>
    /// Stored as text, which is why loading uses Stored.Number and not KeyValueStore.GetInt.
    /// </summary>
    private static int WriteCurrency(string key, string userProperty, int count)
    {
        AnalyticsConstant.setUserProperty(userProperty, Write(key, count.ToString()));
        return count;
    }

    /// <summary>
    /// Assigns the fields, not the properties, so that loading neither rewrites the store nor
    /// reports a change.
    /// </summary>
    private static void LoadCurrencies()
    {
        countGem = Stored.Number(Constant.KEY_COUNT_GEM, UIConstant.VAL_INIT_GEM);
        countCoin = Stored.Number(Constant.KEY_COUNT_COIN, UIConstant.VAL_INIT_COIN);
        countN2O = Stored.Number(Constant.KEY_COUNT_N2O, UIConstant.VAL_INIT_N2O);
    }
}
