namespace Vantak.Engine;

/// <summary>Everything the game loads by path. An asset is made at its first use and then shared. A miss is null.</summary>
public static class Assets
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Func<object?>> Makers = [];
    private static readonly List<(string Prefix, Func<string, object?> Make)> Families = [];
    private static readonly Dictionary<string, WeakReference> Made = [];
    private static readonly HashSet<object> Kept = new(ReferenceEqualityComparer.Instance);

    /// <summary>The paths registered one by one.</summary>
    public static IEnumerable<string> Paths => Makers.Keys;

    public static void Register(string path, Func<object?> make) => Makers[path] = make;

    /// <summary>Registers a template named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Serves every path that starts with the prefix. The maker gets the rest of the path and answers null for a miss.</summary>
    public static void RegisterFamily(string prefix, Func<string, object?> make) => Families.Add((prefix, make));

    public static T? Load<T>(string path) where T : class => Load<T>(path, keep: true);

    /// <summary>
    /// As <see cref="Load{T}"/>, but shared only while something else holds it, rather than until the next
    /// <see cref="UnloadUnused"/>: for a large asset that is needed now and then, such as a car's model, which a picture of the car
    /// needs for one frame.
    /// </summary>
    public static T? LoadShared<T>(string path) where T : class => Load<T>(path, keep: false);

    private static T? Load<T>(string path, bool keep) where T : class
    {
        object? asset;
        lock (Gate)
        {
            asset = Made.GetValueOrDefault(path)?.Target;
        }

        // Outside the lock, so that a scene prepared in the background does not stall the frame.
        asset ??= Make(path);
        if (asset is null)
        {
            return null;
        }

        lock (Gate)
        {
            if (Made.GetValueOrDefault(path)?.Target is { } existing)
            {
                asset = existing;
            }
            else
            {
                Made[path] = new WeakReference(asset);
            }

            if (keep)
            {
                Kept.Add(asset);
            }
        }

        return asset as T;
    }

    /// <summary>For an asset without which the caller cannot go on.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Lets go of every asset that nothing else refers to; the next garbage collection takes them.</summary>
    public static void UnloadUnused()
    {
        lock (Gate)
        {
            Kept.Clear();
        }
    }

    internal static void Clear()
    {
        Makers.Clear();
        Families.Clear();
        Made.Clear();
        Kept.Clear();
    }

    private static object? Make(string path) => Makers.TryGetValue(path, out Func<object?>? make)
        ? make()
        : Families
            .Where(family => path.StartsWith(family.Prefix, StringComparison.Ordinal))
            .Select(family => family.Make(path[family.Prefix.Length..]))
            .FirstOrDefault(asset => asset is not null);
}
