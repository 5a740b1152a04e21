namespace Vantak;

/// <summary>One frame of one car, from a recording or from the online stream. Each source fills only the values that it stores.</summary>
/// <remarks>A reader fills the same records frame after frame: whoever is handed one copies from it what it keeps.</remarks>
public sealed class PBData
{
    public Vector3 World { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotate { get; set; }

    public float DriftAngle { get; set; }
    public float CarSteer { get; set; }
    public bool CarBrake { get; set; }
    public bool CarRadialBlur { get; set; }
    public bool IsDrift { get; set; }

    /// <summary>The nitro ids whose flames show, as bits.</summary>
    public int FlagNitro { get; set; }

    public float PassDistance { get; set; }
    public float DriftNitroProgress { get; set; }
    public float NitroCoolTime { get; set; }
    public float StockNitroProgress { get; set; }

    /// <summary>Km/h.</summary>
    public float CurrentSpeed { get; set; }

    public float CurrentTime { get; set; }

    /// <summary>The car was far from the hero, so the frame holds only its position.</summary>
    public bool Hide { get; set; }

    public float Gravity { get; set; }
    public bool LeftKey { get; set; }
    public bool RightKey { get; set; }
    public bool LeftBrake { get; set; }
    public bool RightBrake { get; set; }
    public int ThirdView { get; set; }
    public bool NitroKey { get; set; }
    public int CtrlMode { get; set; }

    /// <summary>Sets every value to that of a new record.</summary>
    public void Clear() => CopyFrom(Empty);

    public void CopyFrom(PBData other)
    {
        World = other.World;
        Rotate = other.Rotate;
        DriftAngle = other.DriftAngle;
        CarSteer = other.CarSteer;
        CarBrake = other.CarBrake;
        CarRadialBlur = other.CarRadialBlur;
        IsDrift = other.IsDrift;
        FlagNitro = other.FlagNitro;
        PassDistance = other.PassDistance;
        DriftNitroProgress = other.DriftNitroProgress;
        NitroCoolTime = other.NitroCoolTime;
        StockNitroProgress = other.StockNitroProgress;
        CurrentSpeed = other.CurrentSpeed;
        CurrentTime = other.CurrentTime;
        Hide = other.Hide;
        Gravity = other.Gravity;
        LeftKey = other.LeftKey;
        RightKey = other.RightKey;
        LeftBrake = other.LeftBrake;
        RightBrake = other.RightBrake;
        ThirdView = other.ThirdView;
        NitroKey = other.NitroKey;
        CtrlMode = other.CtrlMode;
    }

    private static readonly PBData Empty = new();
}
