namespace Vantak;

/// <summary>Flickers a flame by showing the two halves of its texture in turn, one a frame.</summary>
public sealed class FlashFire : Component
{
    public const string COLOR_NAME = "_TintColor";

    private Material material = null!;

    public void SetColor(Color color) => material.Set(COLOR_NAME, color);

    protected override void OnCreate() => material = Get<Renderer>()!.Material;

    protected override void OnFrame() =>
        TextureOffset.Set(material, new Vector2(TextureOffset.Advance(TextureOffset.Of(material).X, 0.5f), 0));
}
