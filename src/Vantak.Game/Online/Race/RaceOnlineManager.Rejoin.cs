namespace Vantak;

// A drop destroys every holder but leaves the track scene. The rejoined player goes on from the last frame that their car saw.
public partial class RaceOnlineManager
{
    private readonly RacerData mRacerData = new();

    public void SaveRaceData()
    {
        if (!racer.IsAlive())
        {
            return;
        }

        (RacerData saved, KZRaceWayAwareness way) = (mRacerData, racer.WayAwareness);
        (saved.totalTime, saved.currentLap) = (racer.totalTime, racer.currentLap);
        (saved.lapDistance, saved.passDistance, saved.reachCounter) = (way.lapDistance, way.passDistance, way.reachCounter);
        (saved.mPos, saved.mRot) = (racer.Transform.Position, racer.Transform.Rotation);
        saved.mWaitTime = Clock.RealTime;
        racer.timeRecords.CopyTo(saved.timeRecords, 0);
        racer.register.laps.CopyTo(saved.laps, 0);
    }

    /// <summary>The time spent away counts as race time.</summary>
    public void ResumeRaceData()
    {
        if (!racer.IsAlive())
        {
            return;
        }

        (RacerData saved, KZRaceWayAwareness way) = (mRacerData, racer.WayAwareness);
        racer.totalTime = saved.totalTime + MathF.Max(0, Clock.RealTime - saved.mWaitTime);
        racer.currentLap = way.currentLap = saved.currentLap;
        saved.timeRecords.CopyTo(racer.timeRecords, 0);
        saved.laps.CopyTo(racer.register.laps, 0);
        (way.lapDistance, way.passDistance, way.reachCounter) = (saved.lapDistance, saved.passDistance, saved.reachCounter);
        racer.Transform.SetPose(saved.mPos, saved.mRot);
        way.current = raceway.FindSection(saved.lapDistance) ?? way.current;
    }

    private void RejoinResume()
    {
        RejoinRacer();
        SetupCamera();
        Begin2Preview();
    }

    private void RejoinRacer()
    {
        if (Network.GetCarControl(Network.UserId) is not { } holder)
        {
            return;
        }

        // The old sound object rode on the old car.
        res.soundManager = res.raceSound.Instantiate();
        sound = res.soundManager.Get<SoundController>()!;
        BuildRacer(holder, paused: false);
        ResumeRaceData();
        Network.RaceLoaded = true;
    }

    private void RaceOn()
    {
        RejoinOthers();
        mRaceController.Setup(this);
        mRaceController.OnLapChange(racer.currentLap + 1, isNew: false);
        Network.IsReJoin = false;
        racer.TurnOnSpotLight(RaceStatusRacing.IsNight, false);
        sound.PlayBackgroundMusic(fromBegin: true);
        ResumeGravity();
        SwitchStatus(RaceStatus.Racing);
    }

    /// <summary>The local racer as of its last frame.</summary>
    public sealed class RacerData
    {
        public int currentLap;
        public readonly float[] timeRecords = new float[RaceConst.MAX_CIRCLES];
        public readonly RaceRegister.LapInfo[] laps = new RaceRegister.LapInfo[RaceConst.MAX_CIRCLES];
        public float totalTime;
        public float passDistance;
        public float lapDistance;
        public int reachCounter = -1;
        public Vector3 mPos;
        public Quaternion mRot;

        /// <summary>The real time at which it was taken.</summary>
        public float mWaitTime;
    }
}
