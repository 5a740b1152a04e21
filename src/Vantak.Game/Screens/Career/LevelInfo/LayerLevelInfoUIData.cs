/*
 * Names text, image and module widgets by string. Each value is its constant's name with a
 * lower-case first letter, so renaming a widget means changing its string here as well.
 */
namespace Vantak;

public static class LayerLevelInfoUIData
{
    public const string TxtChapterTitle = "txtChapterTitle";
    public const string ImgChapterTitleBg = "imgChapterTitleBg";
    public const string TxtRaceMode = "txtRaceMode";
    public const string TxtRaceModeInfo = "txtRaceModeInfo";
    public const string ImgRaceMode = "imgRaceMode";
    public const string ImgRewardIcon = "imgRewardIcon";
    public const string TxtRewardNum = "txtRewardNum";
    public const string ModuleItem3 = "moduleItem3";
    public const string ModuleItem4 = "moduleItem4";
    public const string ImgDifficultyIcon = "imgDifficultyIcon";
}
