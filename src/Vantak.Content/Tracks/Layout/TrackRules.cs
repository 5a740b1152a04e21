namespace Vantak.Content;

/// <summary>What a race needs of a track. Each check throws a <see cref="TrackException"/> at the first rule that is broken.</summary>
internal sealed class TrackRules(string fileName)
{
    /// <summary>Well above what a car covers in a physics step, in which it may move on by one section only.</summary>
    public const float MinSectionLength = 10;

    private const float MinWidth = 12;
    private const float MaxWidth = 40;
    private const float MinInnerRadius = 10;
    private const float MaxTurn = 270;
    private const float MaxLength = 2000;
    private const float MaxSlope = 0.04f;
    private const int MaxGrade = 4;
    private const float ClosingTolerance = 0.02f;

    /// <summary>Straight road on each side of the line, for the grid of either direction.</summary>
    private const float GridRoom = 60;

    /// <summary>The next lap's banner goes up at the first change of section after this distance.</summary>
    private const float BannerDistance = 600;

    /// <summary>Between the barriers of two parts of the road that pass each other.</summary>
    private const float MinGap = 4;

    public void CheckEntries(TrackFile file)
    {
        Require(file.Width is >= MinWidth and <= MaxWidth, null, $"the width must be {MinWidth} to {MaxWidth} m");
        Require(file.Sections.Count >= 3, null, "a ring needs three sections or more");
        for (int i = 0; i < file.Sections.Count; i++)
        {
            CheckEntry(file.Sections[i], i, file.Width);
        }

        TrackFileSection first = file.Sections[0];
        Require(first.Straight != null && first.Rise == 0, 0, "the first section must be a level straight");
        Require(first.Zone == null && first.Cover == null, 0, "the first section may hold no drift zone and no cover");

        int last = file.Sections.Count - 1;
        float turn = MathF.Abs(file.Sections.Sum(entry => entry.Turn));
        Require(MathF.Abs(turn - 360) < 0.001f, last, $"the ring does not close: its turns add up to {turn} degrees, not 360");
        float rise = file.Sections.Sum(entry => entry.Rise);
        Require(MathF.Abs(rise) < 0.001f, last, $"the ring does not close: its rises add up to {rise} m, not 0");
    }

    public void CheckLayout(TrackLayout layout)
    {
        TrackSection first = layout.Sections[0];
        TrackSection last = layout.Sections[^1];
        float gap = Vector3.Distance(first.Start.Position, last.End.Position);
        Require(gap < ClosingTolerance, last.Index, $"the ring does not close: it ends {gap:0.00} m from its start; free two straights");

        (float behind, float ahead) = (layout.StartDistance, first.Length - layout.StartDistance);
        Require(MathF.Min(behind, ahead) >= GridRoom, 0, $"the start line needs {GridRoom} m of this straight on each side");
        Require(layout.Length - MathF.Max(behind, ahead) > BannerDistance, 0, $"a lap must run {BannerDistance} m before it is back here");

        foreach (TrackSection section in layout.Sections)
        {
            Require(MathF.Abs(section.Rise) <= MaxSlope * section.Length, section.Index, $"it is steeper than {MaxSlope * 100:0} %");
        }

        CheckClearance(layout);
    }

    private void CheckEntry(TrackFileSection? entry, int index, float width)
    {
        float?[] kinds = [entry?.Straight, entry?.Left, entry?.Right];
        Require(kinds.Count(kind => kind != null) == 1, index, "it must be exactly one of straight, left and right");
        Require(entry!.Zone is null or (>= 0 and <= MaxGrade), index, $"a drift zone's grade must be 0 to {MaxGrade}");
        if (entry.Straight is float length)
        {
            Require(entry.Radius == 0, index, "a straight has no radius");
            Require(length is >= MinSectionLength and <= MaxLength, index, $"it must be {MinSectionLength} to {MaxLength} m long");
            return;
        }

        float angle = entry.Left ?? entry.Turn;
        float minRadius = width / 2 + MinInnerRadius;
        Require(angle is > 0 and <= MaxTurn, index, $"a turn's angle must be above 0 and at most {MaxTurn} degrees");
        Require(entry.Radius >= minRadius, index, $"its radius must be {minRadius} m or more on a road of this width");
        Require(entry.Rise == 0 && !entry.Free, index, "a turn can neither rise nor be free");
        float arc = entry.Radius * float.DegreesToRadians(angle);
        Require(arc is >= MinSectionLength and <= MaxLength, index, $"it must be {MinSectionLength} to {MaxLength} m long");
    }

    /// <summary>
    /// Heights are ignored: gates and pick-ups are dropped on the road from above, so it may not pass over itself either.
    /// </summary>
    private void CheckClearance(TrackLayout layout)
    {
        float clearance = layout.Width + MinGap;
        float neighbourhood = 2 * clearance;
        List<float> stations = layout.Stations();
        List<Vector3> points = stations.ConvertAll(station => layout.Sample(station).Position with { Y = 0 });
        for (int i = 0; i < points.Count; i++)
        {
            for (int j = 0; j < i; j++)
            {
                float along = MathF.Min(stations[i] - stations[j], layout.Length - (stations[i] - stations[j]));
                if (along > neighbourhood && Vector3.Distance(points[i], points[j]) < clearance)
                {
                    int other = layout.SectionAt(stations[j]).Index;
                    throw new TrackException(fileName, layout.SectionAt(stations[i]).Index, $"it crosses or touches section {other}");
                }
            }
        }
    }

    private void Require(bool holds, int? section, string reason)
    {
        if (!holds)
        {
            throw new TrackException(fileName, section, reason);
        }
    }
}
