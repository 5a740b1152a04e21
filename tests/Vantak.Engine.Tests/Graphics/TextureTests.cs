using System.Runtime.CompilerServices;

namespace Vantak.Tests;

public sealed class TextureTests
{
    /// <param name="changes">"all" for a whole change, or the first row and the count of a change of rows.</param>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("4 2", 4, 2)]
    [InlineData("10 1; 2 3", 2, 9)]
    [InlineData("all; 4 2", null, null)]
    [InlineData("4 2; all", null, null)]
    public void TheRendererIsToldWhichRowsToCopyAgainOrToCopyAll(string changes, int? first, int? count)
    {
        var texture = new Texture(4, 16);
        foreach (string change in changes.Split("; ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (change == "all")
            {
                texture.MarkChanged();
            }
            else
            {
                int[] rows = [.. change.Split(' ').Select(int.Parse)];
                texture.MarkRowsChanged(rows[0], rows[1]);
            }
        }

        Assert.Equal(first is null ? null : (first.Value, count!.Value), texture.TakeChangedRows());
    }

    [Fact]
    public void WhatWasTakenIsNotCopiedAgain()
    {
        var texture = new Texture(4, 16);
        texture.MarkChanged();
        texture.TakeChangedRows();
        texture.MarkRowsChanged(7, 1);

        Assert.Equal((7, 1), texture.TakeChangedRows());
        Assert.Null(texture.TakeChangedRows());
    }

    /// <summary>A track's skyline hands over pixels that its painter holds; they must not outlive the copy.</summary>
    [Fact]
    public void ATextureThatKeepsNoPixelsLetsGoOfItsPainterOnceCopied()
    {
        Texture texture = Copied(out WeakReference pixels);
        GC.Collect();
        Assert.False(pixels.IsAlive);
        Assert.False(texture.HasPixels);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static Texture Copied(out WeakReference pixels)
        {
            var painted = new Color32[16];
            pixels = new WeakReference(painted);
            var texture = new Texture(4, 4, () => painted) { KeepsPixels = false };
            _ = texture.Pixels;
            Assert.Equal(4 * 4 * 4, texture.NoteCopied());
            return texture;
        }
    }

    /// <summary>
    /// A packed picture is unpacked for each copy that the renderer makes, since it lets go of its pixels after each; pictures of one
    /// size unpack into the same pixels in turn, so none may show another's.
    /// </summary>
    [Fact]
    public void PackedPicturesOfOneSizeShareTheirUnpackedPixelsOnlyInTurn()
    {
        (Texture car, Color32[] carPixels) = Picture("car", 3);
        (Texture rival, Color32[] rivalPixels) = Picture("rival", 5);
        Assert.Equal(("car", true, false, true), (car.Name, car.Premultiplied, car.KeepsPixels, car.Repaints));

        Color32[] unpacked = car.Pixels;
        Assert.Equal(carPixels, unpacked);
        Assert.Equal(0, car.NoteCopied());
        Assert.True(car.HasPixels);
        Assert.Same(unpacked, rival.Pixels);
        Assert.Equal(rivalPixels, rival.Pixels);

        // Both unpacked at once, before either is copied: one set of pixels waits for the next, the other is let go.
        Assert.Equal(carPixels, car.Pixels);
        Assert.Equal(rivalPixels, rival.Pixels);
        Assert.Equal(61 * 37 * 4, rival.NoteCopied() + car.NoteCopied());
        Assert.Equal(carPixels, car.Pixels);

        static (Texture Packed, Color32[] Pixels) Picture(string name, int seed)
        {
            var picture = new Texture(61, 37) { Name = name, Premultiplied = true };
            for (int i = 0; i < picture.Pixels.Length; i += seed)
            {
                picture.Pixels[i] = new Color32((byte)(i * seed), (byte)(i >> 8), 200, 255);
            }

            return (picture.Packed(), picture.Pixels);
        }
    }
}
