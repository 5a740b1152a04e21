namespace Vantak;

/// <summary>The widget names of <see cref="LayerFreeN2O"/>.</summary>
public static class LayerFreeN2OUIData
{
    public const string PartCenter = "PartCenter";
    public const string TxtStoreTipsTitle = "txtStoreTipsTitle";
    public const string TxtRestTime = "txtRestTime";
    public const string PanelN2OPack = "panelN2OPack";
    public const string PartTop = "PartTop";
    public const string ModuleFillPartTop = "moduleFillPartTop";
    public const string BtnCloseStore = "btnCloseStore";
    public const string TxtN2oNum = "txtN2oNum";

    // Each of these is followed by the number of its cell, from 1.
    public const string BtnN2OPack = "btnN2OPack";
    public const string ModuleCurrent = "moduleCurrent";
    public const string ModuleReceived = "moduleReceived";
    public const string ImgN2OIcon = "imgN2OIcon";
    public const string TxtN2ONum = "txtN2ONum";
    public const string BtnFree = "btnFree";
}
