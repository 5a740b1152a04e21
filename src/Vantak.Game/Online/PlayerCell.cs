/*
 * Holds one player's nickname, car choices and motion figures as plain mutable fields.
 */
namespace Vantak;

public class PlayerCell
{
    public string mNickName = "";
    public int mCarid;
    public int mHeadId;
    public int mPaintId;
    public int mStickerId;
    public int mWheelId;
    public float mSpeed;
    public float mAccele;

    public bool IsMine => false;
}
