namespace Vantak;

/// <summary>A component that is made on first use and outlives every scene.</summary>
public abstract class TUSingleton<T> : Component
    where T : TUSingleton<T>, new()
{
    private static T? m_Instance;

    public static T instance
    {
        get
        {
            if (!m_Instance.IsAlive())
            {
                m_Instance = Scene.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
                m_Instance.Init();
            }

            return m_Instance;
        }
    }

    public virtual void Init()
    {
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
