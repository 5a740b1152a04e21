namespace Vantak;

/// <summary>Gives the road the plainest shader at the fastest quality level.</summary>
public sealed class RoadQuality : Component
{
    private const string PlainShader = "Simple/Diffuse";

    public Renderer[] roadRenders = [];

    protected override void OnCreate()
    {
        if (QualityManager.IsFastest)
        {
            Array.ForEach(roadRenders, road => road.Material.Shader = PlainShader);
        }
    }
}
