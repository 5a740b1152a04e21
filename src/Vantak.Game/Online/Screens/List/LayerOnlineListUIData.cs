namespace Vantak;

/// <summary>The widget names of <see cref="LayerOnlineList"/>. One of a numbered group is followed by its number.</summary>
public static class LayerOnlineListUIData
{
    public const string PartCenter = "PartCenter";
    public const string BtnLevelItem = "btnLevelItem";
    public const string ImgMapIcon = "imgMapIcon";
    public const string TxtMapName = "txtMapName";
    public const string ImgCarClassBar = "imgCarClassBar";
    public const string ImgCarClassIcon = "imgCarClassIcon";
    public const string TxtCarName = "txtCarName";
    public const string ImgBetIcon = "imgBetIcon";
    public const string TxtBetNum = "txtBetNum";
    public const string ImgBonusIcon = "imgBonusIcon";
    public const string TxtBonusNum = "txtBonusNum";
    public const string ModuleAds = "moduleAds";
    public const string ModuleFree = "moduleFree";
}
