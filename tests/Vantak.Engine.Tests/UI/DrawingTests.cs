/*
 * Checks the geometry and colours that UiRenderer.DrawScreen produces for texts and images. Tests
 * place widgets around the middle of a 1920 by 1080 screen, at (960, 540), draw without needing a
 * frame, and read vertices, clips and indices from the returned list. Positions in that list are
 * in pixels and colours are packed with red in the lowest byte and multiplied by alpha. DrawnArea
 * reduces a drawing to its bounds for the tests that only care where something lands.
 */
namespace Vantak.Tests;

public sealed class DrawingTests : UiFixture
{
    [Fact]
    public void ColourTagsNestAndBrokenOnesStayAsText()
    {
        Text text = Label("a<color=#F00>b<color=#00FF0080>c</color>d</color><color=#0000FF>e</color>");
        // A glyph has four vertices of one colour, so the first of each four stands for the
        // letter. The half transparent green comes out as 0x80008000 because its 0xFF is scaled by
        // the alpha 0x80, and "d" is red again because closing a tag returns to the colour around
        // it.
        uint[] colors = [.. UiRenderer.DrawScreen().Vertices.ToArray().Chunk(4).Select(glyph => glyph[0].Color)];
        Assert.Equal([0xFFFFFFFF, 0xFF0000FF, 0x80008000, 0xFF0000FF, 0xFFFF0000], colors);

        text.Value = "1 < 2 <size=big>x</size> <size=50>y</size>";
        // A size that is no number leaves its tag in the text, and the matching closing tag stays
        // with it.
        Assert.Equal("1 < 2 <size=big>x</size> y", text.PlainText);
    }

    /// <summary>A text without markup is its own plain text; returns and tabs are not.</summary>
    [Theory]
    [InlineData("Finish in the top three", "Finish in the top three")]
    [InlineData("two\r\nlines", "two\nlines")]
    [InlineData("a\tb", "a b")]
    [InlineData("car \uD83D\uDE97", "car \uD83D\uDE97")]
    public void PlainTextIsWhatTheLettersRead(string value, string plain) => Assert.Equal(plain, new Text { Value = value }.PlainText);

    [Fact]
    public void TextWrapsShrinksAndKeepsItsDigitsStill()
    {
        Text text = Label("the quick brown fox jumps over the lazy dog");
        Vector2 oneLine = text.TextSize;
        Assert.True(oneLine.X > 600);

        text.Format = text.Format with { Wrap = true };
        Assert.InRange(text.TextSize.X, 300, 400);
        // Wrapping adds exactly one line, 40 units high.
        Assert.Equal(oneLine.Y + 40, text.TextSize.Y, 0.01f);

        text.Format = new TextFormat(32) { MinSize = 10 };
        // Without wrapping the text now has to shrink until it fits the label's width of 400.
        Assert.InRange(text.TextSize.X, 370, 401);

        text.Format = new TextFormat(32) { TabularDigits = true };
        Assert.Equal(WidthOf("11:17"), WidthOf("80:40"), 0.1f);
        // The equal width of digits must grow with a size tag: an 8 at 64 takes about twice the
        // room of one at 32.
        Assert.True(WidthOf("<size=64>8</size>") > 1.9f * WidthOf("8"));

        float WidthOf(string value)
        {
            text.Value = value;
            return text.TextSize.X;
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void GlyphsAreDrawnPixelForPixel(int width, int height)
    {
        Label("H");
        Screen.Resize(width, height);
        UiDrawList list = UiRenderer.DrawScreen();

        Vector3 drawn = list.Vertices[2].Position - list.Vertices[0].Position;
        // Vertices 0 and 2 are opposite corners of the glyph. Their distance in the texture,
        // turned into texels, must equal their distance on screen, so the glyph has to be
        // rasterised for the window's scale (2/3 at 1280, 2 at 3840) and not stretched. The left
        // edge must also fall on a whole pixel, or sampling would blur it.
        float texelsWide = (list.Vertices[2].Uv.X - list.Vertices[0].Uv.X) * list.Commands[^1].Texture!.Width;
        Assert.Equal(texelsWide, drawn.X, 0.01f);
        Assert.Equal(MathF.Round(list.Vertices[0].Position.X), list.Vertices[0].Position.X, 0.01f);
    }

    [Fact]
    public void FillsMasksAndGroupsShapeWhatIsDrawn()
    {
        Mask mask = Widget(new Mask(), Root, 100, 50);
        mask.SceneObject.Add(new OpacityGroup { Alpha = 0.5f });
        Image image =
            Widget(new Image { Texture = Texture.White, FillMethod = FillMethod.Radial, FillAmount = 0.25f }, mask.Transform, 200, 200);

        UiDrawList list = UiRenderer.DrawScreen();
        // The mask goes into the command's clip, 50 and 25 to either side of the middle, and
        // leaves the vertices alone. That is why the areas below reach beyond it.
        Assert.Equal(new UiClip(910, 515, 1010, 565), list.Commands[^1].Clip);
        Assert.Equal(0x80808080, list.Vertices[0].Color);
        // A quarter of the radial fill covers one quadrant of the 200 by 200 image; a quarter of
        // the horizontal fill is the leftmost 50 units.
        Assert.Equal(new Rect(960, 440, 100, 100), DrawnArea());

        image.FillMethod = FillMethod.Horizontal;
        Assert.Equal(new Rect(860, 440, 50, 200), DrawnArea());

        image.Sprite = null;
        Assert.True(UiRenderer.DrawScreen().Indices.IsEmpty);
    }

    /// <summary>
    /// At 300 by 100 the borders keep their size: 10 at either side, 15 and 5 for the rows. At 16
    /// by 10 the side borders need 20, so each shrinks to 8 and the middle column closes at 960;
    /// the row borders are halved to 7.5 and 2.5. The texture coordinates are the same in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(300, 100, new float[] { 810, 820, 1100, 1110 }, new float[] { 490, 505, 585, 590 })]
    [InlineData(16, 10, new float[] { 952, 960, 968 }, new float[] { 535, 542.5f, 545 })]
    public void ASlicedImageKeepsItsMarginsAndSharesThemOutWhenTooSmall(float width, float height, float[] columns, float[] rows)
    {
        var frame = Sprite.FromTexture(new Texture(40, 40));
        frame.Border = new Vector4(10, 5, 10, 15);
        Widget(new Image { Sprite = frame }, Root, width, height);

        UiVertex[] drawn = [.. UiRenderer.DrawScreen().Vertices.ToArray()];

        Assert.Equal(columns, drawn.Select(vertex => vertex.Position.X).Distinct().Order());
        Assert.Equal(rows, drawn.Select(vertex => vertex.Position.Y).Distinct().Order());
        Assert.Equal([0, 0.25f, 0.75f, 1], drawn.Select(vertex => vertex.Uv.X).Distinct().Order());
        Assert.Equal([0, 0.125f, 0.625f, 1], drawn.Select(vertex => vertex.Uv.Y).Distinct().Order());
    }

    /// <summary>
    /// The turn about Y narrows the card by its cosine, 200 * cos 60 = 100, with no change in
    /// height and so no perspective.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 860, 490, 200, 100)]
    [InlineData(0, 90, 910, 440, 100, 200)]
    [InlineData(60, 0, 910, 490, 100, 100)]
    public void AWidgetTurnsAboutYAndZ(float yaw, float roll, float x, float y, float width, float height)
    {
        Image card = Widget(new Image { Texture = Texture.White }, Root, 200, 100);
        card.Transform.LocalEulerAngles = new Vector3(0, yaw, roll);

        Assert.Equal(new Rect(x, y, width, height), DrawnArea());
    }

    [Fact]
    public void AFrameThatChangesNothingAllocatesNothing()
    {
        RowLayout row = Widget(new RowLayout(), Root, 800, 200);
        Widget(new Text { Value = "<b>Lap</b> 2", Shadow = Color.Black, SizesToText = true }, row.Transform, 0, 50);
        Widget(new Image { Shape = new Shape { CornerRadius = 8, BorderWidth = 2, GlowWidth = 9 } }, row.Transform, 800, 200)
            .SceneObject.Add<Button>();
        Widget(new Image { Sprite = Sprite.Drawn(new Vector2(8), canvas => canvas.Clear()) }, row.Transform, 50, 50);
        Input.MovePointer(new Vector2(960, 540));

        // The first frames may allocate while caches and buffers fill, so their result is dropped
        // and only the next twenty have to reach zero.
        AllocatedOver(frames: 5);
        Assert.Equal(0, AllocatedOver(frames: 20));

        static long AllocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                Frames(1);
                UiRenderer.DrawScreen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static Rect DrawnArea()
    {
        // Rounding before taking the bounds keeps the float error of rotations out of the exact
        // comparisons. Something must be drawn, since Aggregate throws on an empty sequence. Clips
        // are not applied.
        Vector2[] points = [.. UiRenderer.DrawScreen().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position.XY))];
        Vector2 min = points.Aggregate(Vector2.Min);
        return new Rect(min, points.Aggregate(Vector2.Max) - min);
    }

    private Text Label(string value) => Widget(new Text { Value = value }, Root, 400, 100);
}
