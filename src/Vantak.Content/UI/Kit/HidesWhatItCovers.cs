namespace Vantak.Content;

/// <summary>
/// Keeps what lies under an opaque widget out of the picture while the widget is shown. A screen that fades as a whole fades each of
/// its widgets, and the one underneath would show through.
/// </summary>
internal sealed class HidesWhatItCovers(SceneObject under) : Component
{
    protected override void OnEnable() => Under.Alpha = 0;

    protected override void OnDisable() => Under.Alpha = 1;

    private OpacityGroup Under => under.Get<OpacityGroup>() ?? under.Add<OpacityGroup>();
}
