namespace Vantak.Tools;

/// <summary>One chapter and its races.</summary>
/// <param name="Type">A <c>CPT_TYPE</c> of <see cref="ChapterInfo"/>.</param>
/// <param name="Name">A level is called by this, a hyphen and its number.</param>
/// <param name="Races">
/// One word a race: the mode (Ranked, Time attack, Elimination, Drift, Boss), the track's number, then &gt; for the direction in
/// which it is laid out or &lt; against it, and + for a long race. After a colon, a time attack gives its seconds for each gate, and
/// a boss race the boss's top speed on the road in percent of the expected car's.
/// </param>
internal sealed record ChapterDesign(int Type, Phrase Name, string Races)
{
    public string[] RaceCodes => Races.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
