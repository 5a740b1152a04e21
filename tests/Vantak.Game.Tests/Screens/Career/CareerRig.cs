namespace Vantak.Tests;

/// <summary>Ways onto the career map inside a sandbox.</summary>
internal static class CareerRig
{
    public static Vector2 MapPosition => MapView.Instance!.moveTransform.LocalPosition.XY;

    public static string[] FocusedAreas => [.. Enumerable.Range(1, 5).Select(area => $"moduleArea{area}").Where(GarageRig.IsShown)];

    /// <summary>Opens the map for a player who has won the teaching race and these levels.</summary>
    public static void OpenMap(params int[] passed)
    {
        Menus.Open();
        Array.ForEach([0, .. passed], level => LevelInfoData.GetData(level).UnlockStars = 1);
        GarageRig.Click("btnGameModeCareer");
    }

    /// <summary>Drags from a point of the screen by so many units of the canvas, rests, lets go and waits for things to settle.</summary>
    public static void Drag(Vector2 from, Vector2 by)
    {
        const int Steps = 10;
        Input.MovePointer(from);
        Sandbox.Frames(2);
        Input.Press(Key.MouseLeft);
        Sandbox.Frames(2);
        for (int step = 1; step <= Steps; step++)
        {
            Input.MovePointer(from + (by * Canvas.ScaleFactor * step / Steps));
            Sandbox.Frames(1);
        }

        Sandbox.Seconds(1);
        Input.Release(Key.MouseLeft);
        Sandbox.Seconds(0.5f);
    }
}
