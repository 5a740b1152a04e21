namespace Vantak;

/// <summary>The stems of the map's widget names. An area adds its number, an entry its kind and its area's number.</summary>
public static class MapViewUIData
{
    public const string ModuleArea = "moduleArea";
    public const string Btn = "btn";
    public const string TxtTitle = "txtTitle";
    public const string TxtName = "txtName";
    public const string ImgIcon = "imgIcon";
    public const string ModulePassed = "modulePassed";
    public const string ModuleLocked = "moduleLocked";
    public const string ModuleGuide = "moduleGuide";
}
