namespace Vantak.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of that class or interface on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first. Switched-off descendants are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            match = includeInactive || child.ActiveSelf ? child.GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every match on this object and below it, depth first. Switched-off descendants are skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first match on this object or on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (Transform child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.Collect(matches, includeInactive);
            }
        }
    }
}
