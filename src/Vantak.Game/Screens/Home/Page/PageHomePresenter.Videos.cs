namespace Vantak;

// What the home page gives for watching a video.
public partial class PageHomePresenter
{
    /// <summary>Selects a head icon. A locked one costs a video first.</summary>
    public void OnChangeUserIcon(int index)
    {
        if (GameSettings.GetIconLocked(index))
        {
            PlatformUtil.AttributionEvent(AttributionConst.icon_video_ad_click);
            PlayVideoFor(() =>
            {
                GameSettings.SetIconLocked(index, false);
                OnChangeUserIcon(index);
            });
        }
        else if (index != Game.GetHeadIndex())
        {
            Game.SetHeadIndex(index);
            ViewComponent.UpdateUserEditer();
            UpdateTop();
        }
    }

    /// <summary>Opens the free-N2O layer. The video of its first cell starts at once.</summary>
    public void DoFreeN20()
    {
        PlatformUtil.AttributionEvent(AttributionConst.mainnitrogen_video_ad_click);
        if (CountDownHours.Instance.TimeOut() && Game.CurrentVedioCell == 0)
        {
            Game.ShowVideo(Successfull, null);
        }

        LayerFreeN2OPresenter.Instance.ShowPanel();
    }

    public void Successfull(string page)
    {
        LayerFreeN2OPresenter.Instance.AddN2O();
        LayerFreeN2OPresenter.Instance.UpdateUI();
    }

    public void UnlockFreeCar() => FreeCar.WatchVideo(EventID.Vantak_UPDATE_HOME_LEFT);

    private static void ShowLuckyDraw() => PopLuckyPresenter.Instance.ShowPanel(static (_, _) => PopLuckyPresenter.Instance.Reset());

    private static void PlayVideoFor(Action reward)
    {
        if (Game.CheckHasVideo())
        {
            Game.ShowVideo(_ => reward(), null);
        }
    }
}
