namespace Vantak;

/// <summary>Racer lists, of which there is one, and it is empty.</summary>
public static class PlayerInfoData
{
    public static readonly PlayerInfo[][] datas = [[]];
}
