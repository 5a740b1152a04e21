namespace Vantak;

/// <summary>One frame of one car, from a recording or from the online stream. Each source fills only the values that it stores.</summary>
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
}
