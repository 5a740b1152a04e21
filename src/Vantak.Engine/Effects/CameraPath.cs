namespace Vantak.Engine;

/// <summary>Flies a transform along a smooth curve through world-space points, on game time, looking at a moving point.</summary>
public sealed class CameraPath : Component
{
    public event Action? Finished;

    /// <summary>What is flown.</summary>
    public Transform? Target { get; set; }

    /// <summary>At least two, passed at even intervals.</summary>
    public IReadOnlyList<(Vector3 Position, Vector3 LookAt)> Points { get; set; } = [];

    public float Duration { get; set; } = 5;

    public bool IsPlaying { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Goes on from the current progress, or starts anew after the end.</summary>
    public void Play()
    {
        IsPlaying = true;
        Seek(Progress < 1 ? Progress : 0);
    }

    /// <summary>Stops and rewinds, leaving the target where it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Progress = 0;
    }

    public void Seek(float progress)
    {
        Progress = Maths.Clamp01(progress);
        if (!Target.IsAlive())
        {
            return;
        }

        float along = Progress * (Points.Count - 1);
        int i = Math.Min((int)along, Points.Count - 2);
        var (a, b, c, d) = (Points[Math.Max(i - 1, 0)], Points[i], Points[i + 1], Points[Math.Min(i + 2, Points.Count - 1)]);
        Target.Position = Maths.CatmullRom(a.Position, b.Position, c.Position, d.Position, along - i);
        Target.LookAt(Maths.CatmullRom(a.LookAt, b.LookAt, c.LookAt, d.LookAt, along - i));
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Seek(Progress + (Clock.DeltaTime / Duration));
        if (Progress >= 1)
        {
            IsPlaying = false;
            Finished?.Invoke();
        }
    }
}
