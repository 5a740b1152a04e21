namespace Vantak.Engine;

/// <summary>The one loaded scene: finding objects in it and switching to another.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<Action>> Recipes = [];
    private static SceneLoad? pending;
    private static double loadedAt;

    /// <summary>Raised with the scene's name once its objects are created, before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised by <see cref="Settle"/>.</summary>
    public static event Action? Settling;

    public static string Name { get; private set; } = "";

    /// <summary>Seconds of game time since the scene was loaded.</summary>
    public static float Age => (float)(Clock.GameSeconds - loadedAt);

    public static IEnumerable<string> Names => Recipes.Keys;

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>The objects that <paramref name="build"/> makes stay dormant until it returns.</summary>
    public static void Register(string name, Action build) => Recipes[name] = () => build;

    /// <summary>
    /// For a scene with heavy computing. <paramref name="prepare"/> may run on another thread: it can make meshes, textures and materials
    /// and load assets, but must not touch a scene object.
    /// </summary>
    public static void Register<T>(string name, Func<T> prepare, Action<T> build) => Recipes[name] = () =>
    {
        T prepared = prepare();
        return () => build(prepared);
    };

    public static bool Exists(string name) => Recipes.ContainsKey(name);

    /// <summary>
    /// Says that much of what is shown has changed without a load, as when a race's results open over it, so that the next frames may
    /// pause to give memory back, as a new scene's do.
    /// </summary>
    public static void Settle() => Settling?.Invoke();

    /// <summary>Switches after this frame; until then the caller goes on using the old scene. The last request wins.</summary>
    public static void Load(string name) => Request(name, inBackground: false);

    public static SceneLoad LoadInBackground(string name) => Request(name, inBackground: true);

    /// <summary>The first component of that kind on an active object, or null.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (Transform root in RootList)
        {
            if (root.SceneObject.ActiveSelf && root.GetInChildren<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.SceneObject.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? FindNamed(string name) => Search(RootList, name, static (target, text) => target.Name == text);

    /// <summary>The first active object with that tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) => Search(RootList, tag, static (target, text) => target.Tag == text);

    internal static void SwitchIfDue()
    {
        if (pending is not { } load || !load.IsDue())
        {
            return;
        }

        pending = null;
        Action build = load.Finish();
        DestroyRoots(static root => !root.SurvivesScenes);
        Atmosphere.Current = new Atmosphere();
        Name = load.SceneName;
        loadedAt = Clock.GameSeconds;
        Construction.Run(build);
        Loaded?.Invoke(Name);
    }

    internal static void Clear()
    {
        DestroyRoots(static _ => true);
        Recipes.Clear();
        pending = null;
        loadedAt = 0;
        Name = "";
    }

    private static SceneLoad Request(string name, bool inBackground) => pending = Recipes.TryGetValue(name, out Func<Action>? recipe)
        ? new SceneLoad(name, recipe, inBackground)
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Also removes what destruction hooks create on the way.</summary>
    private static void DestroyRoots(Func<SceneObject, bool> doomed)
    {
        while (RootList.Find(root => doomed(root.SceneObject)) is { } root)
        {
            root.SceneObject.DestroyNow();
            root.Detach();
        }
    }

    private static SceneObject? Search(List<Transform> nodes, string text, Func<SceneObject, string, bool> matches)
    {
        foreach (Transform node in nodes)
        {
            SceneObject target = node.SceneObject;
            if (target.ActiveSelf && (matches(target, text) ? target : Search(node.ChildList, text, matches)) is { } match)
            {
                return match;
            }
        }

        return null;
    }
}
