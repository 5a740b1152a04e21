namespace Vantak;

// What the career, garage and loading screens are told about a level. Each query builds a new record.
public partial class GeneralManagement
{
    public class CarData
    {
        public CarInfo mCarInfo = null!;
        public Sprite? mCarSprite;
        public Sprite? mCarClass;
        public string mCarName = "";
        public int mCarId;
    }

    public class ChapterData
    {
        public string mChapterName = "";

        /// <summary>Stars of each of the six level slots; 0 for a slot that the chapter does not fill.</summary>
        public List<int> mStar = [];
        public bool mHasUnlock;
        public bool mIsPass;

        /// <summary>Every level is unlocked and has three stars.</summary>
        public bool m9StarPass;
        public bool mIsSpecial;
    }

    /// <summary>A level's track, weather and mode, which is all that the online matching screen shows.</summary>
    public class MatchingData
    {
        public Sprite? mWeatherPic;
        public string mWeatherName = "";
        public string mTrackName = "";
        public Sprite? mTrickSprite;
        public Sprite? mTrickMode;
    }

    public class LevelData : MatchingData
    {
        public bool mIsLock;
        public bool mIsExam;
        public bool mHasFailed;
        public int mUnLockStar;
        public int unLockUseCoin;

        public bool mHasLimit;
        public int mLimitType;

        /// <summary>The car that the limit names; for a class, its last car.</summary>
        public CarData? mLimitCar;
        public CarData mRecommendCar = null!;

        public bool mHasRecode;
        public string? mRecord;
        public CarData? mRecordCar;

        // Of the record car, or of the recommended car while there is no record.
        public float mAccel;
        public float mSpeed;
        public float mMaxaccel;
        public float mMaxspeed;

        // The range of allowed car ids, and the one among them to offer.
        public int mMaxCar;
        public int mMinCar;
        public int mFitCar;

        /// <summary>The car that holds the record, or else the recommended one.</summary>
        public CarData ShownCar => mRecordCar ?? mRecommendCar;
    }

    public class RaceData : MatchingData
    {
        /// <summary>The level's display name.</summary>
        public string mChapterName = "";
        public string mTrickModeName = "";
        public string mTrickModeDesc = "";
        public string mTrickModeTitle = "";

        // Both 0 once the level has been passed.
        public int mFirstPassRewardsType;
        public int mFirstPassRewardsNum;

        public int mRewardCoin;
        public int mRewardSkill;
        public int mNewRecordCoin;
        public int mNewRecordSkill;
        public bool mHasDropReward;

        public bool mIsExam;
        public int mExamIndex;
        public string mExamName = "";
    }
}
