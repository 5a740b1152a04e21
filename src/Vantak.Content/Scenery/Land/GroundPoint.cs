namespace Vantak.Content;

/// <summary>A place on the map, measured against the nearest part of the road.</summary>
/// <param name="Place">World x and z.</param>
/// <param name="Distance">The ring distance of the nearest part.</param>
/// <param name="Side">-1 on its left, 1 on its right.</param>
/// <param name="Setback">Metres behind its barrier; negative on the road.</param>
/// <param name="RoadHeight">The road's height there, blending into that of other parts farther out.</param>
internal readonly record struct GroundPoint(Vector2 Place, float Distance, int Side, float Setback, float RoadHeight)
{
    /// <summary>Metres from the edge of what is given to the water, which along a shore is the road's middle; negative off shore.</summary>
    public float Inland { get; init; }
}
