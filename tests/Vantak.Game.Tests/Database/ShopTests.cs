/*
 * Checks the shop's answers and the daily sign-in rewards against the loaded tables. Each test
 * runs inside Sandbox.Run and calls GameSettings.LoadData before it reads a record. A table change
 * has to come before that call, as in the sign-in test, because the tables are read from the
 * changed copy. Rewards are judged by their effect on the player's counters, not only by the
 * record's own fields.
 */
namespace Vantak.Tests;

public class ShopTests
{
    [Fact]
    public void AShortageIsAnsweredWithTheSmallestPackThatCoversIt() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        int smallest = ShopInfoData.GetData(ShopInfoData.GOOD_COIN_1).GoodAmountOrId;
        (string Shelf, int Shortage, int? Row)[] cases =
        [
            ("SHOP_COIN", 0, null), ("SHOP_COIN", smallest, 0), ("SHOP_COIN", smallest + 1, 1), ("SHOP_COIN", int.MaxValue, 2),
            ("SHOP_GEM", 1, 127), ("SHOP_GEM", int.MaxValue, null), ("NO_SUCH_SHELF", 1, null),
        ];

        Assert.All(cases, one => Assert.Equal(one.Row, ShopInfoManager.GetSuitedShopInfo(one.Shelf, one.Shortage)?.Id));
    });

    [Fact]
    public void AGiftIsFoundByItsCarAndACopyHasItsOwnPurchaseRecord() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        ShopInfo gift = ShopInfoManager.HasCarGift(3)!;
        Assert.Null(ShopInfoManager.HasCarGift(0));
        Assert.Equal((TypeInfoData.T_GIFT, 3, gift.Id, false), (gift.BuyInfo.TypeItem, gift.BuyInfo.Item, gift.BuyInfo.ShopId, gift.IsGot));

        var copy = new ShopInfo(gift);
        copy.BuyInfo.Name = "Renamed";
        copy.IsGot = true;

        // Renaming the copy's purchase record has left the gift's own name alone. The got flag is
        // different: it is stored under the GID that both share, so setting it on the copy writes
        // the gift's key.
        Assert.Equal((gift.GoodName, gift.PharseCurrency, 0), (gift.BuyInfo.Name, copy.BuyInfo.Currency, copy.GoodAmountOrId2));
        Assert.Equal(1, KeyValueStore.GetInt("is_gift_got" + gift.GID));
    });

    [Fact]
    public void SignInRewardsAreScaledByWealthAndTheCarIsGrantedOnce() => Sandbox.Run(() =>
    {
        // With a factor of 1.5 a reward of 5 becomes 7.5 and is paid as 7, so the fraction is
        // dropped; 1000 becomes 1500.
        TableFiles.Change("WealthLevelData", 0, ("multiples", 1.5));
        GameSettings.LoadData();
        (int Type, Func<int> Held, string Hint)[] rewards =
        [
            (TypeInfoData.T_COIN, () => GameSettings.CountCoin, "7 coins"),
            (TypeInfoData.T_GEM, () => GameSettings.CountGem, "7 gems"),
            (TypeInfoData.T_N2O, () => GameSettings.CountN2O, "7 nitro"),
            (TypeInfoData.T_CARD_S, () => GameSettings.GetCountCard(TypeInfoData.T_CARD_S), "Cards 7"),
        ];
        foreach ((int type, Func<int> held, string hint) in rewards)
        {
            var day = new DailyInfo(new DailyInfo.ParamType { goodType = type, goodIdOrCount = 5 });
            int before = held();
            day.Obtained();
            Assert.Equal((7, "7", hint), (held() - before, day.AwardValue, day.AwardHint));
        }

        // The toast of a day's reward groups its amount as the counters do.
        Assert.Equal("1,500 coins", new DailyInfo(new DailyInfo.ParamType { goodType = TypeInfoData.T_COIN, goodIdOrCount = 1000 }).AwardHint);

        DailyInfo lastDay = DailyInfoData.GetData(DailyInfoData.DAY_7);
        lastDay.Obtained();
        Assert.Equal((false, 1), (CarInfoData.GetData(lastDay.AwardCountOrId).IsLocked, GameSettings.SignGrandPrize));
        // The first grant unlocked the car and set this to 1. After the reset, a second grant that
        // leaves it at 0 shows that an unlocked car is not awarded again.
        GameSettings.SignGrandPrize = 0;
        lastDay.Obtained();
        Assert.Equal(0, GameSettings.SignGrandPrize);
    });
}
