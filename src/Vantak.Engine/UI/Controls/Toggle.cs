namespace Vantak.Engine;

public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Also reports a change made by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Checkmark?.SetActive(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnable() => Checkmark?.SetActive(IsOn);
}
