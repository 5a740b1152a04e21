namespace Vantak;

/// <summary>The widget names of <see cref="LayerFastCar"/>.</summary>
public static class LayerFastCarUIData
{
    public const string PartCenter = "PartCenter";
    public const string ModuleLevelLimitedTip = "ModuleLevelLimitedTip";
    public const string TxtLevelNum = "txtLevelNum";

    // In the tip as they stand, and on each card.
    public const string ImgCarClassBar = "imgCarClassBar";
    public const string ImgRecommendedCarClassIcon = "imgRecommendedCarClassIcon";
    public const string TxtRecommendedCarName = "txtRecommendedCarName";

    // A card's names are followed by the car's class letter and its place in the class, from 1.
    public const string BtnCarCardItem = "btnCarCardItem";
    public const string ImgCarThumb = "imgCarThumb";
    public const string ModuleBar = "ModuleBar";
    public const string ImgDisable = "imgDisable";
    public const string ModuleLock = "moduleLock";
    public const string ImgAccelValueBar = "imgAccelValueBar";
    public const string ImgAccelCurrentValue = "imgAccelCurrentValue";
    public const string TxtAccelValueNum = "txtAccelValueNum";
    public const string ImgSpeedValueBar = "imgSpeedValueBar";
    public const string ImgSpeedCurrentValue = "imgSpeedCurrentValue";
    public const string TxtSpeedValueNum = "txtSpeedValueNum";
}
