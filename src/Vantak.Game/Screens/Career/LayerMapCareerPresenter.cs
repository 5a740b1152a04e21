/*
 * Provides one shared presenter whose ShowPanel does nothing.
 */
namespace Vantak;

public class LayerMapCareerPresenter
{
    public static LayerMapCareerPresenter Instance { get; } = new();

    public void ShowPanel()
    {
    }
}
