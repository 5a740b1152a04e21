namespace Vantak.Rooms;

/// <summary>Named values, each a text, a 32-bit integer or a 32-bit float. A value keeps its type on the wire.</summary>
public sealed class PropertyTable() : Dictionary<string, object>(StringComparer.Ordinal)
{
    public override string ToString() => $"{{{string.Join(", ", this.Select(entry => $"{entry.Key}={entry.Value}"))}}}";

    internal void Apply(PropertyTable changes)
    {
        foreach ((string key, object value) in changes)
        {
            this[key] = value;
        }
    }
}
