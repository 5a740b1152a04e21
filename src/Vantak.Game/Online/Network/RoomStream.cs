namespace Vantak;

/// <summary>One message of a networked object: typed items, read in the order in which they were written.</summary>
public sealed class RoomStream
{
    private readonly List<object> items;
    private int next;

    public RoomStream()
    {
        items = [];
        IsWriting = true;
    }

    public RoomStream(IEnumerable<object> received) => items = [.. received];

    public bool IsWriting { get; }

    public IReadOnlyList<object> Items => items;

    public void Write(params ReadOnlySpan<object> values) => items.AddRange(values);

    /// <summary>An item that the peer left out, or sent as another type, reads as zero.</summary>
    public T Read<T>()
        where T : struct => items.ElementAtOrDefault(next++) is T value ? value : default;
}
