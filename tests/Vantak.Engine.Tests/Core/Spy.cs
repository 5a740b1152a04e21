namespace Vantak.Tests;

/// <summary>Writes its hooks into a shared journal, and can be told to do something in one of them.</summary>
internal sealed class Spy(List<string> journal) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => On.GetValueOrDefault("step")?.Invoke();

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => On.GetValueOrDefault("late")?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        journal.Add($"{Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
