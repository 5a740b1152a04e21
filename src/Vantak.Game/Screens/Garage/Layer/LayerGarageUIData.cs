/*
 * Holds the names by which the garage view finds its widgets, and the counts that bound its loops.
 * Many names are only stems: the view appends a number, a letter or both, as in imgCarStar3 or
 * moduleStageActiveB2. Stars, slots and stage marks count from 1, but cells and cart lines from 0.
 * The text of a constant must match the widget's name, so changing it breaks the lookup, while
 * renaming the constant does not.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerGarage"/>.</summary>
public static class LayerGarageUIData
{
    /// <summary>
    /// The star loop includes this number. A larger CarStar would still light only five.
    /// </summary>
    public const int StarCount = 5;
    /// <summary>
    /// Slots are looped from 0 while their widgets count from 1. Those from CarStar on are hidden,
    /// so a CarStar of 3 leaves btnPartsSlot1 to btnPartsSlot3.
    /// </summary>
    public const int SlotCount = 5;
    /// <summary>
    /// This many lines are redrawn whatever the cart holds; a fourth item would have no line.
    /// </summary>
    public const int CartLines = 3;

    // The car on show.
    public const string PanelGarageCenter = "panelGarageCenter";
    public const string ModuleCarView = "moduleCarView";
    public const string ImgCarClassIcon = "imgCarClassIcon";
    /// <summary>
    /// Shown for class "S" exactly, not for "SS" or "SSS".
    /// </summary>
    public const string ModuleClassS = "moduleClassS";
    public const string TxtCarName = "txtCarName";
    public const string TxtCurrentPR = "txtCurrentPR";
    /// <summary>
    /// UpdatePR puts the slash in front of the maximum, so this text reads like "/600".
    /// </summary>
    public const string TxtMaxPR = "txtMaxPR";
    public const string ModuleCarClassTab = "moduleCarClassTab";
    public const string ModuleFlipButtons = "moduleFlipButtons";
    public const string BtnPrevious = "btnPrevious";
    public const string BtnNext = "btnNext";

    // Followed by 1 to 5, and by a class letter.
    public const string ImgCarStar = "imgCarStar";
    public const string BtnCarClass = "btnCarClass";
    /// <summary>
    /// UpdateCarClassButton appends every entry of ClassLetters, so a new class needs a widget here
    /// too.
    /// </summary>
    public const string ImgSelected = "imgSelected";

    // The race that the garage was opened for.
    public const string BtnRecommendedBar = "btnRecommendedBar";
    public const string ImgCarClassBar = "imgCarClassBar";
    public const string ImgRecommendedCarClassIcon = "imgRecommendedCarClassIcon";
    public const string TxtRecommendedCarName = "txtRecommendedCarName";
    public const string TxtLevelName = "txtLevelName";
    public const string BtnStart = "btnStart";

    // The ways to get a locked car.
    public const string ModuleCarButtons = "moduleCarButtons";
    public const string BtnBuyCarUnlock = "btnBuyCarUnlock";
    /// <summary>
    /// The text differs from the constant's name: look for moduleCurrencyBuy. The price is drawn
    /// with the icon of the car's own currency type.
    /// </summary>
    public const string ModuleCoinBuy = "moduleCurrencyBuy";
    public const string ImgCurrencyIcon = "imgCurrencyIcon";
    public const string TxtCoinPrice = "txtCurrencyPrice";
    public const string BtnAdvCarUnlock = "btnAdvCarUnlock";
    /// <summary>
    /// Videos watched and needed, such as 2/5.
    /// </summary>
    public const string TxtWatchTimes = "txtWatchTimes";
    public const string BtnCollectCarUnlock = "btnCollectCarUnlock";
    public const string ImgCardIcon = "imgCardIcon";
    public const string TxtCardPrice = "txtCardPrice";
    public const string BtnGetMoreCards = "btnGetMoreCards";
    public const string BtnGift = "btnGift";
    public const string BtnRentCar = "btnRentCar";
    public const string TxtCoinRentPrice = "txtCoinRentPrice";
    public const string ModuleCarRented = "moduleCarRented";

    // The tabs and their modules.
    public const string PartBottom = "PartBottom";
    public const string BtnTuning = "btnTuning";
    public const string BtnPaint = "btnPaint";
    public const string BtnParts = "btnParts";
    public const string BtnWheel = "btnWheel";
    public const string ModuleUpgradeTip = "moduleUpgradeTip";
    /// <summary>
    /// Needs both an unused part and an empty slot; either alone leaves it off.
    /// </summary>
    public const string ModulePartsTip = "modulePartsTip";
    public const string BtnDriving = "btnDriving";
    public const string PanelGarageBottom = "panelGarageBottom";
    public const string ModuleTuning = "moduleTuning";
    public const string ModulePaint = "modulePaint";
    /// <summary>
    /// The widget is called moduleParts, though the code speaks of stickers.
    /// </summary>
    public const string ModuleSticker = "moduleParts";
    public const string ModuleWheel = "moduleWheel";
    public const string BtnDone = "btnDone";

    // An upgrade item: followed by A to D, and the stage marks also by 1 to 5.
    public const string TxtPRAdd = "txtPRAdd";
    public const string TxtValue = "txtValue";
    public const string TxtValueAdd = "txtValueAdd";
    /// <summary>
    /// The stat's letter comes before the mark's number.
    /// </summary>
    public const string ModuleStageActive = "moduleStageActive";
    public const string ModuleStagePre = "moduleStagePre";
    public const string BtnBuyUpgrade = "btnBuyUpgrade";
    /// <summary>
    /// Of this and its Disable twin one is shown, depending on whether the coins suffice.
    /// </summary>
    public const string ModuleBuyUpgradeEnable = "moduleBuyUpgradeEnable";
    public const string ModuleBuyUpgradeDisable = "moduleBuyUpgradeDisable";
    public const string TxtBuyUpgradeNum = "txtBuyUpgradeNum";

    // A part slot: followed by 1 to 5.
    public const string BtnPartsSlot = "btnPartsSlot";
    /// <summary>
    /// An open slot without a part shows this if the player has an unused part, and ModuleSlotEmpty
    /// if not.
    /// </summary>
    public const string ModuleSlotAddNew = "moduleSlotAddNew";
    public const string ModuleSlotEmpty = "moduleSlotEmpty";
    public const string ModuleSlotEquipped = "moduleSlotEquipped";
    public const string ModuleSlotUnlock = "moduleSlotUnlock";
    public const string ImgUnlockCard = "imgUnlockCard";
    public const string TxtUnlockPrice = "txtUnlockPrice";
    public const string TxtUnlockNote = "txtUnlockNote";
    public const string ImgPartsSlotIcon = "imgPartsSlotIcon";
    public const string TxtPartsSlotTitle = "txtPartsSlotTitle";
    public const string TxtPartsSlotValue = "txtPartsSlotValue";

    // The cart.
    public const string ModuleCartList = "moduleCartList";
    public const string BtnBuyCartItems = "btnBuyCartItems";
    public const string TxtCartCoinNum = "txtCartCoinNum";
    public const string BtnCloseCart = "btnCloseCart";

    // A line of the cart: followed by 0 to 2.
    public const string BtnCartItem = "btnCartItem";
    public const string ImgItemIcon = "imgItemIcon";
    public const string TxtItemType = "txtItemType";
    public const string TxtPriceNum = "txtPriceNum";

    /// <summary>
    /// The order is button, icon, name, currency, price. All five are strings, so a swapped pair
    /// compiles and draws into the wrong widget.
    /// </summary>
    public static CellNames PaintCell { get; } =
        new("btnItemPaint", "imgPaintItemIcon", "txtPaintName", "imgPaintCurrencyIcon", "txtPaintPriceNum");

    /// <summary>
    /// Has to keep the same order as PaintCell, since UpdateCell treats both alike.
    /// </summary>
    public static CellNames WheelCell { get; } =
        new("btnItemWheel", "imgWheelItemIcon", "txtWheelName", "imgWheelCurrencyIcon", "txtWheelPriceNum");

    /// <summary>The widgets of a paint or wheel cell, each followed by 0 to 6.</summary>
    public sealed record CellNames(string Button, string Icon, string Name, string Currency, string Price);
}
