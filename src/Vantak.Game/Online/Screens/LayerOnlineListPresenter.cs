/*
 * Offers one shared instance whose ShowPanel has no effect.
 */
namespace Vantak;

public class LayerOnlineListPresenter
{
    public static LayerOnlineListPresenter Instance { get; } = new();

    public void ShowPanel()
    {
    }
}
