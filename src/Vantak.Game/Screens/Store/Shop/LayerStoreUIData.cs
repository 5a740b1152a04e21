/*
 * Keeps in one place the strings that name the store screen's widgets, so code that looks a widget
 * up shares one spelling with the layout. Most values are complete names, while the last group
 * holds stems that become a name only once a cell number is appended. Each constant repeats its
 * string apart from the case of the first letter. The strings are data: changing one, even in case
 * or spelling, means renaming the widget too.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerStore"/>.</summary>
public static class LayerStoreUIData
{
    public const string PartCenter = "PartCenter";
    public const string ModuleFillPartTop = "moduleFillPartTop";
    public const string BtnCloseStore = "btnCloseStore";
    public const string TxtStoreTipsTitle = "txtStoreTipsTitle";
    /// <summary>
    /// Written "N2o" here and in the next name, but "N2O" in the tab, panel and pack names below,
    /// so one can't be derived from the other.
    /// </summary>
    public const string ModuleN2oBar = "moduleN2oBar";
    public const string TxtN2oNum = "txtN2oNum";

    public const string ModuleTabGroup = "moduleTabGroup";
    public const string BtnCoin = "btnCoin";
    public const string BtnGem = "btnGem";
    public const string BtnN2O = "btnN2O";
    public const string BtnGift = "btnGift";
    public const string BtnLuck = "btnLuck";
    public const string BtnDaily = "btnDaily";
    public const string ModuleCoinAvailable = "moduleCoinAvailable";
    public const string ModuleN2OAvailable = "moduleN2OAvailable";

    public const string PanelCoinPack = "panelCoinPack";
    public const string PanelGemPack = "panelGemPack";
    public const string PanelN2OPack = "panelN2OPack";
    public const string PanelGiftPack = "panelGiftPack";
    public const string PanelDailyPack = "panelDailyPack";

    /// <summary>
    /// The closing 4 belongs to the name, so nothing is appended, unlike the stems at the end of
    /// the class.
    /// </summary>
    public const string TxtCoinNum4 = "txtCoinNum4";
    public const string TxtSkillLevelMultiple = "txtSkillLevelMultiple";
    public const string TxtWatchTurnlMultiple = "txtWatchTurnlMultiple";
    public const string TxtRewardBase = "txtRewardBase";
    public const string TxtRewardMultiple = "txtRewardMultiple";
    public const string ImgCoinDisable4 = "imgCoinDisable4";
    public const string TxtN2ONum4 = "txtN2ONum4";
    public const string ImgN2ODisable4 = "imgN2ODisable4";

    public const string ModuleRewardCar = "moduleRewardCar";
    public const string ModuleRewardCoin = "moduleRewardCoin";
    public const string TxtDailyNum7 = "txtDailyNum7";

    // Each of these is followed by the number of its cell, from 1.
    public const string TxtGiftName = "txtGiftName";
    public const string TxtGiftPlusCoin = "txtGiftPlusCoin";
    public const string TxtGiftPlusN2O = "txtGiftPlusN2O";
    public const string ImgGiftDisable = "imgGiftDisable";
    public const string ImgGiftClass = "imgGiftClass";
    public const string ModuleGiftCurrent = "moduleGiftCurrent";
    public const string BtnDailyPack = "btnDailyPack";
    public const string ImgDailyIcon = "imgDailyIcon";
    public const string ModuleDailyDisable = "moduleDailyDisable";
    public const string ModuleDailyCurrent = "moduleDailyCurrent";
    public const string ModuleDailyReceived = "moduleDailyReceived";
    /// <summary>
    /// The three number texts use the same state suffixes as the three modules above: cell 2 has
    /// txtDailyNumDisable2, txtDailyNumCurrent2 and txtDailyNumReceived2.
    /// </summary>
    public const string TxtDailyNumDisable = "txtDailyNumDisable";
    public const string TxtDailyNumCurrent = "txtDailyNumCurrent";
    public const string TxtDailyNumReceived = "txtDailyNumReceived";
}
