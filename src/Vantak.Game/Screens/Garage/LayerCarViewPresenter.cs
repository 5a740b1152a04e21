/*
 * Offers one shared instance whose ShowPanel does nothing when called.
 */
namespace Vantak;

public class LayerCarViewPresenter
{
    public static LayerCarViewPresenter Instance { get; } = new();

    public void ShowPanel()
    {
    }
}
