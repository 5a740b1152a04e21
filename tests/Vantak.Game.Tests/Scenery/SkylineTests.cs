using Vantak.Content;

namespace Vantak.Tests;

public sealed class SkylineTests
{
    private const int RowsPainted = 256;

    /// <summary>
    /// The sky reads the top row of the texture wherever it looks above it, so that row must be clear, and no painted row may be cut.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 56)]
    [InlineData(Skyline.Top - 0.2f, 254)]
    [InlineData(Skyline.Top, RowsPainted)]
    public void ASkylineKeepsTheRowsUpToItsHighestPaintAndOneClearRowOverThem(float height, int rows)
    {
        Texture texture = Skyline.Paint(new Palette(), 1, skyline =>
        {
            if (height > 0)
            {
                skyline.Easel.Rect(10, Skyline.Top - height, 2, height, Color.White);
            }
        });
        Color32[] pixels = texture.Pixels;

        Assert.InRange(texture.Height, rows - 1, rows);
        Assert.Equal(texture.Width * texture.Height, pixels.Length);
        Assert.Equal(height > 0, Holds(texture.Height - 2) || Holds(texture.Height - 1));
        Assert.Equal(texture.Height == RowsPainted && height > 0, Holds(texture.Height - 1));

        bool Holds(int row) => pixels.AsSpan(row * texture.Width, texture.Width).ContainsAnyExcept(default(Color32));
    }
}
