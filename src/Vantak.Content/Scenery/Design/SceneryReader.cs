/*
 * Turns a track's scenery JSON into a SceneryDesign and stops at the first thing that is wrong
 * with it. Parse deserializes the member, then Read checks its names against the area and its
 * places against the number of sections. Both report through Refusal, which puts the file's name
 * into a TrackException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantak.Content;

/// <summary>Reads and checks the "scenery" member of a track.</summary>
public static class SceneryReader
{
    private const float LowestSun = 3;

    /// <summary>
    /// The copy keeps the converters of TrackReader.Options and adds one for colours, leaving the
    /// shared options as they were.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(TrackReader.Options) { Converters = { new ColorConverter() } };

    /// <exception cref="TrackException">The member is missing or malformed, or names what the track or its area does not have.</exception>
    public static SceneryDesign Read(TrackLayout layout)
    {
        SceneryDesign design = Parse(layout);
        // This has to come before the lookup in Areas.ByName below, which would otherwise throw
        // KeyNotFoundException for an unknown name.
        RequireKnown("area", design.Area, Areas.ByName.Keys);
        Require(design.Palette.SunHeight is >= LowestSun and <= 90, $"the sun must stand {LowestSun} to 90 degrees high");
        Area area = Areas.ByName[design.Area];
        foreach (District district in design.Districts)
        {
            // Water is appended because it is valid in every area without being a key of its
            // districts.
            RequireKnown("district", district.Kind, area.Districts.Keys.Append(District.Water));
            RequireOnRing(district.Kind, district.From);
            RequireOnRing(district.Kind, district.To);
            // A district cannot run across the ring's start: 7.5 to 0.5 is refused and has to be
            // written as two. An empty one, with equal ends, is refused too.
            Require(district.From < district.To, $"\"{district.Kind}\" must end after it begins");
        }

        foreach (Landmark landmark in design.Landmarks)
        {
            RequireKnown("landmark", landmark.Kind, area.Landmarks.Keys);
            RequireOnRing(landmark.Kind, landmark.At);
        }

        RequireOnRing("photo", design.Photo.At);
        return design;

        void RequireKnown(string what, string name, IEnumerable<string> known) =>
            Require(known.Contains(name), $"there is no {what} \"{name}\", only {string.Join(", ", known)}");

        // Both ends are allowed, so on a ring of 8 sections 0 and 8 both pass, though they are the
        // same place.
        void RequireOnRing(string what, float place) =>
            Require(
                place >= 0 && place <= layout.Sections.Count, $"\"{what}\" lies at {place}, outside sections 0 to {layout.Sections.Count}");

        void Require(bool holds, string reason)
        {
            if (!holds)
            {
                throw Refusal(layout, reason);
            }
        }
    }

    private static SceneryDesign Parse(TrackLayout layout)
    {
        try
        {
            // An absent member has the kind Undefined, and null or an array is no object either;
            // all of them are refused here, before deserializing.
            return layout.Scenery.ValueKind == JsonValueKind.Object
                ? layout.Scenery.Deserialize<SceneryDesign>(Options)!
                : throw Refusal(layout, "it is missing");
        }
        catch (JsonException error)
        {
            throw Refusal(layout, error.Message);
        }
    }

    private static TrackException Refusal(TrackLayout layout, string reason) => new(layout.FileName, null, $"scenery: {reason}");

    private sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// Parse catches this JsonException and turns it into a TrackException.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out Color color) ? color : throw new JsonException($"\"{reader.GetString()}\" is no colour");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
