/*
 * Fills the goods pages of the store. UpdateUI runs the method of the shown department, which
 * fetches its shelf from GeneralManagement; CellsOf pairs the goods with numbered widgets, and
 * DrawPrice writes the price part that packs and gifts share. The coin and N2O pages also fill the
 * widgets numbered 4, which belong to the video reward.
 */
using static Vantak.LayerStoreUIData;

namespace Vantak;

public partial class LayerStore
{
    public void UpdateCoin()
    {
        DrawPacks(GoodsCell.Coin, Game.GetCoinShopInfo());
        // Level 0 counts as a factor of 1. At skill level 2 and watch turn 3 the labels read x3,
        // x3 and, for the product, x9.
        int gradeFactor = Game.GetSkillLevel() + 1;
        UpdateText(TxtCoinNum4, UITools.FormatCount(Game.CoinVedio));
        UpdateText(TxtRewardBase, UITools.FormatCount(Game.CoinVedioEach));
        UpdateText(TxtSkillLevelMultiple, $"x{gradeFactor}");
        UpdateText(TxtWatchTurnlMultiple, $"x{Game.WatchTurn}");
        UpdateText(TxtRewardMultiple, $"x{gradeFactor * Game.WatchTurn}");
        SetImageActive(ImgCoinDisable4, !HasCoinVideo);
    }

    public void UpdateGem() => DrawPacks(GoodsCell.Gem, Game.GetGemShopInfo());

    public void UpdateN2O()
    {
        UpdateAmount(TxtN2oNum, Game.GetNitroCount());
        DrawPacks(GoodsCell.N2O, Game.GetN2OShopInfo());
        UpdateAmount(TxtN2ONum4, Game.N2OVedioEach);
        SetImageActive(ImgN2ODisable4, !HasN2OVideo);
    }

    public void UpdateGift()
    {
        // With no car chosen, or no gift for it, no pack is marked. For gifts mGoodsCount holds a
        // car's id rather than an amount, which is why it can be compared with mIndex and asked
        // for a class sprite.
        bool hasHighlight = Game.HasGiftForCar(mIndex) is not null;
        foreach ((GoodsCell cell, GeneralManagement.GoodsData gift) in CellsOf(GoodsCell.Gift, Game.GetGiftShopInfo()))
        {
            DrawPrice(cell, gift);
            SetImage(cell.Icon, gift.mCarSprite ?? gift.mGoodsSprite);
            UpdateText(TxtGiftName + cell.Number, gift.mGoodsName);
            SetImage(ImgGiftClass + cell.Number, Game.GetCarClassSprite(gift.mGoodsCount));
            UpdateText(TxtGiftPlusCoin + cell.Number, UITools.SetNumFormat(gift.mAddCoins));
            UpdateText(TxtGiftPlusN2O + cell.Number, UITools.SetNumFormat(gift.mAddN2os));
            SetImageActive(ImgGiftDisable + cell.Number, gift.mIsGot);
            SetModuleActive(ModuleGiftCurrent + cell.Number, hasHighlight && gift.mGoodsCount == mIndex);
        }
    }

    /// <summary>
    /// Shelf position 0 becomes cell 1. The presenter maps button 1 back to position 0, so both
    /// must see the shelf in the same order.
    /// </summary>
    private static IEnumerable<(GoodsCell Cell, GeneralManagement.GoodsData Goods)> CellsOf(string kind, List<ShopInfo> shelf) =>
        shelf.Select((goods, index) => (new GoodsCell(kind, index + 1), Game.GetGoodsData(goods)));

    private void DrawPacks(string kind, List<ShopInfo> shelf)
    {
        foreach ((GoodsCell cell, GeneralManagement.GoodsData pack) in CellsOf(kind, shelf))
        {
            DrawPrice(cell, pack);
            SetImage(cell.Icon, pack.mGoodsSprite);
            UpdateText(cell.Amount, pack.mGoodsCountTxt);
        }
    }

    private void DrawPrice(GoodsCell cell, GeneralManagement.GoodsData goods)
    {
        SetModuleActive(cell.DiscountBadge, goods.mHasDiscount);
        SetTextActive(cell.FormerPrice, goods.mHasDiscount);
        UpdateText(cell.FormerPrice, goods.mPriceTxt);
        UpdateText(cell.Discount, goods.mDiscount);
        // The price to pay is read from mPriceTxtDiscount with or without a discount, so that
        // field has to be filled for undiscounted goods too; mPriceTxt appears just as the former
        // price.
        UpdateText(cell.Price, goods.mPriceTxtDiscount);
    }
}
