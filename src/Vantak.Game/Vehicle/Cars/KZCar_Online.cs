namespace Vantak;

/// <summary>The car of another player. Its network view moves it and hands it the latest frame.</summary>
public class KZCar_Online : KZCar_Puppet
{
    public RoomPlayer? player;

    /// <summary>The last distance received.</summary>
    public float passDistance;

    public override void SetCarPBdata(PBData? data, bool isAI)
    {
        if (data != null)
        {
            ShowFrame(data);
            passDistance = wayKnow.passDistance = data.PassDistance;
        }
    }
}
