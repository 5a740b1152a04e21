/*
 * Tells IHost.HasAdvert which sort of advert is being asked about.
 */
namespace Vantak;

public enum AdvertKind
{
    Video,
    Interstitial,
    Banner,
    Native,
    MoreGames,
}
