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

    /// <summary>Unset until the first frame.</summary>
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

    protected override void OnStart()
    {
        Projector = GetInChildren<Projector>()!;
        Projector.OrthographicSize = mProjectorSize;
        Projector.IgnoredLayers = mLayerIgnoreReceiver;
        SwitchCommandBuffer();
    }
}
