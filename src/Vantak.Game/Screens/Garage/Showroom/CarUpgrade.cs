namespace Vantak;

/// <summary>Shows and hides an upgrade effect, which is the parent of this component's object.</summary>
public class CarUpgrade : Component
{
    public bool isUpgrade;

    /// <summary>The one created last.</summary>
    public static CarUpgrade? Instance { get; private set; }

    /// <summary>Shows the effect, from its beginning if it is showing already.</summary>
    public void DoStart()
    {
        if (isUpgrade)
        {
            DoComplete();
        }

        Switch(true);
    }

    public void DoComplete() => Switch(false);

    protected override void OnCreate()
    {
        Instance = this;
        DoComplete();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Switch(bool on)
    {
        isUpgrade = on;
        Transform.Parent?.SceneObject.SetActive(on);
    }
}
