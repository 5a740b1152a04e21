/*
 * Turns a car's JSON file into a CarDesign or refuses it with a message for the player. Load reads
 * the text and hands it to Parse, which deserializes it and then lets FaultIn check what the types
 * alone cannot express. Both kinds of failure travel as a JsonException to one catch, which adds
 * the file's path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantak.Content;

/// <summary>Reads and checks the files of content/cars.</summary>
public static class CarDesigns
{
    private const string Folder = "cars";

    /// <summary>Metres of body that must remain beyond a wheel.</summary>
    private const float LeastBumper = 0.2f;

    /// <summary>
    /// Strict on purpose: a misspelt property, a null where none is allowed or an enum given as a
    /// number is refused, not ignored. FaultIn relies on this when it looks up lamp and grille
    /// names without null checks.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static List<string> Names => ContentFiles.Names(Folder, ".json");

    public static bool Exists(string name) => ContentFiles.Exists(PathOf(name));

    /// <exception cref="PlayerFacingException">The file is missing or describes no car that can be built.</exception>
    public static CarDesign Load(string name) => Parse(name, ContentFiles.ReadText(PathOf(name)));

    /// <inheritdoc cref="Load"/>
    public static CarDesign Parse(string name, string json)
    {
        try
        {
            // The JSON literal null deserializes to null without an error, hence the extra check.
            // Spline throws JsonException too, so a bad curve ends in the same catch.
            CarDesign design = JsonSerializer.Deserialize<CarDesign>(json, Format) ?? throw new JsonException("it is empty.");
            return FaultIn(design) is { } fault ? throw new JsonException(fault) : design;
        }
        catch (JsonException exception)
        {
            throw new PlayerFacingException($"The game file content/{PathOf(name)} is refused: {exception.Message}", exception);
        }
    }

    private static string PathOf(string name) => $"{Folder}/{name}.json";

    private static string? FaultIn(CarDesign car)
    {
        CabinDesign cabin = car.Cabin;
        // The shorter of the two overhangs, so one rule covers both ends. With length 4.4, front
        // 0.85 and wheelbase 2.6 the rear is 0.95, and 0.85 passes for a wheel radius of 0.33,
        // which needs 0.53.
        float overhang = MathF.Min(car.FrontOverhang, car.Length - car.FrontOverhang - car.Wheelbase);
        (bool Holds, string Fault)[] rules =
        [
            (car.Length is >= 3 and <= 5.5f && car.Width is >= 1.4f and <= 2.2f, "a car is 3 to 5.5 m long and 1.4 to 2.2 m wide."),
            (car.WheelRadius is >= 0.25f and <= 0.42f, "the wheel radius is 0.25 to 0.42 m."),
            (overhang >= car.WheelRadius + LeastBumper, "a wheel reaches into the nose or the tail."),
            (cabin.Footing.Count == 2, "the cabin's footing is two numbers."),
            (cabin.RearWindow is [var top, var foot] && cabin.Header < top
                && top < foot, "the rear window is two places behind the header."),
            (car.Nose.LampBox.Count == 4 && car.Tail.LampBox.Count == 4, "a lamp box is four numbers."),
            (TrimShapes.HeadLamps.ContainsKey(car.Nose.Lamps), $"there are no head lamps \"{car.Nose.Lamps}\"."),
            (TrimShapes.TailLamps.ContainsKey(car.Tail.Lamps), $"there are no tail lamps \"{car.Tail.Lamps}\"."),
            (TrimShapes.Grilles.ContainsKey(car.Nose.Openings), $"there is no grille \"{car.Nose.Openings}\"."),
            (TrimShapes.Valances.ContainsKey(car.Tail.Openings), $"there is no valance \"{car.Tail.Openings}\"."),
        ];
        // All conditions are evaluated before this line, so none may depend on an earlier one
        // holding. If all hold, the default tuple's null Fault means the design is sound.
        return rules.FirstOrDefault(rule => !rule.Holds).Fault;
    }
}
