using static Vantak.PopGradeUpUIData;

namespace Vantak;

/// <summary>Announces a new grade and its privileges, and offers a coin video.</summary>
public class PopGradeUp : ViewBase<PopGradeUpPresenter, PopGradeUpPresenter.ActionType>
{
    private static GeneralManagement Game => GeneralManagement.Instance;

    public override void InitPanel()
    {
        base.InitPanel();
        ViewIndex = (int)UIViewComponent.GRADEUP;
    }

    /// <summary>Takes the ids of the grade before and the grade reached; the player sees each id plus one.</summary>
    public void ShowPanel(int orgLv, int currLv)
    {
        ShowPanel();
        UpdateText(TxtGradeLevel1, orgLv + 1);
        UpdateText(TxtGradeName1, Game.GetArchiveName(orgLv));
        UpdateText(TxtContent, string.Format(i18n.GetString(StringData.STR_21019), Game.GetArchiveName(currLv)));
        UpdateText(TxtPrivilegesA2, string.Format(i18n.GetString(StringData.STR_21020), Game.GetArchiveN2oAdd(currLv)));
        UpdateText(TxtPrivilegesA3, string.Format(i18n.GetString(StringData.STR_21021), currLv + 1));
        UpdateText(TxtMultiple, $"×{currLv + 1}");
        UpdateText(TxtGradeLevel2, currLv + 1);
        UpdateText(TxtGradeName2, Game.GetArchiveName(currLv));
        AnalyticsConstant.AdVisible("page_grade", Game.HasVideo);
    }

    protected override void OnFrame() => SetButtonActive(BtnAdv, Game.HasVideo);
}
