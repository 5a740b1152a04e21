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

    /// <summary>
    /// The chapter panel: the race button in the corner, the strip of car cards at its left and the goal's car card above it, with a
    /// free band over the strip and a narrow gap between strip and goal. Bubble and arrow cover none of it: the bubble waits in the band,
    /// the arrow points down through the gap.
    /// </summary>
    [Fact]
    public void WhereEveryPlaceBesideTheWidgetIsTakenTheBubbleWaitsInFreeSpaceAndTheArrowReachesThroughAGap()
    {
        var race = new Rect(382, -502, 540, 124);
        List<Rect> texts = [race, new Rect(-912, -175, 330, 30), new Rect(424, 0, 456, 480)];
        List<Rect> pictures =
        [
            new Rect(-912, -492, 344, 296), new Rect(-552, -492, 344, 296), new Rect(-192, -492, 344, 296), new Rect(168, -492, 200, 296),
            new Rect(-912, -58, 1280, 340), new Rect(424, -340, 456, 296),
        ];
        var bubble = new Vector2(443, 80);

        GuideSpotlight.Placement placement = GuideSpotlight.Place(race, bubble, Room, texts, pictures);

        var words = new Rect(placement.Centre - (bubble / 2), bubble);
        var arrow = new Rect(placement.Arrow - new Vector2(24), new Vector2(48));
        Assert.Equal(-Vector2.UnitY, placement.Towards);
        Assert.True(arrow.X < race.Max.X && arrow.Max.X > race.X && arrow.Y >= race.Max.Y, $"The arrow at {arrow} misses {race}.");
        Assert.All(texts.Concat(pictures), taken => Assert.False(taken.Overlaps(words) || taken.Overlaps(arrow), $"{taken} is covered."));
    }
}
