namespace Vantak;

/// <summary>Gives a projector the soft silhouette of the car that it hangs from.</summary>
/// <remarks>A car is rigid and the projector moves with it, so the silhouette is taken once and not every frame.</remarks>
public class ProjectorShadow : Component
{
    /// <summary>Half the height of the projection, in metres.</summary>
    public float mProjectorSize = 1;

    public int mRenderTexSize = 256;
    public LayerMask mLayerCaster;
    public LayerMask mLayerIgnoreReceiver;

    /// <summary>Unset until <see cref="Setup"/>.</summary>
    protected Projector? Projector { get; private set; }

    protected virtual string TextureName => "ShadowRT";

    /// <summary>Takes the silhouette of the car's solid parts on the caster layers.</summary>
    public void SwitchCommandBuffer()
    {
        if (Projector is null || !Matrix4x4.Invert(Projector.Transform.LocalToWorld, out var toProjector))
        {
            return;
        }

        var toPicture = toProjector * Matrix4x4.CreateScale(1 / (mProjectorSize * Projector.Aspect), 1 / mProjectorSize, 1);
        var casters = (Transform.Parent ?? Transform).GetAllInChildren<Renderer>()
            .Where(part => part is { Enabled: true, SharedMaterial.Blend: BlendMode.Opaque })
            .Where(part => mLayerCaster.Contains(part.SceneObject.Layer))
            .Select(part => (part, part.Matrix * toPicture));
        var picture = Silhouette.Of([.. casters], mRenderTexSize);
        picture.Name = TextureName;
        Projector.Material.Set("_ShadowTex", picture);
    }

    /// <summary>
    /// Sets up the projector and takes the silhouette, once the shadow is in its place on the car: at its first frame, or earlier for
    /// one that is switched off until later, so that what it shows is made with the race rather than when it is switched on.
    /// </summary>
    public void Setup()
    {
        if (Projector is not null)
        {
            return;
        }

        Projector = GetInChildren<Projector>(includeInactive: true)!;
        Projector.OrthographicSize = mProjectorSize;
        Projector.IgnoredLayers = mLayerIgnoreReceiver;
        SwitchCommandBuffer();
    }

    protected override void OnStart() => Setup();
}
