/*
 * Lists the channel ids that PlatformUtil.IsPartnerChannel looks up; the match is exact, including
 * case.
 */
namespace Vantak;

public static class PlatformConstant
{
    /// <summary>Distribution channels run by partners.</summary>
    public static readonly string[] PartnerChannelArray =
    [
        "CH_2100000001", "CH_2100000002", "CH_2100000003", "CH_2100000004", "CH_2100000005", "CH_2100000006", "CH_2100000007",
        "CH_2100000008", "CH_2100000009", "CH_2100000010", "CH_2100000011", "CH_2100000012", "CH_2100000013",
    ];
}
