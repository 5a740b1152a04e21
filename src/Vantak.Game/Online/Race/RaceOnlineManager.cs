namespace Vantak;

/// <summary>The manager of a race between the players of a room. The room says when it starts and when it is over.</summary>
public partial class RaceOnlineManager : RaceManager
{
    private const float StartDelay = 1.2f;
    private const float StopDelay = 2;

    private bool hasPay;

    /// <summary>The career's selection, which the room's level replaces for the length of the race.</summary>
    private int? selectedBefore;

    private static GeneralManagement Game => GeneralManagement.Instance;

    private static NetworkCockpit Network => NetworkCockpit.Instance;

    /// <summary>Runs at every join and rejoin. The room's first player loads the track, and the others follow.</summary>
    public static void StartGame(int id)
    {
        IsNormal = GameType.ONLINE;
        Network.RaceLoaded = false;
        if (RoomCockpit.Instance.Players.Count == 1 && !Network.IsReJoin)
        {
            RoomLink.Instance.LoadRoomScene(LevelInfoData.GetData(id).TrackInfo.ModelName);
        }
    }

    public void SetRaceResource(RaceResource res, SoundController sound)
    {
        this.res = res;
        this.sound = sound;
        AudioUtil.ForgetBackgroundMusic();

        // The mode's rules, the display and the pick-ups all follow the selected level.
        LevelInfo level = LevelInfoData.GetData(RoomCockpit.Instance.RoadID);
        selectedBefore ??= LevelInfoManager.GetSelectedLevelInfo().Id;
        LevelInfoManager.SetSelectedLevelInfo(level.Id);

        heroVehicle = new VehicleInfo(true, Network.NickName, GameSettings.AvatarIndex.ToString(), CarInfoManager.GetCurrentCarInfo());
        levelConfig = RaceConfig.GetLevelConfigOnline(level, heroVehicle);
        raceway = res.raceway;
        raceway.Initialize(levelConfig.IsRacingReverse);
        InitRoadDirMaterital();
    }

    /// <summary>Called by the local player's car holder once it has its model.</summary>
    public void Setup(bool rejoin)
    {
        if (rejoin)
        {
            RejoinResume();
        }
        else
        {
            Setup(res, sound);
        }
    }

    public override void Setup(RaceResource res, SoundController sound)
    {
        lapFont = new LapFont(raceway);
        InitRacer();
        SetupCamera();
        npm = NitroPoint_Manager.Setup(this);
        cpm = CheckPoint_Manager.Setup(this);
        SetupStatusItems();
        SwitchStatus(RaceStatus.ROOM);
        Game.IfCloseFog();
        UpdateQuality();
    }

    public override int GetStartPlayerCount() => RoomCockpit.Instance.CurrentRoom?.MaxPlayers ?? PlayerCount;

    public void Begin2Preview() => StartRoutine(BeginGameWaitLoaded());

    /// <summary>The entrance, whose end starts the countdown, begins anew: however long one player waited, both start together.</summary>
    public void Begin2CountDown()
    {
        SwitchStatus(RaceStatus.Idle);
        LayerRaceEntrancePresenter.Instance.HidePanel();
        LayerRaceEntrancePresenter.Instance.ShowPanel();
    }

    /// <summary>Charges the entry, once a race: the rented car's ticket, and a free bet or the tier's coins.</summary>
    public void PayForTheMatch()
    {
        if (hasPay)
        {
            return;
        }

        hasPay = true;
        Game.UseCarTicket();
        if (Game.CurrentOnlineIndex == GeneralManagement.FreeBetTier && Game.FreeBet(GeneralManagement.FreeBetTier) > 0)
        {
            Game.UseFreeBet(GeneralManagement.FreeBetTier);
        }
        else
        {
            Game.AddCoinCount(-Game.BetPrice());
        }
    }

    public override void Finished(int status)
    {
        finishedStatus = status;
        SwitchStatus(RaceStatus.OLFINISH);
    }

    /// <summary>The room has its winner: every car stops racing, and the registers are made anew from the players' cells.</summary>
    public void EndGame()
    {
        ForEachRacer(static car => car.OnRaceStoped());
        PlayerCockpit.Instance.UpdateStandings();
        for (int place = 0; place < cars.Length; place++)
        {
            registers[place] = PlayerCockpit.Instance.GetPlayerCell(place) is { } cell ? RegisterOf(cell) : null!;
        }

        CallAfter(StopDelay, WaitToStop);
    }

    public void WaitToStop() => SwitchStatus(RaceStatus.Stoped);

    public void WaitToStartGame()
    {
        // The line may have dropped again during the wait.
        if (!racer.IsAlive())
        {
            return;
        }

        if (Network.IsReJoin)
        {
            RaceOn();
            return;
        }

        InitOthers();
        LayerOnlineMatchingPresenter.Instance.HidePanel();
        SetupHud();
        PlayerCockpit.Instance.SetCustomPropertie(PlayerProperties.RAEDY, 1);
    }

    /// <summary>Online cars come from the players' holders.</summary>
    protected override KZCar CreateVehicle(int id, VehicleInfo info, Vector3 position, Quaternion rotation, bool isAI, bool paused) =>
        null!;

    protected override void OnFrame()
    {
        ForgetDepartedCars();
        base.OnFrame();
        SaveRaceData();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (selectedBefore is { } level)
        {
            LevelInfoManager.SetSelectedLevelInfo(level);
        }
    }

    private IEnumerator<Wait> BeginGameWaitLoaded()
    {
        while (!Network.RaceLoaded || !Network.PlayerLoaded)
        {
            yield return Wait.NextFrame;
        }

        CancelCalls(WaitToStartGame);
        CallAfter(StartDelay, WaitToStartGame);
    }

    /// <summary>Of another player only the totals are known, which stand in the first lap.</summary>
    private RaceRegister RegisterOf(PlayerCell cell)
    {
        var register = new RaceRegister(new VehicleInfo(cell))
        {
            isFinishedLaps = cell.mFinish == 1,
            passDistance = cell.mPassDistance,
            standing = cell.mStanding,
            totalTime = cell.mTime,
        };
        if (cell.IsMine)
        {
            racer.register.laps.CopyTo(register.laps, 0);
        }
        else
        {
            register.laps[0] = new RaceRegister.LapInfo { time = cell.mTime, n2oFireCount = cell.mN20, crashRoadSideCount = cell.mCrash };
        }

        return register;
    }
}
