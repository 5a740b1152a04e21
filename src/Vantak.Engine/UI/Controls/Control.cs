namespace Vantak.Engine;

/// <summary>A widget that the pointer operates through a graphic on or below its object. A skin shows its <see cref="State"/>.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>How much of their brightness the control's graphics keep while it is not interactable.</summary>
    public float DisabledBrightness { get; set; } = 0.5f;

    /// <summary>Interactable, and in no <see cref="OpacityGroup"/> that is not.</summary>
    public bool IsUsable
    {
        get
        {
            bool usable = Interactable && IsRunning;
            for (Transform? node = Transform; usable && node is not null; node = node.Parent)
            {
                usable = node.Get<OpacityGroup>() is not { Interactable: false };
            }

            return usable;
        }
    }

    public ControlState State => !Interactable ? ControlState.Disabled
        : pressed ? ControlState.Pressed
        : hovered ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    protected override void OnDisable() => hovered = pressed = false;
}
