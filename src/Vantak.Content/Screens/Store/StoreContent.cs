using static Vantak.Content.Ui;

namespace Vantak.Content;

/// <summary>The store, and the screens that give something for a video.</summary>
public static class StoreContent
{
    public static void Register()
    {
        RegisterScreen<LayerStore>(StoreScreen.Declare);
        RegisterScreen<LayerFreeN2O>(FreeN2OScreen.Declare);
        RegisterScreen<PopLucky>(LuckyDrawScreen.Declare);
        RegisterScreen<PopLuckN2O>(PickAPackScreen.Declare);
        RegisterScreen<PopAdvRewards>(VideoOfferScreen.Declare);
    }
}
