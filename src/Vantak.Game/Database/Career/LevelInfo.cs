namespace Vantak;

/// <summary>One career race: its table row joined with the player's progress on it.</summary>
public partial class LevelInfo
{
    private ParamType row = new();

    public LevelInfo()
    {
    }

    public LevelInfo(ParamType data) => Init(data);

    public int Id => row.id;
    public int GID => row.gid;
    public int ChapterId => row.chapterId;

    /// <summary>The level's position in its chapter, from 0.</summary>
    public int ChapterIndex { get; internal set; }

    public ModeInfo RaceType => ModeInfoData.GetData(row.raceType);
    public TrackInfo TrackInfo => TrackInfoData.GetData(row.trackId);
    public string LevelIcon => row.levelIcon ?? "";

    /// <summary>True races the track in the direction in which it is laid out, false against it.</summary>
    public bool IsReverse => row.isReverse == 1;

    public int RoundAmount => row.roundAmount;

    /// <summary>Seconds allowed for all laps of a time attack.</summary>
    public float TimeLimitPassStandard { get; private set; }

    public float DriftScorePass => row.driftScorePass;
    public LimitInfo LimitType => LimitInfoData.GetData(row.limitType);

    /// <summary>A car id or a class id, as <see cref="LimitType"/> asks.</summary>
    public int LimitId => row.limitId;

    public int SuggestCarId => row.suggestCarId;

    /// <summary>The performance rating that the level expects of the player's car.</summary>
    public int LevelPR => row.levelPR;

    public int FirstPassRewardsType => row.firstPassRewardsType;
    public int FirstPassRewardsNum => row.firstPassRewardsNum;
    public int FirstPassRewardSkilPoint => row.firstPassExp;
    public int RepeatPassRewardsCoin => row.repeatPassRewardsCoin;
    public int RepeatPassRewardsExp => row.repeatPassRewardsExp;
    public int RecordRewardsCoin => row.recordRewardsCoin;
    public int RecordRewardSkillPoint => row.recordRewardsExp;
    public bool HasDropReward => row.dropRewards1Num > 0;

    /// <summary>No level asks for a ticket.</summary>
    public ShopInfo? TicketInfo => null;

    public string LvlName => $"{ChapterInfoData.GetData(ChapterId).NameString}-{ChapterIndex + 1}";

    /// <summary>The name of the level's boss; empty when it has none.</summary>
    public string BossName => AIInfoManager.GetBossByLevelId(Id)?.RoleInfo.Name ?? "";

    public void Init(ParamType param)
    {
        row = param;
        TimeLimitPassStandard = (2f - Hubkit.getAdjustLevelRatio()) * (float)param.timeLimitPass1Star;
        ReadProgress();
        if (Id == LevelInfoData.LEVEL_G1)
        {
            UnLockLevelImmediately(null);
        }
    }

    public int GetDropType(int index) => Drop(index).Type;

    public int GetDropNum(int index) => Drop(index).Amount;

    private (int Type, int Amount) Drop(int index) => index switch
    {
        0 => (row.dropRewards1Type, row.dropRewards1Num),
        1 => (row.dropRewards2Type, row.dropRewards2Num),
        _ => (row.dropRewards3Type, row.dropRewards3Num),
    };

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int chapterId;
        public int raceType;
        public int trackId;
        public string? levelIcon;
        public double difficulty;
        public int isReverse;
        public int roundAmount;
        public int limitType;
        public int limitId;
        public int suggestCarId;
        public int levelPR;
        public double timeLimitPass1Star;
        public int driftScorePass;
        public int firstPassRewardsType;
        public int firstPassRewardsNum;
        public int firstPassExp;
        public int repeatPassRewardsCoin;
        public int repeatPassRewardsExp;
        public int recordRewardsCoin;
        public int recordRewardsExp;
        public int dropRewards1Type;
        public int dropRewards1Num;
        public int dropRewards2Type;
        public int dropRewards2Num;
        public int dropRewards3Type;
        public int dropRewards3Num;
    }
}
