namespace Vantak.Tools;

/// <summary>
/// Plays the career on the open profile: always the easiest open level that is not yet won, in a car bought up to its rating, and a
/// little above it after a defeat. Daily events and sign-in rewards are left alone.
/// </summary>
/// <param name="race">Races a level in the selected car, has the game pay for it, and answers whether it was won.</param>
/// <param name="direct">Races only what the end needs: main chapters, bosses and exams.</param>
public sealed class SimulatedCareer(Func<LevelInfo, bool> race, bool direct)
{
    public const int MostRacesOfALevel = 3;

    /// <summary>About one upgrade of all four figures.</summary>
    private const int RatingPerDefeat = 12;

    private readonly int[] raced = new int[LevelInfoData._ID_MAX];
    private readonly int[] defeats = new int[LevelInfoData._ID_MAX];
    private readonly CareerReport report = new();

    private static LevelInfo LastBoss => ChapterInfoData.GetData(ChapterInfoData.CPT_BOSS_5).LevelInfos[^1];

    private static LevelInfo LastExam => LevelInfoManager.GetExamChapter().LevelInfos[^1];

    private IEnumerable<LevelInfo> OpenLevels => Enumerable.Range(0, LevelInfoData._ID_MAX).Select(LevelInfoData.GetData)
        .Where(level => raced[level.Id] < MostRacesOfALevel && IsOnTheWay(level) && IsOpen(level));

    public CareerReport Play()
    {
        RaceEntry.LoadGameData();
        TutorialManager.instance.HasTeached = true;
        while (!(IsWon(LastBoss) && IsWon(LastExam)) && NextLevel() is { } level)
        {
            Race(level);
        }

        return report with
        {
            Finished = IsWon(LastBoss) && IsWon(LastExam),
            Races = raced.Sum(),
            Lost = defeats.Sum(),
            LevelsWon = raced.Zip(defeats).Count(level => level.First > level.Second),
            MostRacesOfALevel = raced.Max(),
            Cars = Shopper.CarsOwned,
            CoinsLeft = GameSettings.CountCoin,
        };
    }

    private static ChapterInfo ChapterOf(LevelInfo level) => ChapterInfoData.GetData(level.ChapterId);

    private bool IsWon(LevelInfo level) => raced[level.Id] > defeats[level.Id];

    private bool IsOnTheWay(LevelInfo level) => ChapterOf(level).ChapterType switch
    {
        ChapterInfo.CPT_TYPE_SPECIAL => false,
        ChapterInfo.CPT_TYPE_DRIFT or ChapterInfo.CPT_TYPE_CLASS => !direct,
        _ => true,
    };

    private bool IsOpen(LevelInfo level) => ChapterOf(level) switch
    {
        { ChapterType: ChapterInfo.CPT_TYPE_GUIDE } => !IsWon(level),
        { ChapterType: ChapterInfo.CPT_TYPE_EXAM } exams => !exams.IsLocked() && exams.LevelInfos.Take(level.ChapterIndex).All(IsWon),
        var chapter => !chapter.IsLocked() && level.ChapterIndex <= chapter.CurrentUnlockLevel,
    };

    private int RatingWanted(LevelInfo level) => level.LevelPR + (RatingPerDefeat * defeats[level.Id]);

    // While the coins do not reach the next level's rating, the best-paying won level is raced again.
    private LevelInfo? NextLevel()
    {
        NoteMeans();
        if (OpenLevels.Where(level => !IsWon(level)).MinBy(level => level.LevelPR) is not { } next)
        {
            return null;
        }

        Shopper.Prepare(next, RatingWanted(next));
        if (Shopper.BestCarFor(next)?.PR >= RatingWanted(next))
        {
            return next;
        }

        return OpenLevels.Where(IsWon).MaxBy(level => level.RepeatPassRewardsCoin) ?? (Shopper.BestCarFor(next) is null ? null : next);
    }

    private void NoteMeans()
    {
        report.FirstUpgradeAfter ??= Shopper.CanAffordUpgrade ? raced.Sum() : null;
        report.SecondCarAfter ??= Shopper.CanAffordCar ? raced.Sum() : null;
    }

    private void Race(LevelInfo level)
    {
        CarInfo car = Shopper.BestCarFor(level)!;
        CarInfoManager.ChangeCarById(car.Id);
        report.UnderRated += car.PR < level.LevelPR ? 1 : 0;
        raced[level.Id]++;
        defeats[level.Id] += race(level) ? 0 : 1;
    }
}
