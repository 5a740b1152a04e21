/*
 * Holds the strings by which PageRace, RaceKeys and StandingsRow look up the widgets of the race
 * page. A value has to equal the widget's name, for a wrong one still compiles and shows only at
 * the lookup. Some constants are whole names, while those of the standings rows are only prefixes
 * that get a number at run time.
 */
namespace Vantak;

/// <summary>The widget names of <see cref="PageRace"/>. A name in a numbered row is followed by the row's number.</summary>
public static class PageRaceUIData
{
    /// <summary>
    /// PageRace.ShowDisplay switches PartTop and PartCenter off under a layer and on again
    /// afterwards; it leaves PartMask alone.
    /// </summary>
    public const string PartTop = "PartTop";
    public const string PartCenter = "PartCenter";
    public const string PartMask = "PartMask";

    /// <summary>
    /// PageRace.ResetRaceGui decides which buttons a game type gets: an online race, for instance,
    /// loses pause but keeps the control and drift buttons.
    /// </summary>
    public const string BtnPause = "btnPause";
    public const string BtnCamera = "btnCamera";
    public const string BtnControllerMode = "btnControllerMode";
    public const string BtnAutoDrift = "btnAutoDrift";
    public const string TxtAutoDrift = "txtAutoDrift";
    public const string TxtSpeedNum = "txtSpeedNum";
    public const string ImgRaceMode = "imgRaceMode";
    public const string TxtRankNum = "txtRankNum";
    public const string TxtCurrentLap = "txtCurrentLap";
    public const string TxtCurrentTime = "txtCurrentTime";
    public const string TxtRecode = "txtRecode";
    public const string ModuleRecodeTimeUp = "moduleRecodeTimeUp";
    public const string TxtRecodeUp = "txtRecodeUp";
    public const string ModuleRecodeTimeDown = "moduleRecodeTimeDown";
    public const string TxtRecodeDown = "txtRecodeDown";

    public const string BtnN2O = "btnN2O";
    public const string ImgN2OSliderBar = "imgN2OSliderBar";
    public const string ImgBurning = "imgBurning";
    public const string ImgBurningEfx = "imgBurningEfx";
    public const string ImgSliderFull = "imgSliderFull";
    public const string ImgSliderCoolTime = "imgSliderCoolTime";
    /// <summary>
    /// This name has the digit zero where its neighbours have the letter O, so a search for N2O
    /// misses it.
    /// </summary>
    public const string ImgN20BG = "imgN20BG";
    public const string TxtN2OCount = "txtN2OCount";
    public const string ModuleN2OEfx = "moduleN2OEfx";

    public const string ModuleMapData = "moduleMapData";
    /// <summary>
    /// Turns the flip map to the standings page, and BtnToMap turns it to the map page.
    /// </summary>
    public const string BtnToPos = "btnToPos";
    public const string ModulePosData = "modulePosData";
    public const string BtnToMap = "btnToMap";
    /// <summary>
    /// From here to TxtDistance the names are prefixes. StandingsRow appends its number, so row 2
    /// looks up moduleItem2, panelIsUser2 and so on.
    /// </summary>
    public const string ModuleItem = "moduleItem";
    public const string PanelIsUser = "panelIsUser";
    public const string TxtPosNum = "txtPosNum";
    public const string TxtPlayerName = "txtPlayerName";
    public const string TxtDistance = "txtDistance";

    /// <summary>
    /// The last digit is the control layout, one above the control way: way 0 shows ModuleControl1.
    /// Layout 1 has touch areas for braking only, and layout 2 for turning and braking on both
    /// sides.
    /// </summary>
    public const string ModuleControl1 = "moduleControl1";
    public const string TouLeftBrake1 = "touLeftBrake1";
    public const string TouRightBrake1 = "touRightBrake1";
    public const string ImgHiliBrakeLeft1 = "imgHiliBrakeLeft1";
    public const string ImgHiliBrakeRight1 = "imgHiliBrakeRight1";
    public const string ImgGravityInput = "imgGravityInput";
    public const string ModuleControl2 = "moduleControl2";
    public const string TouLeftTurn2 = "touLeftTurn2";
    public const string TouRightTurn2 = "touRightTurn2";
    public const string TouLeftBrake2 = "touLeftBrake2";
    public const string TouRightBrake2 = "touRightBrake2";
    public const string ImgHiliTurnLeft2 = "imgHiliTurnLeft2";
    public const string ImgHiliTurnRight2 = "imgHiliTurnRight2";
    public const string ImgHiliBrakeLeft2 = "imgHiliBrakeLeft2";
    public const string ImgHiliBrakeRight2 = "imgHiliBrakeRight2";
    public const string ModuleControl3 = "moduleControl3";
    public const string TouLeftTurn3 = "touLeftTurn3";
    public const string TouRightTurn3 = "touRightTurn3";
    /// <summary>
    /// Layout 3 has no left brake. Each layout does have a right one, which is why RaceKeys can
    /// brake with the right areas alone.
    /// </summary>
    public const string TouRightBrake3 = "touRightBrake3";
    public const string ImgHiliTurnLeft3 = "imgHiliTurnLeft3";
    public const string ImgHiliTurnRight3 = "imgHiliTurnRight3";
    public const string ImgHiliBrakeRight3 = "imgHiliBrakeRight3";

    public const string ImgTimeCountDown = "imgTimeCountDown";
    public const string TxtLast10sCountDown = "txtLast10sCountDown";

    public const string TxtNoticeOut = "txtNoticeOut";
    public const string TxtShowMsg = "txtShowMsg";
    public const string ModulePlayerOut = "modulePlayerOut";
    /// <summary>
    /// Unlike in the standings rows, the digit is already part of these names, so nothing may be
    /// appended.
    /// </summary>
    public const string ImgRacer1 = "imgRacer1";
    public const string TxtOutName1 = "txtOutName1";
    public const string ImgRacer2 = "imgRacer2";
    public const string TxtOutName2 = "txtOutName2";

    /// <summary>
    /// PageRace.ShowPanel shows this module in boss mode only, and fills the icon and the name once
    /// a boss car is found.
    /// </summary>
    public const string ModuleBossIcon = "moduleBossIcon";
    public const string ImgBossIcon = "imgBossIcon";
    public const string TxtBossName = "txtBossName";
}
