/*
 * Feeds short track descriptions to TrackReader and checks both what it refuses and what it
 * builds. The sections are written as JSON with single quotes, which Read wraps in a common header
 * and turns into double quotes before parsing. Bad tracks must fail with a message that names the
 * file and the reason; the good one is checked against lengths and positions worked out by hand.
 */
using Vantak.Content;

namespace Vantak.Tests;

public class TrackReaderTests
{
    private const string Corner = "{ 'right': 90, 'radius': 60 }";
    private const string Side = "{ 'straight': 300 }";
    private const string Free = "{ 'straight': 300, 'free': true }";

    /// <summary>
    /// Sections count from 0 in the complaints. In the first row the fourth side is 290 m against
    /// an opposite 300 m, hence the gap of 10.00 m; in the second, three turns of 90 give 270. In
    /// the last, section 3 curves back over the opening straight about 159 m from its start.
    /// </summary>
    [Theory]
    [InlineData(
        $"{Side}, {Corner}, {Side}, {Corner}, {Side}, {Corner}, {{ 'straight': 290 }}, {Corner}",
        "section 7: the ring does not close: it ends 10.00 m")]
    [InlineData($"{Side}, {Corner}, {Side}, {Corner}, {Side}, {Corner}", "section 5: the ring does not close: its turns add up to 270")]
    [InlineData($"{Side}, {Corner}, {{ 'straight': 300, 'rise': 2 }}, {Corner}, {Side}, {Corner}, {Side}, {Corner}", "rises add up to 2 m")]
    [InlineData($"{Free}, {Corner}, {Side}, {Corner}, {Free}, {Corner}, {Side}, {Corner}", "section 4: it is nearly parallel")]
    [InlineData($"{Free}, {Corner}, {Side}, {Corner}, {Side}, {Corner}, {Side}, {Corner}", "section 0: two straights may be free")]
    [InlineData($"{Corner}, {Side}, {Corner}", "section 0: the first section must be a level straight")]
    [InlineData($"{Side}, {{ 'right': 90, 'radius': 12 }}, {Side}", "section 1: its radius must be 20 m")]
    [InlineData($"{Side}, {{ 'right': 90, 'radius': 60, 'rise': 1 }}, {Side}", "section 1: a turn can neither rise")]
    [InlineData($"{Side}, {{ 'right': 90, 'left': 90, 'radius': 60 }}, {Side}", "section 1: it must be exactly one")]
    [InlineData($"{Side}, null, {Side}", "section 1: it must be exactly one")]
    [InlineData($"{Side}, {{ 'right': 90, 'radius': 60, 'zone': 5 }}, {Side}", "section 1: a drift zone's grade")]
    [InlineData($"{Side}, {{ 'rigth': 90 }}, {Side}", "'rigth'")]
    [InlineData(
        "{ 'straight': 190 }, { 'left': 180, 'radius': 90 }, { 'straight': 190 }, { 'left': 180, 'radius': 90 }",
        "section 0: the start line needs")]
    [InlineData(
        "{ 'straight': 210 }, { 'left': 180, 'radius': 30 }, { 'straight': 210 }, { 'left': 180, 'radius': 30 }",
        "section 0: a lap must run 600 m")]
    [InlineData(
        $"{Side}, {Corner}, {{ 'straight': 300, 'rise': 20 }}, {Corner}, {{ 'straight': 300, 'rise': -20 }}, {Corner}, {Side}, {Corner}",
        "section 2: it is steeper")]
    [InlineData(
        "{ 'straight': 400 }, { 'right': 180, 'radius': 50 }, { 'straight': 100 }, { 'right': 90, 'radius': 150 }, "
            + "{ 'left': 180, 'radius': 50 }, { 'right': 90, 'radius': 150 }, { 'right': 180, 'radius': 50 }, { 'straight': 100 }",
        "section 3: it crosses or touches section 0")]
    public void ABadTrackIsRefusedWithItsFileSectionAndReason(string sections, string complaint)
    {
        string message = Assert.Throws<TrackException>(() => Read(sections)).Message;
        Assert.StartsWith("bad.json", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void FreeStraightsCloseTheRingAndMarkedNeighboursMerge()
    {
        TrackLayout layout = Read($$"""
            {{Free}}, {{Corner}}, { 'straight': 20, 'free': true, 'rise': 3, 'cover': 'tunnel' },
            { 'right': 90, 'radius': 60, 'cover': 'tunnel' },
            { 'straight': 400, 'rise': -3, 'zone': 1 }, { 'right': 90, 'radius': 60, 'zone': 1 }, { 'straight': 250, 'zone': 2 }, {{Corner}}
            """);

        // The written 300 and 20 give way to what closes the ring: each free straight takes the
        // length of the fixed one opposite it, 400 and 250, since the four equal corners cancel
        // out.
        Assert.Equal((400, 250), (MathF.Round(layout.Sections[0].Length), MathF.Round(layout.Sections[2].Length)));
        // Neighbours merge only where the grade is the same, so section 6 starts a zone of its own
        // although it touches section 5.
        Assert.Equal([(4, 5, 1), (6, 6, 2)], layout.DriftZones.Select(zone => (zone.First.Index, zone.Last.Index, zone.Grade)));
        Assert.Equal([new CoveredStretch(CoverKind.Tunnel, layout.Sections[2].From, layout.Sections[3].To)], layout.Covers);
        // The first straight and corner lead to (60, 460). Half of the 250 m straight adds 125 to
        // x, and half of its rise of 3 gives the height of 1.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(185, 1.5f, 460), layout.Sample(layout.Sections[2].From + 125).Position), 0.01f);
        // A negative distance wraps round to the end of the lap. That point lies on the last
        // corner, about 8 mm off the straight line, which the tolerance allows for.
        Assert.Equal(0, Vector3.Distance(layout.Sample(-1).Position, new Vector3(0, 0, -1)), 0.02f);
    }

    private static TrackLayout Read(string sections)
    {
        // The swap covers the whole text, so no section may hold an apostrophe of its own.
        return TrackReader.Read("Bad", "bad.json", $"{{ 'width': 20, 'start': 150, 'sections': [{sections}] }}".Replace('\'', '"'));
    }
}
