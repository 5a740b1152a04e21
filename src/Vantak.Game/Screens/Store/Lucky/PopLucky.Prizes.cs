namespace Vantak;

public partial class PopLucky
{
    public enum LuckyType
    {
        POS,
        COIN,
        N20,
        CAR,
        CARD_D,
        CARD_C,
        CARD_B,
        CARD_A,
        CARD_S,
        GEM,
        NONE,
    }

    public List<LuckyItem> LuckyItems { get; } = [];

    private LuckyItem Selected => LuckyItems[mSelectIndex - 1];

    public void InitItems()
    {
        LuckyItems.Clear();
        LuckyItems.AddRange(
            new(LuckyType.COIN, 2000, 0),
            new(LuckyType.CARD_S, 5, 50),
            new(LuckyType.N20, 9, 0),
            new(LuckyType.CARD_B, 5, 0),
            new(LuckyType.CARD_C, 10, 10),
            new(LuckyType.GEM, 20, 70),
            new(LuckyType.CARD_D, 20, 0),
            new(LuckyType.CARD_A, 5, 30));
    }

    /// <summary>Picks a cell evenly; a precious one may then slide on to its neighbour.</summary>
    /// <param name="roll">Answers a number between two bounds, both included.</param>
    public int DrawCell(Func<int, int, int> roll)
    {
        int cell = roll(1, LuckyItems.Count);
        int rate = LuckyItems[cell - 1].rate;
        return rate != 0 && roll(0, 99) <= rate ? (cell % LuckyItems.Count) + 1 : cell;
    }

    public void GetLuckyGift()
    {
        Log.Debug("GetLuckyGift ==== " + Selected.num);
        Game.Toast(Grant(Selected.type, Selected.num));
    }

    /// <summary>Answers what to tell the player.</summary>
    private static string Grant(LuckyType type, int num)
    {
        switch (type)
        {
            case LuckyType.POS:
                return $"Luckily get the start position NO.{num}";
            case LuckyType.COIN:
                Game.AddCoinCount(num);
                MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
                return $"Luckily get {UITools.FormatCount(num)} coins.";
            case LuckyType.N20:
                Game.AddNitroCount(num);
                return $"Luckily get {num} super N2O.";
            case LuckyType.CAR:
                Game.UnLockCar(num);
                return $"Luckily get the car {Game.GetCarName(num)}";
            case LuckyType.GEM:
                Game.AddGemCount(num);
                MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
                return $"Luckily get {num} gems";
            case >= LuckyType.CARD_D and <= LuckyType.CARD_S:
                GameSettings.AddCountCard(TypeInfoData.T_CARD_D + (type - LuckyType.CARD_D), num);
                MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_GARAGE_CENTER);
                return $"Luckily get {num} cards";
            default:
                return "";
        }
    }

    /// <param name="type">The kind of prize.</param>
    /// <param name="num">The amount, or the car's index.</param>
    /// <param name="rate">A draw that lands here slides on in this many cases of a hundred, plus one; never for 0.</param>
    public sealed record LuckyItem(LuckyType type, int num, int rate)
    {
        public Sprite? sprite { get; } = type == LuckyType.CAR ? Game.GetCarTexture(num, def: true) : null;
    }
}
