/*
 * Holds the page's widget names as constants. The three button names match the members of
 * PageRaceRoomPresenter.ActionType letter for letter, so both lists have to change together.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PageRaceRoom"/>.</summary>
public static class PageRaceRoomUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string TxtContent = "txtContent";
    public const string BtnCancel = "btnCancel";
    public const string TxtCancelText = "txtCancelText";
    public const string BtnOk = "btnOk";
    public const string TxtOkText = "txtOkText";
}
