/*
 * Draws each tier's bonus and bet, and marks the network side as online once shown. Redraws go
 * over the message bus: InitPanel registers UpdateUI, and both ShowPanel and Unfold send the event
 * that it listens to, so InitPanel has to come first.
 */
using static Vantak.LayerOnlineListUIData;

namespace Vantak;

/// <summary>One card for each tier. Showing it is what puts the game into its online mode.</summary>
public class LayerOnlineList : ViewBase<LayerOnlineListPresenter, LayerOnlineListPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_ONLINE_UPDATE, UpdateUI);
        ViewIndex = (int)UIViewComponent.ONLINE;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_ONLINE_UPDATE);
        NetworkCockpit.Instance.IsOnline = true;
    }

    public override void Unfold()
    {
        base.Unfold();
        MVCMsgController.Instance.SendMsg(EventID.Vantak_ONLINE_UPDATE);
    }

    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    public void UpdateUI()
    {
        GeneralManagement game = GeneralManagement.Instance;
        int freeBets = game.FreeBet(GeneralManagement.FreeBetTier);
        // Exactly one of the two modules is visible: with 0 free bets the ads one, with 2 the free
        // one.
        SetModuleActive(ModuleAds, freeBets < 1);
        SetModuleActive(ModuleFree, freeBets > 0);
        for (int tier = 0; tier < GeneralManagement.OnlineTierCount; tier++)
        {
            UpdateAmount(TxtBonusNum + tier, game.MaxBonus(tier));
            // The free tier has no price. Its label shows ONLINE_FREE followed by the count, and
            // is left untouched at a count of 0, when the ads module is up instead.
            if (tier != GeneralManagement.FreeBetTier)
            {
                UpdateAmount(TxtBetNum + tier, game.BetPrice(tier));
            }
            else if (freeBets > 0)
            {
                UpdateText(TxtBetNum + tier, UIConstant.ONLINE_FREE + freeBets);
            }
        }
    }
}
