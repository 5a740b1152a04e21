/*
 * Holds the strings by which the home page finds its widgets. PageHome imports them with a static
 * using, and PageHomePresenter names the class in full. They are looked up at run time, so a
 * string that no longer matches its widget still compiles. The button strings are spelled like the
 * members of PageHomePresenter.ActionType, so a rename has to consider both.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PageHome"/>.</summary>
public static class PageHomeUIData
{
    /// <summary>
    /// The part that stays visible while a layer covers the page; HideTop can switch it separately.
    /// </summary>
    public const string PartTop = "PartTop";
    public const string ModuleBgBar = "moduleBgBar";
    public const string PanelMainTop = "panelMainTop";
    public const string BtnUserBar = "btnUserBar";
    public const string ImgUserIcon = "imgUserIcon";
    public const string TxtUserName = "txtUserName";
    public const string PanelGarageTop = "panelGarageTop";
    public const string BtnCarList = "btnCarList";
    public const string TxtCarCount = "txtCarCount";
    public const string PanelLevelTop = "panelLevelTop";
    public const string BtnLevelList = "btnLevelList";
    public const string TxtChapterName = "txtChapterName";
    public const string TxtChapterStarCount = "txtChapterStarCount";
    public const string PanelStorelTop = "panelStorelTop";
    /// <summary>
    /// Opens the exam list, but only while no layer is open.
    /// </summary>
    public const string BtnGradeBar = "btnGradeBar";
    public const string ImgTopGradeIcon = "imgTopGradeIcon";
    public const string TxtTopGradeLevel = "txtTopGradeLevel";
    public const string TxtTopGradeScore = "txtTopGradeScore";
    public const string BtnN2oBar = "btnN2oBar";
    public const string TxtN2oNum = "txtN2oNum";
    public const string BtnGemBar = "btnGemBar";
    public const string TxtGemNum = "txtGemNum";
    /// <summary>
    /// Leads to the same store page as BtnStore.
    /// </summary>
    public const string BtnCoinBar = "btnCoinBar";
    public const string TxtCoinNum = "txtCoinNum";
    public const string BtnBack = "btnBack";
    public const string ModuleBack = "moduleBack";
    public const string ModuleClose = "moduleClose";
    public const string BtnSetting = "btnSetting";
    public const string BtnHome = "btnHome";
    public const string TxtPageTitle = "txtPageTitle";
    public const string ModulePageTitle = "modulePageTitle";
    public const string ModuleCoinAvailable = "moduleCoinAvailable";

    /// <summary>
    /// Left, right, bottom and center are hidden and shown together by PageHome.ShowParts.
    /// </summary>
    public const string PartLeft = "PartLeft";
    public const string PanelMainLeft = "panelMainLeft";
    /// <summary>
    /// Leads to the rating action, not to a ranking.
    /// </summary>
    public const string BtnRank = "btnRank";
    /// <summary>
    /// Opens the sign-in page of the store.
    /// </summary>
    public const string BtnDaily = "btnDaily";
    public const string BtnLucky = "btnLucky";
    public const string BtnFreeN2O = "btnFreeN2O";
    public const string BtnFreeCar = "btnFreeCar";
    public const string ImgFreeCar = "imgFreeCar";
    public const string TxtWatchTimes = "txtWatchTimes";

    public const string PartRight = "PartRight";
    public const string PanelMainRight = "panelMainRight";
    public const string BtnGameModeCareer = "btnGameModeCareer";
    public const string ImgCarrerMap = "imgCarrerMap";
    public const string TxtStarNum = "txtStarNum";
    public const string BtnGameModeOnline = "btnGameModeOnline";
    public const string ModuleUnlockTip = "moduleUnlockTip";
    public const string BtnGameModeGrade = "btnGameModeGrade";
    public const string ImgGradeIcon = "imgGradeIcon";
    public const string TxtGradeLevel = "txtGradeLevel";
    public const string ImgGradeValue = "imgGradeValue";
    public const string TxtGradeScore = "txtGradeScore";
    /// <summary>
    /// Opens the gift page of the store.
    /// </summary>
    public const string BtnGameModeBeyond = "btnGameModeBeyond";
    /// <summary>
    /// Asks whether to replay the tutorial.
    /// </summary>
    public const string BtnGameModeChallenge = "btnGameModeChallenge";

    public const string PartBottom = "PartBottom";
    public const string PanelMainBottom = "panelMainBottom";
    public const string BtnStore = "btnStore";
    public const string ModuleAdAvailable = "moduleAdAvailable";
    public const string BtnGarage = "btnGarage";

    public const string PartCenter = "PartCenter";
    public const string PanelMainCenter = "panelMainCenter";
    /// <summary>
    /// Must carry a UIBlocker, which PageHome.InitPanel fetches and subscribes to. The user bar
    /// toggles this module, and the back key closes it.
    /// </summary>
    public const string ModuleUserIconEdit = "moduleUserIconEdit";
    public const string ImgUserIconCurrent = "imgUserIconCurrent";
    public const string TxtUserNameEdit = "txtUserNameEdit";
    /// <summary>
    /// When editing ends here, a name that is not empty is stored and TxtUserName is updated.
    /// </summary>
    public const string InputUserName = "inputUserName";

    // Each of these is followed by the number of its cell, from 1.
    public const string BtnUserIcon = "btnUserIcon";
    /// <summary>
    /// Cell numbers run one ahead of the icon index used by the presenter: cell 1 belongs to index
    /// 0, cell 18 to index 17.
    /// </summary>
    public const string ModuleIconLocked = "moduleIconLocked";
}
