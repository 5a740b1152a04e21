namespace Vantak;

public partial class GeneralManagement
{
    /// <summary>The profile's music switch, loading the profile first if need be.</summary>
    public int MusicSwitch
    {
        get
        {
            GameSettings.LoadData();
            return GameSettings.MusicSwitch;
        }
    }

    public void MusicChange() => AlwayAudio.MusicChange();

    public void SoundChange() => AlwayAudio.SoundChange();

    /// <summary>Fog goes while the resolution is lowered for a weak device.</summary>
    public void IfCloseFog()
    {
        if (Optimization.Current.Needed)
        {
            Atmosphere.Current.Fog = false;
        }
    }

    public bool IsAutoShow() => PinchAndRotate.Instance?.IsAutoShow() ?? false;

    /// <param name="auto">The view spins by itself while idle.</param>
    /// <param name="show">Camera flights may start.</param>
    public void SetCameraParam(bool auto, bool show)
    {
        PinchAndRotate.Instance?.SetAuto(auto);
        PinchAndRotate.Instance?.SetShow(show);
    }

    public void SetCamera(int index) => PinchAndRotate.Instance?.SetCamera(index);

    public void ResumeCamera() => PinchAndRotate.Instance?.Resume();

    public void OnSimpleTap(object? obj) => PinchAndRotate.Instance?.OnSimpleTap(obj);

    public void OnPinch(object? obj) => PinchAndRotate.Instance?.OnPinch(obj);

    public void OnSwipe(object? obj, bool tap, int all) => PinchAndRotate.Instance?.OnSwipe(obj, tap, all);
}
