namespace Vantak;

/// <summary>Fades the lens flares below its object. They start dark.</summary>
public sealed class LightFlare : Component
{
    private const float Dark = 0.01f;

    /// <summary>
    /// A change of brightness smaller than this is not passed on to the flare, whose size it scales by a third of a pixel or less: a
    /// camera that barely turned leaves the flares, and a picture kept of them, as they were.
    /// </summary>
    private const float Unseen = 1f / 255;

    private (LensFlare Flare, float Full, float Fading)[] flares = [];
    private float rate;

    /// <param name="rate">The share of each flare's original brightness to fade to.</param>
    public void SetBrightness(float rate) => this.rate = rate;

    protected override void OnStart()
    {
        flares = [.. GetAllInChildren<LensFlare>().Select(flare => (flare, flare.Brightness, 0f))];
        Array.ForEach(flares, entry => entry.Flare.Brightness = 0);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < flares.Length; i++)
        {
            (LensFlare flare, float full, float fading) = flares[i];
            float target = full * rate;
            fading = MathF.Abs(target) > Dark ? Maths.Lerp(fading, target, Clock.Step * 10) : 0;
            flares[i].Fading = fading;
            if (fading == 0 || MathF.Abs(fading - flare.Brightness) >= Unseen)
            {
                flare.Brightness = fading;
            }
        }
    }
}
