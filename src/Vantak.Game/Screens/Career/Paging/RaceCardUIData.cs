/*
 * Holds the constants that RaceCardList joins to a card's suffix to find a widget: with the suffix
 * A, ImgMapIcon becomes imgMapIconA. A changed value must still match the widget names on the
 * cards of both lists.
 */
namespace Vantak;

/// <summary>The stems of the widget names that the cards of the level list and of the exam list share.</summary>
public static class RaceCardUIData
{
    public const string ImgMapIcon = "imgMapIcon";
    public const string ImgRaceMode = "imgRaceMode";
    public const string ImgLimitedClass = "imgLimitedClass";
    public const string TxtLimitedClass = "txtLimitedClass";
    /// <summary>
    /// Active only for a level that has a record; ModuleTagBar takes its place otherwise.
    /// </summary>
    public const string ModuleBestRecord = "moduleBestRecord";
    public const string TxtRecordNum = "txtRecordNum";
    public const string ModuleTagBar = "moduleTagBar";
    public const string ImgRecommendedCarClassIcon = "imgRecommendedCarClassIcon";
    public const string TxtRecommendedCarName = "txtRecommendedCarName";
    public const string ImgCarThumb = "imgCarThumb";
    public const string ImgCarClassBar = "imgCarClassBar";
    /// <summary>
    /// Receives a width, while ImgAccelCurrentValue receives a fill amount; the speed pair works
    /// the same way.
    /// </summary>
    public const string ImgAccelValueBar = "imgAccelValueBar";
    public const string ImgAccelCurrentValue = "imgAccelCurrentValue";
    public const string TxtAccelValueNum = "txtAccelValueNum";
    public const string ImgSpeedValueBar = "imgSpeedValueBar";
    public const string ImgSpeedCurrentValue = "imgSpeedCurrentValue";
    public const string TxtSpeedValueNum = "txtSpeedValueNum";
}
