/*
 * Checks career progress: which levels and chapters are open, when events close, and how records
 * and stars are kept. The first test plays a real race through a script; the others run in the
 * sandbox and use Win in place of a race and SetClock in place of waiting. Many results are
 * checked twice, on the live object and in the stored keys or an object read as after a restart,
 * since progress has to survive both.
 */
namespace Vantak.Tests;

public class CareerTests
{
    /// <summary>
    /// The stored keys that end in 21 below belong to this chapter, so they have to change with it.
    /// </summary>
    private const int Event = ChapterInfoData.CPT_SPECIAL_1;

    [Fact]
    public void TheRaceThatGatesTheCareerIsWonWithoutTouchingAKey()
    {
        // No line of the script steers or presses a key, yet the race must end with three stars.
        string printed = Journey.Run("set HAS_TEACHED 1\nrace 0\nuntil LayerRaceResult 200\nget LevelunlockStars0");

        Assert.Contains("LevelunlockStars0 = 3", printed);
    }

    [Fact]
    public void AChapterOpensWithItsGateAndEachWinAtItsFrontOpensOneLevel() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        ChapterInfo chapter = ChapterInfoData.GetData(ChapterInfoData.CPT_1);
        Assert.Equal((true, false, "Tutorial-1"), (chapter.IsLocked(), chapter.IsVisible, chapter.LockLevelName));

        Win(0);
        Assert.Equal((false, true, 0), (chapter.IsLocked(), chapter.IsVisible, chapter.PassLevels));

        // The second win of level 1 is behind the chapter's front by then and opens nothing, so
        // the stored front is 1 and not 2.
        Win(1);
        Win(1);
        Assert.Equal(("Harbour-2", 1), (chapter.CurrentLevel.LvlName, KeyValueStore.GetInt("UnlockChapterLevel1")));

        // The front stops at 9, the index of the last of ten levels, while the passed levels count
        // up to 10.
        chapter.LevelInfos.ForEach(level => Win(level.Id));
        Assert.Equal((9, 10, true), (chapter.CurrentUnlockLevel, chapter.PassLevels, chapter.IsPassed));
    });

    [Fact]
    public void AnEventClosesForFourHoursOrStartsOverAtMidnight() => Sandbox.Run(() =>
    {
        SetClock(1, 10, 0);
        GameSettings.LoadData();
        ChapterInfo chapter = ChapterInfoData.GetData(Event);
        Assert.False(chapter.IsTimeLimited());

        Win(LevelInfoData.LEVEL_S1);
        // The closing time is stored in ticks: the win at 10:00 plus four hours is 14:00 on 1
        // January 2030, which leaves 1:30 at 12:30.
        Assert.Equal("640291032000000000", KeyValueStore.GetString("TAG_UNLOCKTIME_21"));
        SetClock(1, 12, 30);
        Assert.Equal((true, "01:30:00"), (chapter.IsTimeLimited(), TableFiles.ChapterAfterRestart(Event).TimeLeftStr));
        // Does nothing yet, as the event has only closed for its four hours and is not marked to
        // start over.
        chapter.ResetAllLevels();
        Assert.Equal(1, chapter.PassLevels);

        SetClock(1, 22, 30);
        Assert.False(chapter.IsTimeLimited());
        // Adds a failure, so that the reset below has one to clear.
        chapter.CurrentLevel.Fail();
        Win(LevelInfoData.LEVEL_S2);
        // Four hours after 22:30 would be 02:30, so the closing time is cut to midnight, and the
        // event is marked to start over.
        Assert.Equal("640291392000000000", KeyValueStore.GetString("TAG_UNLOCKTIME_21"));
        Assert.Equal(1, KeyValueStore.GetInt("CHAPTER_RESET_LEVELS_21"));

        chapter.ResetAllLevels();
        // The default of -1 tells a written 0 from a key that is missing.
        Assert.Equal((0, 0), (KeyValueStore.GetInt("CHAPTER_RESET_LEVELS_21", -1), KeyValueStore.GetInt("UnlockChapterLevel21", -1)));
        Assert.All(
            chapter.LevelInfos.Concat(chapter.LevelInfos.Select(level => TableFiles.LevelAfterRestart(level.Id))),
            level => Assert.Equal((false, -1f, -1, 0), (level.IsPassed, level.RecordTime, level.RecordCar, level.FailTimes)));
    });

    [Fact]
    public void AFinishedEventClosesUntilMidnightAndAnUnreadableTimeClosesNothing() => Sandbox.Run(() =>
    {
        SetClock(1, 1, 0);
        GameSettings.LoadData();
        ChapterInfo chapter = ChapterInfoData.GetData(Event);

        chapter.LevelInfos.ForEach(level => Win(level.Id));

        // Four hours after 01:00 would be 05:00, but a finished event stays closed until the next
        // midnight.
        Assert.Equal((new DateTime(2030, 1, 2), true), (chapter.mUnlockTime, chapter.ShouldReset));
        // The last value does fit a long, but it is more ticks than a DateTime can hold.
        foreach (string stored in new[] { "", "0", "soon", "9223372036854775807" })
        {
            KeyValueStore.SetString("TAG_UNLOCKTIME_21", stored);
            Assert.False(TableFiles.ChapterAfterRestart(Event).IsTimeLimited());
        }
    });

    [Fact]
    public void ProgressOnlyImprovesAndKeepsTheRecordCar() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        LevelInfo level = LevelInfoData.GetData(12);
        // Only the second run sets the final record. The third ties its time and does not replace
        // it, the fourth is slower, and -1 is no time at all. Stars and skill point likewise keep
        // their best.
        foreach ((int car, float time, int stars) in new[] { (1, 50.5f, 1), (2, 50.4f, 3), (3, 50.4f, 2), (4, 60f, 1), (5, -1f, 0) })
        {
            // The car and its paint are picked before the time is set, because the record takes
            // them from the current selection. For car 2 the paint is 2 + 1 = 3.
            CarInfoManager.ChangeCarById(car);
            CarInfoManager.GetCurrentCarInfo().ChangePaint(car + 1);
            (level.RecordTime, level.UnlockStars, level.IsSkillPointObtained) = (time, stars, stars == 3);
        }

        LevelInfo stored = TableFiles.LevelAfterRestart(12);
        Assert.Equal((50.4f, 2, 3, true), (stored.RecordTime, stored.RecordCar, stored.RecordCarPaint, stored.IsSkillPointObtained));
        Assert.Equal(3, KeyValueStore.GetInt("LevelunlockStars12"));

        // A match on the same level shows its stars, but a time set on it is dropped and the
        // level's 50.4 stays.
        var ghostRace = new LevelInfoMatch(12, level.GID, 0, 0, 0, 1, 2, recodeTime: 0) { RecordTime = 10 };
        Assert.Equal((0f, 3, 50.4f), (ghostRace.RecordTime, ghostRace.UnlockStars, KeyValueStore.GetFloat("LevelRecordTime12")));
    });

    [Fact]
    public void StarsCountEachLevelsBestInTheCareerChaptersAndSurviveARestart() => Sandbox.Run(() =>
    {
        // Stars that an earlier run won: the guide level, two levels of the first chapter and an exam, which is no career chapter.
        foreach ((int level, int stars) in new[] { (0, 3), (1, 2), (10, 1), (LevelInfoData._ID_MAX - 1, 3) })
        {
            KeyValueStore.SetInt("LevelunlockStars" + level, stars);
        }

        GameSettings.LoadData();
        // Level 1 already has 2 stars, and a worse result does not lower them. The first chapter
        // keeps 2 + 1 = 3, and with 3 from the guide and 2 from level 20 the count is 8.
        LevelInfoData.GetData(1).UnlockStars = 1;
        LevelInfoData.GetData(20).UnlockStars = 2;

        Assert.Equal((3, 3, 2), (LevelInfoManager.StarChapter(0), LevelInfoManager.StarChapter(1), LevelInfoManager.StarChapter(2)));
        Assert.Equal((8, 498), (LevelInfoManager.StarCount, LevelInfoManager.StarTotal));
        // Each level is worth 3 stars, so the 30 of the first chapter stand for its ten levels.
        Assert.Equal((3, 30, 15, 9), (Total(ChapterInfoData.CPT_GUIDE), Total(ChapterInfoData.CPT_1), Total(ChapterInfoData.CPT_DRIFT_1),
            Total(ChapterInfoData.CPT_SPECIAL_1)));
        Assert.Equal("8/498", GeneralManagement.Instance.GetStarsNumUI());
    });

    [Fact]
    public void BuyingALevelUnlocksItAndMovesTheLevelList() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        LevelInfo level = LevelInfoData.GetData(13);
        Assert.Equal((1, true), (KeyValueStore.GetInt("LevelUnlocked0"), level.IsLocked));
        int calls = 0;

        // Exactly the price, so a balance of 0 shows that it was paid once.
        GameSettings.CountCoin = ShopInfoData.GetData(ShopInfoData.GOOD_LVL).PharseCurrency;
        level.UnLockLevel(() => calls++);

        Assert.Equal((1, 0, false), (calls, GameSettings.CountCoin, TableFiles.LevelAfterRestart(13).IsLocked));
        Assert.Equal((13, 2), (GameSettings.IndexLevelItem, GameSettings.IndexLevelPage));
    });

    [Fact]
    public void ARecordWaitsForUploadUntilTheServerAcceptsIt() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        LevelInfo level = LevelInfoData.GetData(3);
        Assert.Null(LevelInfoManager.GetNeedUploadRecords());

        level.RecordTime = 64.07f;
        var hero = new VehicleInfo(true, "Hero", "0", CarInfoData.GetData(4));
        RaceManager.levelConfig = RaceConfig.GetLevelConfig(level, hero);
        level.SaveRecord(new RaceRegister(hero));
        EntityRecord record = Assert.Single(LevelInfoManager.GetNeedUploadRecords()!);
        // The time is kept in hundredths of a second, 64.07 s as 6407, and the id stays null until
        // the server gives one.
        Assert.Equal((null, level.GID, CarInfoData.GetData(4).GID, 6407), (record.id, record.levelId, record.cid, record.t));

        LevelInfo.UploadSuccess(record, new ResponseRecordUpdate { raceId = 77 });
        // NeedUploaded is true after the accepted upload and false after a reply with status -1,
        // which also marks the level as black. Take its sense from these two results.
        Assert.Equal((true, 77), (level.NeedUploaded(), level.GetRecord().id));
        LevelInfo.UploadSuccess(record, new ResponseRecordUpdate { status = -1 });
        Assert.Equal((false, true), (level.NeedUploaded(), level.IsBlack()));
    });

    [Fact]
    public void LookupsAnswerNothingForUnknownIds() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        LevelInfoManager.SetSelectedLevelInfo(200);

        // An unknown level selects level 0, whereas the lookups below answer null.
        Assert.Equal(0, LevelInfoManager.GetSelectedLevelInfo().Id);
        Assert.All([-1, 175], id => Assert.Null(LevelInfoManager.GetLevelInfoByLevelId(id)));
        Assert.All([-1, 175], id => Assert.Null(AIInfoManager.GetAIInfosByLevelId(id)));
        Assert.Null(LevelInfoManager.GetChapterInfoById(ChapterInfoData.CPT_EXAM));
        // Level 174 is the last with opponents; it has seven, and 174 × 7 = 1218 is the first
        // one's id.
        Assert.Equal(Enumerable.Range(1218, 7), AIInfoManager.GetAIInfosByLevelId(174)!.Select(opponent => opponent.ID));
        Assert.Equal(("", "Big Anchor"), (LevelInfoData.GetData(1).BossName, LevelInfoData.GetData(LevelInfoData.LEVEL_B5).BossName));
    });

    private static int Total(int chapter) => ChapterInfoData.GetData(chapter).StarTotal;

    /// <summary>
    /// Replaces the calendar outright, so a test can jump to a later hour without loading its data
    /// again.
    /// </summary>
    private static void SetClock(int day, int hour, int minute) =>
        Clock.Calendar = new SteppedCalendar(new DateTime(2030, 1, day, hour, minute, 0));

    /// <summary>
    /// Leaves what a won race would leave, without running one: three stars and 90 s on the level,
    /// and then the unlocking that moves the chapter's front.
    /// </summary>
    private static void Win(int levelId)
    {
        LevelInfo level = LevelInfoData.GetData(levelId);
        (level.UnlockStars, level.RecordTime) = (3, 90);
        LevelInfoManager.UnlockLevel(levelId);
    }
}
