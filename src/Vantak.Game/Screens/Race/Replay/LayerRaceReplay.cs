namespace Vantak;

/// <summary>A pulsing prompt over a replay; a click anywhere leaves it. The race page skips every replay, so nothing opens it.</summary>
public class LayerRaceReplay : ViewBase<LayerRaceReplayPresenter, LayerRaceReplayPresenter.ActionType>
{
    private const float PulseSeconds = 1f;

    private Tween? pulse;

    public override void ShowPanel()
    {
        base.ShowPanel();
        pulse?.Kill();
        pulse = GetText(LayerRaceReplayUIData.TxtContinue)?.TweenAlpha(0, PulseSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public override void OnBack()
    {
    }
}
