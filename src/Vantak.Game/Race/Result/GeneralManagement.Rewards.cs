/*
 * Pays out a judged race and updates the level, the grade and the counters of the profile.
 * SettleOfflineRace first copies the current grade and points into the RewardData, then goes
 * through AnalyzeLevel or AnalyzeExam to PassLevel or PassExam, which pay and compare the new
 * grade with that copy. TallyRewards only computes the figures; its callers add them to the
 * profile. Online races take the short way through AnalyzeOnline, which pays coins alone. The
 * drawn drop choice is the state kept between calls.
 */
namespace Vantak;

// What a race's result does to the profile. The order matters: records, stars and the grade are read before they are raised.
public partial class GeneralManagement
{
    private const int DropChoices = 3;

    /// <summary>
    /// Which drop reward the race that ended last pays, -1 for none drawn yet. It is drawn as the race ends, because the replay
    /// that follows draws from the same dice for as long as it runs, and a race must pay the same whether its replay ran or not.
    /// </summary>
    private int mDropChoice = -1;

    /// <summary>Adds nitro, coins, gems or car cards; any other type of the type table is ignored.</summary>
    public void GetReward(int type, int num)
    {
        switch (type)
        {
            case TypeInfoData.T_N2O:
                GameSettings.AddCountN2O(num);
                break;
            case TypeInfoData.T_COIN:
                GameSettings.AddCountCoin(num);
                break;
            case TypeInfoData.T_GEM:
                GameSettings.AddCountGem(num);
                break;
            // Card types are matched as a range, so their constants must stay in one ascending
            // block from T_CARD_D to T_CARD_S, with no other type between them.
            case >= TypeInfoData.T_CARD_D and <= TypeInfoData.T_CARD_S:
                GameSettings.AddCountCard(type, num);
                break;
        }
    }

    /// <summary>Settles which drop reward the race that is ending pays, should it be won.</summary>
    public void DrawDropReward() => mDropChoice = Dice.Range(0, DropChoices);

    public void UnlockNextLevel() => LevelInfoManager.UnlockLevel(LevelInfoManager.GetSelectedLevelInfo().Id);

    /// <summary>Pays for a won career level: first pass, record, the pass itself, and one of its drops.</summary>
    public void UpdateCoinAndSkillPointLevel(ResultData result)
    {
        var (level, reward) = (result.mLevelInfo, result.mRewardData);
        // The flag was set while the race was judged, when UnlockStars was still 0, so it holds
        // even after PassLevel has raised the stars.
        if (result.mIsFirstPass)
        {
            GetReward(level.FirstPassRewardsType, level.FirstPassRewardsNum);
            ArchiveInfoManager.AddSkillPoint(level.FirstPassRewardSkilPoint);
        }

        // Has to run before AnalyzeLevel assigns RecordTime, because the record bonus depends on
        // the value the level holds now.
        TallyRewards(result, level.RepeatPassRewardsExp, level.RecordRewardsCoin);
        GameSettings.AddCountCoin(reward.mUpCoin);
        ArchiveInfoManager.AddSkillPoint(reward.mUpSkillPoint);
        if (level.HasDropReward)
        {
            // A choice is used once. If 2 was drawn as the race ended, drop 2 is paid and the
            // field goes back to -1, so another payment without a new draw rolls here. A lost race
            // leaves its choice in place until the next draw replaces it.
            var drop = mDropChoice >= 0 ? mDropChoice : Dice.Range(0, DropChoices);
            mDropChoice = -1;
            reward.mDropType = level.GetDropType(drop);
            reward.mDropNum = level.GetDropNum(drop);
            GetReward(reward.mDropType, reward.mDropNum);
        }
    }

    /// <summary>
    /// Settles a career level. It expects the verdict and the saved grade in the result, which
    /// SettleOfflineRace has put there before the call.
    /// </summary>
    public void AnalyzeLevel(ResultData result)
    {
        var level = result.mLevelInfo;
        if (result.mIsWinner)
        {
            PassLevel(result);
        }
        else if (level.UnlockStars == 0)
        {
            // A level that already has stars is not marked as failed by a later defeat.
            level.Fail();
        }

        // The setting names the level after which to ask for a rating. If it is missing or not a
        // number, parsing fails and nothing is asked.
        result.mRateUs = int.TryParse(Hubkit.getSetting("rate"), out var ratedLevel)
            && ratedLevel == level.Id && result.mIsFirstPass && GameSettings.IsRateFirstShow == 0;
        // Taken before RecordTime is assigned below. A stored 65.2 against a time of 63.0 gives
        // 2.2, so a positive value means this race was faster.
        result.mTimeDiff = level.RecordTime - result.mTime;
        if (result.mIsWinner)
        {
            level.RecordTime = result.mTime;
        }
    }

    /// <summary>
    /// The exam counterpart of AnalyzeLevel. It reads mSaveArchiveInfo, so the grade must have been
    /// saved beforehand.
    /// </summary>
    public void AnalyzeExam(ResultData result)
    {
        var level = result.mLevelInfo;
        if (result.mIsWinner)
        {
            PassExam(result);
        }
        else if (!result.mRewardData.mSaveArchiveInfo.IsObtainedByExam)
        {
            level.Fail();
        }

        result.mTimeDiff = level.RecordTime - result.mTime;
        if (result.mTime > 0)
        {
            level.RecordTime = result.mTime;
        }
    }

    /// <summary>
    /// Pays the base coins for the standing and, to a winner, the match bonus on top. No stars,
    /// records or skill points are changed.
    /// </summary>
    public void AnalyzeOnline(ResultData result)
    {
        var coins = BaseRewards(CurrentOnlineIndex, result.mHeroRegister.standing);
        if (result.mIsWinner)
        {
            coins += MatchBonus(result.mHeroRegister.standing);
            Log.Debug($"----------------------{coins}");
        }

        result.mRewardData.mUpCoin = coins;
        GameSettings.AddCountCoin(coins);
    }

    /// <summary>Fills in the figures that the result shows. They leave out the first-pass and the drop rewards.</summary>
    private static void TallyRewards(ResultData result, int passSkill, int recordCoins)
    {
        var (level, reward) = (result.mLevelInfo, result.mRewardData);
        reward.mRewardCoin = level.RepeatPassRewardsCoin;
        reward.mRewardSkill = passSkill;
        // A level without a record pays the bonus whatever the time. Otherwise the time must be
        // positive and strictly below the record, so an equal time earns nothing extra and a
        // missing total of -1 does not pass for a fast one.
        if (level.RecordTime <= 0 || (result.mTime > 0 && result.mTime < level.RecordTime))
        {
            reward.mNewRecordCoin = recordCoins;
            reward.mNewRecordSkill = level.RecordRewardSkillPoint;
        }

        // A pass worth 40 coins with a record bonus of 20 shows 60. These sums are what the
        // callers pay or display.
        reward.mUpCoin = reward.mRewardCoin + reward.mNewRecordCoin;
        reward.mUpSkillPoint = reward.mRewardSkill + reward.mNewRecordSkill;
    }

    /// <summary>
    /// Reads points and grade afresh, so it must be called after the payment.
    /// </summary>
    private static void ShowGradeProgress(RewardData reward)
    {
        var points = ArchiveInfoManager.SkillPoint;
        var goal = ArchiveInfoManager.GetArchivementById(ArchiveInfoManager.GetCurrentArchivement().Id + 1).SkillPoint;
        reward.mArchPointTxt = $"{UITools.FormatCount(points)}/{UITools.FormatCount(goal)}";
        // Without the cast the integer division would give 0 for any points below the goal; 450 of
        // 600 gives 0.75.
        reward.mArchFillAmount = (float)points / goal;
    }

    private void SettleOfflineRace(ResultData result)
    {
        var (level, hero, reward) = (result.mLevelInfo, result.mHeroRegister, result.mRewardData);
        GameSettings.MaxRaceLevelPassed = level.GID;
        TutorialManager.instance.FromLvlGid = level.GID;
        // Read before SaveRecord below, so that it tells whether a record existed before this
        // race. A RecordCar of -1 stands for none.
        result.mHasRecord = !level.IsLocked && level.RecordCar != -1;
        // This test uses the car's clock, while TallyRewards compares the sum of the laps; the two
        // decisions are made separately.
        result.mIsNewRecord = result.mIsWinner && (level.RecordTime <= 0 || level.RecordTime > hero.totalTime);
        if (result.mIsNewRecord)
        {
            level.SaveRecord(hero);
        }

        // Must be set before a grade is announced, since it makes AnnounceGrade leave the news to
        // the map instead of showing a toast.
        reward.mIsNeedPlayAnim = true;
        reward.mSavedRecordTime = level.RecordTime;
        // The grade and points from before the payment. PassLevel and PassExam detect a new grade
        // by comparing with them, so saving them later would hide every rise.
        reward.mSaveArchiveInfo = ArchiveInfoManager.GetCurrentArchivement();
        reward.mSaveArchiveId = reward.mSaveArchiveInfo.Id;
        reward.mSaveSkillPoint = ArchiveInfoManager.SkillPoint;
        if (result.mIsWinner)
        {
            AnalyticsConstant.FinishLevel(level.Id, result.mStars, hero.TotalCrashRoadCount, hero.TotalN2OFireCount, (int)result.mTime);
        }
        else
        {
            AnalyticsConstant.FailLevel(level.Id, hero.TotalCrashRoadCount, hero.TotalN2OFireCount, (int)result.mTime);
        }

        if (result.mIsExam)
        {
            AnalyzeExam(result);
        }
        else
        {
            AnalyzeLevel(result);
        }
    }

    private void PassLevel(ResultData result)
    {
        var reward = result.mRewardData;
        var nextGradeId = reward.mSaveArchiveId + 1;
        // Read before the payment, because a new grade opens the chapter and it would no longer
        // count as locked. The range check keeps the top grade from asking for a chapter beyond
        // the last.
        var chapterWasLocked = nextGradeId <= ArchiveInfoData.RANK_10 && ChapterInfoData.GetData(nextGradeId).IsLocked();
        UpdateCoinAndSkillPointLevel(result);
        result.mLevelInfo.UnlockStars = result.mStars;

        // Read again after the payment. With 480 points and the next grade at 500, a payment of 30
        // changes the grade, while one of 10 leads to the message that 10 points are missing.
        var (grade, points) = (ArchiveInfoManager.GetCurrentArchivement(), ArchiveInfoManager.SkillPoint);
        if (grade.Id != reward.mSaveArchiveId)
        {
            reward.mArchRewardMsg = ResultTexts.PointsReached(points) + ResultTexts.NewGrade(grade);
            AnalyticsConstant.SetPlayerLevel(grade.Id);
            AnnounceGrade(reward, nextGradeId, chapterWasLocked);
        }
        else if (grade.Id < ArchiveInfoData.RANK_10)
        {
            var next = ArchiveInfoManager.GetArchivementById(nextGradeId);
            reward.mArchRewardMsg = ResultTexts.PointsMissing(next, next.SkillPoint - points);
        }
        else
        {
            reward.mArchRewardMsg = ResultTexts.TopGrade(points);
        }

        ShowGradeProgress(reward);
        UnlockNextLevel();
    }

    /// <summary>The exams lead to the grades in order, from the second grade on.</summary>
    private void PassExam(ResultData result)
    {
        var (level, reward) = (result.mLevelInfo, result.mRewardData);
        // The place of the exam in its chapter gives the grade, which needs consecutive level ids:
        // with a first exam of id 201, exam 203 leads to grade 3.
        var gradeId = level.Id - LevelInfoManager.GetExamChapter().LevelInfos[0].Id + 1;
        var grade = ArchiveInfoManager.GetArchivementById(gradeId);
        // Comes before ObtainByExam, so that the chapter's lock is seen as it was before the grade
        // was obtained.
        AnnounceGrade(reward, gradeId, ChapterInfoData.GetData(gradeId).IsLocked());
        // The skill figure is the gap to the grade's threshold, never below 0: 420 points against
        // 500 give 80, and 600 give 0. It has to be computed before points are added below.
        TallyRewards(result, Math.Max(0, grade.SkillPoint - ArchiveInfoManager.SkillPoint), level.RepeatPassRewardsCoin);
        grade.ObtainByExam();
        GameSettings.AddCountCoin(reward.mUpCoin);
        AnalyticsConstant.Bonus("coin", reward.mUpCoin, 0, 0);
        // Adds the record bonus alone; the gap counted as mRewardSkill is not added by this call.
        ArchiveInfoManager.AddSkillPoint(reward.mNewRecordSkill);

        var currentId = ArchiveInfoManager.GetCurrentArchivement().Id;
        // Passing the exam of a grade that the player already had leaves the current grade as it
        // was, and the message says so.
        if (currentId > reward.mSaveArchiveId)
        {
            reward.mArchRewardMsg = ResultTexts.ExamPoints(grade.SkillPoint) + ResultTexts.NewGrade(grade);
            AnalyticsConstant.SetPlayerLevel(currentId);
        }
        else
        {
            reward.mArchRewardMsg = ResultTexts.ExamPassedAgain;
        }

        ShowGradeProgress(reward);
    }

    /// <summary>A grade opens the chapter of the same id. The career map shows that, or a toast where nothing is animated.</summary>
    private void AnnounceGrade(RewardData reward, int gradeId, bool opensChapter)
    {
        if (reward.mIsNeedPlayAnim)
        {
            reward.mIsNeedShowMapLock = opensChapter;
        }
        else if (gradeId < ArchiveInfoData.RANK_10)
        {
            // The toast always names the nitro bonus and puts the opened chapter before it, if
            // there is one. The top grade gets no toast.
            var chapter = opensChapter ? ResultTexts.ChapterOpened(ChapterInfoData.GetData(gradeId)) : " ";
            Toast(chapter + ResultTexts.NitroBonus(ArchiveInfoData.GetData(gradeId)), 1.5f, 0.5f);
        }
    }
}
