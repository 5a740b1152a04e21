using static Vantak.LayerGarageUIData;

namespace Vantak;

// The part slots, which the sticker module serves.
public partial class LayerGarage
{
    /// <summary>Whether the player owns a part that no car wears.</summary>
    public bool IsPartsAvailable =>
        Enumerable.Range(0, PartInfoData._ID_MAX).Any(id => PartInfoData.GetData(id).State == PartInfo.STATE_EMPTY);

    public bool HasEmptySlot => Enumerable.Range(0, Car.CarStar).Any(slot => Car.GetPartState(slot) == PartInfo.STATE_EMPTY);

    /// <summary>Marks the tab while a part could be fitted, and answers <see cref="IsPartsAvailable"/>.</summary>
    public bool UpdateTabPart()
    {
        bool hasPart = IsPartsAvailable;
        SetModuleActive(ModulePartsTip, hasPart && HasEmptySlot);
        return hasPart;
    }

    public void UpdateCarSticker()
    {
        bool hasPart = UpdateTabPart();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            SetButtonActive(BtnPartsSlot + (slot + 1), slot < Car.CarStar);
            if (slot < Car.CarStar)
            {
                UpdatePart(slot, Car.GetPartState(slot), Car.PartUnlockShopInfo, hasPart);
            }
        }
    }

    /// <summary>Draws one slot. <paramref name="shopInfo"/> is the price of opening it.</summary>
    public void UpdatePart(int index, int state, ShopInfo shopInfo, bool hasPart)
    {
        if (state < PartInfo.STATE_UNLOCK)
        {
            return;
        }

        int number = index + 1;
        SetModuleActive(ModuleSlotAddNew + number, state == PartInfo.STATE_EMPTY && hasPart);
        SetModuleActive(ModuleSlotEmpty + number, state == PartInfo.STATE_EMPTY && !hasPart);
        SetModuleActive(ModuleSlotUnlock + number, state == PartInfo.STATE_UNLOCK);
        SetModuleActive(ModuleSlotEquipped + number, state >= 0);
        if (state == PartInfo.STATE_UNLOCK)
        {
            int cardType = shopInfo.PharseType.Id;
            UpdateImg(ImgUnlockCard + number, Game.GetStoreSprite(cardType));
            ShowSlotPrice(number, GameSettings.GetCountCard(cardType), shopInfo.PharseCurrency);
        }
        else if (state >= 0)
        {
            PartInfo part = PartInfoData.GetData(state);
            UpdateText(TxtPartsSlotTitle + number, part.Name);
            UpdateText(TxtPartsSlotValue + number, $"+{part.AddBuff}%");
            UpdateImg(ImgPartsSlotIcon + number, part.Icon);
        }
    }

    // Short of cards, the slot shows how far the player has come; with enough, what opening it costs and what is held.
    private void ShowSlotPrice(int number, int held, int needed)
    {
        bool isAffordable = held >= needed;
        UpdateText(TxtUnlockPrice + number, isAffordable
            ? UITools.FormatCount(needed)
            : $"<color=#ffff00>{UITools.FormatCount(held)}</color>/{UITools.FormatCount(needed)}");
        UpdateText(TxtUnlockNote + number, isAffordable ? $"{UITools.FormatCount(held)} held" : "held / needed");
    }
}
