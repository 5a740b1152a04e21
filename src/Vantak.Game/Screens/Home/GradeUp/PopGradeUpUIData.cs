/*
 * Holds the names as constants, which PopGradeUp imports with a static using and passes to calls
 * such as UpdateText and SetButtonActive.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PopGradeUp"/>.</summary>
public static class PopGradeUpUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string TxtContent = "txtContent";
    public const string ImgGradeIcon1 = "imgGradeIcon1";
    /// <summary>
    /// The suffix 1 belongs to the grade before and 2 to the grade reached.
    /// </summary>
    public const string TxtGradeLevel1 = "txtGradeLevel1";
    public const string TxtGradeName1 = "txtGradeName1";
    public const string ImgGradeIcon2 = "imgGradeIcon2";
    public const string ImgGradeIconEfx2 = "imgGradeIconEfx2";
    public const string TxtGradeLevel2 = "txtGradeLevel2";
    public const string TxtGradeName2 = "txtGradeName2";
    public const string TxtPrivilegesA2 = "txtPrivilegesA2";
    public const string TxtPrivilegesA3 = "txtPrivilegesA3";
    public const string TxtMultiple = "txtMultiple";
    /// <summary>
    /// Spelled like the btnAdv member of PopGradeUpPresenter.ActionType. PopGradeUp sets its
    /// visibility each frame from whether a video is available.
    /// </summary>
    public const string BtnAdv = "btnAdv";
    public const string TxtOkText = "txtOkText";
}
