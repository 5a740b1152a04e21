namespace Vantak;

/// <summary>Cuts between a track's trackside cameras and the chase camera during a replay, each time behind a screen flash.</summary>
public sealed class EnvCameraManager : Component
{
    private const int NamePrefixLength = 3;

    /// <summary>In the authored direction from the start line.</summary>
    public EnvCamera[] envCameras = [];

    /// <summary>The camera chosen to show; none while the chase camera is.</summary>
    private EnvCamera? currentEnvCamera;

    private EnvCamera? showing;
    private int currentCameraIndex = -1;
    private Action? onNeedFlash;
    private bool isReverse;

    public BlurSource? CurrenBlurSource => currentEnvCamera is null ? ChaseBlurSource : currentEnvCamera.mSource;

    private static BlurSource? ChaseBlurSource => Chase?.GetInChildren<BlurSource>(includeInactive: true);

    private static CarCamera? Chase => RaceManager.instance?.carCamera;

    /// <summary>Fills the list with the child cameras, ordered by the number in their names ("Cam1", "Cam2").</summary>
    public void Editor_InitializeFromAuthoring() => envCameras =
        [.. GetAllInChildren<EnvCamera>(includeInactive: true).OrderBy(camera => int.Parse(camera.Name[NamePrefixLength..]))];

    /// <param name="hdlr">Runs when the choice of camera changes.</param>
    public void Setup(KZCar watchcar, Action hdlr)
    {
        isReverse = (int)RaceManager.levelConfig!.direction == -1;
        currentCameraIndex = isReverse ? envCameras.Length : -1;
        currentEnvCamera = showing = null;
        onNeedFlash = hdlr;
        for (int i = 0; i < envCameras.Length; i++)
        {
            envCameras[i].Setup(watchcar.raceMgr.res, watchcar);
            envCameras[i].CameraId = i;
            envCameras[i].SetReverse(isReverse);
        }
    }

    /// <summary>One step of the replay.</summary>
    public void HandUpdate()
    {
        if (!EnvCamera.IsReplayRunning)
        {
            return;
        }

        foreach (var camera in envCameras)
        {
            camera.Update();
        }

        var choice = GetFixEnvCamera() ?? (currentEnvCamera is { Enable: true } ? currentEnvCamera : null);
        if (choice != currentEnvCamera)
        {
            currentEnvCamera = choice;
            onNeedFlash?.Invoke();
        }
    }

    public void NeedSwitchEnvCamera() => RaceManager.instance!.Controller.FlashScreenHud(SwitchEnvCamera);

    /// <summary>Makes the cut to the camera that is chosen now.</summary>
    public void SwitchEnvCamera()
    {
        foreach (var camera in envCameras)
        {
            camera.Enable = false;
        }

        showing = currentEnvCamera;
        Chase?.SceneObject.SetActive(showing is null);
        if (showing is null)
        {
            Chase?.Reset();
        }
        else
        {
            showing.Enable = true;
        }

        MVCMsgController.Instance.SendEvent(EventID.UI_BLUE_CAMERA_CHANGE, CurrenBlurSource);
    }

    public CarCamera? GetCurrentCamera() => currentEnvCamera ?? Chase;

    public int GetCurrentCameraId() => currentEnvCamera?.CameraId ?? -1;

    public int GetCameraNums() => envCameras.Length;

    /// <summary>Starts the motions over, at a new lap.</summary>
    public void Reset()
    {
        foreach (var camera in envCameras.Where(camera => camera.Enable))
        {
            camera.Reset();
        }
    }

    /// <summary>Switches the trackside cameras off, when a replay gives way to a new race.</summary>
    public void Restart()
    {
        foreach (var camera in envCameras.Where(camera => camera.Enable || camera == showing))
        {
            camera.Enable = false;
        }

        currentEnvCamera = showing = null;
    }

    protected override void OnCreate() => RaceGhostManager.envCameraManager = this;

    protected override void OnDestroy()
    {
        if (RaceGhostManager.envCameraManager == this)
        {
            RaceGhostManager.envCameraManager = null;
        }
    }

    protected override void OnStart()
    {
        if (GeneralManagement.Instance.IsRaceReplay && RaceManager.instance?.racer is { } racer)
        {
            Setup(racer, NeedSwitchEnvCamera);
        }
    }

    protected override void OnLateFrame() => showing?.Aim();

    /// <summary>Takes the next camera in race order once the car is in its range. No camera is ever skipped.</summary>
    private EnvCamera? GetFixEnvCamera()
    {
        if (envCameras.Length == 0)
        {
            return null;
        }

        int next = (currentCameraIndex + (isReverse ? -1 : 1) + envCameras.Length) % envCameras.Length;
        if (!envCameras[next].Enable)
        {
            return null;
        }

        currentCameraIndex = next;
        return envCameras[next];
    }
}
