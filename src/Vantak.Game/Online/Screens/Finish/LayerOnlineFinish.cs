/*
 * Fills the standings table when the panel is shown and again on each frame callback, both by way
 * of UpdateRows. That method has PlayerCockpit refresh its standings before it reads any cell, so
 * the rows show the current order. FillRow then turns a cell into car data for the inherited
 * FillStandingsRow and adds the nitro and crash counts.
 */
using static Vantak.LayerOnlineFinishUIData;

namespace Vantak;

/// <summary>Live standings, from the local player's finish until the race is over for everybody.</summary>
public class LayerOnlineFinish : OnlineLayer<LayerOnlineFinishPresenter, LayerOnlineFinishPresenter.ActionType>
{
    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.ONFINISH;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        Game.ClearAICarTextureExcept(PictureOwner);
        UpdateRows();
    }

    protected override void OnFrame() => UpdateRows();

    private void UpdateRows()
    {
        PlayerCockpit.Instance.UpdateStandings();
        for (int row = 1; row <= MostPlayers; row++)
        {
            // Rows count from 1 and cells from 0, so row 1 shows cell 0; a row without a cell is
            // hidden.
            PlayerCell? cell = PlayerCockpit.Instance.GetPlayerCell(row - 1);
            SetModuleActive(ModulePosInfoItem + row, cell is not null);
            if (cell is not null)
            {
                FillRow(row, cell);
            }
        }
    }

    /// <summary>A player who is still racing shows their running time.</summary>
    private void FillRow(int row, PlayerCell cell)
    {
        var car = new GeneralManagement.CarData
        {
            mCarId = cell.mCarid,
            mCarName = cell.mCarName,
            mCarClass = cell.mCarClass,
            mCarSprite = cell.mCarSprite,
        };
        // A null time brings up the time-out module, which happens when the player is missing or
        // inactive. A negative time of an active player is shown as zero.
        string? time = cell.mPlayer is { IsInactive: false } ? Utils.ConvertTime2String(MathF.Max(cell.mTime, 0)) : null;
        FillStandingsRow(row, cell.mNickName, cell.IsMine, car, time);
        UpdateText(TxtN2OUseLapYes + row, ResultTexts.Nitros + cell.mN20);
        UpdateText(TxtCrashLapYes + row, ResultTexts.Crashes + cell.mCrash);
    }
}
