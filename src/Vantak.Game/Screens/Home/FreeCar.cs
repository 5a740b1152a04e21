namespace Vantak;

/// <summary>The car that videos unlock, which the home page and the career map both offer.</summary>
internal static class FreeCar
{
    private const int Id = 1;

    public static CarInfo Info => CarInfoData.GetData(Id);

    /// <summary>Videos watched and videos needed.</summary>
    public static string Progress => $"{Info.AdvCount}/{Info.UnlockShopInfo.PharseCurrency}";

    public static Sprite? Picture => Game.GetCarTexture(Info, def: false);

    private static GeneralManagement Game => GeneralManagement.Instance;

    /// <summary>Plays a video, which counts if it is watched to the end; <paramref name="redraw"/> is sent then.</summary>
    public static void WatchVideo(EventID redraw)
    {
        PlatformUtil.AttributionEvent(AttributionConst.maincar_video_ad_click);
        if (Info.IsLocked && Game.CheckHasVideo())
        {
            Game.ShowVideo(_ => CountVideo(redraw), null);
        }
    }

    private static void CountVideo(EventID redraw)
    {
        ShopInfo offer = Info.UnlockShopInfo;
        if (++Info.AdvCount >= offer.PharseCurrency)
        {
            Info.UnLockCarImmediately(null);
            Game.Toast(offer.BuyInfo.Desc);
        }

        MVCMsgController.Instance.SendMsg(redraw);
    }
}
