namespace Vantak;

/// <summary>A paint or wheel cell, which shows its child "selected" while it is the chosen one.</summary>
public class GarageCell : Component
{
    private Transform mSelect = null!;

    public int Index { get; private set; }

    public virtual void InitUI() => mSelect = Transform.Find(UIConstant.BTN_SELECTED_NAME)!;

    public virtual void Init(int index)
    {
        Index = index;
        InitUI();
    }

    public virtual void Enter() => mSelect.SceneObject.SetActive(true);

    public virtual void Leave() => mSelect.SceneObject.SetActive(false);
}
