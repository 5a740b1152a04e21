namespace Vantak.Engine;

/// <summary>The engine as its host sees it: start it, give it frames, shut it down. Everything runs on the thread that does so.</summary>
public static class GameLoop
{
    private static EngineOptions? options;

    public static EngineOptions Options => options ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>While the engine destroys every object, which may make others on the way.</summary>
    internal static bool IsShuttingDown { get; private set; }

    /// <exception cref="PlayerFacingException">The data folder is unusable or taken by another copy of the game.</exception>
    public static void Start(EngineOptions hostOptions)
    {
        DataFolder.Open(hostOptions.DataFolder);
        options = hostOptions;
        QuitRequested = IsPaused = false;
        AppSettings.Load();
        KeyValueStore.Open();
        Clock.Reset(hostOptions.Calendar);
        Dice.Seed(hostOptions.Seed);
        Screen.Resize(hostOptions.ScreenSize.Width, hostOptions.ScreenSize.Height);
    }

    /// <summary>Runs one frame that took so many seconds of real time.</summary>
    public static void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Lifecycle.StartNewComponents();
        RunPhysicsSteps();
        RunLogic();
        Present();
        Routine.Resume(WaitPhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Scene.SwitchIfDue();
        AudioSource.AdvanceAll(realSeconds);
        AudioMixer.Follow(realSeconds);
        KeyValueStore.Flush();
    }

    /// <summary>Tells every running component that the window lost or regained the focus.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        if (paused)
        {
            Input.ReleaseAll();
        }

        foreach (Component component in Scene.FindAll<Component>())
        {
            if (component.IsRunning)
            {
                component.CallAppPause(paused);
            }
        }
    }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Gives the display's sleep back to the system, destroys every object, writes the profile and frees the data folder.</summary>
    public static void Shutdown()
    {
        IsShuttingDown = true;
        Screen.NeverSleeps = false;
        Scene.Clear();
        Lifecycle.Clear();
        Routine.Clear();
        DelayedCalls.Clear();
        MainThread.Clear();
        Tween.Clear();
        WarmUp.Clear();
        CodeWarmUp.Clear();
        Input.Clear();
        UiFocus.Clear();
        Physics.Clear();
        AudioMixer.Clear();
        Assets.Clear();
        KeyValueStore.Close();
        DataFolder.Close();
        options = null;
        IsShuttingDown = false;
    }

    private static void RunPhysicsSteps()
    {
        while (Clock.BeginStep())
        {
            StepSmoothing.BeforeStep();
            Lifecycle.PhysicsSteps.Run();
            Physics.Step();
            StepSmoothing.AfterStep();
            Routine.Resume(WaitPhase.PhysicsStep);
            Clock.EndStep();
            Lifecycle.StartNewComponents();
        }
    }

    private static void RunLogic()
    {
        MainThread.RunQueued();
        Lifecycle.StartNewComponents();
        UiPointer.Update();
        UiFocus.Update();
        Lifecycle.Frames.Run();
        Tween.UpdateAll();
        DelayedCalls.RunDue();
        Routine.Resume(WaitPhase.Frame);
        Lifecycle.StartNewComponents();
    }

    private static void Present()
    {
        StepSmoothing.Apply(Clock.StepFraction);
        Lifecycle.LateFrames.Run();
        Lifecycle.DestroyDoomed();
        WarmUp.RunPending(Options.Graphics);
        Options.Graphics?.DrawFrame();
        CodeWarmUp.StartRequested();
        StepSmoothing.Revert();
    }
}
