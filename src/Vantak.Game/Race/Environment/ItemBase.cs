namespace Vantak;

/// <summary>Something that is placed on a track while it is built.</summary>
public class ItemBase : Component
{
    private const float Reach = 1000f;

    /// <summary>Metres that the item keeps from a surface it is put against.</summary>
    public float ColliRadius = 0.2f;

    /// <summary>Drops the item onto the road or ground below it.</summary>
    public void AlignToTerrain() => CastToCollider(Vector3.Down, LayerMask.Of(RaceConst.LAYER_GROUND, RaceConst.LAYER_ROAD));

    /// <summary>Moves the item in a direction until it touches a collider; false, and no move, when there is none.</summary>
    public bool CastToCollider(Vector3 direction, LayerMask layers)
    {
        direction = direction.Normalized;
        if (!Physics.Raycast(new Ray(Transform.Position, direction), out var hit, Reach, layers))
        {
            return false;
        }

        Transform.Position += direction * (hit.Distance - ColliRadius);
        return true;
    }
}
