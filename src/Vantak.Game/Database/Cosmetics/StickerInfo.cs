namespace Vantak;

/// <summary>One sticker of one car.</summary>
public sealed class StickerInfo(StickerInfo.ParamType param)
    : CosmeticInfo(STICKER_UNLOCKED, param.id, param.gid, param.carId, param.nameId, param.imgName, param.shopId)
{
    public const string STICKER_UNLOCKED = "StickerUnlocked";

    public string StickerName => Name;

    /// <summary>The name of the decal texture.</summary>
    public string TextName { get; } = param.textName ?? "";

    public void UnLockSticker(Action? delAfterSuccess) => Buy(delAfterSuccess);

    public void UnLockStickerImmediately(string? msg) => Unlock(msg);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int carId;
        public int nameId;
        public string? imgName;
        public string? textName;
        public int shopId;
    }
}
