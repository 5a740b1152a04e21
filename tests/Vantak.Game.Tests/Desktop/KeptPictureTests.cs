namespace Vantak.Tests;

/// <summary>
/// Every kept 3D picture of a tour of the menus and a race, drawn anew as well: the renderer logs an error, which fails the script,
/// where one differs from the picture that it stands for.
/// </summary>
[Collection(WindowFactAttribute.Collection)]
public class KeptPictureTests
{
    private const string Daily = "until LayerStore 20\nwait 0.4\nclick btnDailyPack1\nclick btnDailyPack1\nwait 2";

    [WindowFact]
    public void EveryKeptPictureOfAMenuTourAndARaceIsTheOneDrawnAnew() => Journey.Run($"""
        set HAS_TEACHED 1
        progress 2
        clock 2031-03-01T09:00
        {Daily}
        home
        wait 8
        key Escape
        wait 0.6
        click PopCommon/btnCancel
        wait 0.6
        open LayerExamlList
        wait 1
        home
        open LayerStore {(int)StoreModules.StoreSignNoneTop}
        wait 1
        home
        open LayerLevelList
        wait 1
        home
        open LayerStore {(int)StoreModules.StoreN2o}
        wait 1
        home
        open LayerStore {(int)StoreModules.StoreGift}
        wait 1
        home
        open LayerMapCareer
        wait 1
        home
        click btnGarage
        wait 1
        click btnNext
        wait 2
        home
        race 0
        autopilot on
        wait 14
        finish 300
        until LayerRaceResult 30
        wait 3
        """, "--window", "640x360", "--draw-all", "--check-kept");
}
