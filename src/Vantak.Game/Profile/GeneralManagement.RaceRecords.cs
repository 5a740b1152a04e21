namespace Vantak;

// What a race hands to the result screens, and the state of its split times. Times are in seconds.
public partial class GeneralManagement
{
    /// <summary>Distance between two split-time samples.</summary>
    public const float RACE_TIME_INTERVAL = 100f;

    /// <summary>Key of a level's split times: {0} chapter id, {1} level id.</summary>
    public const string RACE_TIME_KEY = "KEY_RACE_TIME_{0}_{1}";

    // The sample written last.
    public float mCurrentRaceTimeTemp;
    public float mCurrentRaceDistTemp;

    // The sample of the record run that was passed last.
    public float mCurrentRaceTime;
    public float mCurrentRaceDist;
    public int mCurrentRaceIndex = -1;
    public List<RaceTime>? mRaceTimeList;

    public class RaceTime
    {
        public float dist;
        public float time;
    }

    /// <summary>A row of the lap table: one lap, or the whole race in the last row.</summary>
    public class LapsData
    {
        public string mLaps = "";
        public string mLapTimeTxt = "";
        public float mLapTime;
        public string mLapNitro = "";
        public int mLapNitroCount;
        public string mLapCrash = "";
        public int mLapCrashCount;
    }

    public class PassData
    {
        public string mTime = "";
        public string mTimeDifferTxt = "";
        public float mTimeDiffer;
    }

    public class RewardData
    {
        // As they stood before the rewards.
        public float mSavedRecordTime;
        public ArchiveInfo mSaveArchiveInfo = null!;
        public int mSaveArchiveId;
        public int mSaveSkillPoint;

        public bool mIsNeedPlayAnim;
        public bool mIsNeedShowMapLock;
        public string mArchRewardMsg = "";
        public float mArchFillAmount;
        public string mArchPointTxt = "";

        // The race's totals, then what they are made of.
        public int mUpCoin;
        public int mUpSkillPoint;
        public int mRewardCoin;
        public int mRewardSkill;
        public int mNewRecordCoin;
        public int mNewRecordSkill;

        public int mDropType;
        public int mDropNum;
    }

    public class ResultData
    {
        // One entry for each racer.
        public RaceRegister[] mRegisters = [];
        public CarData[] mCarData = [];
        public string[] mTimeData = [];
        public bool[] mTimeShow = [];

        public int mLapsNum;
        public LapsData[] mLapsDatas = [];
        public bool mNeedPassShow;
        public PassData[] mPassData = [];
        public RewardData mRewardData = null!;
        public RaceRegister mHeroRegister = null!;
        public bool mIsHero;
        public LevelInfo mLevelInfo = null!;
        public bool mIsExam;
        public bool mIsWinner;
        public int mWinnerNum;
        public bool mIsFirstPass;
        public bool mIsNewRecord;
        public bool mHasRecord;
        public int mStars;
        public bool mNeedShowResult;
        public string mPosTxt = "";
        public string mTimeTxt = "";
        public float mTime;

        /// <summary>The record time minus this race's time.</summary>
        public float mTimeDiff;
        public BuyInfo? mBuyInfo;
        public bool mRateUs;

        // The level's suggested car and its figures.
        public CarData mRecommendCar = null!;
        public float mAccel;
        public float mSpeed;
        public float mMaxaccel;
        public float mMaxspeed;
    }
}
