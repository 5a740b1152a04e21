/*
 * Holds the names under which PopGotCard fills its pictures and counts and hides the card bar
 * after opening.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PopGotCard"/>.</summary>
public static class PopGotCardUIData
{
    public const string ImgRewards = "imgRewards";
    public const string ImgCardIcon = "imgCardIcon";
    public const string TxtRewards = "txtRewards";
    public const string TxtCardNum = "txtCardNum";
    public const string ModuleCardBar = "moduleCardBar";
}
