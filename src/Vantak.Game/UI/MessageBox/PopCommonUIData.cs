/*
 * Holds the names by which PopCommon addresses the texts and answer buttons when it fills in a
 * question.
 */
namespace Vantak;

public static class PopCommonUIData
{
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string TxtContent = "txtContent";
    public const string BtnCancel = "btnCancel";
    public const string BtnOk = "btnOk";
    public const string TxtCancelText = "txtCancelText";
    public const string TxtOkText = "txtOkText";
}
