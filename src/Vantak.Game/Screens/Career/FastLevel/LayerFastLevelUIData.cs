namespace Vantak;

/// <summary>An entry's widgets add its number, from 1; a star bar adds its level's number first.</summary>
public static class LayerFastLevelUIData
{
    public const string ImgItemBg = "imgItemBg";
    public const string ImgItemOutline = "imgItemOutline";
    public const string ImgChapterIcon = "imgChapterIcon";
    public const string TxtChapterName = "txtChapterName";
    public const string Imglevel = "imglevel";
    public const string TxtAllStarCount0 = "txtAllStarCount0";
    public const string TxtAllStarCount1 = "txtAllStarCount1";
}
