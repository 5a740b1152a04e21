namespace Vantak;

/// <summary>Runs its texture along v, a fifth of it every frame.</summary>
public sealed class NitroBackground : Component
{
    private Material material = null!;

    protected override void OnStart() => material = Get<Renderer>()!.Material;

    protected override void OnFrame()
    {
        var offset = TextureOffset.Of(material);
        TextureOffset.Set(material, offset with { Y = TextureOffset.Advance(offset.Y, 0.2f) });
    }
}
