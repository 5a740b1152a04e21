/*
 * Keeps six sprite atlases for the UI, looks sprites up in them, and picks the blur source for the
 * page on top. LoadAtlas or the matching single loader has to run before a lookup, because lookups
 * do not load anything themselves. Lookups by type id or by index first turn the number into a
 * sprite name, then go through the same search as lookups by name. Store and goods lookups share
 * the store atlas and differ only in the names they ask for.
 */
namespace Vantak;

// A lookup answers null before its atlas is loaded and for a name that the atlas does not hold.
public partial class GeneralManagement
{
    /// <summary>
    /// Indexed by a card's type id minus T_CARD_D, so the order and number of entries must match
    /// the ids from T_CARD_D to T_CARD_SSS.
    /// </summary>
    private static readonly string[] CardClasses = ["D", "C", "B", "A", "S", "SS", "SSS"];

    private SpriteAtlas? mPlayerIconAtlas;
    private SpriteAtlas? mCarClassAtlas;
    private SpriteAtlas? mCarComponent;
    private SpriteAtlas? mChapterOpaqueAtlas;
    private SpriteAtlas? mChapterTransparentAtlas;
    private SpriteAtlas? mStoreAtlas;

    /// <summary>The blur source of the camera that is behind the screens now.</summary>
    public BlurSource? BlurSource => TopPage == (int)UIViewComponent.RACE ? RaceBlurSource : HomeBlurSource;

    /// <summary>
    /// The camera manager is checked first, so asking while none is alive gives null instead of
    /// failing.
    /// </summary>
    public BlurSource? RaceBlurSource =>
        RaceGhostManager.envCameraManager.IsAlive() ? RaceGhostManager.envCameraManager.CurrenBlurSource : null;

    /// <summary>The blur source of the menus' backdrop, showroom or map; null outside the menus.</summary>
    public BlurSource? HomeBlurSource => UIController.Instance is { } menus && menus.IsAlive()
        ? (menus.objCarView.ActiveSelf ? menus.objCarView : menus.objMapView).GetInChildren<BlurSource>()
        : null;

    /// <summary>Loads the atlases that are not loaded yet; they stay for the life of the process.</summary>
    public void LoadAtlas()
    {
        LoadPlayerIconAtlas();
        LoadCarClassAtlas();
        LoadCarComponentAtlas();
        LoadChapterAtlas();
        LoadStoreAtlas();
    }

    public void LoadPlayerIconAtlas() => mPlayerIconAtlas ??= Assets.Load<SpriteAtlas>(UIConstant.RES_ATLAS_PLAYER_ICON);

    public void LoadCarClassAtlas() => mCarClassAtlas ??= Assets.Load<SpriteAtlas>(UIConstant.RES_ATLAS_ABCS);

    public void LoadCarComponentAtlas() => mCarComponent ??= Assets.Load<SpriteAtlas>(UIConstant.RES_ATLAS_COMPONENT);

    public void LoadChapterAtlas()
    {
        // Each atlas is tested by itself, so if one of the two came back null, the next call asks
        // for that one again and leaves the other alone.
        mChapterOpaqueAtlas ??= Assets.Load<SpriteAtlas>(UIConstant.RES_ATLAS_CHAPTER_OPAQUE);
        mChapterTransparentAtlas ??= Assets.Load<SpriteAtlas>(UIConstant.RES_ATLAS_CHAPTER_TRANSP);
    }

    public void LoadStoreAtlas() => mStoreAtlas ??= Assets.Load<SpriteAtlas>(UIConstant.RES_ATLAS_STORE);

    public Sprite? GetStoreSprite(string name) => mStoreAtlas?.GetSprite(name);

    public Sprite? GetStoreSprite(int typeId) => GetStoreSprite(GetStoreSpriteName(typeId));

    /// <summary>
    /// N2O is named here because CurrencyIconName has no case of its own for it; GetGoodsSpriteName
    /// does not add one.
    /// </summary>
    public string GetStoreSpriteName(int typeId) => typeId == TypeInfoData.T_N2O ? "ico_n2oColor" : CurrencyIconName(typeId, "Ico_Card");

    public Sprite? GetGoodsSprite(int typeId) => GetStoreSprite(GetGoodsSpriteName(typeId));

    public string GetGoodsSpriteName(int typeId) => CurrencyIconName(typeId, "ico_card");

    public Sprite? GetPlayerIcon(string name) => mPlayerIconAtlas?.GetSprite(name);

    public Sprite? GetCarClassSprite(string name) => mCarClassAtlas?.GetSprite(name);

    /// <summary>
    /// The car's id itself is the sprite name searched for in the class atlas.
    /// </summary>
    public Sprite? GetCarClassSprite() => GetCarClassSprite(GetCurrentCarId());

    public Sprite? GetCarComponentSprite(string name) => mCarComponent?.GetSprite(name);

    public Sprite? GetCarPaintSprite(int index) => GetCarComponentSprite(GetPaintSpriteName(index));

    public Sprite? GetCarStickeSprite(int index) => GetCarComponentSprite(GetStickerSpriteName(index));

    public Sprite? GetCarWheelSprite(int index) => GetCarComponentSprite(GetWheelSpriteName(index));

    /// <summary>
    /// The prefix keeps the caller's letter case, which tells store cards from goods cards. For
    /// T_CARD_D + 2 the index is 2, so the class is B: the store asks for "Ico_CardB" and goods for
    /// "ico_cardB". An id outside the cases gives an empty name, not an exception.
    /// </summary>
    private static string CurrencyIconName(int typeId, string cardPrefix) => typeId switch
    {
        TypeInfoData.T_COIN => "ico_coinColor",
        TypeInfoData.T_GEM => "ico_gemColor",
        TypeInfoData.T_ADV => "ico_videoColor",
        >= TypeInfoData.T_CARD_D and <= TypeInfoData.T_CARD_SSS => cardPrefix + CardClasses[typeId - TypeInfoData.T_CARD_D],
        _ => "",
    };
}
