/*
 * Turns the registers of a finished race into a ResultData and hands it on to be paid. JudgeRace
 * builds the object and sets stars and verdict through AnalyzeStarData; the other Analyze methods
 * then add laps, cars and pass data to the same object, so they depend on what it has set.
 * AnalyzeResult runs the whole chain and ends in AnalyzeOnline or SettleOfflineRace, which change
 * the profile. Analyzewin stops after the verdict. Standings count from 0 throughout, so 0 is the
 * winner.
 */
namespace Vantak;

// The evaluation of a finished race: who won, and what the result screen shows.
public partial class GeneralManagement
{
    /// <summary>
    /// Stars for a first place. Lower places are worked out by subtracting the standing from it,
    /// and it is also the length of mPassData.
    /// </summary>
    private const int MostStars = 3;

    /// <summary>The attribution events of the levels whose first win is reported.</summary>
    private static readonly Dictionary<int, string> PassLevelTokens = new()
    {
        [1] = AttributionConst.lv1_pass_user,
        [2] = AttributionConst.lv2_pass_user,
        [3] = AttributionConst.lv3_pass_user,
        [4] = AttributionConst.lv4_pass_user,
        [5] = AttributionConst.lv5_pass_user,
        [6] = AttributionConst.lv6_pass_user,
        [7] = AttributionConst.lv7_pass_user,
        [8] = AttributionConst.lv8_pass_user,
        [9] = AttributionConst.lv9_pass_user,
        [10] = AttributionConst.lv10_pass_user,
        [20] = AttributionConst.lv20_pass_user,
        [30] = AttributionConst.lv30_pass_user,
        [40] = AttributionConst.lv40_pass_user,
        [50] = AttributionConst.lv50_pass_user,
    };

    private static int RaceLaps => RaceManager.levelConfig.circles;

    /// <summary>Evaluates the race and writes its rewards, stars and records to the profile. Every call pays again.</summary>
    public ResultData AnalyzeResult()
    {
        Log.Debug("AnalyzeResult =====================");
        UpdateResultAnalytics();
        // Must come before the three steps below: they read the registers, the level and mTime,
        // and the time column also reads mWinnerNum, which is set while the stars are counted.
        var result = JudgeRace();
        AnalyzeLapsData(result);
        AnalyzeCarData(result);
        AnalyzePassData(result);
        // GetTotalTime marks a missing total with -1, and such a result gets an empty time text.
        result.mNeedShowResult = result.mTime >= 0;
        result.mTimeTxt = result.mNeedShowResult ? Utils.ConvertTime2String(result.mTime) : "";
        // The standing counts from 0, so 3 falls to the last case and gives "4TH".
        result.mPosTxt = result.mHeroRegister.standing switch
        {
            0 => "1ST",
            1 => "2ND",
            2 => "3RD",
            var standing => $"{standing + 1}TH",
        };

        if (IsOnlineGame())
        {
            AnalyzeOnline(result);
        }
        else
        {
            // Comes last, because it uses the verdict, the stars and the time to decide what is
            // paid and which records change.
            SettleOfflineRace(result);
        }

        return result;
    }

    /// <summary>Whether the hero has passed the level, without paying anything.</summary>
    public bool Analyzewin() => JudgeRace().mIsWinner;

    /// <summary>The racers that the result lists: the two of a duel, the hero of a drift challenge, else everybody.</summary>
    public RaceRegister[] GetRaceRegisters() => GetRaceMode() switch
    {
        ModeInfoData.RACE_BOSS => [.. RaceManager.instance.registers.Take(2)],
        ModeInfoData.RACE_DRIFT => [RaceManager.instance.racer.register],
        _ => RaceManager.instance.registers,
    };

    /// <summary>
    /// The pattern skips empty registers. The result is null when the hero is not among the listed
    /// racers, which callers in this class rule out with the null-forgiving operator.
    /// </summary>
    public RaceRegister? GetHeroRegister() => GetRaceRegisters().FirstOrDefault(register => register is { vehicle.isHero: true });

    /// <summary>The sum of the hero's lap times; -1 when a lap was not completed.</summary>
    public float GetTotalTime()
    {
        return GetHeroRegister()!.laps.Take(RaceLaps).Aggregate(0f, (total, lap) => lap.time > 0 ? total + lap.time : -1);
    }

    /// <summary>
    /// Derives stars, victory and first pass from the hero's register and the level's race type. It
    /// needs mHeroRegister, mLevelInfo and mRegisters, and must run before the level's UnlockStars
    /// is raised, since a first pass is recognised by its being 0.
    /// </summary>
    public void AnalyzeStarData(ResultData result)
    {
        var (hero, level) = (result.mHeroRegister, result.mLevelInfo);
        var mode = level.RaceType.Id;
        var finished = hero.finishedStatus == RaceConst.RACE_FINISHED_SUCCESS;
        var onlineRanked = IsOnlineGame() && mode == ModeInfoData.RACE_RANK;
        // The online case has to stand first, or the plain ranked case would take it and give
        // second place 2 stars. Offline, standings 0, 1, 2 and 3 give 3, 2, 1 and 0 stars. A lap
        // race needs a successful finish in the first two places; a duel pays all stars or none.
        var stars = mode switch
        {
            _ when onlineRanked => hero.standing == 0 && hero.isFinishedLaps ? MostStars : 0,
            ModeInfoData.RACE_RANK => Math.Max(0, MostStars - hero.standing),
            ModeInfoData.RACE_TIME when finished => 1,
            ModeInfoData.RACE_LAP when finished && hero.standing <= 1 => MostStars - hero.standing,
            ModeInfoData.RACE_DRIFT when hero.TotalDriftScore >= level.DriftScorePass => 1,
            ModeInfoData.RACE_BOSS when hero.standing == 0 => MostStars,
            _ => 0,
        };

        result.mIsWinner = stars > 0;
        if (onlineRanked)
        {
            result.mStars = stars;
            // TimeColumn shows times only in rows below this number, so a ranked online race shows
            // at most the first row's time.
            result.mWinnerNum = result.mRegisters.Any(register => register is { isFinishedLaps: true }) ? 1 : 0;
        }
        else if (level.ChapterId != ChapterInfoData.CPT_EXAM || mode is ModeInfoData.RACE_DRIFT or ModeInfoData.RACE_BOSS)
        {
            result.mStars = stars;
            result.mIsFirstPass = stars > 0 && level.UnlockStars == 0;
        }

        PassLevelEvent(result);
    }

    /// <summary>
    /// Makes one row for each lap of the level and a last row with the totals, so mLapsDatas is one
    /// longer than the number of laps taken. It needs mTime to be set.
    /// </summary>
    public void AnalyzeLapsData(ResultData result)
    {
        var hero = result.mHeroRegister;
        // In these two modes a lap without a time is labelled as not run; in the others its text
        // stays empty. The total row follows the same rule when mTime is -1.
        var canDropOut = result.mLevelInfo.RaceType.Id is ModeInfoData.RACE_TIME or ModeInfoData.RACE_LAP;
        result.mLapsNum = RaceLaps;
        result.mLapsDatas =
        [
            .. hero.laps.Take(RaceLaps)
                .Select((lap, i) => Row(ResultTexts.Lap(i + 1), lap.time, lap.n2oFireCount, lap.crashRoadSideCount)),
            Row(ResultTexts.Total, result.mTime, hero.TotalN2OFireCount, hero.TotalCrashRoadCount),
        ];

        LapsData Row(string title, float time, int nitros, int crashes) => new()
        {
            mLaps = title,
            mLapTime = time,
            mLapTimeTxt = time > 0 ? Utils.ConvertTime2String(time) : canDropOut ? ResultTexts.LapNotRun : "",
            mLapNitro = ResultTexts.Nitros + nitros,
            mLapNitroCount = nitros,
            mLapCrash = ResultTexts.Crashes + crashes,
            mLapCrashCount = crashes,
        };
    }

    /// <summary>
    /// Describes the car suggested for the level, then fills three arrays that run parallel to
    /// mRegisters, so that one row index serves all of them.
    /// </summary>
    public void AnalyzeCarData(ResultData result)
    {
        var level = result.mLevelInfo;
        var suggested = CarInfoData.GetData(level.SuggestCarId);
        result.mRecommendCar = DescribeResultCar(suggested, GetCarTexture(suggested, true));
        result.mAccel = suggested.CurrentAccele;
        result.mSpeed = suggested.CurrentMaxSpeed;
        result.mMaxaccel = suggested.MaxAccele;
        result.mMaxspeed = suggested.MaxMaxSpeed;

        var count = result.mRegisters.Length;
        result.mCarData = new CarData[count];
        result.mTimeShow = new bool[count];
        result.mTimeData = new string[count];
        ClearAICarTextureExcept(level.Id);
        for (var row = 0; row < count; row++)
        {
            // An empty register keeps its row: the time stays hidden and the later rows do not
            // move up.
            if (result.mRegisters[row] is { vehicle: var racer })
            {
                var (paint, sticker, wheel) = (racer.paintInfo.Id, racer.stickerInfo.Id, racer.wheelInfo.Id);
                var picture = GetCarTextureById(racer.carInfo, paint, sticker, wheel, level.Id, small: true);
                result.mCarData[row] = DescribeResultCar(racer.carInfo, picture);
                (result.mTimeShow[row], result.mTimeData[row]) = TimeColumn(result, row);
            }
        }
    }

    /// <summary>
    /// Only time races get pass data. The array is created here with its elements still at their
    /// default.
    /// </summary>
    public void AnalyzePassData(ResultData result)
    {
        result.mNeedPassShow = result.mLevelInfo.RaceType.Id == ModeInfoData.RACE_TIME;
        if (result.mNeedPassShow)
        {
            result.mPassData = new PassData[MostStars];
        }
    }

    public void PassLevelEvent(ResultData result)
    {
        // Levels without an entry in PassLevelTokens report nothing. mIsWinner has to be set
        // before the call.
        if (result.mIsWinner && PassLevelTokens.TryGetValue(result.mLevelInfo.Id, out var token))
        {
            PlatformUtil.AttributionEvent1(token);
        }
    }

    /// <summary>Reports the frame rate once for each level of the first chapter and each exam, and once for the installation.</summary>
    public void UpdateResultAnalytics()
    {
        if (IsOnlineGame())
        {
            return;
        }

        var level = LevelInfoManager.GetSelectedLevelInfo();
        var measured = AnalyticsConstant.FormatFPS(FPSCounter2.minimumFPS, FPSCounter2.averageFPS);
        var quality = QualityManager.GetQualityLevel();
        if (level.ChapterId is ChapterInfoData.CPT_1 or ChapterInfoData.CPT_EXAM)
        {
            ReportOnce($"FPSR{level.GID}", "FPSR", $"{level.GID}_FPS_{measured}_{quality}");
        }

        // These figures come from QualityManager, while the measured ones come from FPSCounter2;
        // the label carries both, so that they can be compared.
        var atFirst = AnalyticsConstant.FormatFPS(QualityManager.minimumFPS, QualityManager.averageFPS);
        ReportOnce("FPSC", "FPSC", $"FPS_{atFirst}_{measured}_{quality}");

        static void ReportOnce(string flagKey, string eventId, string label)
        {
            if (KeyValueStore.GetInt(flagKey) == 0)
            {
                // The flag is stored under its own key, which for the first report contains the
                // level's GID. That is what makes it once per level, and the second once
                // altogether.
                KeyValueStore.SetInt(flagKey, 1);
                AnalyticsConstant.OnEvent(eventId, label);
            }
        }
    }

    /// <summary>The verdict on the race: registers, time, stars and whether it is won. An exam is passed only in first place.</summary>
    private ResultData JudgeRace()
    {
        var result = new ResultData
        {
            mRewardData = new RewardData(),
            mRegisters = GetRaceRegisters(),
            mHeroRegister = GetHeroRegister()!,
            mLevelInfo = IsOnlineGame() ? LevelInfoData.GetData(RoomCockpit.Instance.GetRoomID()) : LevelInfoManager.GetSelectedLevelInfo(),
            mTime = GetTotalTime(),
        };
        // Fills in stars and mIsWinner from the fields set above. The exam rule below can only
        // narrow that verdict, so it has to follow.
        AnalyzeStarData(result);
        result.mIsExam = !IsOnlineGame() && result.mLevelInfo.ChapterId == ChapterInfoData.CPT_EXAM;
        // Second place in a ranked exam earns 2 stars and so counts as won up to here; its
        // standing of 1 then turns that to false. Outside exams the verdict is unchanged.
        result.mIsWinner &= !result.mIsExam || result.mHeroRegister.standing == 0;
        return result;
    }

    private CarData DescribeResultCar(CarInfo car, Sprite? picture) => new()
    {
        mCarId = car.Id,
        mCarInfo = car,
        mCarName = GetCarName(car.Id),
        mCarClass = GetCarClassSprite(car.Id),
        mCarSprite = picture,
    };

    /// <summary>
    /// Gives the text beside a racer and whether it counts as a time to show. The row must hold a
    /// register, which AnalyzeCarData checks beforehand.
    /// </summary>
    private (bool Shown, string Text) TimeColumn(ResultData result, int row)
    {
        var register = result.mRegisters[row];

        // The record is the sum of the laps, which rounding can leave a hundredth off the car's clock. The two are shown side by side.
        var seconds = register == result.mHeroRegister && result.mTime > 0 && !IsOnlineGame() ? result.mTime : register.totalTime;
        var time = (true, Utils.ConvertTime2String(seconds));
        // Lap races show times for the first two rows, and drift challenges show the score instead
        // of a time. The online case comes after the named modes, so it applies only to the
        // remaining ones.
        return GetRaceMode() switch
        {
            ModeInfoData.RACE_LAP => row < 2 ? time : (false, ResultTexts.Out),
            ModeInfoData.RACE_TIME => register.totalTime > 0 ? time : (false, ResultTexts.OutOfTime),
            ModeInfoData.RACE_DRIFT => (true, $"{register.TotalDriftScore}"),
            _ when IsOnlineGame() && (register.totalTime <= 0 || row >= result.mWinnerNum) => (false, ResultTexts.Out),
            _ => time,
        };
    }
}
