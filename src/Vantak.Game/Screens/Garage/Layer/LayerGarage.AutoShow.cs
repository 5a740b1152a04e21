namespace Vantak;

// The idle show puts the garage's controls away in two steps. First they fade out of the picture, still taking presses; only then
// does the show's layer cover them. A press reaches the game a frame or two after the picture that it was aimed at, and on a slow
// machine a frame is long: one aimed at a control that could still be seen lands on it, and ends the show.
public partial class LayerGarage
{
    /// <summary>Seconds of real time in which the garage and the top bar fade out.</summary>
    private const float FadeSeconds = 0.25f;

    /// <summary>Frames after the fade in which the controls, no longer seen, still take the presses aimed at them before.</summary>
    private const int FramesLiveAfterFade = 2;

    private Routine? fading;

    /// <summary>Puts the garage's controls away while the camera flies round the car, and brings them back when it stops.</summary>
    public void CarAutoShow(object value)
    {
        if (value is not true)
        {
            Unfade();
        }

        if (!Game.IsTopLayer((int)UIViewComponent.GARAGE) && !Game.IsTopLayer((int)UIViewComponent.CARAUTO))
        {
            return;
        }

        if (value is not true)
        {
            LayerCarAutoShowPresenter.Instance.HidePanel();
        }
        else if (Game.IsTopLayer((int)UIViewComponent.CARAUTO))
        {
            LayerCarAutoShowPresenter.Instance.ShowPanel();
        }
        else if (fading is not { IsDone: false })
        {
            fading = StartRoutine(FadeThenCover());
        }
    }

    public override void OnLeave(int data)
    {
        base.OnLeave(data);
        Unfade();
    }

    private void FadeControls(float shown)
    {
        SetScreenAlpha(shown);
        PageHomePresenter.Instance.ViewComponent.SetPartAlpha(PageHomeUIData.PartTop, shown);
    }

    private IEnumerator<Wait> FadeThenCover()
    {
        for (float shown = 1; shown > 0; shown -= Clock.RealDeltaTime / FadeSeconds)
        {
            FadeControls(shown);
            yield return Wait.NextFrame;
        }

        FadeControls(0);
        for (int frame = 0; frame < FramesLiveAfterFade; frame++)
        {
            yield return Wait.NextFrame;
        }

        // Covered, the garage is hidden; it comes back unfaded.
        LayerCarAutoShowPresenter.Instance.ShowPanel();
    }

    private void Unfade()
    {
        fading?.Stop();
        fading = null;
        FadeControls(1);
    }
}
