namespace Vantak;

/// <summary>The authoring entries of the race way on the same object.</summary>
public class KZRaceWayEditor : Component
{
    public void Editor_InitializeFromAuthoring() => Get<KZRaceWay>()!.Editor_InitializeFromAuthoring();

    public void Editor_InitializeDriftFromAuthoring() => Get<KZRaceWay>()!.Editor_InitializeDriftFromAuthoring();
}
