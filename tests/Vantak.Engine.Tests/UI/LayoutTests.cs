/*
 * Checks where anchors, rows, grids and scroll views put their rectangles, in canvas units and in
 * pixels. Anchored rectangles are right as soon as they are read, while rows, grids and scroll
 * views do their work in a frame, so those tests call Frames before they assert. Children sit
 * around the middle of their parent, which is why many expected positions are half sizes.
 */
namespace Vantak.Tests;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, so the canvas never has fewer
    /// units than that either way. 1024 by 768 takes 1024 / 1920 and becomes 1440 units high.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void RectanglesFollowTheWindowWithoutAFrame(int width, int height, float unitsWide, float unitsHigh)
    {
        RectTransform panel = RectTransform.Create("panel", Root);
        panel.Stretch(left: 20, top: 10, right: 40);
        RectTransform corner = RectTransform.Create("corner", panel);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        Screen.Resize(width, height);

        float scale = width / unitsWide;
        Assert.True(Vector2.Distance(new Vector2(unitsWide - 60, unitsHigh - 10), panel.Size) < 0.01f);
        // The corner hangs by its upper right point from the panel's, 40 and 10 in from the
        // canvas. Half its size of 100 makes that 90 and 60.
        Assert.True(Vector2.Distance(new Vector2(width - 90 * scale, height - 60 * scale), corner.ScreenCenter) < 0.01f);

        corner.Position += new Vector3(-30 * scale, 0, 0);
        Assert.Equal(-30, corner.AnchoredX, 0.01f);
    }

    [Fact]
    public void RowsAndGridsSkipInactiveChildren()
    {
        RowLayout row = Widget(new RowLayout { Spacing = 10, FitsChildren = true }, Root, 0, 50);
        GridLayout grid = Widget(new GridLayout { CellSize = new Vector2(100, 60), FitsChildren = true }, Root, 250, 0);
        Image[] inRow = [.. Enumerable.Range(0, 3).Select(_ => Widget(new Image(), row.Transform, 100, 50))];
        Image[] inGrid = [.. Enumerable.Range(0, 4).Select(_ => Widget(new Image(), grid.Transform, 1, 1))];
        inRow[1].SceneObject.SetActive(false);
        inGrid[0].SceneObject.SetActive(false);
        Frames(1);

        // Two active children and one gap make 2 * 100 + 10 = 210, with centres 55 to either side.
        // The grid fits two cells of 100 into 250, so three active children need two rows of 60,
        // and the last one starts the second row.
        Assert.Equal(210, row.RectTransform.Width);
        Assert.Equal(new Vector2(55, 0), inRow[2].RectTransform.AnchoredPosition);
        Assert.Equal(120, grid.RectTransform.Height);
        Assert.Equal(new Vector2(-75, -30), inGrid[3].RectTransform.AnchoredPosition);
    }

    [Fact]
    public void AScrollViewReportsMovesMadeByCodeAndKeepsToItsEnds()
    {
        ScrollView view = Widget(new ScrollView { Vertical = false }, Root, 400, 100);
        view.Content = Widget(new Image(), view.Transform, 1000, 100, x: 300).RectTransform;
        // This frame settles the starting position before anything listens, so that only the later
        // move is reported.
        Frames(1);
        List<float> reports = [];
        view.ValueChanged += position => reports.Add(position.X);

        view.Content.AnchoredX = 0;
        Frames(3);
        // The content can move from 300 to -300, so 0 is halfway. Three frames bring one report.
        Assert.Equal([0.5f], reports);

        Input.MovePointer(view.RectTransform.ScreenCenter);
        Input.TurnWheel(-10);
        Frames(1);
        Assert.Equal(-300, view.Content.AnchoredX);

        // A drag may pull the content past its end, unlike the wheel, and it springs back within
        // two seconds.
        Stroke(new Vector2(1100, 540), new Vector2(800, 540));
        Assert.True(view.Content.AnchoredX < -300);
        Frames(120);
        Assert.Equal(-300, view.Content.AnchoredX, 0.01f);
    }
}
