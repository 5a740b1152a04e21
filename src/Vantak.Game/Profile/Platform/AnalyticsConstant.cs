/*
 * Turns moments of play into calls on PlatformUtil: some methods pass their arguments straight on,
 * others add the event id and label and turn the value into text. Level reports go through
 * ReportLevel, which names the level and holds back repeats for level 0. One stopwatch, timeBegin,
 * serves launch, loading and PK waiting alike, so starting it for one purpose ends the measurement
 * of another. SaveCurrentTime must run before an interval is read.
 */
namespace Vantak;

/// <summary>What the game reports about play, and in which words.</summary>
public static partial class AnalyticsConstant
{
    /// <summary>
    /// Serves both as the answer for an interval that is too long and as the cap on load time,
    /// which keeps that to two digits.
    /// </summary>
    private const int LongestInterval = 99;
    private const int SecondsPerBucket = 10;
    private const int FramesPerBucket = 5;

    /// <summary>
    /// The moment the stopwatch was last started, in seconds of StoredTime. It is a single value
    /// for the whole process.
    /// </summary>
    private static double timeBegin;

    private static double Elapsed => StoredTime.NowInSeconds - timeBegin;

    public static void OnEvent(string eventId, string label) => PlatformUtil.OnEvent(eventId, label);

    public static void OnEvent(string eventId, string label, string value) => PlatformUtil.OnEvent(eventId, label, value);

    public static void StartLevel(int levelId, int carId) =>
        ReportLevel(nameof(StartLevel), levelId, level => PlatformUtil.StartLevel(level, carId));

    public static void FailLevel(int levelId, int crash, int n2o, int time) =>
        ReportLevel(nameof(FailLevel), levelId, level => PlatformUtil.FailLevel(level, crash, n2o, time));

    public static void FinishLevel(int levelId, int stars, int crash, int n2o, int time) =>
        ReportLevel(nameof(FinishLevel), levelId, level => PlatformUtil.FinishLevel(level, stars, crash, n2o, time));

    /// <summary>
    /// Reports the level twice, once through its own call and once as the "archive" user property,
    /// so that both stay in step.
    /// </summary>
    public static void SetPlayerLevel(int level)
    {
        PlatformUtil.SetPlayerLevel(level);
        setUserProperty(PROPERTY_ARCHIVE, level.ToString());
    }

    public static void setUserProperty(string key, string value) => PlatformUtil.Instance.Analytics_SetUserProperty(key, value);

    public static void Buy(string item, int number, double price) => PlatformUtil.Buy(item, number, price);

    public static void Use(string item, int number, double price) => PlatformUtil.Use(item, number, price);

    public static void Bonus(string item, int num, double price, int trigger) => PlatformUtil.Bonus(item, num, price, trigger);

    public static void Resume() => PlatformUtil.Resume();

    public static void Pause() => PlatformUtil.Pause();

    public static void FlushData() => PlatformUtil.FlushData();

    public static string? GetConfigParams(string key, bool appendChannel) => PlatformUtil.GetConfigParams(key, appendChannel);

    /// <summary>Starts the stopwatch and, once in the life of the profile, reports the launch.</summary>
    public static void CheckFirstLaunch()
    {
        // Runs at every launch, not just the first, because GetLoadTime and GetTimeInterval count
        // from here.
        SaveCurrentTime();
        // A missing key reads as 1, which means not yet reported. The -1 is stored before the
        // event goes out, so later launches skip it.
        if (KeyValueStore.GetInt(Constant.KEY_IS_FIRST_LAUNCH, 1) == 1)
        {
            KeyValueStore.SetInt(Constant.KEY_IS_FIRST_LAUNCH, -1);
            OnEvent(EVENT_ID_STEP, VAL_STEP_START);
        }
    }

    public static void StartTeach() => OnEvent(EVENTID_TEACHSTART, "start");

    public static void EndTeach() => OnEvent(EVENTID_TEACHEND, "end");

    public static void ShowTeach(string uid) => OnEvent(EVENTID_TEACHSHOW, uid);

    public static void AdVisible(string page, bool visible) => OnEvent(EVENTID_ADVISIBLE, page, visible.ToString());

    public static void AdShow(string page) => OnEvent(EVENTID_ADSHOW, page);

    public static void AdReward(string page, bool finish) => OnEvent(EVENTID_ADREWARD, page);

    public static void ShowRateUs() => OnEvent(EVENT_ID_STEP, VAL_STEP_RATEUS);

    /// <summary>
    /// Shares event and label with ShowRateUs; the added value, "True" or "False", is what tells
    /// the two apart.
    /// </summary>
    public static void HideRateUs(bool clicked) => OnEvent(EVENT_ID_STEP, VAL_STEP_RATEUS, clicked.ToString());

    public static void SwitchControl(int type) => OnEvent(EVENT_ID_STEP, VAL_STEP_CONTROWAY, type.ToString());

    public static void SwitchAutoDrift(int enabled) => OnEvent(EVENT_ID_STEP, VAL_STEP_AUTODRIFT, enabled.ToString());

    public static void LuckyShow() => OnEvent(EVENT_ID_LUCKY, "Show");

    public static void LuckySelect(int index) => OnEvent(EVENT_ID_LUCKY, "Select", index.ToString());

    public static void PKSelectGame(int index) => OnEvent(EVENT_ID_PK, "SelectGame", index.ToString());

    public static void PKRentCar(int carGid) => OnEvent(EVENT_ID_PK, "Rent", carGid.ToString());

    /// <summary>
    /// Starts the stopwatch, so that PKJoinRoomSuccess can report how long joining took.
    /// </summary>
    public static void PKJoinRoomStart(int index)
    {
        SaveCurrentTime();
        OnEvent(EVENT_ID_PK, "Join", index.ToString());
    }

    public static void PKJoinRoomSuccess()
    {
        // The bucket has to be read before the stopwatch restarts, or every join would look
        // instant. The restart then makes PKWaitingEnd count from the moment of joining.
        OnEvent(EVENT_ID_PK, "JoinOk", WaitBucket());
        SaveCurrentTime();
    }

    public static void PKWaitingEnd(bool cancel) => OnEvent(EVENT_ID_PK, cancel ? "WaitingCancel" : "WaitingFull", WaitBucket());

    public static void PKGameFinish(bool success) => OnEvent(EVENT_ID_PK, "Finish", success.ToString());

    public static void PKException(int code) => OnEvent(EVENT_ID_PK, "Exception", code.ToString());

    public static void PKReconnectStart() => OnEvent(EVENT_ID_PK, "Reconnect");

    public static void PKReconnectEnd(bool success) => OnEvent(EVENT_ID_PK, "ReconnectEnd", success.ToString());

    public static void SaveCurrentTime() => timeBegin = StoredTime.NowInSeconds;

    /// <summary>Whole seconds on the stopwatch; 99 for anything above <paramref name="max"/>.</summary>
    public static int GetTimeInterval(int max) => Elapsed > max ? LongestInterval : (int)Math.Max(Elapsed, 0);

    /// <summary>
    /// Capped before rounding, so 130 seconds give 99. Math.Round takes a half to the even
    /// neighbour: 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    public static string GetLoadTime() => Utils.FormatDoubleDigit((int)Math.Round(Math.Min(Elapsed, LongestInterval)));

    /// <summary>Sorts a frame rate into buckets five frames wide.</summary>
    public static int ConvertFPS(float fps) => Math.Clamp((int)(fps - 1f) / FramesPerBucket, FPS_MIN, FPS_MAX);

    /// <summary>
    /// Joins the two bucket numbers, lowest rate first. For 24.6 and 58 frames, 23 / 5 gives 4, and
    /// 57 / 5 gives 11, which is clamped to 8: "4_8".
    /// </summary>
    public static string FormatFPS(float minFps, float avgFps) => $"{ConvertFPS(minFps)}_{ConvertFPS(avgFps)}";

    /// <summary>
    /// Whole tens of seconds, from "0" to "9": 37.8 seconds count as 37 and give "3". Waits above
    /// 99 seconds come back as 99 and so share bucket 9 with those from 90 on.
    /// </summary>
    private static string WaitBucket() => (GetTimeInterval(LongestInterval) / SecondsPerBucket).ToString();

    // The teaching level reports each kind of event only once in the life of the profile.
    private static void ReportLevel(string kind, int levelId, Action<string> send)
    {
        if (levelId == 0)
        {
            // The kind is the name of the calling method, as in "FinishLevel-0", so start, failure
            // and finish are each held back separately. Renaming one of those methods changes its
            // stored key, and existing profiles would report that event once more.
            string sentKey = $"{kind}-{levelId}";
            if (KeyValueStore.GetInt(sentKey) != 0)
            {
                return;
            }

            KeyValueStore.SetInt(sentKey, 1);
        }

        send("Level-" + levelId);
    }
}
