namespace Vantak;

// The start button. Career races are run in the driving car, whatever is on show; an online race is run in the car on show.
public partial class LayerGaragePresenter
{
    private const int LastOnGrid = -1;

    private bool HasUnpaidCart => GMM.CurrentPage == GaragePages.CARRT && GMM.GetCartTotalPrice() > 0;

    public void DoGameStart()
    {
        switch (GMM.GarageFrom)
        {
            case UIViewComponent.ROOT:
                SettleThen(DoGotoNextRoot);
                break;
            case UIViewComponent.LEVEL or UIViewComponent.LEVELINFO or UIViewComponent.EXAM:
                SettleThen(DoGotoNext);
                break;
            case UIViewComponent.ONLINE:
                SettleOnline();
                break;
        }

        GeneralManagement.BackRoot = Back2Root.DEFAULT;
    }

    /// <summary>No race has been chosen yet, so the level list opens over the garage.</summary>
    public void DoGotoNextRoot()
    {
        GMM.ChangeCar(Game.GetSettingCarInfo());
        LayerLevelListPresenter.Instance.LMM.EnterLevelLayer();
        GMM.LeaveGarageCart();
    }

    public void DoGotoNext()
    {
        if (Game.IsOnlineGame())
        {
            SearchOnlineRace(Game.CurrentOnlineIndex);
        }
        else if (Game.HasVideo && !TutorialManager.instance.HasTutorial)
        {
            PopLuckN2OPresenter.Instance.ShowPanel(StartCareerRace);
        }
        else
        {
            StartCareerRace();
        }
    }

    public void AfterConnect(bool v, string msg)
    {
        if (v)
        {
            NetworkCockpit.Instance.JoinAndCreateRoom($"{RoomCockpit.Gathering} and C2 = {Game.CurrentOnlineIndex}", AfterJoinRoom, AfterJoinRoom);
        }
        else
        {
            NetworkCockpit.Instance.Disconnect(null);
            EndSearch("Network connection error!");
        }
    }

    public void AfterJoinRoom(bool v, string msg)
    {
        if (!v)
        {
            EndSearch("Failed to join the room, Please try again!");
        }
    }

    private static void EndSearch(string reason)
    {
        Game.Toast(reason);
        LayerOnlineSearchingPresenter.Instance.HidePanel();
    }

    /// <summary>Offers what is on show and not yet paid for; the player may go on without it.</summary>
    private void SettleThen(Action goOn)
    {
        if (Game.IsCarLocked())
        {
            GarageQuestions.Offer(GarageQuestions.UnlockCar, DoUnlockCarOK, goOn);
        }
        else if (HasUnpaidCart)
        {
            GarageQuestions.Offer(GarageQuestions.PayCart, DoBuyCart, goOn);
        }
        else
        {
            goOn();
        }
    }

    private void SettleOnline()
    {
        bool mayDrive = !Game.IsCarLocked() || Game.HasCarTicket();
        if (!mayDrive && Game.IsCarForRent)
        {
            GarageQuestions.Confirm(GarageQuestions.RentCar, DoRentCar);
        }
        else if (!mayDrive)
        {
            GarageQuestions.Confirm(GarageQuestions.UnlockCar, DoUnlockCarOK);
        }
        else if (HasUnpaidCart)
        {
            SettleThen(DoGotoNext);
        }
        else
        {
            DoGotoNext();
        }
    }

    private void StartCareerRace()
    {
        GMM.ChangeCar(Game.GetSettingCarInfo());
        Game.StartLevelGame(LastOnGrid);
    }

    /// <summary>The fee is only checked here; the race takes it once its countdown has ended.</summary>
    private void SearchOnlineRace(int tier)
    {
        bool entersFree = tier == GeneralManagement.FreeBetTier && Game.FreeBet(tier) > 0;
        if (entersFree || RequireCoins("Bet Price", Game.BetPrice(tier)))
        {
            ViewStack.Instance?.SaveStack();
            LayerOnlineSearchingPresenter.Instance.ShowPanel();
            NetworkCockpit.Instance.Connect(AfterConnect);
            AnalyticsConstant.PKJoinRoomStart(tier);
        }
    }
}
