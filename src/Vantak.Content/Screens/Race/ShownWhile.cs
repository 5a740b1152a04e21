namespace Vantak.Content;

/// <summary>Switches a decoration with something that the screen's code drives. It belongs on another object, which stays active.</summary>
internal sealed class ShownWhile(Component decoration, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => decoration.SceneObject.SetActive(condition());
}
