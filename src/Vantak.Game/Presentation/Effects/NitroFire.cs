namespace Vantak;

/// <summary>Shows one of the stock nitro's flame levels ("LV1", "LV2", ...) by the number of stacked charges.</summary>
public sealed class NitroFire : Component
{
    private const string LevelPrefix = "LV";

    private Transform[] mNitroObjects = [];

    public void Init() => mNitroObjects =
    [
        .. GetAllInChildren<Transform>(includeInactive: true)
            .Where(part => part.Name.StartsWith(LevelPrefix, StringComparison.Ordinal))
            .OrderBy(level => int.Parse(level.Name[LevelPrefix.Length..])),
    ];

    /// <summary>More charges than levels show the last level. Opponents get the same flames.</summary>
    public void SetCurrentActiveNitros(int overlappeds, bool isAi)
    {
        int shown = Math.Max(0, Math.Min(overlappeds, mNitroObjects.Length) - 1);
        for (int level = 0; level < mNitroObjects.Length; level++)
        {
            mNitroObjects[level].SceneObject.SetActive(level == shown);
        }
    }
}
