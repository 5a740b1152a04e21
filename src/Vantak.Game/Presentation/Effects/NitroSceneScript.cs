namespace Vantak;

/// <summary>Flickers the nitro overlay between two opacities, two frames each, while the race runs at full speed.</summary>
public sealed class NitroSceneScript : Component
{
    private const float ALPHA1 = 1;
    private const float ALPHA2 = 0.6f;

    public Image texScreen = null!;

    private int mCounter;

    public void setTextureColor(Color color) => texScreen.Color = color;

    protected override void OnEnable() => mCounter = 0;

    protected override void OnFrame()
    {
        if (Clock.TimeScale < 0.5f)
        {
            return;
        }

        if (mCounter is 1 or 3)
        {
            setTextureColor(texScreen.Color.WithAlpha(mCounter == 1 ? ALPHA1 : ALPHA2));
        }

        mCounter = (mCounter + 1) % 4;
    }
}
