namespace Vantak;

/// <summary>The widget names of <see cref="PopLucky"/>.</summary>
public static class PopLuckyUIData
{
    public const string PartMask = "PartMask";
    public const string PartCenter = "PartCenter";
    public const string BtnClose = "btnClose";
    public const string TxtTitle = "txtTitle";
    public const string TxtContent = "txtContent";
    public const string BtnOk = "btnOk";
    public const string TxtOkText = "txtOkText";
    public const string ModuleStart = "moduleStart";
    public const string ModuleGet = "moduleGet";

    // Each of these is followed by the number of its cell, from 1.
    public const string ModuleSelect = "moduleSelect";
    public const string ImgSelect = "imgSelect";
    public const string TxtItemSelect = "txtItemSelect";
    public const string ImgItem = "imgItem";
    public const string TxtItem = "txtItem";
}
