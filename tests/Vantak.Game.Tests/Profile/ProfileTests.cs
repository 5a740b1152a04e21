/*
 * Checks how the player's stored profile is read, changed and written back. Most tests plant
 * values in KeyValueStore, or start from an empty one, then go through GameSettings,
 * GeneralManagement or the info tables and compare the results with the store. Where stored data
 * is damaged, they also expect a warning that names the key, so the log is collected before the
 * first read. Tests that depend on the date replace Clock.Calendar.
 */
using System.Globalization;

namespace Vantak.Tests;

public class ProfileTests
{
    [Fact]
    public void UnusableValuesReadAsTheirDefaultsAndTheRestIsKept() => Sandbox.Run(() =>
    {
        // Planted before GeneralManagement is first used in the sandbox. Five values are out of
        // range or of the wrong kind, while the gem count and the level index are valid and must
        // survive beside them.
        KeyValueStore.SetInt("index_car_item", 99);
        KeyValueStore.SetInt("index_exam_item", -4);
        KeyValueStore.SetString("count_coin", "abc");
        KeyValueStore.SetString("control_way", "tilt");
        KeyValueStore.SetString("CurrentArchivementSkillPoint", "many");
        KeyValueStore.SetString("count_gem", "77");
        KeyValueStore.SetInt("index_level_item", 13);
        List<string> log = LogLines.Collect(LogLevel.Warning);

        GeneralManagement game = GeneralManagement.Instance;

        Assert.Equal((0, 0, 0), (game.GetCurrentCarId(), game.CurrentExamPageIndex, game.GetSkillPoint()));
        Assert.Equal((1000, 1), (game.GetCoinCount(), GameSettings.ControlWay));
        // The valid values come through unchanged, and the chapter follows from the level: level
        // 13 lies in chapter 2.
        Assert.Equal((77, 13, 2), (game.GetGemCount(), game.CurrentLevelIndex, game.CurrentLevelChapterIndex));
        Assert.All(
            ["index_car_item", "index_exam_item", "count_coin", "control_way", "CurrentArchivementSkillPoint"],
            key => Assert.Contains(log, line => line.Contains(key)));
    });

    [Fact]
    public void TextsThatAreNotWhatTheirKeyHoldsReadAsTheirDefaults() => Sandbox.Run(() =>
    {
        // As bytes that were overwritten on the disk read back: undecodable ones as U+FFFD, the others as they are.
        (string Key, string Damaged)[] texts =
        [
            (Constant.KEY_HERO_NAME, "Roo\uFFFD\uFFFDie"),
            (Constant.KEY_HERO_HEAD, "head_u_9\u0001"),
            (Constant.KEY_SIGNIN_DATE_TIME, "01/07/2\uFFFD30 00:00:00"),
            (Constant.KEY_FIRST_LAUNCH_TIME, "640296144009049995"),
            (OnlineSettings.KEY_CARIDS, "3,\uFFFD5"),
        ];
        Array.ForEach(texts, text => KeyValueStore.SetString(text.Key, text.Damaged));
        // Intact texts beside the damaged ones, to show that a bad key does not spoil its
        // neighbours.
        KeyValueStore.SetString(Constant.KEY_HERO_REAL_NAME, "Jo Doe");
        KeyValueStore.SetString(OnlineSettings.KEY_PAINTIDS, "3,5");
        List<string> log = LogLines.Collect(LogLevel.Warning);

        PreloadScene.LoadData();
        GeneralManagement game = GeneralManagement.Instance;
        // The name of this key comes from the game object, so the text is planted only now and
        // InitRaceTime has to read it afterwards.
        KeyValueStore.SetString(game.KeyRaceTime(false), "100,8-2\uFFFD0,16.125-");
        game.InitRaceTime();

        Assert.Equal((PlatformUtil.GetModel() ?? "", "head_u_00"), (GameSettings.HeroName, GameSettings.HeroHead));
        Assert.Equal((GameSettings.ZERO_TIME, "Jo Doe"), (GameSettings.SignInDataTime, GameSettings.RealName));
        Assert.NotEqual("640296144009049995", GameSettings.FirstLaunchTime);
        // One damaged id voids the whole list, which then reads as null and not as the ids that
        // could still be parsed.
        Assert.Null(OnlineSettings.GetIdsProperty(OnlineSettings.KEY_CARIDS));
        Assert.Equal([3, 5], OnlineSettings.GetIdsProperty(OnlineSettings.KEY_PAINTIDS)!);
        // The same holds for race times: the first entry, "100,8", is readable, yet nothing of the
        // record is kept.
        Assert.False(game.HasRaceTime());
        Assert.Null(game.ReadRaceTime(101, 10.5f));
        Assert.All([.. texts.Select(text => text.Key), game.KeyRaceTime(false)], key => Assert.Contains(log, line => line.Contains(key)));
    });

    [Fact]
    public void ProgressOutsideItsTableReadsAsTheDefault() => Sandbox.Run(() =>
    {
        string[] keys =
        [
            "Car_Current_Accele_Level0", "Current_Selected_Wheel0", "PART_STATE_0_0", "PART_INFO_STATE_12",
            "UnlockChapterLevel1", "LevelRecordCar1", "LevelRecordCarPaint2",
        ];
        // 99 lies outside the range of each of these keys. The 5 and the 20 planted next are
        // within theirs and must be read as they are.
        Array.ForEach(keys, key => KeyValueStore.SetInt(key, 99));
        KeyValueStore.SetInt("Car_Current_Drift_Level0", 5);
        KeyValueStore.SetInt("LevelRecordCar2", 20);
        List<string> log = LogLines.Collect(LogLevel.Warning);

        CarInfo car = GeneralManagement.Instance.GetCurrentCarInfo();

        Assert.Equal((0, 5, 0), (car.CurrentAcceleLevel, car.CurrentDriftLevel, car.GetCurrentSelectedWheelIndex()));
        // The fallback depends on the key: -2 for a part's state, -1 for a record car, 1 for a
        // chapter's level and 0 for the rest.
        Assert.Equal((-2, -2), (car.GetPartState(0), PartInfoData.GetData(12).State));
        Assert.Equal((1, -1), (ChapterInfoData.GetData(1).CurrentLevel.Id, LevelInfoData.GetData(1).RecordCar));
        Assert.Equal((20, 0), (LevelInfoData.GetData(2).RecordCar, LevelInfoData.GetData(2).RecordCarPaint));
        Assert.All(keys, key => Assert.Contains(log, line => line.Contains(key)));
    });

    [Fact]
    public void CurrenciesAreWrittenThroughAndNeverOverdrawn() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();

        Assert.False(GameSettings.SubCountCoin(1001));
        // A refused payment writes nothing, so the key does not exist yet and the 1000 coins are
        // still only the default.
        Assert.False(KeyValueStore.Has("count_coin"));
        Assert.True(GameSettings.SubCountCoin(1000));
        // Adding has no floor, unlike the Sub methods: the default of 10 bottles less 13 is stored
        // as -3.
        GameSettings.AddCountN2O(-13);
        GameSettings.AddCountCard(TypeInfoData.T_CARD_S, 3);
        // Taking 4 of 3 cards is refused and changes nothing. Taking 1 then leaves the 2 that is
        // expected below.
        Assert.False(GameSettings.SubCountCard(TypeInfoData.T_CARD_S, 4));
        Assert.True(GameSettings.SubCountCard(TypeInfoData.T_CARD_S, 1));

        string[] keys = ["count_coin", "count_n2o", "count_card_4"];
        // Compared as objects because the store holds coins and nitro as text but cards as a
        // number.
        Assert.Equal<object>(["0", "-3", 2], keys.Select(key => KeyValueStore.All[key]));
    });

    [Fact]
    public void VideosAreLimitedForTheDay() => Sandbox.Run(() =>
    {
        static int WatchAll(Func<bool> couldShow, Action add)
        {
            int watched = 0;
            // The cap of 50 ends the loop if a limit never takes hold, and the count then fails
            // the comparison.
            for (; couldShow() && watched < 50; watched++)
            {
                add();
            }

            return watched;
        }

        // The second day has to grant the full number again, which shows that the counters start
        // afresh with the date.
        for (int day = 1; day <= 2; day++)
        {
            Clock.Calendar = new SteppedCalendar(new DateTime(2031, 1, day));
            Assert.Equal(3, WatchAll(GameSettings.AdCoinCouldShow, GameSettings.AdCoinShowAdd));
            Assert.Equal(3, WatchAll(GameSettings.AdN2OCouldShow, GameSettings.AdN2OShowAdd));
            Assert.Equal(10, WatchAll(GameSettings.AdLevelFailedN2OCouldShow, GameSettings.AdLevelFailedN2OShowAdd));
        }
    });

    [Fact]
    public void PointsOnlyGrowAndAnExamLiftsThemToItsGrade() => Sandbox.Run(() =>
    {
        GeneralManagement game = GeneralManagement.Instance;
        int needed = game.GetArchiveInfo(1).SkillPoint;

        // One point short of the first grade stays at level 0, and one more reaches it. The -5 is
        // ignored, so the total is still exactly what was needed.
        ArchiveInfoManager.AddSkillPoint(needed - 1);
        Assert.Equal(0, game.GetSkillLevel());
        ArchiveInfoManager.AddSkillPoint(1);
        ArchiveInfoManager.AddSkillPoint(-5);
        Assert.Equal((1, needed), (game.GetSkillLevel(), game.GetSkillPoint()));

        game.GetArchiveInfo(3).ObtainByExam();
        // Passing the lower exam after the higher one adds to the pass count but must not pull the
        // points back down to grade 2.
        game.GetArchiveInfo(2).ObtainByExam();
        Assert.Equal((3, 2), (game.GetSkillLevel(), ArchiveInfoManager.PassCount));
        Assert.Equal(game.GetArchiveInfo(3).SkillPoint.ToString(), KeyValueStore.GetString("CurrentArchivementSkillPoint"));

        // Past the end of the scale the values are held: the shown level stops at 10, the progress
        // is full and the exam is that of index 8.
        game.GetArchiveInfo(12).ObtainByExam();
        Assert.Equal((10, 1f, game.GetExamId(8)), (game.GetSkillLevelUI(), game.GetSkillProcess(), game.GetExamId()));
    });

    [Fact]
    public void WealthWeighsWhatIsOwned() => Sandbox.Run(() =>
    {
        GameSettings.LoadData();
        WealthManager.UpdateWealth();
        int before = WealthManager.Wealth;

        GameSettings.AddCountCoin(5);
        GameSettings.AddCountN2O(2);
        GeneralManagement.Instance.UnLockCar(1);
        // Wealth is a cached figure, so it stays as it was until UpdateWealth adds everything up
        // again.
        Assert.Equal(before, WealthManager.Wealth);
        WealthManager.UpdateWealth();

        // 5 coins count as 5, 2 bottles of nitro as 4000 and the car as 30,000.
        Assert.Equal(before + 5 + 4000 + 30_000, WealthManager.Wealth);
        int begin = WealthLevelData.GetData(4).wealthBegin;
        // A level includes its own lower bound: one below the start of level 4 is still level 3,
        // and a negative wealth gives 0.
        Assert.Equal([0, 3, 4], new[] { -1, begin - 1, begin }.Select(WealthManager.GetWealthLevelByWealth));
    });

    [Fact]
    public void ScreenRatiosFollowTheWindow() => Sandbox.Run(() =>
    {
        (int Width, int Height, float[] Ratios)[] windows =
            [(1280, 720, [1, 1, 1, 1]), (2400, 1080, [1, 0.8f, 0.8f, 1.25f]), (1024, 768, [0.75f, 1, 0.75f, 0.75f])];
        // The ratios measure the window against 16:9. A 2400 by 1080 window has an aspect of 2.22,
        // which is 1.25 times 1.78, so the full ratio is 1.25 and the height ratio is 1 / 1.25 =
        // 0.8. A 1024 by 768 window is narrower, at 0.75.
        foreach ((int width, int height, float[] ratios) in windows)
        {
            Screen.Resize(width, height);
            Assert.Equal(ratios, new[] { Constant.ratioWidth, Constant.ratioHeight, Constant.ratioChanged, Constant.ratioFull });
        }
    });

    [Fact]
    public void StoredMomentsMeanTheSameInEveryRegion() => Sandbox.Run(() =>
    {
        // InvariantCulture itself is read-only, hence the clone. Its day-first dates, dotted times
        // and decimal comma would show up in any text written with the current culture.
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (region.DateTimeFormat.DateSeparator, region.DateTimeFormat.TimeSeparator) = (".", ".");
        (region.DateTimeFormat.ShortDatePattern, region.DateTimeFormat.LongTimePattern) = ("dd.MM.yyyy", "HH.mm");
        region.NumberFormat.NumberDecimalSeparator = ",";
#pragma warning disable RS0030 // A player whose system writes dates and decimals otherwise.
        CultureInfo.CurrentCulture = region;
        try
        {
            GeneralManagement game = GeneralManagement.Instance;
            Clock.Calendar = new SteppedCalendar(new DateTime(2031, 3, 13, 18, 30, 0));
            Assert.True(game.CheckSignIn());
            game.ObtainedSign(game.GetSignDate());
            Assert.Equal("03/13/2031 00:00:00", KeyValueStore.GetString("signin_date_time"));

            Clock.Calendar = new SteppedCalendar(new DateTime(2031, 3, 14, 9, 0, 0));
            // Only 14.5 hours have passed, but the interval counts calendar days, as the sign-in
            // was stored as midnight of its date.
            Assert.Equal(1, game.GetSignDate().mIntervalDay);
            Assert.Equal(StoredTime.Never, StoredTime.Parse(GameSettings.ZERO_TIME));

            // The half second puts a decimal point into the stored text, which a reader using the
            // current culture would not take for a decimal separator.
            GameSettings.FirstLaunchTime = (StoredTime.NowInSeconds - TimeSpan.SecondsPerDay - 0.5).ToString(CultureInfo.InvariantCulture);
            Assert.True(GameSettings.IsNewUser);
        }
        finally
        {
            // Restored even when an assertion fails, so that code running later on this thread
            // does not inherit the region.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
#pragma warning restore RS0030
    });
}
