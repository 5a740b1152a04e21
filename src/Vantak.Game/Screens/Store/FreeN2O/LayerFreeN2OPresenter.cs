/*
 * Turns presses on the free-N2O layer into video rewards. Execute closes the layer or passes a
 * cell to DoGetFreeN20, which starts a video only for the cell that is due. Sucessefull, the
 * video's callback, then pays through AddN2O and redraws the view.
 */
namespace Vantak;

public class LayerFreeN2OPresenter : ViewPresenterBase<LayerFreeN2OPresenter, LayerFreeN2O, LayerFreeN2OPresenter.ActionType>
{
    /// <summary>
    /// ActionType lists two buttons for each cell in cell order, so a value divided by 2 is the
    /// cell: btnFree3 is 5, and 5 / 2 gives cell 2. Reordering the members would break this.
    /// </summary>
    private const int ButtonsPerCell = 2;

    public enum ActionType
    {
        btnN2OPack1, btnFree1,
        btnN2OPack2, btnFree2,
        btnN2OPack3, btnFree3,
        btnN2OPack4, btnFree4,
        btnN2OPack5, btnFree5,
        btnCloseStore,
    }

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void Execute(ActionType evt, object? o)
    {
        if (evt == ActionType.btnCloseStore)
        {
            ViewComponent.OnBack();
            return;
        }

        if (Scene.Name != UIConstant.SCENE_ROOT)
        {
            PlatformUtil.AttributionEvent(AttributionConst.gamenitrogen_video_ad_click);
        }

        DoGetFreeN20((int)evt / ButtonsPerCell);
    }

    public void DoGetFreeN20(int index)
    {
        // A press on another cell, during the cooldown or without a video is ignored.
        if (index == Game.CurrentVedioCell && CountDownHours.Instance.TimeOut() && Game.CheckHasVideo())
        {
            AnalyticsConstant.OnEvent("FreeN2O", index.ToString());
            Game.ShowVideo(Sucessefull, null);
        }
    }

    public void Sucessefull(string page)
    {
        AddN2O();
        UpdateUI();
    }

    /// <summary>Pays the current cell and moves on to the next. The last one starts the cooldown.</summary>
    public void AddN2O()
    {
        int cell = Game.CurrentVedioCell;
        int nitro = Game.VedioCellAwards(cell);
        Game.AddNitroCount(nitro);
        Game.Toast(string.Format(i18n.GetString(StringData.STR_20026), UITools.FormatCount(nitro)));
        Game.CurrentVedioCell = (cell + 1) % LayerFreeN2O.CellCount;
        if (Game.CurrentVedioCell == 0)
        {
            CountDownHours.Instance.SaveNextTime();
        }
    }

    public void UpdateUI() => ViewComponent.UpdateUI();
}
