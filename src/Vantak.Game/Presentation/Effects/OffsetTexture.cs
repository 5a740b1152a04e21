namespace Vantak;

/// <summary>Scrolls its renderer's main texture.</summary>
public sealed class OffsetTexture : Component
{
    private const float TicksPerSecond = 60;

    /// <summary>In texture widths each sixtieth of a second.</summary>
    public float SpeedX;

    /// <summary>In texture heights each sixtieth of a second.</summary>
    public float SpeedY;

    /// <summary>Scrolls the shared material and not a copy.</summary>
    public bool sharedMaterial;

    private Renderer render = null!;
    private Material material = null!;
    private Vector2 offset;
    private float startTime;

    protected override void OnStart()
    {
        if (Get<Renderer>() is not { SharedMaterial: { } shared } renderer || !shared.Has(Material.TextureProperty))
        {
            Enabled = false;
            return;
        }

        render = renderer;
        material = sharedMaterial ? shared : renderer.Material;
        startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (render.Enabled)
        {
            // Several objects may scroll one shared material, so its offset comes from the clock and is never accumulated.
            var speed = new Vector2(SpeedX, SpeedY) * TicksPerSecond;
            var moved = sharedMaterial ? speed * (Clock.Time - startTime) : offset + speed * Clock.DeltaTime;
            offset = new Vector2(Maths.Repeat(moved.X, 1), Maths.Repeat(moved.Y, 1));
            TextureOffset.Set(material, offset);
        }
    }
}
