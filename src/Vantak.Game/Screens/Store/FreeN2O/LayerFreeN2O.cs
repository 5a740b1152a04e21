/*
 * Draws the five video cells and keeps them in step with the cooldown. UpdateUI works out each
 * cell's state from the current cell index and CountDownHours; it runs when the layer is shown,
 * after the presenter has paid a reward, and once from OnFrame when the cooldown ends.
 */
using static Vantak.LayerFreeN2OUIData;

namespace Vantak;

/// <summary>Five videos, watched in order, that each pay more N2O. After the last they rest for some hours.</summary>
public class LayerFreeN2O : ViewBase<LayerFreeN2OPresenter, LayerFreeN2OPresenter.ActionType>
{
    public const int CellCount = 5;

    // Whether the last frame showed the cooldown.
    private bool update;

    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.FREEN20;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        UpdateUI();
    }

    /// <summary>Closes the layer, and resumes the race that was paused for it.</summary>
    public override void OnBack()
    {
        base.OnBack();
        if (Game.TopPage == (int)UIViewComponent.RACE)
        {
            Game.ResumeRace();
        }
    }

    public void UpdateUI()
    {
        bool isResting = !CountDownHours.Instance.TimeOut();
        // While resting, current is 5, one past the last cell, so all five count as received and
        // no free button is active. With current at 2, cells 0 and 1 are received and cell 2 is
        // offered.
        int current = isResting ? CellCount : Game.CurrentVedioCell;
        UpdateAmount(TxtN2oNum, Game.GetNitroCount());
        for (int cell = 0; cell < CellCount; cell++)
        {
            int n = cell + 1;
            UpdateAmount(TxtN2ONum + n, Game.VedioCellAwards(cell));
            SetModuleActive(ModuleCurrent + n, cell == current);
            SetModuleActive(ModuleReceived + n, cell < current);
            SetButtonActive(BtnFree + n, cell == current);
        }

        UpdateRestTime(isResting);
    }

    protected override void OnFrame()
    {
        bool isResting = !CountDownHours.Instance.TimeOut();
        if (isResting)
        {
            UpdateRestTime(isResting);
        }
        else if (update)
        {
            // Reached only on the first frame after the cooldown, because update turns false
            // below.
            UpdateUI();
        }

        update = isResting;
    }

    private void UpdateRestTime(bool isResting)
    {
        SetTextActive(TxtRestTime, isResting);
        if (isResting)
        {
            UpdateText(TxtRestTime, "RESET " + CountDownHours.Instance.Time());
        }
    }
}
