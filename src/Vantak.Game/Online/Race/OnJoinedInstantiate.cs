using Vantak.Rooms;

namespace Vantak;

/// <summary>Puts the local player's networked objects on the grid after a fresh join. A rejoiner gets them back from the service.</summary>
public class OnJoinedInstantiate : RoomCallbacks, IRoomListener
{
    public List<Template?> SpawnTemplates = [null];

    private Routine? spawning;

    public Stack<SceneObject> SpawnedObjects { get; } = [];

    private static KZRaceWay? RaceWay => RaceManager.instance?.raceway;

    public void OnJoinedRoom()
    {
        NetworkCockpit.Trace("OnJoinedInstantiate:OnJoinedRoom");
        if (Client.CurrentRoom is { LocalPlayer.HasRejoined: false })
        {
            // What an earlier match left here would keep its whole track in memory.
            SpawnedObjects.Clear();
            spawning = StartRoutine(SpawnCars());
        }
    }

    public void OnDisconnected(DisconnectCause cause) => spawning?.Stop();

    public void SpawnObjects()
    {
        foreach (Template template in SpawnTemplates.OfType<Template>())
        {
            GetSpawnPoint(out Vector3 position, out Quaternion rotation);
            if (RoomLink.Instance.Instantiate(template.Name, position, rotation) is { } spawned)
            {
                SpawnedObjects.Push(spawned);
            }
        }
    }

    public void DespawnObjects(bool localOnly)
    {
        while (SpawnedObjects.TryPop(out SceneObject? spawned))
        {
            if (localOnly)
            {
                spawned.DestroyNow();
            }
            else
            {
                RoomLink.Instance.Destroy(spawned);
            }
        }
    }

    public void GetSpawnPoint(out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = RaceWay is not null && GetSpawnPoint() is var point
            ? (point.position, point.rotation)
            : (Vector3.Zero, Quaternion.Identity);

    /// <summary>The grid slot of the local player: the first to join a room has pole.</summary>
    public KZSpawnPointInfo GetSpawnPoint()
    {
        int actor = Client.CurrentRoom?.LocalPlayer.ActorNumber ?? 0;
        return RaceWay!.GetSpawnPosition(Math.Max(actor - 1, 0) % KZRaceWay.SPAWNPOINTS_COUNT_MAX);
    }

    private IEnumerator<Wait> SpawnCars()
    {
        while (RaceWay is null)
        {
            yield return Wait.NextFrame;
        }

        SpawnObjects();
    }
}
