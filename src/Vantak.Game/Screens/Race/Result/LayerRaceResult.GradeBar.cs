/*
 * Animates the skill grade bar of the result layer. ShowAnimationBegin loads the saved points and
 * grade; from then on each OnFrame draws the bar for mCurrentPoint, moves that point towards the
 * current total and looks the grade up again, so one climb can cross several grades. ShowPanel
 * clears this state through ResetGradeBar before each evaluation.
 */
using static Vantak.LayerRaceResultUIData;

namespace Vantak;

public partial class LayerRaceResult
{
    /// <summary>Each frame the bar climbs one point plus this fraction of the points still to go.</summary>
    private const int ClimbDivisor = 10;

    /// <summary>
    /// True while mCurrentPoint is still short of the total; ClimbTowards clears it on arrival.
    /// </summary>
    private bool mAnimationBegin;
    private int mCurrentPoint;
    /// <summary>
    /// Zero-based grade: its range starts at GetSkillPoint(mCurrentId), and the level shown is one
    /// higher.
    /// </summary>
    private int mCurrentId;

    /// <summary>Starts the bar's climb from the skill points before the race to the points after it.</summary>
    public void ShowAnimationBegin()
    {
        mAnimationBegin = true;
        mCurrentPoint = ResultData.mRewardData.mSaveSkillPoint;
        mCurrentId = ResultData.mRewardData.mSaveArchiveId;
    }

    protected override void OnFrame()
    {
        int gradeStart = (int)Game.GetSkillPoint(mCurrentId);
        int gradeEnd = (int)Game.GetSkillPoint(mCurrentId + 1);
        UpdateText(TxtGradeLevel, mCurrentId + 1);
        UpdateText(TxtGradeName, Game.GetSkillName(mCurrentId));
        // Equal bounds are taken as the top grade, and returning here keeps the zero span out of
        // the divisions below.
        if (gradeStart == gradeEnd)
        {
            ShowTopGrade();
            return;
        }

        int points = Game.GetSkillPoint();
        float span = gradeEnd - gradeStart;
        UpdateAmount(TxtValueCurrent, mCurrentPoint - gradeStart);
        UpdateText(TxtValueTarget, $"/ {UITools.FormatCount(gradeEnd - gradeStart)}");
        // For a grade from 100 to 300 with 150 points shown and 350 owned, reached is 50 / 200 =
        // 0.25 and earned is 250 / 200, capped at 1.
        ShowBar(reached: (mCurrentPoint - gradeStart) / span, earned: MathF.Min(1, (points - gradeStart) / span), lit: true);
        if (mAnimationBegin)
        {
            ClimbTowards(points);
        }

        // Looked up after the climb, so once the points pass gradeEnd the next frame draws the
        // following grade.
        mCurrentId = Game.GetSkillLevel(mCurrentPoint);
        ShowNitroBonus();
    }

    private void ResetGradeBar() => (mAnimationBegin, mCurrentPoint, mCurrentId) = (false, 0, 0);

    private void ShowTopGrade()
    {
        UpdateText(TxtValueCurrent, "MAX");
        SetTextActive(TxtValueTarget, false);
        ShowBar(reached: 1, earned: 1, lit: false);
        SetImageActive(ImgValueEfx, false);
        SetModuleActive(ModuleN2oAddNext, false);
    }

    private void ShowBar(float reached, float earned, bool lit)
    {
        float width = Rect(ImgGradeUpdateSliderBar)!.Size.X;
        Slider? slider = GetImage(ImgGradeUpdateSliderBar)!.Get<Slider>();
        SetImageWidth(ImgValueAdd, width * earned);
        SetImageActive(ImgValueLight, lit && slider is not null);
        if (slider is not null)
        {
            slider.Value = reached;
            SetImageWidth(ImgValueLight, width * slider.Value);
        }
    }

    private void ClimbTowards(int points)
    {
        // Integer division truncates, and the added 1 keeps the bar moving over the last points:
        // from 100 to 125 the first step is 25 / 10 + 1 = 3, and a gap of 1 gives 0 + 1. Math.Min
        // matters when no gap is left, where the step would still be 1.
        mCurrentPoint = Math.Min(points, mCurrentPoint + Math.Max(0, ((points - mCurrentPoint) / ClimbDivisor) + 1));
        mAnimationBegin = mCurrentPoint != points;
        SetImageActive(ImgValueEfx, mAnimationBegin);
    }

    private void ShowNitroBonus()
    {
        bool hasNext = mCurrentId + 1 != Game.ArchiveMax;
        UpdateText(TxtN2OAddCurrent, $"+{Game.GetSkillN2OAdd(mCurrentId)} km/h");
        SetModuleActive(ModuleN2oAddNext, hasNext);
        if (hasNext)
        {
            UpdateText(TxtN2OAddNext, $"+{Game.GetSkillN2OAdd(mCurrentId + 1)} km/h");
        }
    }
}
