namespace Vantak.Engine;

/// <summary>A widget that the pointer operates through a graphic on or below its object. A skin shows its <see cref="State"/>.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The main action of its screen, where the key focus starts.</summary>
    public bool LeadsFocus { get; set; }

    /// <summary>Set on a tab: whether it is the open one of its row. The shoulders and Q and E open its neighbours.</summary>
    public Func<bool>? IsOpenTab { get; set; }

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

    /// <summary>
    /// Takes a step of the key focus in a direction, one of the four unit vectors, instead of letting it move on. A control that
    /// answers false for an Enter is not pressed by keys.
    /// </summary>
    protected internal virtual bool TakesFocusStep(Vector2 direction) => false;

    /// <summary>Whether Enter, Space or the pad's south button press it as a click would.</summary>
    protected internal virtual bool PressesByKey => true;

    /// <summary>Whether the pointer reaches it through a graphic of its own; one without is reached where no widget covers it.</summary>
    protected internal virtual bool HasFace => true;

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    protected override void OnDisable() => hovered = pressed = false;
}
