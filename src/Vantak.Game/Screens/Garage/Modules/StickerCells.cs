namespace Vantak;

/// <summary>A car's seven stickers, then the offer to unlock all.</summary>
public enum StickerCells
{
    STICKER01,
    STICKER02,
    STICKER03,
    STICKER04,
    STICKER05,
    STICKER06,
    STICKER07,
    STICKERALL,
}
