/*
 * Keeps the car's chosen paint, sticker and wheel, and the parts fitted in its slots. A look is an
 * index into the car's own list: the Change methods pass through Select, which stores the index
 * and returns the entry. Slot states are read from the key-value store at each call. A fitted part
 * is recorded on two sides, its id in the slot and the car's id in the part's State, and EquipPart
 * keeps both in step.
 */
namespace Vantak;

public sealed partial class CarInfo
{
    private const string PartSlotKey = "PART_STATE_";

    private int mCurrentSelectedPaint;
    private int mCurrentSelectedSticker;
    private int mCurrentSelectedWheel;

    public PaintInfo[] PaintArray => PaintInfoManager.GetPaintList(Id);
    public StickerInfo[] StickerArray => StickerInfoManager.GetStickerList(Id);
    public WheelInfo[] WheelArray => WheelInfoManager.GetWheelList(Id);

    public PaintInfo GetCurrentSelectedPaint() => PaintArray[mCurrentSelectedPaint];

    public StickerInfo GetCurrentSelectedSticker() => StickerArray[mCurrentSelectedSticker];

    public WheelInfo GetCurrentSelectedWheel() => WheelArray[mCurrentSelectedWheel];

    public int GetCurrentSelectedPaintIndex() => mCurrentSelectedPaint;

    public int GetCurrentSelectedStickerIndex() => mCurrentSelectedSticker;

    public int GetCurrentSelectedWheelIndex() => mCurrentSelectedWheel;

    public PaintInfo ChangePaint(int paintIndex) => Select(PaintArray, paintIndex, CURRENT_SELECTED_PAINT, out mCurrentSelectedPaint);

    public StickerInfo ChangeSticker(int stickerIndex) =>
        Select(StickerArray, stickerIndex, CURRENT_SELECTED_STICKER, out mCurrentSelectedSticker);

    public WheelInfo ChangeWheel(int wheelIndex) => Select(WheelArray, wheelIndex, CURRENT_SELECTED_WHEEL, out mCurrentSelectedWheel);

    /// <summary>A part id, <see cref="PartInfo.STATE_EMPTY"/>, or <see cref="PartInfo.STATE_UNLOCK"/> until it is opened.</summary>
    public int GetPartState(int index) => PartInfo.ReadState(SlotKey(index), PartInfoData._ID_MAX);

    /// <summary>
    /// Writes the slot side only; the part's State stays as it was.
    /// </summary>
    public void SetPartState(int index, int state) => KeyValueStore.SetInt(SlotKey(index), state);

    /// <summary>Fits a part, taking it from whichever car holds it, or empties the slot. The slot's old part becomes free.</summary>
    public void EquipPart(int index, int state)
    {
        int fitted = GetPartState(index);
        if (fitted == state)
        {
            return;
        }

        if (fitted >= 0)
        {
            PartInfoData.GetData(fitted).State = PartInfo.STATE_EMPTY;
        }

        if (state >= 0)
        {
            PartInfo part = PartInfoData.GetData(state);
            // The old holder is read from State before State is overwritten. For part 12 moving
            // from car 3 to car 5, car 3's slot is emptied, then State becomes 5.
            CarInfoManager.GetCarInfoById(part.State)?.ReleasePart(state);
            part.State = Id;
        }

        // Written last: when a part moves from slot 2 to slot 0 of one car, an earlier write would
        // let ReleasePart find slot 0 first and empty it.
        SetPartState(index, state);
    }

    private void ReleasePart(int partId)
    {
        for (int slot = 0; slot < CarStar; slot++)
        {
            if (GetPartState(slot) == partId)
            {
                SetPartState(slot, PartInfo.STATE_EMPTY);
                return;
            }
        }
    }

    private string SlotKey(int index) => $"{PartSlotKey}{Id}_{index}";

    // An index outside the list selects its first entry.
    private T Select<T>(T[] list, int index, string key, out int selected)
    {
        // In a list of four, index 4 or -1 stores 0. The list needs at least one entry, or the
        // next line throws.
        selected = Write(key, index >= 0 && index < list.Length ? index : 0);
        return list[selected];
    }
}
