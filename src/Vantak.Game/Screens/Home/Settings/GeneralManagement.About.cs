/*
 * Supplies the game name and version that LayerAbout displays, both from PlatformUtil.
 */
namespace Vantak;

public partial class GeneralManagement
{
    public string GetGameName() => PlatformUtil.ProductName;

    public string GetVersionName() => PlatformUtil.GetVersionName();
}
