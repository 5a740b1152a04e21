namespace Vantak;

public class PlayerCell
{
    public string mNickName = "";
    public int mCarid;
    public int mHeadId;
}
