/*
 * Checks that a large drawn sprite lets its raster's pixels go after a copy while a small one
 * keeps them, and that both still read back the same picture.
 */
using SkiaSharp;

namespace Vantak.Tests;

public sealed class SpriteTests
{
    /// <summary>A backdrop lets its pixels go once copied, and paints the same again for the next copy.</summary>
    [Theory]
    [InlineData(1200, 900, true)]
    [InlineData(300, 200, false)]
    public void ABackdropIsPaintedAgainForEachCopyAndASmallPictureKeepsItsPixels(int width, int height, bool repaints)
    {
        Sprite sprite = Sprite.Drawn(new Vector2(width, height), static canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.Navy, IsAntialias = true };
            canvas.Clear(SKColors.Orange);
            canvas.DrawCircle(100, 50, 40, ink);
        });
        Texture raster = sprite.Rasterise(1);
        // Copied out before NoteCopied, as the first painting to compare with.
        Color32[] painted = [.. raster.Pixels];

        Assert.Equal((width, height, !repaints), (raster.Width, raster.Height, raster.KeepsPixels));
        // The answer is the bytes released, 1200 × 900 × 4 = 4,320,000 for the backdrop.
        Assert.Equal(repaints ? (long)width * height * 4 : 0, raster.NoteCopied());
        Assert.Equal(painted, raster.Pixels);
        Assert.Same(raster, sprite.Rasterise(1));
    }
}
