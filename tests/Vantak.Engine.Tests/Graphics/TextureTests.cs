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
}
