namespace Vantak;

public class LayerOnlineListPresenter : ViewPresenterBase<LayerOnlineListPresenter, LayerOnlineList, LayerOnlineListPresenter.ActionType>
{
    /// <summary>Each value is the tier that it picks.</summary>
    public enum ActionType
    {
        btnLevelItem0,
        btnLevelItem1,
        btnLevelItem2,
        btnLevelItem3,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void Execute(ActionType evt, object? o) => GotoGarage((int)evt);

    /// <summary>The free tier is entered only with a free bet; without one, a video earns it.</summary>
    public void GotoGarage(int index)
    {
        if (index == GeneralManagement.FreeBetTier && Game.FreeBet(index) <= 0)
        {
            Game.ShowVideo(VideoBack, null);
            return;
        }

        Game.CurrentOnlineIndex = index;
        AnalyticsConstant.PKSelectGame(index);
        LayerGaragePresenter.Instance.ShowPanel(0);
    }

    public void VideoBack(string page)
    {
        Game.AddFreeBet(GeneralManagement.FreeBetTier, 1);
        GotoGarage(GeneralManagement.FreeBetTier);
    }
}
