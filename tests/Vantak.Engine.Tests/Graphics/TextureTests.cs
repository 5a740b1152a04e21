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

    /// <summary>A packed picture is unpacked for each copy that the renderer makes, since it lets go of its pixels after each.</summary>
    [Fact]
    public void APackedCopyGivesTheSamePixelsForEveryCopyMade()
    {
        var picture = new Texture(64, 32) { Name = "car", Premultiplied = true };
        for (int i = 0; i < picture.Pixels.Length; i += 7)
        {
            picture.Pixels[i] = new Color32((byte)i, (byte)(i >> 8), 200, 255);
        }

        Texture packed = picture.Packed();
        Assert.Equal(("car", true, false, true), (packed.Name, packed.Premultiplied, packed.KeepsPixels, packed.Repaints));
        for (int copy = 0; copy < 2; copy++)
        {
            Assert.Equal(picture.Pixels, packed.Pixels);
            Assert.Equal(64 * 32 * 4, packed.NoteCopied());
            Assert.True(packed.HasPixels);
        }
    }
}
