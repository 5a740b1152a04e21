/*
 * Names the replay prompt's widgets; LayerRaceReplay looks up TxtContinue to pulse its alpha.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerRaceReplay"/>.</summary>
public static class LayerRaceReplayUIData
{
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string BtnTouchContinue = "btnTouchContinue";
    public const string TxtContinue = "txtContinue";
}
