namespace Vantak;

/// <summary>The loading tips, of which there are none.</summary>
public static class TipInfoData
{
    public static readonly TipInfo[] datas = [];
}
