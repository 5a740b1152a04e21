using Vantak.Rooms;

namespace Vantak;

/// <summary>A player's car holder. It builds the model and takes the player's user id as its name; the race then adds the car.</summary>
public class CarControl : Component
{
    public const string TemplateName = "CarHolder";

    /// <summary>By car id.</summary>
    public Template[] CarModels = [];

    public SceneObject? CarInstance { get; private set; }

    public void SetupCarOnTrack(RoomPlayer player)
    {
        Template model = CarModels.ElementAtOrDefault(PlayerCockpit.Read<int>(player, PlayerProperties.CARID)) ?? CarModels[0];
        CarInstance = model.Instantiate(Transform.Position, Transform.Rotation, Transform);
        SceneObject.Name = player.UserId;
        if (player.IsLocal)
        {
            (RaceManager.instance as RaceOnlineManager)?.Setup(NetworkCockpit.Instance.IsReJoin);
        }
    }

    protected override void OnStart() => StartRoutine(WaitForOwner(Get<NetworkView>()!.Owner));

    /// <summary>The local player's properties, too, can be read only once they have come back from the service.</summary>
    private IEnumerator<Wait> WaitForOwner(RoomPlayer owner)
    {
        while (owner.PlayerNumber < 0 || (owner.IsLocal && owner.Properties.Count == 0))
        {
            yield return Wait.NextFrame;
        }

        SetupCarOnTrack(owner);
    }
}
