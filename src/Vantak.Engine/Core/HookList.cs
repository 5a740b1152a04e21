namespace Vantak.Engine;

/// <summary>
/// The components that take one recurring hook, in the order in which they were enabled. It may change while it is walked.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if ((component.Overridden & hook) != 0 && (component.Listed & hook) == 0)
        {
            component.Listed |= hook;
            components.Add(component);
        }
    }

    public void Run()
    {
        DropStopped();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            Component component = components[i];
            if (component.IsRunning && component.Started)
            {
                component.Call(hook);
            }
        }
    }

    public void Clear() => components.Clear();

    private void DropStopped()
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.IsRunning)
            {
                components[kept++] = component;
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
