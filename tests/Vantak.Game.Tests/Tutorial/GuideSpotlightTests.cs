using Vantak.Content;

namespace Vantak.Tests;

public class GuideSpotlightTests
{
    /// <summary>A 16:9 screen less its margin, centred on the guide's origin, and a bubble of one line.</summary>
    private static readonly Rect Room = new(-940, -520, 1880, 1040);

    private static readonly Vector2 Bubble = new(600, 80);

    /// <summary>
    /// Wherever the widget is, the bubble's words stay on the screen; where there is a side to point from, the arrow points from it.
    /// A zero way means any.
    /// </summary>
    [Theory]
    [InlineData("at the top edge", 0, 480, 200, 80, 0, 1)]
    [InlineData("in the right-hand corner", 850, -480, 180, 80, 0, -1)]
    [InlineData("off the left", -1400, 0, 200, 80, -1, 0)]
    [InlineData("off the top", 300, 900, 200, 80, 0, 1)]
    [InlineData("off a corner", -1400, 900, 200, 80, 0, 0)]
    [InlineData("larger than the screen", 0, 0, 2400, 1400, 0, 0)]
    public void TheBubbleStaysOnTheScreenAndPointsFromTheSideThatItCan(
        string where, float x, float y, float width, float height, float wayX, float wayY)
    {
        var aim = new Rect(x - (width / 2), y - (height / 2), width, height);

        GuideSpotlight.Placement placement = GuideSpotlight.Place(aim, Bubble, Room, [aim], []);

        var bubble = new Rect(placement.Centre - (Bubble / 2), Bubble);
        Assert.True(
            bubble.X >= Room.X && bubble.Y >= Room.Y && bubble.Max.X <= Room.Max.X && bubble.Max.Y <= Room.Max.Y,
            $"A widget {where} puts the bubble at {bubble}.");
        if (wayX != 0 || wayY != 0)
        {
            Assert.Equal(new Vector2(wayX, wayY), placement.Towards);
        }
    }
}
