/*
 * Turns a press on the career map into a chapter panel or a visit to the garage. Execute works out
 * the area and the kind of entry from the action's number, then ShowChapterInfo opens that chapter
 * or explains the lock in a toast. The garage buttons go to DoGotoGarage instead.
 */
namespace Vantak;

public class MapViewPresenter : ViewPresenterBase<MapViewPresenter, MapView, MapViewPresenter.ActionType>
{
    /// <summary>
    /// Execute calculates with these values, so the order matters: a row is an area, and its
    /// entries must follow the order of MapEntryKind.All.
    /// </summary>
    public enum ActionType
    {
        btnChapter1, btnDrift1, btnBoss1, btnSpecial1, btnClass1,
        btnChapter2, btnDrift2, btnBoss2, btnSpecial2, btnClass2,
        btnChapter3, btnDrift3, btnBoss3, btnSpecial3, btnClass3,
        btnChapter4, btnDrift4, btnBoss4, btnSpecial4, btnClass4,
        btnChapter5, btnDrift5, btnBoss5, btnSpecial5, btnClass5,
        btnGarage1, btnGarage2, btnGarage3, btnGarage4, btnGarage5,
    }

    public override void Execute(ActionType evt, object? o)
    {
        if (evt is >= ActionType.btnChapter1 and < ActionType.btnGarage1)
        {
            (int area, int kind) = Math.DivRem((int)evt, MapEntryKind.All.Count);
            // With five kinds, btnDrift2 is 6, which gives area 1 and kind 1, so the chapter is
            // that kind's offset plus 2.
            ShowChapterInfo(MapEntryKind.All[kind].ChapterOffset + area + 1, area);
        }
        else if (evt is >= ActionType.btnGarage1 and <= ActionType.btnGarage5)
        {
            // The class number falls by one per button: btnGarage1 gives CLASS_D and btnGarage5
            // gives CLASS_D - 4.
            DoGotoGarage(ClassInfoData.CLASS_D - (evt - ActionType.btnGarage1));
        }
    }

    /// <summary>Opens the chapter, or says why it is locked.</summary>
    /// <param name="mapIndex">The area, counted from 0, to which the map returns.</param>
    public void ShowChapterInfo(int chapterId, int mapIndex)
    {
        ChapterInfo chapter = ChapterInfoData.GetData(chapterId);
        if (chapter.IsLocked())
        {
            GeneralManagement.Instance.Toast(chapter.IsTimeLimited()
                ? string.Format(i18n.GetString(StringData.STR_14027), chapter.TimeLeftStr)
                : string.Format(i18n.GetString(StringData.STR_14024), chapter.LockLevelName));
            return;
        }

        // Stored only once the lock check has passed, so a locked chapter leaves the remembered
        // area alone.
        GameSettings.CurrentSelectMap = mapIndex;
        LayerLevelInfoPresenter.Instance.ShowPanel(chapterId);
    }

    /// <summary>Opens the garage on the first car of a class.</summary>
    public void DoGotoGarage(int classType)
    {
        GarageDoor.Open();
        // Taking the first entry requires the class to have at least one car.
        LayerGaragePresenter.Instance.GMM.ChangeCar(CarInfoManager.GetCurrentCarClassListInfo(classType)[0]);
    }
}
