/*
 * Holds widget names; the card toast also uses the icon's.
 */
namespace Vantak;

public static class ToastCoinsReceivedUIData
{
    public const string ImgCoinIcon = "imgCoinIcon";
    public const string TxtCoinNum = "txtCoinNum";
}
