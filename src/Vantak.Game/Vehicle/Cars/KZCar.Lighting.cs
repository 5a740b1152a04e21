namespace Vantak;

// How the track's environment points light the paint, and how opponents fade when they are drawn as ghosts.
public partial class KZCar
{
    private const float GhostMinAlpha = 0.1f;

    // A ghost begins to show this many metres ahead of the player, and would gain full opacity over that many more.
    private const float GhostFadeStart = 5;
    private const float GhostFadeLength = 40;

    /// <summary>The points entered since the last frame.</summary>
    public readonly List<EnvPointItem> envPointItems = [];

    public bool IsInDark;

    /// <summary>The race manager sets it before <see cref="Setup"/>.</summary>
    public CarBodyColor? carBodyColor;

    private EnvPointManager? EnvPoints => raceMgr?.Resource?.envPointContainer;

    public void SetEnvPoint(EnvPointItem item)
    {
        if (carBodyColor == null)
        {
            return;
        }

        if (item.mArea)
        {
            carBodyColor.SetAreaColor(item.mAreaColor);
            carBodyColor.SetAreaPara(item.mAreaPara);
        }

        if (item.mReflect)
        {
            carBodyColor.SetReflectionCube(item.mReflectionCube, item.mReflectionCube);
        }

        if (item.mIntensity)
        {
            carBodyColor.SetAmbientIntensity(item.mAmbientIntensity);
        }

        if (item.mSpecular)
        {
            carBodyColor.SetSpecularParam(item.mSpecularScale, item.mSpecularIntensity);
        }
    }

    private void InitEnvPont()
    {
        envPointItems.Clear();
        if (carBodyColor == null || EnvPoints is not { MatCapLookup: { } matCap } points)
        {
            return;
        }

        if (!carBodyColor.IsMetallic())
        {
            carBodyColor.SetMatCapLookup(matCap);
        }

        SetEnvPoint(points.GetStartEnvPoint());
    }

    private void UpdateEnvPoint()
    {
        if (carBodyColor == null)
        {
            return;
        }

        if (!autoDrive && EnvPoints?.selectEnvPoint is { } pinned)
        {
            SetEnvPoint(pinned);
            carTransform.Position = pinned.Transform.Position;
        }
        else if (envPointItems.Count > 0)
        {
            EnterEnvPoint(envPointItems[0]);
            envPointItems.Clear();
        }
    }

    private void EnterEnvPoint(EnvPointItem item)
    {
        SetEnvPoint(item);
        IsInDark = item.mBrightness == EnvPointItem.Brightness.Dark;
        if (driftState)
        {
            TurnOnBlackTrail(IsInDark);
        }

        if (IsPlayerCar)
        {
            EnvPoints?.OpenCloseFlare(!IsInDark);
        }
    }

    private void UpdateGhostAlpha()
    {
        if (RaceManager.AiNeedGhost && !IsPlayerCar && raceMgr.racer.IsAlive())
        {
            float lead = PassDistance - raceMgr.racer.PassDistance;
            carBodyColor?.SetGhostAlpha(Maths.Clamp((lead - GhostFadeStart) / GhostFadeLength + GhostMinAlpha, GhostMinAlpha, 1));
        }
    }
}
