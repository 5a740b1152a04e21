/*
 * Runs the pick-a-pack N2O pop-up: ShowPanel resets the click count and stores the caller's
 * continuation, and Execute routes each click. The first pack pays the N2O, and the click that
 * brings the count to PackCount ends the pop-up after a short delay. Both that delayed call and
 * the close button go through Finish.
 */
namespace Vantak;

public class PopLuckN2OPresenter : ViewPresenterBase<PopLuckN2OPresenter, PopLuckN2O, PopLuckN2OPresenter.ActionType>
{
    private const float FinishDelay = 1f;

    private int mOpenedItemCount;

    public enum ActionType
    {
        btnClose,
        btnN2OPack1,
        btnN2OPack2,
        btnN2OPack3,
    }

    /// <summary>Starts the race. The pop-up does not hide itself: it goes with the scene.</summary>
    public Action? OnDelBack { get; set; }

    public void ShowPanel(Action? onContinue)
    {
        ShowPanel();
        mOpenedItemCount = 0;
        OnDelBack = onContinue;
        PlatformUtil.AttributionEvent(AttributionConst.luckydraw_video_ad_imp);
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnClose)
        {
            Finish();
        }
        else
        {
            OnPackOpened();
        }
    }

    /// <summary>Goes on once, however often the player clicks before the scene changes.</summary>
    public void Finish()
    {
        Action? goOn = OnDelBack;
        // Cleared before the call, so a delayed Finish that comes after the close button finds
        // null and does nothing.
        OnDelBack = null;
        goOn?.Invoke();
    }

    private void OnPackOpened()
    {
        mOpenedItemCount++;
        // Whichever pack is clicked first pays the whole prize; later clicks pay nothing and just
        // count towards the end.
        if (mOpenedItemCount == 1)
        {
            int nitro = PopLuckN2O.N2OPerMultiple * ViewComponent.mN2OCount;
            GeneralManagement.Instance.AddNitroCount(nitro);
            GeneralManagement.Instance.Toast($"Add {nitro} N2Os!");
        }
        else if (mOpenedItemCount == PopLuckN2O.PackCount)
        {
            CallAfter(FinishDelay, Finish);
        }
    }
}
