/*
 * Makes the opponent rows of a race, one per grid slot, with the last slot on pole. Row picks the
 * driver, the car and its looks by arithmetic on the race id and slot, so the same design gives
 * the same grid each time. Style sets the pace and manner of driving, starting from Balance.Grid
 * and then adjusting for the mode. Speed and acceleration are that pace applied to the car the
 * race expects, not to the car the opponent is seen in.
 */
namespace Vantak.Tools;

/// <summary>Fills a level's grid. Opponents drive cars of the area's class, at a pace set against the car that the race expects.</summary>
internal static class OpponentRows
{
    private const int Pole = AIInfoManager.OpponentsPerLevel - 1;
    private const int FollowsPlayer = -1;
    private const float Percent = 100;

    private static readonly Balance.GridSlot GuideSlot = new(Balance.GuidePace, Group: 0, Cornering: 4, Nitro: 0, Rhythm: "Stale");

    public static IEnumerable<AIInfo.ParamType> For(RacePlan race) =>
        Enumerable.Range(0, AIInfoManager.OpponentsPerLevel).Select(slot => Row(race, slot));

    private static AIInfo.ParamType Row(RacePlan race, int slot)
    {
        int id = (race.Id * AIInfoManager.OpponentsPerLevel) + slot;
        bool isBoss = race.Mode == ModeInfoData.RACE_BOSS && slot == Pole;
        // The fifth race of a boss chapter, after one against each of the four crew members. The
        // chapter's length and CrewSize must stay in step.
        bool isAreaBoss = isBoss && race.Position == Drivers.CrewSize;
        Balance.GridSlot style = Style(race, slot);
        int carId = CarId(race, slot, isAreaBoss);
        int firstLook = carId * CosmeticInfo.PerCar;
        // An area boss wears look 0 of the car, while other drivers get a paint from 1 up, so a
        // boss's paint stands out. Area bosses follow the rivals in the role table, hence
        // RivalCount + Area.
        return new AIInfo.ParamType
        {
            id = id,
            gid = GlobalIds.Opponents + id,
            levelId = race.Id,
            isBoss = isBoss ? AIInfo.BossMark : "",
            roleInfoId = isAreaBoss ? Drivers.RivalCount + race.Area : RivalId(race, slot),
            aiLevel = race.Area + 1,
            carId = carId,
            carPaintId = firstLook + (isAreaBoss ? 0 : 1 + ((race.Id + slot) % (CosmeticInfo.PerCar - 1))),
            stickerId = firstLook,
            wheelId = firstLook + ((race.Id + (3 * slot)) % CosmeticInfo.PerCar),
            aiGroup = style.Group,
            aiCompensate = race.ChapterId <= ChapterInfoData.CPT_1 ? FollowsPlayer : 0,
            aiRotate = style.Cornering,
            ain2oAmount = style.Nitro,
            aiRhythmType = style.Rhythm,
            maxSpeed = race.Expected.SpeedAtPace(style.Pace),
            accele = (int)MathF.Round(race.Expected.Accele * style.Pace),
        };
    }

    private static Balance.GridSlot Style(RacePlan race, int slot)
    {
        // Leaves before the scaling below, so the tutorial's pace does not depend on the track or
        // on progress.
        if (race.ChapterType == ChapterInfo.CPT_TYPE_GUIDE)
        {
            return GuideSlot;
        }

        // The with expression makes a copy, which leaves the shared Balance.Grid as it was for the
        // next race.
        Balance.GridSlot style = Balance.Grid[slot] with { Pace = Balance.Grid[slot].Pace * PaceFactor(race) * race.Circuit.Pace };
        // The order of the arms matters, as the last boss arm would also match the pole and the
        // escort. The boss's pace replaces the scaled one: a demand of 93.7 becomes 0.937, with no
        // track factor. In a drift race everyone drives in the manner of slot 0 but keeps the pace
        // of their own slot.
        return (race.Mode, slot) switch
        {
            (ModeInfoData.RACE_BOSS, Pole) => style with { Pace = race.Demand / Percent },
            (ModeInfoData.RACE_BOSS, Balance.BossEscortSlot) => style with { Group = Balance.Grid[Pole].Group },
            (ModeInfoData.RACE_BOSS, _) => style with { Group = Balance.Grid[0].Group },
            (ModeInfoData.RACE_DRIFT, _) => Balance.Grid[0] with { Pace = style.Pace },
            _ => style,
        };
    }

    /// <summary>
    /// Exams are matched first, so they keep their own pace curve whatever the mode. Ranked and
    /// elimination races reach the last arm. For a boss race the result holds for all but the pole,
    /// whose pace Style overwrites.
    /// </summary>
    private static float PaceFactor(RacePlan race) => race switch
    {
        { ChapterType: ChapterInfo.CPT_TYPE_EXAM } => Balance.ExamPace.At(race.Progress),
        { Mode: ModeInfoData.RACE_DRIFT } => Balance.DriftTrafficPace,
        { Mode: ModeInfoData.RACE_TIME or ModeInfoData.RACE_BOSS } => Balance.TrafficPace,
        _ => Balance.FieldPace.At(race.Progress),
    };

    // An area's boss shows off the car that beating the crew earns.
    private static int CarId(RacePlan race, int slot, bool isAreaBoss)
    {
        int[] cars = Garage.CarIdsOf(race.Area);
        // Area 0 has cars 0 to 3, so its boss drives car 4, the first of the next class. The last
        // area has no next class, and the cap gives its boss car 20.
        return isAreaBoss ? Math.Min(cars[^1] + 1, Garage.Cars.Length - 1) : cars[(race.Id + slot) % cars.Length];
    }

    // Every third rival, counted from the one on pole, so that no one is on a grid twice.
    private static int RivalId(RacePlan race, int slot)
    {
        // A boss race puts the crew member of its position on pole: area 1, position 2 gives rival
        // 6. Row does not ask for the pole of the fifth race, but the other slots still count from
        // it.
        int onPole = race.Mode == ModeInfoData.RACE_BOSS ? (race.Area * Drivers.CrewSize) + race.Position : race.Id * 5;
        // With 21 rivals, steps of 3 return to the start after seven, so a grid of more than seven
        // opponents would repeat a driver.
        return (onPole + (3 * (Pole - slot))) % Drivers.RivalCount;
    }
}
