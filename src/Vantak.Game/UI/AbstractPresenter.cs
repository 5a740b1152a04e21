namespace Vantak;

/// <summary>A presenter without a view.</summary>
public abstract class AbstractPresenter : Component
{
    public virtual void ShowPanel()
    {
    }
}
