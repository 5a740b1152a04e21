/*
 * Buys through the model without clicking the store's buttons, and checks the price, the goods and
 * the messages together. A purchase either takes the full price and grants its goods before the
 * success callback runs, or changes nothing and reports the shortage. The sandbox starts with 1000
 * coins, 10 gems and 10 nitro, on which the expected sums rest.
 */
namespace Vantak.Tests;

public class PurchaseFlowTests
{
    [Fact]
    public void APurchaseIsPaidAndGrantedBeforeItsCallbackOrRefusedWhole() => Sandbox.Run(() =>
    {
        Stage.Open();
        List<string> heard = [];
        MVCMsgController.Instance.RegisterEvent(EventID.UI_LOCK_COIN, text => heard.Add($"coins: {text}"), isAppend: false);
        MVCMsgController.Instance.RegisterEvent(EventID.UI_LACK_GEM, text => heard.Add($"gems: {text}"), isAppend: false);
        // The success callback records the nitro count at the moment it runs, which shows whether
        // the goods had already arrived.
        void BuyNitro(int currency, int price) => BuyInfoModel.Buy(
            new BuyInfo { name = "Pack {0}", typeCurrency = currency, currency = price, typeItem = TypeInfoData.T_N2O, item = 5 },
            message => heard.Add($"{message} {GameSettings.CountN2O}"),
            () => heard.Add("failed"),
            isInnerBuy: false,
            "A");

        // One coin too many, then three gems too many, then a card that isn't owned. The last
        // attempt costs exactly the 1000 coins at hand and must pass, since the refused ones took
        // nothing.
        BuyNitro(TypeInfoData.T_COIN, 1001);
        BuyNitro(TypeInfoData.T_GEM, 13);
        BuyNitro(TypeInfoData.T_CARD_B, 1);
        BuyNitro(TypeInfoData.T_COIN, 1000);

        string[] expected =
        [
            "coins: " + string.Format(i18n.GetString(690), "Pack A", "1,001", 1), "failed",
            "gems: " + string.Format(i18n.GetString(709), "Pack A", 13, 3), "failed",
            "failed",
            string.Format(i18n.GetString(575), 5) + " 15",
        ];
        Assert.Equal(expected, heard);
        // A lack of cards raises neither of the two events and is told by a toast instead.
        Assert.Equal("Not enough cards!", Scene.Find<ImgToast>()!.txtMessage);
        Assert.Equal((0, 10), (GameSettings.CountCoin, GameSettings.CountGem));
    });

    [Fact]
    public void AGiftGrantsWhatItsCellShows() => Sandbox.Run(() =>
    {
        Stage.Open();
        GeneralManagement game = GeneralManagement.Instance;
        ShopInfo gift = game.GetGiftShopInfo().First(row => row.GoodType.Id == TypeInfoData.T_CAR);
        // Read before buying, because the amounts the cell shows are what the purchase must add to
        // the 1000 coins and 10 nitro.
        GeneralManagement.GoodsData cell = game.GetGoodsData(gift);
        Assert.False(cell.mIsGot);
        BuyInfoModel.GetGift(gift.BuyInfo.TypeCurrency, gift.PharseCurrency);

        game.MBBBuy(gift.BuyInfo, null, () => Assert.Fail("The price was at hand."), isInnerBuy: false);

        Assert.False(game.IsCarLocked(gift.GoodAmountOrId));
        Assert.Equal((1000 + int.Parse(cell.mAddCoins), 10 + int.Parse(cell.mAddN2os)), (game.GetCoinCount(), game.GetNitroCount()));
        Assert.True(game.GetGoodsData(gift).mIsGot);
    });

    [Fact]
    public void CoinVideosPayMoreWithTheGradeAndUpToTheThirdTurn() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        game.GetArchiveInfo(2).ObtainByExam();
        List<int> paid = [];

        for (int video = 0; video < 4; video++, game.WatchTurn++)
        {
            paid.Add(game.CoinVedio);
        }

        // The grade sets the first amount of 6000. The turn multiplies it by 1, 2 and 3, and a
        // fourth video pays no more than the third.
        Assert.Equal([6000, 12_000, 18_000, 18_000], paid);
    });
}
