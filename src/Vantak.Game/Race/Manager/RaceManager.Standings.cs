namespace Vantak;

public partial class RaceManager
{
    public const float STANDING_UPDATE_INTERVAL = 0.3f;

    private const int KickedOutPerLap = 2;

    /// <summary>Seconds since the last refresh; the first one is due at once.</summary>
    private float updateInterval = 2;

    private int lastKickoutLap;

    /// <summary>The last standing that stays in an elimination race at the end of a lap (from 1).</summary>
    public static int LastSafeStanding(int lap) => RaceConst.MAX_PLAYERS - 1 - (KickedOutPerLap * lap);

    public void UpdateStandings(bool force)
    {
        updateInterval += Clock.DeltaTime;
        if (updateInterval <= STANDING_UPDATE_INTERVAL && !force)
        {
            return;
        }

        updateInterval = 0;
        if (ModeId == ModeInfoData.RACE_BOSS && bossCar is not null)
        {
            RankDuel(bossCar);
        }
        else if (ModeId != ModeInfoData.RACE_DRIFT)
        {
            RankField();
        }
    }

    /// <summary>In an elimination race, the last two go out as soon as the last safe place has completed the lap.</summary>
    public void OnPassLap(KZCar car)
    {
        var lap = CompletedLaps(car);
        if (ModeId != ModeInfoData.RACE_LAP || lap <= lastKickoutLap)
        {
            return;
        }

        // Two cars may swap places on the line itself, so the test is on the place, not on the car that reports.
        UpdateStandings(true);
        var lastSafe = LastSafeStanding(lap);
        if (lastSafe < PlayerCount && CompletedLaps(cars[lastSafe]) >= lap)
        {
            lastKickoutLap = lap;
            KickoutRacers(lap, KickedOutPerLap);
        }
    }

    public void KickoutRacers(int lap, int num)
    {
        sound.PlayToolSound(SoundController.SoundType.AUIDO_OUT);
        PlayerCount -= num;
        var (first, second) = (cars[PlayerCount], cars[PlayerCount + 1]);
        first.OnKickout();
        second.OnKickout();
        mRaceController.OnKickout(lap, PlayerCount, first.register.vehicle.namePlayer, second.register.vehicle.namePlayer);
    }

    protected void RecallKickedOutCars()
    {
        lastKickoutLap = 0;
        if (ModeId == ModeInfoData.RACE_LAP)
        {
            PlayerCount = GetStartPlayerCount();
        }
    }

    private static int CompletedLaps(KZCar car) => car.currentLap + (car.RaceFinished ? 1 : 0);

    private void RankDuel(KZCar boss)
    {
        (cars[0], cars[1]) = boss.Behind(racer) ? (racer, boss) : (boss, racer);
        cars[0].UpdateStanding(0);
        cars[1].UpdateStanding(1);
        boss.UpdateDistance(boss.PassDistance - racer.PassDistance);
        for (var i = 2; i < PlayerCount; i++)
        {
            cars[i].standing = i;
        }
    }

    /// <summary>A bubble sort, because it is stable and the field is nearly in order. Empty slots sink to the end.</summary>
    private void RankField()
    {
        for (var place = PlayerCount - 1; place >= 0; place--)
        {
            for (var i = 0; i < place; i++)
            {
                if (cars[i] is null || cars[i].Behind(cars[i + 1]))
                {
                    SwapCars(i, i + 1);
                }
            }

            cars[place]?.UpdateStanding(place);
        }
    }
}
