/*
 * Holds the widget names that LayerAbout.UpdateUI fills by string. A changed name still compiles,
 * so the layout and the constant must change together.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerAbout"/>.</summary>
public static class LayerAboutUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string TxtGameName = "txtGameName";
    public const string TxtGameVersion = "txtGameVersion";
    public const string TxtGameDeveloper = "txtGameDeveloper";
    public const string TxtCopyright = "txtCopyright";
}
