/*
 * Composes the pictures of the shop's packs by drawing sprites of the atlas several times over.
 * Pictures lists for each name its layers, a sprite with the places where it is repeated; AddTo
 * registers a drawing for each entry, and Scatter paints one layer. Later layers and later places
 * cover earlier ones.
 */
using SkiaSharp;

namespace Vantak.Content;

/// <summary>The shop's packs: growing piles put together from the single goods.</summary>
internal static class ShopPictures
{
    private const string Coin = "ico_coinColor";
    private const string Gem = "ico_gemColor";
    private const string Bottle = "ico_n2oColor";
    private const string Gift = "ico_giftColor";

    private static readonly Vector2 Size = new(160, 128);

    /// <summary>Centre x, centre y, size and tilt of each piece, back to front.</summary>
    private static readonly Vector4[] Pair = [new(62, 62, 74, -14), new(96, 74, 82, 10)];
    private static readonly Vector4[] Heap =
        [new(80, 42, 62, 6), new(52, 62, 62, -20), new(108, 62, 62, 18), new(36, 94, 56, -8), new(124, 94, 56, 24), new(80, 88, 72, 0)];
    /// <summary>
    /// Lies high, with centres from 28 to 66 down, because Chest draws it behind the chest's
    /// picture; Spill lies low and goes in front.
    /// </summary>
    private static readonly Vector4[] Hoard =
        [new(80, 28, 46, 8), new(56, 44, 46, -18), new(104, 44, 46, 20), new(42, 66, 44, -30), new(118, 66, 44, 28), new(80, 58, 52, -4)];
    private static readonly Vector4[] Spill = [new(22, 106, 40, -20), new(138, 106, 40, 16), new(48, 112, 30, 10)];

    /// <summary>
    /// Must stay below the arrays of places: static fields are set in the order of the text, and an
    /// array declared further down would still be null when this table copies it.
    /// </summary>
    private static readonly (string Name, (string Sprite, Vector4[] Places)[] Layers)[] Pictures =
    [
        ("ico_coins1", [(Coin, Pair)]),
        ("ico_coins2", [(Coin, Heap)]),
        ("ico_coins3", Chest(Coin)),
        ("ico_gems1", [(Gem, [new(80, 66, 88, 0)])]),
        ("ico_gems2", [(Gem, Pair)]),
        ("ico_gems3", [(Gem, Heap)]),
        ("ico_gems4", Chest(Gem)),
        ("ico_n2os1", [(Bottle, [new(62, 66, 100, -38), new(96, 66, 108, -6)])]),
        ("ico_n2os2", [(Bottle, [new(44, 72, 96, -50), new(116, 72, 96, 2), new(80, 64, 120, -24)])]),
        ("ico_n2os3", [(Bottle, [new(44, 50, 84, -40), new(116, 50, 84, -8), new(67, 44, 84, -28), new(93, 44, 84, -20)]), ChestFront]),
        ("ico_gift1", [(Gift, [new(80, 64, 104, -6)])]),
        ("ico_gift2", [(Gift, [new(74, 62, 108, -6)]), (Coin, [new(126, 96, 52, 14)])]),
        ("ico_gift3", [(Gift, [new(80, 60, 112, 0)]), (Coin, [new(32, 98, 52, -14)]), (Gem, [new(128, 98, 54, 14)])]),
        ("ico_gift4",
        [
            (Bottle, [new(32, 56, 84, -46), new(128, 56, 84, -2)]), (Gift, [new(80, 60, 118, 0)]), (Coin, Spill),
            (Gem, [new(114, 104, 48, 10)]),
        ]),
    ];

    private static (string, Vector4[]) ChestFront => ("ico_chest", [new(80, 68, 120, 0)]);

    public static void AddTo(SpriteAtlas store)
    {
        foreach ((string name, (string Sprite, Vector4[] Places)[] layers) in Pictures)
        {
            // The goods and the chest are looked up by the drawing itself, so they must be in the
            // store by the time it runs.
            store.Add(name, Sprite.Drawn(Size,
                canvas => Array.ForEach(layers, layer => Scatter(canvas, store.GetSprite(layer.Sprite)!, layer.Places))));
        }
    }

    private static (string, Vector4[])[] Chest(string goods) => [(goods, Hoard), ChestFront, (goods, Spill)];

    private static void Scatter(SKCanvas canvas, Sprite piece, Vector4[] places)
    {
        foreach (Vector4 place in places)
        {
            // Save and Restore keep each place measured from the picture's corner, not from the
            // piece before.
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(place.W);
            // The square is centred on the moved origin, so a piece turns about its own middle.
            // The coin at (126, 96, 52, 14) reaches from -26 to 26 both ways and is tilted 14
            // degrees clockwise.
            piece.Draw(canvas, SKRect.Create(-place.Z / 2, -place.Z / 2, place.Z, place.Z));
            canvas.Restore();
        }
    }
}
