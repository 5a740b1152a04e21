using Vantak.Rooms;

namespace Vantak;

/// <summary>One player of the room as the race and its screens see them.</summary>
public class PlayerCell
{
    private const int PictureOwner = 99999;

    /// <summary>Null once the player has left for good.</summary>
    public RoomPlayer? mPlayer;

    public string mUseId = "";
    public string mNickName = "";
    public int mCarid;
    public int mPaintId;
    public int mStickerId;
    public int mWheelId;
    public int mHeadId;
    public float mSpeed;
    public float mAccele;
    public int mWait;
    public int mLoaded;
    public int mReady;
    public int mFinish;
    public int mCurrentLap;
    public float mPassDistance;

    /// <summary>Seconds; -1 until the first report.</summary>
    public float mTime = -1;

    public int mN20;
    public int mCrash;
    public Sprite? mCarSprite;
    public Sprite? mCarClass;

    /// <summary>0 for the leader.</summary>
    public int mStanding;

    public string mCarName = "";

    public bool IsMine => mUseId == NetworkCockpit.Instance?.UserId;

    /// <summary>Looks up how the car is shown.</summary>
    public void Init()
    {
        GeneralManagement game = GeneralManagement.Instance;
        mCarSprite = game.GetCarTextureById(CarInfoData.GetData(mCarid), mPaintId, mStickerId, mWheelId, PictureOwner);
        mCarClass = game.GetCarClassSprite(mCarid);
        mCarName = game.GetCarName(mCarid);
    }

    /// <summary>Finished players rank by their times and ahead of all others, who rank by distance.</summary>
    public bool Behind(PlayerCell? other) => other is not null && (mFinish == 1
        ? other.mFinish == 1 && other.mTime < mTime
        : other.mFinish == 1 || mPassDistance < other.mPassDistance);

    public void UpdateStanding(int position) => mStanding = position;
}
