namespace Vantak;

/// <summary>Keeps labels showing the player's coins and N2O, wherever those change.</summary>
public class RefreshCoinN2oScript : Component
{
    public Text? coinLabel;
    public Text? n2oLabel;
    public Text? n2oLabel2;
    public string stringFromat = "{0}";

    private const float RefreshSeconds = 3f;

    public void updateCoinN2o()
    {
        if (!GameSettings.isLoaded)
        {
            return;
        }

        string nitro = string.Format(stringFromat, UITools.FormatCount(GameSettings.CountN2O));
        coinLabel?.Value = string.Format(stringFromat, UITools.FormatCount(GameSettings.CountCoin));
        n2oLabel?.Value = nitro;
        n2oLabel2?.Value = nitro;
    }

    // A paused race runs no delayed calls, so the first refresh cannot be one.
    protected override void OnEnable() => updateCoinN2o();

    protected override void OnStart() => CallEvery(0f, RefreshSeconds, updateCoinN2o);
}
