namespace Vantak.Content;

/// <summary>
/// Lights a control up under the pointer and darkens it while it is pressed. The control that has the key focus lights up as under the
/// pointer and is ringed in the action colour.
/// </summary>
internal sealed class ControlSkin(Control control, Image face, Image highlight, Image focusRing) : Component
{
    private const float FadePerSecond = 10;
    private const float PressedBrightness = 0.7f;

    private bool dimmed;
    private Color restingColor;

    protected override void OnLateFrame()
    {
        ControlState state = control.State;
        bool focused = UiFocus.IsShown && UiFocus.Current == control;
        float target = state is ControlState.Hovered or ControlState.Pressed || focused ? 1 : 0;
        highlight.Color = Color.White.WithAlpha(Maths.MoveTowards(highlight.Color.A, target, FadePerSecond * Clock.RealDeltaTime));
        if (focused || focusRing.Color.A > 0)
        {
            focusRing.Color = Color.White.WithAlpha(Maths.MoveTowards(focusRing.Color.A, focused ? 1 : 0, FadePerSecond * Clock.RealDeltaTime));
        }

        Dim(state == ControlState.Pressed);
    }

    protected override void OnDisable()
    {
        highlight.Color = focusRing.Color = Color.Clear;
        Dim(false);
    }

    /// <summary>A screen may tint the face itself, and a tint that it sets during a press stays.</summary>
    private void Dim(bool pressed)
    {
        if (pressed && !dimmed)
        {
            restingColor = face.Color;
            face.Color = restingColor * PressedBrightness;
        }
        else if (!pressed && dimmed && face.Color == restingColor * PressedBrightness)
        {
            face.Color = restingColor;
        }

        dimmed = pressed;
    }
}
