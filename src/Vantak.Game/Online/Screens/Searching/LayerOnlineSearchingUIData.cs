namespace Vantak;

/// <summary>The widget names of <see cref="LayerOnlineSearching"/>. One of a numbered group is followed by its number.</summary>
public static class LayerOnlineSearchingUIData
{
    public const string PartCenter = "PartCenter";
    public const string PartTop = "PartTop";
    public const string PartBottom = "PartBottom";
    public const string ModuleOnlineMode = "moduleOnlineMode";
    public const string ImgCarClassBar = "imgCarClassBar";
    public const string ImgCarClassIcon = "imgCarClassIcon";
    public const string TxtCarName = "txtCarName";
    public const string TxtOnlineMode = "txtOnlineMode";
    public const string BtnSearchCancel = "btnSearchCancel";
}
