/*
 * Draws the paint and wheel cells of the current car and the lines of the cart. Both cell loops
 * pass their item to UpdateCell with a matching set of widget names, so the two kinds share one
 * drawing routine. The cart is redrawn whole from GMM on each call.
 */
using static Vantak.LayerGarageUIData;

namespace Vantak;

// The paint and wheel cells, and the cart that they fill.
public partial class LayerGarage
{
    public void UpdateCarPaint()
    {
        for (int cell = 0; cell < Game.GetPaintNumEachCar(); cell++)
        {
            PaintInfo paint = Game.GetPaintInfo(cell);
            UpdateCell(PaintCell, cell, paint, paint.PaintName, Game.GetCarPaintSprite(cell));
        }
    }

    public void UpdateCarWheel()
    {
        for (int cell = 0; cell < Game.GetWheelNumEachCar(); cell++)
        {
            WheelInfo wheel = Game.GetWheelInfo(cell);
            UpdateCell(WheelCell, cell, wheel, wheel.WheelName, Game.GetCarWheelSprite(cell));
        }
    }

    public void UpdateCart()
    {
        for (int line = 0; line < CartLines; line++)
        {
            UpdateCartLine(line, GMM.CartList.ElementAtOrDefault(line));
        }

        int total = GMM.GetCartTotalPrice();
        SetButtonActive(BtnBuyCartItems, total > 0);
        UpdateAmount(TxtCartCoinNum, total);
        SetButtonActive(BtnDone, GMM.CurrentPage == GaragePages.CAR);
    }

    private void UpdateCell(CellNames names, int cell, CosmeticInfo item, string name, Sprite? icon)
    {
        ShopInfo offer = item.ShopInfo;
        UpdateImg(names.Icon + cell, icon);
        UpdateText(names.Name + cell, name);
        UpdateImg(names.Currency + cell, Game.GetStoreSprite(offer.PharseType.Id));
        UpdateText(names.Price + cell, Game.GetGoodsPriceUI(offer));
        // Switching the parent hides what is grouped with the price text too, once the item is
        // owned. The text must therefore have a parent.
        GetText(names.Price + cell).Transform.Parent!.SceneObject.SetActive(item.IsLocked);
    }

    private void UpdateCartLine(int line, CartItem? item)
    {
        SetButtonActive(BtnCartItem + line, item is not null);
        if (item is null)
        {
            // The line is hidden by now, so its old texts need no clearing.
            return;
        }

        UpdateText(TxtItemType + line, item.type);
        UpdateText(TxtPriceNum + line, UITools.FormatCount(item.price));
        if (item.image is not null)
        {
            SetImage(ImgItemIcon + line, item.image);
        }
    }
}
