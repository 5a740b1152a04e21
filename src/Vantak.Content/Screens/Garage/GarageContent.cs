/*
 * Binds each garage layer type to the method that lays out its screen. Two of those methods take
 * the layer, because they set things on it; the rest need no layer, so a lambda drops it.
 */
using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The garage and the screens that open from it.</summary>
public static class GarageContent
{
    public static void Register()
    {
        RegisterScreen<LayerGarage>(GarageScreen.Declare);
        RegisterScreen<LayerPartsList>(PartsListScreen.Declare);
        RegisterScreen<LayerFastCar>(static _ => CarPickerScreen.Declare());
        RegisterScreen<LayerCarView>(static _ => CarViewScreens.FreeLook());
        RegisterScreen<LayerCarAutoShow>(static _ => CarViewScreens.AutoShow());
        RegisterScreen<PopCardFull>(static _ => CardFullScreen.Declare());
    }
}
