/*
 * Play enters the first shot and enables the component; from then on each late frame passes the
 * current shot its elapsed real time, or leaves it and enters the next. After the last shot a
 * looping list starts again, while any other hands the end to the car camera. The list must hold
 * at least one shot, since Play enters the first at once.
 */
namespace Vantak;

/// <summary>Takes over the race camera rig for a list of scripted shots. It runs on real time, also while the world is frozen.</summary>
public sealed class CarObserver : Component
{
    public CarObserverCountDown[] countdownPaths = [];
    public CarObserverDynamic[] finishedPaths = [];

    private IReadOnlyList<CarObserverPath> currentPaths = [];
    private int currentStep;
    private bool loopMode;
    private float startTime;

    public void Play(IReadOnlyList<CarObserverPath> paths, bool isLoop)
    {
        loopMode = isLoop;
        currentPaths = paths;
        currentStep = 0;
        BeginShot();
        Enabled = true;
    }

    public void Stop()
    {
        // Before any Play the list is empty, and there is no shot to leave.
        currentPaths.ElementAtOrDefault(currentStep)?.Leave();
        Enabled = false;
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnLateFrame()
    {
        var shot = currentPaths[currentStep];
        float elapsed = Clock.RealTime - startTime;
        // A shot that has run its time still moves on until its flash covers the screen, which
        // hides the cut.
        if (!shot.couldFinished || elapsed <= shot.duration)
        {
            shot.Forward(elapsed);
            return;
        }

        shot.Leave();
        currentStep = (currentStep + 1) % currentPaths.Count;
        if (currentStep == 0 && !loopMode)
        {
            RaceManager.instance!.carCamera.StopCarObserver();
        }
        else
        {
            BeginShot();
        }
    }

    private void BeginShot()
    {
        startTime = Clock.RealTime;
        currentPaths[currentStep].Enter(Transform);
    }
}
