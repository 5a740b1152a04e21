/*
 * Queues components for their start hook and objects for destruction, and holds the lists of
 * components that take a recurring hook. Enlist fills the start queue and the lists; GameLoop
 * drains the queues and runs the lists at set points of each frame.
 */
using System.Reflection;

namespace Vantak.Engine;

/// <summary>Which components start, step and die next.</summary>
internal static class Lifecycle
{
    public static readonly HookList PhysicsSteps = new(Hook.PhysicsStep);
    public static readonly HookList Frames = new(Hook.Frame);
    public static readonly HookList LateFrames = new(Hook.LateFrame);

    private static readonly Dictionary<Type, Hook> OverridesByType = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<EngineObject> Doomed = new();

    public static Hook OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out Hook overridden))
        {
            foreach (Hook hook in (ReadOnlySpan<Hook>)[Hook.PhysicsStep, Hook.Frame, Hook.LateFrame])
            {
                MethodInfo method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                // GetMethod finds the most derived version, so a hook still declared by Component
                // itself was not overridden.
                overridden |= method.DeclaringType == typeof(Component) ? Hook.None : hook;
            }

            OverridesByType[type] = overridden;
        }

        return overridden;
    }

    public static void Enlist(Component component)
    {
        if (!component.Started)
        {
            Unstarted.Enqueue(component);
        }

        PhysicsSteps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    public static void StartNewComponents()
    {
        while (Unstarted.TryDequeue(out Component? component))
        {
            // A component enlisted twice before its start is queued twice; Started skips the
            // second. One that is not running is dropped until enlisted again.
            if (component.IsRunning && !component.Started)
            {
                // Set before the call, so enlisting it again from within its start hook does not
                // queue it anew.
                component.Started = true;
                component.Call(Hook.Start);
            }
        }
    }

    public static void DestroyAtFrameEnd(EngineObject target) => Doomed.Enqueue(target);

    public static void DestroyDoomed()
    {
        // Also takes what destruction hooks queue meanwhile.
        while (Doomed.TryDequeue(out EngineObject? target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.RemoveNow();
        }
    }

    public static void Clear()
    {
        Unstarted.Clear();
        Doomed.Clear();
        PhysicsSteps.Clear();
        Frames.Clear();
        LateFrames.Clear();
    }
}
