namespace Vantak;

/// <summary>A screen's widgets of one kind, by object name.</summary>
internal sealed class WidgetMap<T>(params string[] prefixes)
    where T : Component
{
    private readonly Dictionary<string, T> widgets = [];

    public IEnumerable<T> All => widgets.Values;

    /// <summary>Null, with an error in the log, for a name that the screen does not have.</summary>
    public T? this[string key]
    {
        get
        {
            if (!widgets.TryGetValue(key, out T? widget))
            {
                Log.Error("Don't have key =" + key);
            }

            return widget;
        }
    }

    public Component? Find(string key) => widgets.GetValueOrDefault(key);

    /// <summary>Takes every widget below the root, inactive ones too, whose name has one of the prefixes.</summary>
    public void Collect(SceneObject root)
    {
        foreach (T widget in root.GetAllInChildren<T>(includeInactive: true))
        {
            bool isNamed = Array.Exists(prefixes, prefix => widget.Name.StartsWith(prefix, StringComparison.Ordinal));
            if (isNamed && !widgets.TryAdd(widget.Name, widget))
            {
                throw new InvalidOperationException($"{root.Name} has more than one {typeof(T).Name} named {widget.Name}.");
            }
        }
    }
}
