namespace Vantak;

// Nitro ids are bits. Each nitro has a power side, which raises the speed limit, and an effect side, which shows the flames.
public partial class KZCar
{
    /// <summary>The number of nitro mounts: the stock flame's, then those of the road flames.</summary>
    public const int NITRO_COUNT_MAX = 4;

    private const int DefaultStockCount = 10;
    private const float RingsHeight = 0.7f;
    private const float RingsTime = 0.5f;

    public readonly Transform?[] nitroTransforms = new Transform?[NITRO_COUNT_MAX];
    public readonly SceneObject?[] roadNitroEmitters = new SceneObject?[NITRO_COUNT_MAX];
    public readonly SceneObject?[] superNitroEmitters = new SceneObject?[NITRO_COUNT_MAX];
    public readonly NitroFire?[] scriptNitroFile = new NitroFire?[1];

    /// <summary>The bottles that the driver brought.</summary>
    public Prop_Nitro stockNitro = null!;

    /// <summary>What a pick-up fires.</summary>
    public Prop_Nitro tempNitro = null!;

    /// <summary>Only the player's car has a drift gauge.</summary>
    public Prop_NitroDrift? driftNitro;

    public SceneObject? ringsEmiiter;
    public int currentPowerNitros;
    public int currentEffectNitros;

    /// <summary>The display factor without nitro.</summary>
    public float orgRatio;

    public float orgTopSpeedLimit;

    public void SetPowerNitro(int nitroID) => currentPowerNitros |= nitroID;

    public void ClearPowerNitro(int nitroID) => currentPowerNitros &= ~nitroID;

    public bool IsPowerNtroActived(int nitroID) => (currentPowerNitros & nitroID) > 0;

    public void SetEffectNitro(int nitroID) => currentEffectNitros |= nitroID;

    public void ClearEffectNitro(int nitroID) => currentEffectNitros &= ~nitroID;

    public bool IsEffectNtroActived(int nitroID) => (currentEffectNitros & nitroID) > 0;

    /// <summary>The stock nitro may be powered again while it burns, since each overlapping use raises its boost.</summary>
    public void PowerNitro(int nitroID)
    {
        if (IsPowerNtroActived(nitroID) && nitroID != RaceConst.N2O_ID_BUY)
        {
            return;
        }

        SetPowerNitro(nitroID);
        carNitro = true;
        UpdateNitroPower();
    }

    public void PowerOffNitro(int nitroID)
    {
        if (!IsPowerNtroActived(nitroID))
        {
            return;
        }

        ClearPowerNitro(nitroID);
        if (currentPowerNitros != 0)
        {
            UpdateNitroPower();
            return;
        }

        carNitro = false;
        RestoreNitroSpeed();
    }

    /// <summary>Boosts never add up: the stock nitro's wins over the others.</summary>
    public void UpdateNitroPower()
    {
        SetupNitroSpeed(IsPowerNtroActived(RaceConst.N2O_ID_BUY) ? StockNitroBoost() : RaceConst.N2O_PICK_TOPSPEED_ADD);
    }

    /// <summary>Raises the limit by the compressed boost, and the display factor so that the whole boost, in km/h, is shown.</summary>
    public void SetupNitroSpeed(float addSpeed)
    {
        float shownBoost = addSpeed * MsPerKmh;
        float boost = shownBoost * RaceConst.GLOBAL_SPEED_RATIO;
        topSpeedMSLimited = topSpeedMS + boost;
        nitroAccel = boost / RaceConst.N2O_BUY_ACCEL_TIME;
        SetDisplayRatio((shownBoost + topSpeedMS * orgRatio) / topSpeedMSLimited);
    }

    public void RestoreNitroSpeed()
    {
        topSpeedMSLimited = orgTopSpeedLimit;
        SetDisplayRatio(orgRatio);
    }

    public virtual void FireNitro(int nitroID)
    {
        SetEffectNitro(nitroID);
        ShowNitroEffect(nitroID, true);
        OnFireNitro(nitroID, true);
    }

    public virtual void StopNitro(int nitroID)
    {
        ClearEffectNitro(nitroID);
        OnFireNitro(nitroID, false);
    }

    /// <summary>Sizes the stock flame by the number of overlapping uses.</summary>
    public void ShowNitroEffect(int nitroID, bool fire)
    {
        if (!fire || nitroID != RaceConst.N2O_ID_BUY)
        {
            return;
        }

        foreach (NitroFire? flame in scriptNitroFile)
        {
            flame?.SetCurrentActiveNitros(stockNitro.currentOverlappeds, autoDrive);
        }
    }

    /// <summary>Shows the flames that the effect bits ask for.</summary>
    public void ResumeNitro()
    {
        OnFireNitro(RaceConst.N2O_ID_BUY, IsEffectNtroActived(RaceConst.N2O_ID_BUY));

        // The two share the road flames, so one that is off must not put out the other's.
        OnFireNitro(RaceConst.N2O_ID_PICK, IsEffectNtroActived(RaceConst.N2O_ID_PICK));
        OnFireNitro(RaceConst.N2O_ID_DRIFT, IsEffectNtroActived(RaceConst.N2O_ID_DRIFT | RaceConst.N2O_ID_PICK));
    }

    public void SuperFireStart() => ShowFlames(superNitroEmitters, true);

    public void SuperFireStop() => ShowFlames(superNitroEmitters, false);

    public void RoadFireStart() => ShowFlames(roadNitroEmitters, true);

    public void RoadFireStop() => ShowFlames(roadNitroEmitters, false);

    public void PlayNitroEatParticle(Transform t)
    {
        if (ringsEmiiter != null)
        {
            ringsEmiiter.Transform.Position = t.Position + Vector3.Up * RingsHeight;
            ringsEmiiter.SetActive(true);
            CallAfter(RingsTime, StopNitroEatParticle);
        }
    }

    public void StopNitroEatParticle() => ringsEmiiter?.SetActive(false);

    protected static void ShowFlames(SceneObject?[] emitters, bool on)
    {
        if (QualityManager.IsFastest)
        {
            return;
        }

        foreach (SceneObject? emitter in emitters)
        {
            emitter?.SetActive(on);
        }
    }

    protected virtual void OnFireNitro(int nitroID, bool fire)
    {
        if (!raceMgr.IsAlive())
        {
            return;
        }

        if (nitroID == RaceConst.N2O_ID_BUY)
        {
            ShowFlames(superNitroEmitters, fire);
        }
        else if (OwnsRoadFlames(nitroID))
        {
            ShowFlames(roadNitroEmitters, fire);
        }
    }

    /// <summary>The pick-up and the drift nitro share the road flames: either may switch them only while the other has no power.</summary>
    protected bool OwnsRoadFlames(int nitroID) => nitroID switch
    {
        RaceConst.N2O_ID_PICK => !IsPowerNtroActived(RaceConst.N2O_ID_DRIFT),
        RaceConst.N2O_ID_DRIFT => !IsPowerNtroActived(RaceConst.N2O_ID_PICK),
        _ => false,
    };

    protected virtual void CreateNitroProp()
    {
        const float Burn = RaceConst.N2O_BUY_FULLTIME;
        const float First = RaceConst.N2O_BUY_FIRSTTIME;
        const float Cool = RaceConst.N2O_BUY_COOLTIME;
        stockNitro = IsPlayerCar
            ? new Prop_Nitro(this, DefaultStockCount, Burn, First, Cool, RaceConst.N2O_ID_BUY, RaceConst.NO2_OVERLAPPED_MAX)
            : new Prop_NitroAI(this, DefaultStockCount, Burn, First, Cool, RaceConst.N2O_ID_BUY, RaceConst.NO2_OVERLAPPED_MAX);
        tempNitro = new Prop_Nitro(this, 0, RaceConst.N2O_PICK_FULLTIME, 0, 0, RaceConst.N2O_ID_PICK, 0);
        driftNitro = IsPlayerCar ? new Prop_NitroDrift(this, 1, RaceConst.N2O_DRIFT_FULLTIME, 0, 0, RaceConst.N2O_ID_DRIFT, 0) : null;
    }

    private void SetupNitro()
    {
        CarInfo car = vehicleInfo.carInfo;
        if (MountFlame(nitroTransforms[0], car.SuperN20) is { } stockFlame)
        {
            superNitroEmitters[0] = stockFlame;
            scriptNitroFile[0] = stockFlame.Add<NitroFire>();
            scriptNitroFile[0]!.Init();
        }

        for (int i = 1; i < NITRO_COUNT_MAX; i++)
        {
            roadNitroEmitters[i - 1] = MountFlame(nitroTransforms[i], car.RoadN20);
        }

        CreateNitroProp();
    }

    private static SceneObject? MountFlame(Transform? mount, string path)
    {
        if (mount == null || Assets.Load<Template>(path) is not { } template)
        {
            return null;
        }

        SceneObject flame = template.Instantiate(mount.Position, mount.Rotation, mount);
        flame.SetActive(false);
        return flame;
    }

    private void SetupEatNitro()
    {
        ringsEmiiter = raceMgr.particleEatNitro?.Instantiate(bodyTransform);
        StopNitroEatParticle();
    }

    private void EatNitro(SceneObject pickUp)
    {
        sound?.PlayToolSound(SoundController.SoundType.AUDIO_EATN2O);
        PlayNitroEatParticle(pickUp.Transform);
        raceMgr.EatNitro(pickUp);
        tempNitro.Refresh(1);
        tempNitro.FireProp();
    }

    private void ResetNitro()
    {
        stockNitro?.Reset();
        tempNitro?.Reset();
        driftNitro?.Reset();
    }

    /// <summary>In km/h as displayed.</summary>
    private float StockNitroBoost()
    {
        float boost = IsPlayerCar ? ArchiveInfoManager.GetCurrentArchivement().N2OAddon : RaceConst.N2O_BUY_TOPSPEED_ADD;
        return boost * (1 + RaceConst.NO2_OVERLAPPED_SPEED_RATE * Math.Max(stockNitro.currentOverlappeds - 1, 0));
    }

    private void SetDisplayRatio(float ratio)
    {
        if (IsPlayerCar)
        {
            RaceConst.GLOBAL_SPEED_RATIO_DIV = ratio;
        }
    }
}
