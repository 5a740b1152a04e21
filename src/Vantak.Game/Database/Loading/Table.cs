namespace Vantak;

/// <summary>The records of one table, loaded at the first lookup and then kept, also when the load failed.</summary>
public sealed class Table<T, TParam>(string name, Func<TParam, T> build)
{
    private T[]? records;

    /// <summary>The record with that id. An id outside the table throws <see cref="IndexOutOfRangeException"/>.</summary>
    public T this[int id] => (records ??= VEVedi.GetData(name, build))[id];
}
