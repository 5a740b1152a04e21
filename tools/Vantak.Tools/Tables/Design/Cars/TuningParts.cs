/*
 * Crosses the qualities with the kinds to make one table row for each pair, with the id taken from
 * the row's position and the name joined from both.
 */
namespace Vantak.Tools;

/// <summary>Five kinds of tuning part in four qualities. The player owns the first two qualities from the start.</summary>
internal static class TuningParts
{
    /// <summary>
    /// The key goes into both the icon name and partsType, so it must match what those refer to.
    /// </summary>
    private static readonly (string Key, Phrase Name)[] Kinds =
    [
        ("Engine", ("Engine", "引擎")), ("Turbo", ("Turbo", "涡轮")), ("Gearbox", ("Gearbox", "变速箱")),
        ("Tyres", ("Tyres", "轮胎")), ("Nitro", ("Nitro Kit", "氮气套件")),
    ];

    /// <summary>
    /// The percentage is written to AddBuff as a whole number.
    /// </summary>
    private static readonly (Phrase Name, int Percent)[] Qualities =
        [(("Street", "街道"), 2), (("Sport", "运动"), 4), (("Race", "竞赛"), 7), (("Works", "厂队"), 10)];

    /// <summary>
    /// Quality is the outer loop, so ids 0 to 4 are Street and 5 to 9 are Sport. Id 7 is the Sport
    /// Gearbox, with a buff of 4.
    /// </summary>
    public static PartInfo.ParamType[] Rows(StringTable texts) =>
    [
        .. Qualities.SelectMany(_ => Kinds, (quality, kind) => (quality, kind)).Select((part, id) => new PartInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Parts + id,
            nameId = texts.Id(Joined(part.quality.Name, part.kind.Name)),
            imgName = "ico_part" + part.kind.Key,
            partsQuality = part.quality.Name.English,
            partsType = part.kind.Key,
            AddBuff = part.quality.Percent,
            partsShopInfoId = ShopInfoData.GOOD_RUD_0,
        }),
    ];

    /// <summary>
    /// Chinese needs no space between the words.
    /// </summary>
    private static Phrase Joined(Phrase first, Phrase second) => ($"{first.English} {second.English}", first.Chinese + second.Chinese);
}
