/*
 * Contract for a listener that is told, by page name, of an advert's closing or reward.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantak;

/// <summary>Hears how an advert ended.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named as advert SDKs name their listeners.")]
public interface MadEventHandler
{
    void OnAdClosed(string page);

    void OnAdRewarded(string page);
}
