namespace Vantak.Rooms;

/// <summary>Equalities joined by "and", such as <c>C0 = 'IDLE' and C2 = 1</c>. It is only ever compared, never run.</summary>
internal static class LobbyFilter
{
    public static bool Matches(string filter, PropertyTable properties) =>
        filter.Split(" and ", StringSplitOptions.RemoveEmptyEntries).All(term =>
            term.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var literal]
            && properties.TryGetValue(key, out object? value)
            && literal == (value is string ? $"'{value}'" : value.ToString()));
}
