/*
 * Widens the view while nitro burns and drives the radial blur that goes with it. The nitro and
 * top-speed handlers set the blur directly, sharing m_nitroFired so that nitro wins. The field of
 * view instead follows the car's own nitro state, which EaseFieldOfView polls on each Update,
 * restarting a timed ease whenever that state or the charge count changes.
 */
namespace Vantak;

public partial class CarCamera
{
    private const float fieldOfViewMin = 34;
    private const float fieldOfViewMax = 37;
    private const float FieldOfViewPerCharge = 15;
    private const float nitroAniTime = 0.5f;
    private const float NitroOutTime = 1;
    private const float nitroScaleFactor = 2;

    public RadialBlur? radialBlur;

    private bool m_nitroFired;

    /// <summary>The widest view reached in this nitro run.</summary>
    private float savefieldOfViewMax = fieldOfViewMax;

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
            // Enabled is read before it is overwritten below: a blur already running gets the
            // stronger distance, 1.18 with one extra charge, and a fresh one 0.6.
            radialBlur.SampleDist = radialBlur.Enabled ? 0.68f + 0.5f * ExtraCharges(targetCar!) : 0.6f;
            radialBlur.SampleStrength = nitroScaleFactor;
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

    /// <summary>
    /// Reset calls this after Update, so the narrow view set here replaces whatever that Update
    /// eased to.
    /// </summary>
    private void ResetNitro()
    {
        mainCamera.FieldOfView = fieldOfViewMin;
        lastNitroState = m_nitroFired = false;
        lastNitroOverlapps = 0;
        viewTime = 0;
        savefieldOfViewMax = fieldOfViewMax;
        radialBlur?.Enabled = false;
    }

    private void EaseFieldOfView(KZCar car)
    {
        if (car.carNitro != lastNitroState || car.stockNitro.currentOverlappeds != lastNitroOverlapps)
        {
            lastNitroState = car.carNitro;
            lastNitroOverlapps = car.stockNitro.currentOverlappeds;
            viewTime = car.carNitro ? nitroAniTime : NitroOutTime;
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
        float target = fieldOfViewMax + FieldOfViewPerCharge * extraCharges;
        float eased = Ease.CubicOut.Evaluate(1 - viewTime / nitroAniTime);
        // The stack shrank, say from two charges to one: 52 exceeds the new target of 37, so the
        // view narrows from 52, and Min keeps it from widening again.
        if (savefieldOfViewMax > target)
        {
            return MathF.Min(current, float.Lerp(savefieldOfViewMax, fieldOfViewMax, eased));
        }

        savefieldOfViewMax = target;
        return MathF.Max(current, float.Lerp(fieldOfViewMin, target, eased));
    }

    private float EaseOffNitro(float current)
    {
        // Starts from the current view each frame, so the steps compound. On the first frame the
        // eased share is 0, next equals current, and the widest view is reset for the next run.
        float next = float.Lerp(current, fieldOfViewMin, Ease.CubicOut.Evaluate(1 - viewTime / NitroOutTime));
        if (next < current)
        {
            return next;
        }

        savefieldOfViewMax = fieldOfViewMax;
        return current;
    }
}
