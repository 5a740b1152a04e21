namespace Vantak.Content;

/// <summary>The game's sprite atlases. A subject that makes pictures of its own adds them from its <c>Register</c> method.</summary>
public static class Atlases
{
    public static SpriteAtlas PlayerIcons { get; } = new();

    public static SpriteAtlas Classes { get; } = new();

    /// <summary>Paint, sticker and wheel swatches.</summary>
    public static SpriteAtlas Components { get; } = new();

    /// <summary>Track pictures.</summary>
    public static SpriteAtlas ChapterOpaque { get; } = new();

    /// <summary>Mode and weather icons.</summary>
    public static SpriteAtlas ChapterTransparent { get; } = new();

    public static SpriteAtlas Store { get; } = new();

    /// <summary>What only templates use: white icons and effects to be tinted, and the logo.</summary>
    public static SpriteAtlas Interface { get; } = new();

    private static SpriteAtlas[] All => [Interface, Store, ChapterTransparent, ChapterOpaque, Classes, PlayerIcons, Components];

    /// <summary>The sprite of that name in any atlas.</summary>
    public static Sprite Find(string name) => All.Select(atlas => atlas.GetSprite(name)).FirstOrDefault(sprite => sprite is not null)
        ?? throw new KeyNotFoundException($"No atlas holds a sprite \"{name}\".");

    internal static void Register()
    {
        Interface.AddFolder("art/icons");
        Interface.AddFolder("art/effects");
        StripesPattern.AddTo(Interface);
        Interface.AddFolder("art/brand");
        Interface.GetSprite("glow")?.LargestSide = 256;
        Interface.GetSprite("vignette")?.LargestSide = 256;
        Interface.GetSprite("rays")?.LargestSide = 1024;
        ChapterTransparent.AddFolder("art/chapter");
        TrackPhotos.AddTo(ChapterOpaque);
        Store.AddFolder("art/store");
        ShopPictures.AddTo(Store);
        Emblems.AddCards(Store);
        Emblems.AddClassBadges(Classes);
        Emblems.AddGradeBadges(PlayerIcons);
        Portraits.AddTo(PlayerIcons);

        Assets.Register(UIConstant.RES_ATLAS_PLAYER_ICON, () => PlayerIcons);
        Assets.Register(UIConstant.RES_ATLAS_ABCS, () => Classes);
        Assets.Register(UIConstant.RES_ATLAS_COMPONENT, () => Components);
        Assets.Register(UIConstant.RES_ATLAS_CHAPTER_OPAQUE, () => ChapterOpaque);
        Assets.Register(UIConstant.RES_ATLAS_CHAPTER_TRANSP, () => ChapterTransparent);
        Assets.Register(UIConstant.RES_ATLAS_STORE, () => Store);
        Assets.Register("Atlas/InterfaceAtlas", () => Interface);
    }
}
