namespace Vantak;

/// <summary>
/// Streams a car holder's pose and its car's state. On the other clients the body carries the car on between messages, and each frame
/// closes a share of the gap to the last one.
/// </summary>
public class CarTransformView : Component, IStreamObserver
{
    private const float ShareOfGap = 1f / RoomLink.SerializationRate;

    /// <summary>Degrees from the direction of travel within which a place lies ahead.</summary>
    private const float Ahead = 90;

    // Far beyond anything on a track. Physics takes time in proportion to a body's speed, so a peer must not be free to choose it.
    private static readonly Vector3 Farthest = new(20_000);
    private static readonly Vector3 Fastest = new(200);

    public bool m_SynchronizePosition = true;
    public bool m_SynchronizeRotation = true;
    public bool m_SynchronizeScale;

    private readonly PBData m_Data = new();
    private KZCar? m_Racer;
    private NetworkView m_NetworkView = null!;
    private Body? m_Rigidbody;
    private Vector3 m_Direction;
    private Vector3 m_NetworkPosition;
    private Vector3 m_StoredPosition;
    private Vector3 m_Velocity;
    private Quaternion m_NetworkRotation = Quaternion.Identity;

    /// <summary>Degrees that were left to turn when the last message came.</summary>
    private float m_Angle;

    /// <summary>Nothing has been read yet.</summary>
    private bool m_firstTake;

    public Body? GetRigidbody() => m_Rigidbody ??= Get<Body>();

    public void OnSerializeStream(RoomStream stream, double sentAt)
    {
        // A rejoiner's car starts far from where its holder was made, and that leap is no direction of travel.
        if (m_Racer is null && (m_Racer = Get<KZCar>()) is not null)
        {
            m_StoredPosition = Transform.Position;
        }

        if (stream.IsWriting)
        {
            Write(stream);
        }
        else
        {
            Read(stream, lag: (float)Math.Abs(RoomLink.Instance.Client.ServerTime - sentAt));
        }
    }

    protected override void OnCreate()
    {
        m_NetworkView = Get<NetworkView>()!;
        m_StoredPosition = Transform.Position;
    }

    protected override void OnEnable() => m_firstTake = true;

    protected override void OnFrame()
    {
        if (m_NetworkView.IsMine || m_firstTake)
        {
            return;
        }

        FollowPosition();
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, m_NetworkRotation, m_Angle * ShareOfGap);
        (m_Racer as KZCar_Online)?.SetCarPBdata(m_Data, isAI: true);
    }

    private static Vector3 Within(Vector3 limit, Vector3 value) => Vector3.Clamp(value, -limit, limit);

    private void Write(RoomStream stream)
    {
        if (m_SynchronizePosition)
        {
            stream.Write(Transform.Position, Transform.Position - m_StoredPosition, GetRigidbody()?.Velocity ?? Vector3.Zero);
            m_StoredPosition = Transform.Position;
        }

        if (m_SynchronizeRotation)
        {
            stream.Write(Transform.Rotation);
        }

        if (m_SynchronizeScale)
        {
            stream.Write(Transform.LocalScale);
        }

        PlayerCockpit.Instance.SendCarStream(m_Racer, stream);
    }

    private void Read(RoomStream stream, float lag)
    {
        if (m_SynchronizePosition)
        {
            ReadPosition(stream, lag);
        }

        if (m_SynchronizeRotation)
        {
            m_NetworkRotation = stream.Read<Quaternion>().Normalized;
            Transform.Rotation = m_firstTake ? m_NetworkRotation : Transform.Rotation;
            m_Angle = Quaternion.Angle(Transform.Rotation, m_NetworkRotation);
        }

        if (m_SynchronizeScale)
        {
            Transform.LocalScale = stream.Read<Vector3>();
        }

        if (m_Racer is not null)
        {
            PlayerCockpit.Instance.ReceiveCarStream(m_Data, stream, m_Racer.UserId);
        }

        m_firstTake = false;
    }

    private void ReadPosition(RoomStream stream, float lag)
    {
        m_NetworkPosition = Within(Farthest, stream.Read<Vector3>());
        m_Direction = Within(Farthest, stream.Read<Vector3>());
        m_Velocity = Within(Fastest, stream.Read<Vector3>());
        if (m_firstTake)
        {
            Transform.Position = m_NetworkPosition;
            m_Velocity = Vector3.Zero;
        }
        else
        {
            m_NetworkPosition = Within(Farthest, m_NetworkPosition + (m_Direction * lag));
        }
    }

    /// <summary>A car that has run past the last known place is never pulled back: it slows down.</summary>
    private void FollowPosition()
    {
        Body? body = GetRigidbody();
        if (Vector3.Angle(m_NetworkPosition - Transform.Position, m_Direction) < Ahead)
        {
            Transform.Position = Maths.Lerp(Transform.Position, m_NetworkPosition, ShareOfGap);
            body?.Velocity = m_Velocity;
        }
        else
        {
            body?.Velocity = Maths.Lerp(body.Velocity, Vector3.Zero, Clock.DeltaTime);
        }
    }
}
