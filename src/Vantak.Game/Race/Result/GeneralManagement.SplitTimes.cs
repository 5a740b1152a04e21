using System.Globalization;

namespace Vantak;

// Split times: the hero's time at every 100 m, kept as "100,12.5-200,23.75-" and compared with the record run of the level.
public partial class GeneralManagement
{
    /// <param name="temp">True for the key of the race that is running, false for that of the record.</param>
    public string KeyRaceTime(bool temp)
    {
        var level = LevelInfoManager.GetSelectedLevelInfo();
        return string.Format(CultureInfo.InvariantCulture, RACE_TIME_KEY, level.ChapterId, level.Id) + (temp ? "-temp" : "");
    }

    public void InitRaceTime()
    {
        mCurrentRaceIndex = -1;
        mCurrentRaceTimeTemp = mCurrentRaceDistTemp = 0;
        mCurrentRaceTime = mCurrentRaceDist = 0;
        mRaceTimeList = null;
        KeyValueStore.SetString(KeyRaceTime(true), "");
    }

    /// <summary>Stores the next split once the hero has passed its mark.</summary>
    public void WriteRaceTime(float distance, float time)
    {
        if (distance - mCurrentRaceDistTemp < RACE_TIME_INTERVAL)
        {
            return;
        }

        AdvanceToNextMark(ref mCurrentRaceDistTemp, ref mCurrentRaceTimeTemp, distance, time);
        var key = KeyRaceTime(true);
        var sample = string.Create(CultureInfo.InvariantCulture, $"{mCurrentRaceDistTemp:G7},{mCurrentRaceTimeTemp:G7}-");
        KeyValueStore.SetString(key, KeyValueStore.GetString(key) + sample);
    }

    /// <summary>Makes the splits of this race those of the record.</summary>
    public void FlushRaceTime() => KeyValueStore.SetString(KeyRaceTime(false), KeyValueStore.GetString(KeyRaceTime(true)));

    public bool HasRaceTime() => RecordSplits().Length > 0;

    public float? ReadRaceTime()
    {
        var hero = RaceController.Instance.RacerCar;
        return ReadRaceTime(hero.PassDistance, hero.totalTime);
    }

    /// <summary>Once for each split passed: the seconds that the hero is behind the record run, negative when ahead.</summary>
    public float? ReadRaceTime(float distance, float time)
    {
        mRaceTimeList ??= ParseSplits(RecordSplits()) ?? [];
        var next = mCurrentRaceIndex + 1;
        if (next >= mRaceTimeList.Count || mRaceTimeList[next].dist >= distance)
        {
            return null;
        }

        mCurrentRaceIndex = next;
        AdvanceToNextMark(ref mCurrentRaceDist, ref mCurrentRaceTime, distance, time);
        return mCurrentRaceTime - mRaceTimeList[next].time;
    }

    /// <summary>Moves a sample to the next mark, assuming a constant speed from it to where the hero is now.</summary>
    private static void AdvanceToNextMark(ref float markDistance, ref float markTime, float distance, float time)
    {
        markTime += RACE_TIME_INTERVAL / ((distance - markDistance) / (time - markTime));
        markDistance += RACE_TIME_INTERVAL;
    }

    /// <summary>The record's splits as stored, or none when they are not splits.</summary>
    private string RecordSplits() => Stored.Text(KeyRaceTime(false), "", static text => ParseSplits(text) is not null);

    /// <summary>Null unless each sample is the next mark with a time not before the last one's, and the text ends after a sample.</summary>
    private static List<RaceTime>? ParseSplits(string text)
    {
        var splits = new List<RaceTime>();
        string[] samples = text.Split('-');
        foreach (var sample in samples[..^1])
        {
            if (sample.Split(',') is not [var first, var second]
                || !float.TryParse(first, NumberStyles.Float, CultureInfo.InvariantCulture, out var dist)
                || !float.TryParse(second, NumberStyles.Float, CultureInfo.InvariantCulture, out var time)
                || dist != RACE_TIME_INTERVAL * (splits.Count + 1)
                || !float.IsFinite(time)
                || time < (splits.Count > 0 ? splits[^1].time : 0))
            {
                return null;
            }

            splits.Add(new RaceTime { dist = dist, time = time });
        }

        return samples[^1].Length == 0 ? splits : null;
    }
}
