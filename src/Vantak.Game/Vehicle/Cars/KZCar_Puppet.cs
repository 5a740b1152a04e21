namespace Vantak;

/// <summary>A car whose engine is off: frames from a recording or from the network say what it does.</summary>
public abstract class KZCar_Puppet : KZCar
{
    // Puffs of smoke a second, behind the watched car.
    private const int MinSmokeRate = 40;
    private const int MaxSmokeRate = 50;

    private bool carBrakeState;

    public override void Setup(int id, VehicleInfo info, RaceManager raceMgr, bool autoDrive)
    {
        base.Setup(id, info, raceMgr, autoDrive);
        carDriver = new AbstractDriver(this, wayKnow, null);
        carRigidbody.IsKinematic = true;
        SetSpotLight();
        if (!autoDrive)
        {
            UseProjectedShadow();
        }
    }

    public override void Reset()
    {
        ResetMotion();
        ResetProgress();
        ResetCrashFire();
        carBrakeState = false;
    }

    /// <summary>Only places the car: it is not reset.</summary>
    public override void Restart(Vector3 position, Quaternion rotation) => PlaceOnGrid(position, rotation);

    public override void OnSectionChanged(bool next)
    {
        if (!autoDrive)
        {
            AnnounceSection();
        }
    }

    public override void OnNewLap(bool finished)
    {
        if (autoDrive)
        {
            OnOpponentLap(finished);
        }
        else if (finished)
        {
            raceMgr.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        }
        else
        {
            AnnounceLap();
        }
    }

    public override void OnKickout()
    {
        base.OnKickout();
        raceMgr.Finished(RaceConst.RACE_FINISHED_OUT);
    }

    /// <summary>Takes a frame. <paramref name="isAI"/> says that it is an opponent's.</summary>
    public abstract void SetCarPBdata(PBData? data, bool isAI);

    protected override void ApplyAction1()
    {
    }

    /// <summary>All four wheels mark the road, at any body angle.</summary>
    protected override void OnWheelGrounded(Wheel w, int wheelCount, RayHit wh) => Skid(w, wheelCount, wh, driftState);

    /// <summary>Behind the watched car the way since the last puff is filled in, so that the smoke is as dense at any frame rate.</summary>
    protected override void EmitSkidSmoke(Wheel wheel, float intensity)
    {
        if (autoDrive || wheel.lastHSkidmark == Wheel.NoSkidmark)
        {
            base.EmitSkidSmoke(wheel, intensity);
            return;
        }

        int rate = Dice.Range(MinSmokeRate, MaxSmokeRate);
        (float from, float to) = (wheel.lastEmitTime * rate, Clock.Time * rate);
        for (int puff = (int)MathF.Ceiling(from); puff <= (int)MathF.Ceiling(to); puff++)
        {
            EmitPuff(wheel, Maths.Lerp(wheel.lastEmitPosition, wheel.steerColumn.Position, Maths.InverseLerp(from, to, puff)), intensity);
        }

        skidSmoke?.Play();
    }

    /// <summary>Copies what a frame says of the car's body, lights and flames.</summary>
    protected void ShowFrame(PBData data)
    {
        BodyRotationAngle = data.DriftAngle;
        carSteer = data.CarSteer;
        if (data.CarBrake != carBrakeState)
        {
            carBrakeState = data.CarBrake;
            TurnOnBlackLights(carBrakeState);
        }

        if (data.FlagNitro != currentEffectNitros)
        {
            currentEffectNitros = data.FlagNitro;
            ResumeNitro();
            carNitro = currentEffectNitros != 0;
        }

        if (data.IsDrift != driftState)
        {
            driftState = data.IsDrift;
            driftTime = 0;
        }

        if (driftState)
        {
            driftTime += Clock.DeltaTime;
        }
    }

    private void OnOpponentLap(bool finished)
    {
        if (finished && RaceManager.IsNormal is RaceManager.GameType.SOLO or RaceManager.GameType.SL_REPLAY)
        {
            isRaceFinished = true;
            Vanish();
        }
        else
        {
            base.OnNewLap(finished);
        }
    }
}
