namespace Vantak;

/// <summary>
/// A slot's widgets add the page's letter and the slot's digit to these names and to those of <see cref="RaceCardUIData"/>.
/// </summary>
public static class LayerLevelListUIData
{
    public const string ModuleLevelListA = "moduleLevelListA";
    public const string ModuleLevelListB = "moduleLevelListB";
    public const string TxtChapterPageNum = "txtChapterPageNum";
    public const string TxtMapName = "txtMapName";
    public const string TxtMapWeather = "txtMapWeather";
    public const string ImgMapWeather = "imgMapWeather";
    public const string ModuleStars = "moduleStars";
    public const string ImgStar = "imgStar";
    public const string ImgDisable = "imgDisable";
    public const string TxtUnlockLevelCoinNum1 = "txtUnlockLevelCoinNum1";
    public const string BtnAdUnlockLevel = "btnAdUnlockLevel";
}
