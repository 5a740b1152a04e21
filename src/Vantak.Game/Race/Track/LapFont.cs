namespace Vantak;

/// <summary>The banner over the start line: go, the next lap, or finish.</summary>
public sealed class LapFont(KZRaceWay raceway)
{
    private const float Height = 2.5f;

    private static readonly Vector3 VECTORE_INVERSE = new(0, 180, 0);

    /// <summary>By the number of laps completed at the line; the last is for the end of the race.</summary>
    private static readonly string[] fonts = ["Templates/Font/GO", "Templates/Font/LAP2", "Templates/Font/LAP3", "Templates/Font/Finish"];

    private SceneObject? lapObject;
    private int currentLap = -1;

    /// <summary>Replaces the banner, unless it is already that lap's.</summary>
    public void ShowLap(int lap)
    {
        if (lap > RaceConst.MAX_CIRCLES || lap == currentLap)
        {
            return;
        }

        Reset();
        currentLap = lap;
        var font = lap == RaceManager.levelConfig.circles ? fonts[^1] : fonts[lap];
        lapObject = Assets.Require<Template>(font).Instantiate(raceway.startPoint);
        lapObject.Transform.LocalPosition = Vector3.Up * Height;
        lapObject.Transform.LocalEulerAngles = VECTORE_INVERSE;
    }

    public void HideLap() => lapObject?.SetActive(false);

    public void Reset()
    {
        lapObject?.DestroyNow();
        lapObject = null;
        currentLap = -1;
    }
}
