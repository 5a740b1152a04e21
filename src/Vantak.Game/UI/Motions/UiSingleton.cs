namespace Vantak;

/// <summary>A component of which each scene has one, made on demand if the scene brings none.</summary>
public abstract class UiSingleton<T> : Component
    where T : UiSingleton<T>, new()
{
    private static T? m_Instance;

    public static T instance =>
        m_Instance.IsAlive() ? m_Instance : m_Instance = Scene.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    public virtual void Init()
    {
    }

    protected override void OnDestroy()
    {
        if (m_Instance == this)
        {
            m_Instance = null;
        }
    }
}
