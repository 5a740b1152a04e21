namespace Vantak.Engine;

/// <summary>
/// How each type of value lies in the profile's database. The writer binds a value in this form and the checksum hashes the same
/// form, so that a checksum is always taken of what is on the disk; a read gives the store's own type back. The store writes ints,
/// floats and strings; a row that another program wrote may hold any kind the database has.
/// </summary>
internal static class StoredForm
{
    /// <summary>What a value is stored as; also the first byte of a row's hashed form, so the numbers must not change.</summary>
    public enum Kind : byte
    {
        Null,
        Integer,
        Real,
        Text,
        Blob,
    }

    /// <summary>The value as the database keeps it: a long, a double, a string, a byte array or null.</summary>
    /// <param name="value">One that the store holds, or as the database gave it.</param>
    /// <exception cref="ArgumentException">A type that the database cannot keep as it is.</exception>
    public static (Kind Kind, object? Stored) Of(object? value) => value switch
    {
        // An int is stored as a 64-bit integer and a float as a double.
        int whole => (Kind.Integer, (long)whole),
        float real => (Kind.Real, (double)real),
        string text => (Kind.Text, text),
        long whole => (Kind.Integer, whole),
        double real => (Kind.Real, real),
        byte[] bytes => (Kind.Blob, bytes),
        null or DBNull => (Kind.Null, null),
        _ => throw new ArgumentException($"A profile cannot keep a {value.GetType().Name}.", nameof(value)),
    };

    /// <summary>The store's own type of a value as the database gave it: an integer within an int's range as an int, a real as a float.</summary>
    public static object Loaded(object stored) => stored switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        var other => other,
    };
}
