/*
 * Keeps the drift score and draws the traces of a skid. OnWheelGrounded passes each grounded drive
 * wheel to Skid, which extends or closes that wheel's mark and drives the smoke and the sound.
 * Points are stored in the lap records by AddDriftScore, lowered by CrashWhenDrift, and summed
 * again whenever UpdateDriftScore refreshes the card. SetupSkidmarks has to find or make the
 * shared marks first, since Skid treats a car without them as not skidding.
 */
namespace Vantak;

// Drift score, skid marks and tyre smoke.
public partial class KZCar
{
    /// <summary>The body angle from which a drift marks the road and can lose points.</summary>
    private const float SkidAngle = 15;

    /// <summary>
    /// Applied while AutoDrift is 0, so a crash then costs 55 points instead of 50.
    /// </summary>
    private const float ManualDriftBonus = 1.1f;
    private const float DriftCrashPenalty = -50;
    private const float SkidInterval = 0.02f;
    private const float SkidIntensityPerDegree = 0.1f;
    private const float SmokeScatter = 0.1f;
    /// <summary>
    /// Has to equal the name that the instantiated copy bears, or SetupSkidmarks would not find it
    /// and each car would make its own set.
    /// </summary>
    private const string SharedSkidmarksName = "Skidmarks" + Template.CopySuffix;

    public HSkidmarks? hskidmarks;
    public VSkidmarks? vskidmarks;
    public ParticleSystem? skidSmoke;

    /// <summary>By wheel, the seconds since its last mark.</summary>
    private readonly float[] skidmarkTime = new float[WheelNames.Length];

    public int CurrentDriftScore
    {
        get
        {
            float score = 0;
            for (int lap = 0; lap <= currentLap; lap++)
            {
                score += register.laps[lap].driftScore;
            }

            // Cut to a whole number only after the sum, so fractions of single laps add up: 10.6
            // and 10.6 give 21.
            return (int)score;
        }
    }

    private bool IsSkidding => driftState && MathF.Abs(BodyRotationAngle) >= SkidAngle;

    /// <summary>Points and penalties alike count for more without the drift assist.</summary>
    public void AddDriftScore(float score) => LapRecord.driftScore += GameSettings.AutoDrift == 0 ? score * ManualDriftBonus : score;

    public void UpdateDriftScore()
    {
        if (driftCard != null)
        {
            int score = CurrentDriftScore;
            driftCard.SetScore(score);
            driftCard.SetProgress(score / LevelInfoManager.GetSelectedLevelInfo().DriftScorePass);
        }
    }

    /// <summary>Takes points for a crash in a drift race, unless the other car ran into this one from behind.</summary>
    public void CrashWhenDrift(SceneObject? other)
    {
        // Negative Z in this car's frame means that the other object's position lies behind it.
        bool fromBehind = other != null && carTransform.InverseTransformPoint(other.Transform.Position).Z < 0;
        if (IsPlayerCar && IsSkidding && driftCard != null && !fromBehind)
        {
            AddDriftScore(DriftCrashPenalty);
            driftCard.Crash();
        }
    }

    protected override void OnDriftStart()
    {
        base.OnDriftStart();
        if (IsInDark)
        {
            TurnOnBlackTrail(true);
        }

        TurnOnBlackLights(true);
    }

    protected override void OnDriftStop()
    {
        base.OnDriftStop();
        // Switched off without asking IsInDark, because EnterEnvPoint may have changed both the
        // darkness and the trail during the drift.
        TurnOnBlackTrail(false);
        TurnOnBlackLights(false);
    }

    protected override void OnWheelGrounded(Wheel w, int wheelCount, RayHit wh)
    {
        if (w.driveWheel)
        {
            Skid(w, wheelCount, wh, IsSkidding && isGrounded);
        }
    }

    /// <summary>Goes on with the wheel's skid mark, or closes it.</summary>
    protected void Skid(Wheel wheel, int index, RayHit ground, bool skidding)
    {
        if (!skidding || !hskidmarks.IsAlive())
        {
            // Forgetting the last mark makes the next skid start a new strip instead of joining up
            // with this one.
            wheel.lastHSkidmark = wheel.lastVSkidmark = Wheel.NoSkidmark;
            sound?.PlaySkid(false, 0);
            return;
        }

        // With a DeltaTime of 0.01, two calls after a mark only add time and the third draws. A
        // new strip has no last mark, so its first one does not wait.
        if (skidmarkTime[index] < SkidInterval && wheel.lastHSkidmark != Wheel.NoSkidmark)
        {
            skidmarkTime[index] += Clock.DeltaTime;
            return;
        }

        skidmarkTime[index] = 0;
        // DeltaAngle takes the angle the short way round. At 15 degrees the intensity is 1.5,
        // which the mark gets as it is, while smoke and sound limit it to 1.
        float intensity = MathF.Abs(Maths.DeltaAngle(0, BodyRotationAngle)) * SkidIntensityPerDegree;
        EmitSkidSmoke(wheel, intensity);
        wheel.lastEmitPosition = ground.Point;
        wheel.lastEmitTime = Clock.Time;
        wheel.lastHSkidmark = hskidmarks.AddSkidMark(ground.Point, ground.Normal, intensity, wheel.lastHSkidmark);
        sound?.PlaySkid(true, Maths.Clamp01(intensity));
    }

    protected virtual void EmitSkidSmoke(Wheel wheel, float intensity) => EmitPuff(wheel, wheel.steerColumn.Position, intensity);

    protected void EmitPuff(Wheel wheel, Vector3 position, float intensity)
    {
        Vector3 scatter = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * SmokeScatter;
        Vector3 drift = carTransform.TransformDirection(carRigidbody.Velocity) * 0.1f + wheel.wheelVelo * 0.05f;
        // The clamp keeps weak skids visible: sizes run from 0.8 to 2.
        float size = Dice.Range(1f, 2f) * Maths.Clamp(intensity, 0.8f, 1);
        skidSmoke?.Emit(position + scatter, drift, size, Dice.Range(0.2f, 0.5f), Color.White);
    }

    /// <summary>All cars share one set of marks, which the first of them makes.</summary>
    private void SetupSkidmarks()
    {
        SceneObject? marks = Scene.FindNamed(SharedSkidmarksName) ?? raceMgr.hSkidMarks?.Instantiate();
        hskidmarks = marks?.GetInChildren<HSkidmarks>();
        vskidmarks = marks?.GetInChildren<VSkidmarks>();
        skidSmoke = marks?.GetInChildren<ParticleSystem>();
    }
}
