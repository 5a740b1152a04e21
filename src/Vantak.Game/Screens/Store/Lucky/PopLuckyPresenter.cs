/*
 * Opens the lucky draw and turns its buttons into actions: closing hides the pop-up and reports
 * NONE, while OK plays a video whose callback starts the draw.
 */
namespace Vantak;

public class PopLuckyPresenter : ViewPresenterBase<PopLuckyPresenter, PopLucky, PopLuckyPresenter.ActionType>
{
    public enum ActionType
    {
        btnClose,
        btnOk,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public void ShowPanel(Action<PopLucky.LuckyType, int>? onResult)
    {
        ViewComponent.ShowPanel(onResult);
        PlatformUtil.AttributionEvent(AttributionConst.wheel_video_ad_click);
    }

    public void Reset() => ViewComponent.Reset();

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnClose)
        {
            HidePanel();
            ViewComponent.OnDelBack?.Invoke(PopLucky.LuckyType.NONE, 0);
        }
        else if (Game.CheckHasVideo())
        {
            Log.Debug("ViewComponent.LuckyStart ===== hasVideo:" + Game.HasVideo);
            // A finished draw leaves LuckEnd true until Reset, so OK plays no further video in the
            // meantime.
            if (!ViewComponent.LuckEnd)
            {
                Game.ShowVideo(_ => ViewComponent.LuckyStart(), null);
            }
        }
    }
}
