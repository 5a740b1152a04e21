/*
 * Draws the exam list on two module cards, A and B, whose widgets share base names and differ by a
 * letter. ExamModuleManager turns the pages and sends events: one makes UpdateExamPage fill a
 * card, the other makes UpdateLevelTop redraw the heading. Exams count from 0, and exam k awards
 * grade k + 1.
 */
using static Vantak.LayerExamlListUIData;

namespace Vantak;

/// <summary>The exams, one to a page: the grade that each awards, what that brings, and the race to win.</summary>
public class LayerExamlList : RaceCardList<LayerExamlListPresenter, LayerExamlListPresenter.ActionType>
{
    public ExamModuleManager EMM { get; private set; } = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        // Both handlers are registered before EMM.Init, which jumps to the saved page, so that
        // events raised by that jump find them.
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_EXAM_PAGE, UpdateExamPage);
        MVCMsgController.Instance.RegisterEvent(EventID.Vantak_UPDATE_EXAM_TOP, UpdateLevelTop);
        EMM = Get<ExamModuleManager>()!;
        EMM.Init(GetModule(ModuleLevelListA), GetModule(ModuleLevelListB), offset: 0);
        ViewIndex = (int)UIViewComponent.EXAM;
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        EMM.UpdateModule();
    }

    public void UpdateLevelTop()
    {
        int exam = Game.CurrentExamPageIndex;
        UpdateText(TxtExamPageNum, string.Format(i18n.GetString(StringData.STR_21018), exam + 1, Game.ArchiveExam));
        UpdateText(TxtExamTipsTitle, string.Format(i18n.GetString(StringData.STR_21017), Game.GetArchiveName(exam + 1)));
        MVCMsgController.Instance.SendMsg(EventID.Vantak_UPDATE_HOME_TOP);
    }

    /// <param name="chapter">The exam, counted from 0.</param>
    public void UpdateExamPage(int module, int chapter)
    {
        string card = ModulePage.LetterOf(module);
        int level = Game.GetExamId(chapter);
        // The first exam, chapter 0, awards grade 1 and is named "L-1".
        ShowGrade(card, chapter + 1);
        ShowRace(card, Game.GetLevelData(level));
        UpdateText(TxtExamName + card, $"L-{chapter + 1}");
        UpdateText(TxtExamLap + card, $"{Game.GetLevelRound(level)} LAPS");
    }

    private void ShowGrade(string card, int grade)
    {
        string name = Game.GetArchiveName(grade);
        // Grades count from 0 but are shown from 1, so grade 1 reads as 2.
        int shownNumber = grade + 1;
        SetModuleActive(ModulePass + card, Game.IsObtainedByExam(grade));
        UpdateText(TxtGradeLevel + card, shownNumber);
        UpdateText(TxtGradeName + card, name);
        string[] privileges = Game.GetArchivePrivileges(grade);
        for (int line = 0; line < privileges.Length; line++)
        {
            // The widget's number follows the card's letter and starts at 1.
            UpdateText(TxtPrivileges + card + (line + 1), privileges[line]);
        }
    }
}
