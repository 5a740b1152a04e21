namespace Vantak.Content;

/// <summary>
/// The sprite "stripes": the slanted stripes of <see cref="DialogLook"/>, white and fading in from the left, on a band as wide as
/// <see cref="DialogLook.StripesAcross"/> of its heights. The refusal window draws the same stripes by hand.
/// </summary>
internal static class StripesPattern
{
    /// <summary>The height of the drawing; the sprite is rasterised at its own size.</summary>
    private const float Height = 128;

    public static void AddTo(SpriteAtlas atlas) => atlas.Add("stripes", Sprite.FromSvg(Drawing));

    private static string Drawing()
    {
        (float width, float lean, float stripe) =
            (Height * DialogLook.StripesAcross, Height * DialogLook.StripeLean, Height * DialogLook.StripeWidth);
        string stripes = string.Concat(DialogLook.StripeFeet().Select(foot => $"M{(foot * Height) + lean} 0h{stripe}l{-lean} {Height}h{-stripe}z"));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{Height}" viewBox="0 0 {width} {Height}">
            <linearGradient id="g" gradientUnits="userSpaceOnUse" x2="{width}"><stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/></linearGradient>
            <path d="{stripes}" fill="url(#g)"/></svg>
            """;
    }
}
