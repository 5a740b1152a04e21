/*
 * Empty hooks for moments in play, such as a drift or a pause: a call returns at once and keeps no
 * record that the moment has come before. A body added here would therefore have to tell the first
 * time from later ones itself.
 */
namespace Vantak;

// Called whenever the named thing happens. No service listens to these moments at present.
public static partial class AnalyticsConstant
{
    public static void CheckFirstCarUpView() { }

    public static void CheckFirstCarPaintView() { }

    public static void CheckFirstCarWheelView() { }

    public static void CheckFirstCarStickerView() { }

    public static void CheckFirstClickStart() { }

    public static void CheckFirstClickStartRace() { }

    public static void CheckPassEventFirstPlay(int levelGid) { }

    public static void CheckPassEventFirstPass(int levelGid, string count) { }

    public static void CheckFirstIntoRaceAfterAnim(int levelGid) { }

    public static void CheckFirstUseN2O() { }

    public static void CheckFirstSwitchControl() { }

    public static void CheckFirstDrift() { }

    public static void CheckFirstSwitchView() { }

    public static void CheckFirstPause() { }

    public static void CheckFirstCheckin() { }
}
