namespace Vantak;

/// <summary>Writes a networked object's state on the owner's client, and reads it on the others.</summary>
public interface IStreamObserver
{
    /// <param name="sentAt">Seconds on the service's clock.</param>
    void OnSerializeStream(RoomStream stream, double sentAt);
}
