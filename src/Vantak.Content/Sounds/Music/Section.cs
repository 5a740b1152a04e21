namespace Vantak.Content;

/// <summary>Eight bars of a song.</summary>
/// <param name="Chords">One a bar, such as "Am F C G", repeated to fill the section.</param>
/// <param name="Melody">Notes with their lengths in sixteenths, such as "E5:6 -:2", with "|" between bars; repeated likewise.</param>
internal sealed record Section(string Chords, Beat Beat, Layers Layers, string Melody = "")
{
    public const int Bars = 8;
    public const int StepsPerBar = 16;
    public const int Steps = Bars * StepsPerBar;
}
