namespace Vantak;

/// <summary>A level made in code for a race against a ghost. It shows the progress of the real level with its id.</summary>
public sealed class LevelInfoMatch : LevelInfo
{
    public LevelInfoMatch(int id, int gid, int matchId, int raceType, int trackId, int isReverse, int roundAmount, float recodeTime)
    {
        Init(new ParamType
        {
            id = id,
            gid = gid,
            chapterId = matchId,
            raceType = raceType,
            trackId = trackId,
            isReverse = isReverse,
            roundAmount = roundAmount,
        });
        mFailTime = 0;
        mRecordTime = recodeTime;
    }
}
