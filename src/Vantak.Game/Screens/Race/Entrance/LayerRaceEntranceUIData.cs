/*
 * Holds the names under which the entrance view finds the picture and texts that it fills.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="LayerRaceEntrance"/>.</summary>
public static class LayerRaceEntranceUIData
{
    public const string PartTop = "PartTop";
    public const string ImgRaceMode = "imgRaceMode";
    public const string TxtRaceMode = "txtRaceMode";
    public const string TxtRaceModeInfo = "txtRaceModeInfo";
}
