namespace Vantak;

public static class TipInfoModel
{
    /// <summary>The empty text, since <see cref="TipInfoData"/> holds no tip.</summary>
    public static string GetRandomTip() => "";
}
