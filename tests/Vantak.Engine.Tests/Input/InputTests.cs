/*
 * Feeds key and pointer events in between frames and checks what Input reports once Frames has run
 * the loop.
 */
namespace Vantak.Tests;

public sealed class InputTests : EngineFixture
{
    [Fact]
    public void APressBetweenTwoFramesLastsAFrameAndStaysWhereItWasMade()
    {
        Input.MovePointer(new Vector2(10, 10));
        Input.Press(Key.MouseLeft);
        Input.Release(Key.MouseLeft);
        // The pointer is already at 500 before a frame runs. Input still reports 10 while it plays
        // out the press and then the release, and 500 comes in the third frame.
        Input.MovePointer(new Vector2(500, 500));

        Frames(1);
        Assert.Equal((true, 10), (Input.WasPressed(Key.MouseLeft), Input.Pointer.X));
        Frames(1);
        Assert.Equal((true, 10), (Input.WasReleased(Key.MouseLeft), Input.Pointer.X));
        Frames(1);
        Assert.Equal((false, 500), (Input.WasReleased(Key.MouseLeft), Input.Pointer.X));
    }

    [Fact]
    public void LosingTheFocusLetsGoOfHeldKeys()
    {
        Input.Press(Key.Left);
        Frames(1);
        GameLoop.SetPaused(true);
        Frames(1);
        Assert.False(Input.IsHeld(Key.Left));
    }
}
