namespace Vantak.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<Action> recipe;
    private readonly Task<Action>? preparation;
    private bool ready;

    internal SceneLoad(string sceneName, Func<Action> recipe, bool inBackground)
    {
        SceneName = sceneName;
        this.recipe = recipe;
        preparation = inBackground && GameLoop.Options.UsesWorkerThreads ? Task.Run(recipe) : null;
    }

    public string SceneName { get; }

    /// <summary>Clear it to hold the load at exactly <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : ready ? ReadyProgress : 0;

    internal bool IsDue()
    {
        ready = preparation?.IsCompleted ?? true;
        return ready && AllowActivation;
    }

    internal Action Finish()
    {
        IsDone = true;
        return preparation?.GetAwaiter().GetResult() ?? recipe();
    }
}
