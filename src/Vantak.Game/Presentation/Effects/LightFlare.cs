namespace Vantak;

/// <summary>Fades the lens flares below its object. They start dark.</summary>
public sealed class LightFlare : Component
{
    private const float Dark = 0.01f;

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
            flare.Brightness = fading;
        }
    }
}
