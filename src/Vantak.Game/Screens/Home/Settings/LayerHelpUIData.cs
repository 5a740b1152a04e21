/*
 * Holds the widget names of the help layer; LayerHelp.UpdateUI writes to the two text entries.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerHelp"/>.</summary>
public static class LayerHelpUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string TxtHelp = "txtHelp";
}
