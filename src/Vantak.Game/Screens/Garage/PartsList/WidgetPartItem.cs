namespace Vantak;

/// <summary>A row of the <see cref="LayerPartsList"/>.</summary>
public class WidgetPartItem : Component
{
    private static readonly Color OnThisCar = new(1, 235 / 255f, 4 / 255f);

    /// <summary>The ground behind the icon, which stays as the template has it.</summary>
    public Image imgPartsSlotClass = null!;

    public Image imgPartsSlotIcon = null!;
    public Text txtPartsSlotTitle = null!;
    public Text txtPartsSlotValue = null!;
    public SceneObject selected = null!;

    /// <summary>Shown while any car wears the part.</summary>
    public Image equiped = null!;

    public Image equiedTag = null!;

    private PartInfo part = null!;

    public void Setup(CarInfo car, PartInfo info, bool hilighted)
    {
        part = info;
        SceneObject.SetActive(true);
        selected.SetActive(hilighted);
        equiped.SceneObject.SetActive(info.State >= 0);
        if (info.State >= 0)
        {
            equiped.Color = equiedTag.Color = info.State == car.Id ? OnThisCar : Color.White;
        }

        imgPartsSlotIcon.Sprite = info.Icon;
        txtPartsSlotTitle.Value = info.Name;
        txtPartsSlotValue.Value = $"+{info.AddBuff}%";
    }

    public void OnClicked() => MVCMsgController.Instance.SendEvent(EventID.Vantak_GARAGE_PART_CHANGED, part);
}
