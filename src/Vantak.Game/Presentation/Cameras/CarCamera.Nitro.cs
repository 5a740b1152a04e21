namespace Vantak;

public partial class CarCamera
{
    private const float FieldOfViewMin = 34;
    private const float FieldOfViewMax = 37;
    private const float FieldOfViewPerCharge = 15;
    private const float NitroAniTime = 0.5f;
    private const float NitroOutTime = 1;
    private const float NitroScaleFactor = 2;

    public RadialBlur? radialBlur;

    private bool m_nitroFired;

    /// <summary>The widest view reached in this nitro run.</summary>
    private float savefieldOfViewMax = FieldOfViewMax;

    private bool lastNitroState;
    private int lastNitroOverlapps;

    /// <summary>Seconds left of the running ease.</summary>
    private float viewTime;

    public virtual void OnHeroNitroFired(bool fired)
    {
        if (radialBlur is null)
        {
            return;
        }

        if (fired)
        {
            radialBlur.SampleDist = radialBlur.Enabled ? 0.68f + 0.5f * ExtraCharges(TargetCar!) : 0.6f;
            radialBlur.SampleStrength = NitroScaleFactor;
        }

        radialBlur.Enabled = m_nitroFired = fired;
    }

    /// <summary>A lighter blur for sustained top speed. Nitro's blur takes precedence.</summary>
    public virtual void OnHeroMaxSpeedFired(bool fired, float rate)
    {
        if (radialBlur is null || m_nitroFired)
        {
            return;
        }

        if (fired)
        {
            radialBlur.SampleDist = 0.5f * rate;
            radialBlur.SampleStrength = 1.5f;
        }

        radialBlur.Enabled = fired;
    }

    private static int ExtraCharges(KZCar car) => Math.Max(0, car.stockNitro.currentOverlappeds - 1);

    private void ResetNitro()
    {
        mainCamera.FieldOfView = FieldOfViewMin;
        lastNitroState = m_nitroFired = false;
        lastNitroOverlapps = 0;
        viewTime = 0;
        savefieldOfViewMax = FieldOfViewMax;
        radialBlur?.Enabled = false;
    }

    private void EaseFieldOfView(KZCar car)
    {
        if (car.carNitro != lastNitroState || car.stockNitro.currentOverlappeds != lastNitroOverlapps)
        {
            lastNitroState = car.carNitro;
            lastNitroOverlapps = car.stockNitro.currentOverlappeds;
            viewTime = car.carNitro ? NitroAniTime : NitroOutTime;
        }

        if (viewTime > 0)
        {
            float current = mainCamera.FieldOfView;
            mainCamera.FieldOfView = car.carNitro ? EaseOnNitro(current, ExtraCharges(car)) : EaseOffNitro(current);
            viewTime -= Clock.DeltaTime;
        }
    }

    private float EaseOnNitro(float current, int extraCharges)
    {
        float target = FieldOfViewMax + FieldOfViewPerCharge * extraCharges;
        float eased = Ease.CubicOut.Evaluate(1 - viewTime / NitroAniTime);
        if (savefieldOfViewMax > target)
        {
            return MathF.Min(current, float.Lerp(savefieldOfViewMax, FieldOfViewMax, eased));
        }

        savefieldOfViewMax = target;
        return MathF.Max(current, float.Lerp(FieldOfViewMin, target, eased));
    }

    private float EaseOffNitro(float current)
    {
        float next = float.Lerp(current, FieldOfViewMin, Ease.CubicOut.Evaluate(1 - viewTime / NitroOutTime));
        if (next < current)
        {
            return next;
        }

        savefieldOfViewMax = FieldOfViewMax;
        return current;
    }
}
