namespace Vantak;

/// <summary>The store's pages. The first five serve one errand and have no tabs.</summary>
public enum StoreModules
{
    StoreCoinNoneTop,
    StoreGemNoneTop,
    StoreN2oNoneTop,
    StoreGiftNoneTop,
    StoreSignNoneTop,
    StoreCoin,
    StoreGem,
    StoreN2o,
    StoreGift,
    StoreSign,
    _MAX,
}
