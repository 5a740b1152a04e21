using Vantak.Rooms;

namespace Vantak;

/// <summary>The car of another player. Its network view moves it and hands it the latest frame.</summary>
public class KZCar_Online : KZCar_Puppet
{
    public RoomPlayer? player;

    /// <summary>The last distance received.</summary>
    public float passDistance;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);

        // Between two messages the body carries the car on at its last known velocity.
        carRigidbody.IsKinematic = false;
    }

    public override void SetCarPBdata(PBData? data, bool isAI)
    {
        if (data != null)
        {
            ShowFrame(data);
            passDistance = wayKnow.passDistance = data.PassDistance;
        }
    }
}
