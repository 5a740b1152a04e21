/*
 * Parses a track's JSON, adjusts its free straights until the ring closes, and builds the layout
 * from the result. Read drives the steps: the entries are checked, placed once to measure the gap,
 * placed again with their final lengths, and the finished layout is checked last. Runs then turns
 * per-section marks into drift zones and covers, relying on section indices matching entry
 * indices.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantak.Content;

/// <summary>Turns the text of a track file into a layout.</summary>
public static class TrackReader
{
    /// <summary>Free straights that are closer to parallel than this sine would have to change absurdly to close a small gap.</summary>
    private const float MinFreeSine = 0.2f;

    /// <summary>
    /// Members are camelCase, and an unknown one is refused, so a misspelt optional member raises
    /// an error instead of silently keeping its default.
    /// </summary>
    internal static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <exception cref="TrackException">The text is no track, or the track breaks one of the <see cref="TrackRules"/>.</exception>
    public static TrackLayout Read(string name, string fileName, string json)
    {
        TrackFile file = Parse(fileName, json);
        var rules = new TrackRules(fileName);
        rules.CheckEntries(file);

        List<TrackSection> sections = Place(file.Heading, CloseRing(fileName, file));
        var layout = new TrackLayout
        {
            Name = name,
            FileName = fileName,
            Width = file.Width,
            StartDistance = file.Start,
            Light = file.Light,
            Sections = sections,
            DriftZones = Runs(file, entry => entry.Zone)
                .ConvertAll(run => new DriftZone(sections[run.First], sections[run.Last], run.Value)),
            Covers = Runs(file, entry => entry.Cover)
                .ConvertAll(run => new CoveredStretch(run.Value, sections[run.First].From, sections[run.Last].To)),
            Scenery = file.Scenery,
        };
        rules.CheckLayout(layout);
        return layout;
    }

    private static TrackFile Parse(string fileName, string json)
    {
        try
        {
            // The JSON literal null deserializes to null without an exception, hence the second
            // check.
            return JsonSerializer.Deserialize<TrackFile>(json, Options) ?? throw new TrackException(fileName, null, "it holds no track");
        }
        catch (JsonException error)
        {
            throw new TrackException(fileName, null, error.Message);
        }
    }

    /// <summary>Changes the lengths of the two free straights so that the last section ends where the first begins.</summary>
    private static List<TrackFileSection> CloseRing(string fileName, TrackFile file)
    {
        List<TrackFileSection> entries = [.. file.Sections];
        List<TrackSection> placed = Place(file.Heading, entries);
        List<TrackSection> free = placed.FindAll(section => entries[section.Index].Free);
        if (free.Count == 0)
        {
            return entries;
        }

        if (free.Count != 2)
        {
            throw new TrackException(fileName, free[^1].Index, $"two straights may be free, or none, but not {free.Count}");
        }

        (Vector3 first, Vector3 second) = (free[0].Start.Forward, free[1].Start.Forward);
        float sine = Vector3.Cross(first, second).Y;
        if (MathF.Abs(sine) < MinFreeSine)
        {
            throw new TrackException(fileName, free[1].Index, $"it is nearly parallel to the other free straight, {free[0].Index}");
        }

        // The two extra lengths a and b must satisfy a * first + b * second = gap. Crossing with
        // one direction cancels its term, which leaves the other. With first along +z, second
        // along +x and a gap of (30, 0, -20), sine is 1, a is -20 and b is 30. Heights play no
        // part.
        Vector3 gap = placed[0].Start.Position - placed[^1].End.Position;
        Lengthen(free[0], Vector3.Cross(gap, second).Y / sine);
        Lengthen(free[1], Vector3.Cross(first, gap).Y / sine);
        return entries;

        void Lengthen(TrackSection section, float extra)
        {
            float length = section.Length + extra;
            if (length < TrackRules.MinSectionLength)
            {
                throw new TrackException(fileName, section.Index, $"to close the ring it would have to be {length:0} m long");
            }

            // Only the entry changes; the sections placed so far keep their old positions, so the
            // caller places the entries again.
            entries[section.Index] = entries[section.Index] with { Straight = length };
        }
    }

    /// <summary>
    /// Lays the entries end to end from the origin, each starting where the last one ended.
    /// </summary>
    private static List<TrackSection> Place(float heading, List<TrackFileSection> entries)
    {
        List<TrackSection> sections = [];
        var cursor = new TrackPoint(Vector3.Zero, heading, 0);
        float distance = 0;
        foreach (TrackFileSection entry in entries)
        {
            // A turn's length is its arc: 90 degrees left at radius 50 gives 78.5 m and a
            // curvature of -0.02.
            float length = entry.Straight ?? entry.Radius * float.DegreesToRadians(MathF.Abs(entry.Turn));
            float curvature = entry.Straight == null ? MathF.Sign(entry.Turn) / entry.Radius : 0;
            var section = new TrackSection(sections.Count, distance, length, cursor with { Curvature = curvature }, entry.Rise);
            sections.Add(section);
            // The heading adds up without wrapping, so it may pass 360. The zero curvature is
            // replaced when the next section starts.
            cursor = new TrackPoint(section.End.Position, cursor.Heading + entry.Turn, 0);
            distance = section.To;
        }

        return sections;
    }

    /// <summary>The runs of neighbouring sections that carry the same mark.</summary>
    private static List<(int First, int Last, T Value)> Runs<T>(TrackFile file, Func<TrackFileSection, T?> markOf)
        where T : struct
    {
        List<(int First, int Last, T Value)> runs = [];
        for (int i = 0; i < file.Sections.Count; i++)
        {
            // Only null means unmarked; grade 0 is a mark like any other.
            if (markOf(file.Sections[i]) is not T mark)
            {
                continue;
            }

            // The index test keeps equal marks apart when an unmarked section lies between them.
            // Grades 1, 1, none, 1 give the runs 0 to 1 and 3 to 3. The last section is not joined
            // to the first, so a run never crosses the ring's seam.
            if (runs.Count > 0 && runs[^1].Last == i - 1 && runs[^1].Value.Equals(mark))
            {
                runs[^1] = runs[^1] with { Last = i };
            }
            else
            {
                runs.Add((i, i, mark));
            }
        }

        return runs;
    }
}
