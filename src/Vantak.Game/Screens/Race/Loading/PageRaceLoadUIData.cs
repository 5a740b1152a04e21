/*
 * Holds the strings by which PageRaceLoad looks up its widgets, so each has to match the page's
 * own naming. PanelLevel and PanelExam head two groups of which one is shown at a time.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PageRaceLoad"/>.</summary>
public static class PageRaceLoadUIData
{
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string PartBottom = "PartBottom";
    public const string BtnStartGame = "btnStartGame";
    public const string TxtLoadingTip = "txtLoadingTip";
    public const string TxtLevelNum = "txtLevelNum";
    public const string TxtMapName = "txtMapName";
    public const string TxtMapWeather = "txtMapWeather";
    public const string ImgMapWeather = "imgMapWeather";
    public const string ImgRaceMode = "imgRaceMode";
    public const string TxtRaceMode = "txtRaceMode";
    public const string TxtRaceModeInfo = "txtRaceModeInfo";

    public const string PanelLevel = "panelLevel";
    /// <summary>
    /// The digit at the end of a name in this group is its target: TxtRewardCurrency2 belongs to
    /// ModuleLevelTarget2, for example.
    /// </summary>
    public const string ModuleLevelTarget1 = "moduleLevelTarget1";
    public const string TxtRewardCard = "txtRewardCard";
    public const string ImgRewardCard = "imgRewardCard";
    public const string ModuleLevelTarget2 = "moduleLevelTarget2";
    public const string TxtRewardCurrency2 = "txtRewardCurrency2";
    public const string TxtRewardScore2 = "txtRewardScore2";
    public const string ModuleLevelTarget3 = "moduleLevelTarget3";
    public const string TxtRewardCurrency3 = "txtRewardCurrency3";
    public const string TxtRewardScore3 = "txtRewardScore3";
    public const string ModuleLevelTarget4 = "moduleLevelTarget4";

    public const string PanelExam = "panelExam";
    public const string TxtGradeLevel = "txtGradeLevel";
    public const string TxtGradeName = "txtGradeName";
    public const string ImgGradeIcon = "imgGradeIcon";
    /// <summary>
    /// Only a prefix: ShowExam appends the line number, so the first privilege goes to
    /// txtExamPrivileges1. The 1 of TxtExamRewardCurrency1 is already part of its name.
    /// </summary>
    public const string TxtExamPrivileges = "txtExamPrivileges";
    public const string TxtExamRewardCurrency1 = "txtExamRewardCurrency1";
}
