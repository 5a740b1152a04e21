namespace Vantak;

/// <summary>The gauge of the nitro that drifting earns, with a light that is on while it charges.</summary>
public class DriftN2oScript : Component
{
    public Slider mSliderBG = null!;
    public Image mSliderFG = null!;
    public Image? mSliderLight;

    protected override void OnFrame()
    {
        if (RaceController.Instance?.RacerCar is { } car)
        {
            bool charging = !car.IsAutoDriver && ShowProgress(car);
            mSliderLight?.SceneObject.SetActive(charging);
        }
    }

    /// <summary>Moves the gauge and tells whether it is charging.</summary>
    private bool ShowProgress(KZCar car)
    {
        mSliderFG.Color = UITools.SetAlpha(mSliderFG.Color, 1);
        if (GeneralManagement.Instance.IsRaceNeedRecord() && car.driftNitro is { } nitro)
        {
            mSliderBG.Value = nitro.GetProgress();
            return car.IsDrift && !nitro.IsFull && !nitro.IsBeUsed;
        }

        float replayed = PlayBackCtrl.Instance.DriftNitroProgress;
        mSliderBG.Value = replayed;
        return car.IsDrift && replayed is > 0 and not 1;
    }
}
