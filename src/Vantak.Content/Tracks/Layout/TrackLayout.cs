using System.Text.Json;

namespace Vantak.Content;

/// <summary>
/// The shape of a track, closed and validated, without any scene. A ring distance is measured along the centre line from the start
/// of section 0 in the authored direction.
/// </summary>
public sealed class TrackLayout
{
    private const float StraightStep = 8;
    private const float TurnStepDegrees = 2.5f;
    private const float PoleDistance = 8;
    private const float GridRowSpacing = 10;

    /// <summary>The two columns of the grid stand this share of the road's width from its middle.</summary>
    private const float GridColumnShare = 0.18f;

    /// <summary>The scene's name, such as "Track101".</summary>
    public required string Name { get; init; }

    /// <summary>For messages.</summary>
    public required string FileName { get; init; }

    /// <summary>From barrier to barrier.</summary>
    public required float Width { get; init; }

    /// <summary>The ring distance of the start line.</summary>
    public required float StartDistance { get; init; }

    public required TrackLight Light { get; init; }

    public required IReadOnlyList<TrackSection> Sections { get; init; }

    public required IReadOnlyList<DriftZone> DriftZones { get; init; }

    public required IReadOnlyList<CoveredStretch> Covers { get; init; }

    /// <summary>The file's "scenery" member, as written.</summary>
    public required JsonElement Scenery { get; init; }

    /// <summary>The length of one lap.</summary>
    public float Length => Sections[^1].To;

    public float HalfWidth => Width / 2;

    /// <summary>The centre line at a ring distance, which may lie outside the lap.</summary>
    public TrackPoint Sample(float ringDistance)
    {
        TrackSection section = SectionAt(ringDistance);
        return section.Sample(Wrap(ringDistance) - section.From);
    }

    /// <summary>The centre line as a driver meets it, so many metres after the start line.</summary>
    public TrackPoint SampleFromLine(float distance, bool reversed)
    {
        return reversed ? Sample(StartDistance - distance).Reversed : Sample(StartDistance + distance);
    }

    public TrackSection SectionAt(float ringDistance)
    {
        float wrapped = Wrap(ringDistance);
        int index = 0;
        while (index < Sections.Count - 1 && wrapped >= Sections[index].To)
        {
            index++;
        }

        return Sections[index];
    }

    public DriftZone? ZoneAt(float ringDistance)
    {
        float wrapped = Wrap(ringDistance);
        return DriftZones.FirstOrDefault(zone => zone.From <= wrapped && wrapped < zone.To);
    }

    public CoveredStretch? CoverAt(float ringDistance)
    {
        float wrapped = Wrap(ringDistance);
        return Covers.FirstOrDefault(cover => cover.From <= wrapped && wrapped < cover.To);
    }

    /// <summary>The ring distance of a place given in sections: 2.5 is halfway through section 2.</summary>
    public float DistanceAt(float sections)
    {
        TrackSection section = Sections[Math.Min((int)sections, Sections.Count - 1)];
        return section.From + section.Length * (sections - section.Index);
    }

    /// <summary>Brings a ring distance into the lap.</summary>
    public float Wrap(float ringDistance) => Maths.Repeat(ringDistance, Length);

    /// <summary>Ring distances from 0 to <see cref="Length"/>, both included, close enough together to build a smooth road on.</summary>
    public List<float> Stations() => Stations(0, Length);

    /// <summary>The stations between two ring distances of one lap, both included. Every section boundary is a station.</summary>
    public List<float> Stations(float from, float to)
    {
        List<float> stations = [from];
        foreach (TrackSection section in Sections)
        {
            float begin = MathF.Max(section.From, from);
            float end = MathF.Min(section.To, to);
            float step = MathF.Min(StraightStep, section.Radius * float.DegreesToRadians(TurnStepDegrees));
            int count = (int)MathF.Ceiling((end - begin) / step);
            for (int i = 1; i <= count; i++)
            {
                stations.Add(float.Lerp(begin, end, (float)i / count));
            }
        }

        return stations;
    }

    /// <summary>The centre of a grid slot, on the road. Slot 0 is pole; 0 and 1 stand side by side.</summary>
    public TrackPoint GridSlot(int slot, bool reversed)
    {
        TrackPoint row = SampleFromLine(-PoleDistance - slot / 2 * GridRowSpacing, reversed);
        return row with { Position = row.Offset((slot % 2 == 0 ? -1 : 1) * GridColumnShare * Width) };
    }

    /// <summary>The box round the centre line.</summary>
    public Bounds Extent() => Stations().Aggregate(Bounds.Empty, (bounds, station) => bounds.Including(Sample(station).Position));
}
