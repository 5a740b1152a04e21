using static Vantak.LayerPartsListUIData;

namespace Vantak;

/// <summary>The parts that the player owns, to choose one for a slot. It is shown with the id of the slot's part, or -1.</summary>
public class LayerPartsList : ViewBase<LayerPartsListPresenter, LayerPartsListPresenter.ActionType>
{
    public const int Columns = 3;
    public const float RowPitch = 160;

    public Template partItemTemplate = null!;
    public ScrollView scrollview = null!;

    /// <summary>-1 for none.</summary>
    public int currentSelectPartId = -1;

    /// <summary>By part id.</summary>
    private WidgetPartItem[] partItems = [];

    /// <summary>What the slot held when the list opened.</summary>
    private int orgPartId = -1;

    /// <summary>None for no selection, and for an id that no part has, as a damaged saved stack may bring.</summary>
    public PartInfo? CurrentSelectPart =>
        currentSelectPartId is >= 0 and < PartInfoData._ID_MAX ? PartInfoData.GetData(currentSelectPartId) : null;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.PARTLIST;
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_GARAGE_PART_CHANGED, OnPartItemChanged);
        partItems =
            [.. Enumerable.Range(0, PartInfoData._ID_MAX)
                .Select(_ => partItemTemplate.Instantiate(scrollview.Content).Get<WidgetPartItem>()!)];
    }

    public override void ShowPanel(int data)
    {
        currentSelectPartId = orgPartId = data;
        base.ShowPanel(data);
        UpdateUI(showHilight: true);
    }

    /// <summary>The list takes half of the screen, so the camera moves the car into the other half.</summary>
    public override void OnEnter(int data)
    {
        base.OnEnter(data);
        GeneralManagement.Instance.SetCamera(ShowroomPreset.Parts);
    }

    public override void OnLeave(int data)
    {
        base.OnLeave(data);
        GeneralManagement.Instance.SetCamera(ShowroomPreset.CarView);
    }

    public void OnPartItemChanged(object item)
    {
        currentSelectPartId = ((PartInfo)item).ID;
        UpdateUI(showHilight: false);
    }

    /// <summary>Redraws the rows, and with <paramref name="showHilight"/> scrolls to the selected one.</summary>
    public void UpdateUI(bool showHilight)
    {
        CarInfo car = GeneralManagement.Instance.GetCurrentCarInfo();
        int shown = 0;
        int selectedPlace = 0;
        foreach ((int id, WidgetPartItem row) in partItems.Index())
        {
            PartInfo part = PartInfoData.GetData(id);
            if (part.State == PartInfo.STATE_UNLOCK)
            {
                row.SceneObject.SetActive(false);
                continue;
            }

            row.Setup(car, part, id == currentSelectPartId);
            shown++;
            selectedPlace = id == currentSelectPartId ? shown : selectedPlace;
        }

        if (showHilight)
        {
            int rowsAbove = selectedPlace / Columns;
            scrollview.Content.AnchoredPosition = new Vector2(0, rowsAbove * RowPitch);
        }

        SetButtonActive(BtnRemove, orgPartId >= 0 && orgPartId == currentSelectPartId);
    }
}
