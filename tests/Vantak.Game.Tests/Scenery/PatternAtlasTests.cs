/*
 * Checks how PatternAtlas hands out its slots and how tall a texture it paints: eight slots to a
 * row of 256 pixels, four rows at most.
 */
using Vantak.Content;

namespace Vantak.Tests;

public sealed class PatternAtlasTests
{
    [Theory]
    [InlineData(1, 256)]
    [InlineData(8, 256)]
    [InlineData(9, 512)]
    [InlineData(18, 768)]
    [InlineData(32, 1024)]
    public void TheAtlasHasTheRowsItsPatternsFill(int patterns, int height)
    {
        // Nine patterns need a second row, 2 × 256 = 512, and eighteen a third, 768.
        var atlas = new PatternAtlas();
        int[] slots = [.. Enumerable.Range(0, patterns).Select(_ => atlas.SlotOf(Plain()))];

        Texture texture = atlas.Paint();

        Assert.Equal(Enumerable.Range(0, patterns), slots);
        Assert.Equal((2048, height), (texture.Width, texture.Height));
    }

    [Fact]
    public void APatternKeepsItsSlotAndTheThirtyThirdIsRefused()
    {
        var atlas = new PatternAtlas();
        Pattern first = Plain();
        atlas.SlotOf(first);
        for (int i = 1; i < 32; i++)
        {
            atlas.SlotOf(Plain());
        }

        // Asking again for a known pattern must not use up a slot, and must work even when the
        // atlas is full.
        Assert.Equal(0, atlas.SlotOf(first));
        Assert.Throws<InvalidOperationException>(() => atlas.SlotOf(Plain()));
    }

    private static Pattern Plain() => new(1, 1, static _ => { });
}
