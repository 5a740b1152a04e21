namespace Vantak;

/// <summary>A ranked race: the HUD shows the hero's place.</summary>
public class RaceMode_Rank : RaceMode
{
    public RaceMode_Rank(RaceController controller)
        : base(controller)
    {
        controller.OnPostionChange();
    }

    public override void ResetHud() => mRaceCtrl.OnPostionChange();
}
