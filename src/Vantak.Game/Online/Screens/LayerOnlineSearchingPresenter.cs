/*
 * Offers one shared instance whose show and hide methods do nothing.
 */
namespace Vantak;

public class LayerOnlineSearchingPresenter
{
    public static LayerOnlineSearchingPresenter Instance { get; } = new();

    public void ShowPanel()
    {
    }

    public void HidePanel()
    {
    }
}
