namespace Vantak;

/// <summary>Fades the lens flares below its object. They start dark.</summary>
public sealed class LightFlare : Component
{
    private const float Dark = 0.01f;

    private (LensFlare Flare, float Full)[] flares = [];
    private float rate;

    /// <param name="rate">The share of each flare's original brightness to fade to.</param>
    public void SetBrightness(float rate) => this.rate = rate;

    protected override void OnStart()
    {
        flares = [.. GetAllInChildren<LensFlare>().Select(flare => (flare, flare.Brightness))];
        Array.ForEach(flares, entry => entry.Flare.Brightness = 0);
    }

    protected override void OnFrame()
    {
        foreach (var (flare, full) in flares)
        {
            float target = full * rate;
            flare.Brightness = MathF.Abs(target) > Dark ? Maths.Lerp(flare.Brightness, target, Clock.Step * 10) : 0;
        }
    }
}
