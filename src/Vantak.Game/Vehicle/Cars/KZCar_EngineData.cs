namespace Vantak;

/// <summary>
/// A racer's engine record. It starts with the speeds of the tables and is compressed once to the speeds that are driven.
/// </summary>
public class KZCar_EngineData : KZEngineData
{
    /// <summary>Keeps the displayed speed, which is truncated, from settling just below the table's value.</summary>
    private const float TopSpeedMargin = 0.1f;

    public float nitroSpeed = 30;
    public float nitroPower = 10;
    public bool isAdjusted;

    public KZCar_EngineData(float topSpeed, float accel)
    {
        accel100 = accel;
        this.topSpeed = topSpeed + TopSpeedMargin;
    }

    /// <summary>
    /// The displayed speed of a player's car over its driven speed, without nitro. It is 1 until the record is compressed.
    /// </summary>
    public float DisplayRatio { get; private set; } = 1;

    /// <summary>Pulls the top speed toward 100 km/h and stretches the acceleration time. A second call changes nothing.</summary>
    public void AdjustSpeedByGlobalRatio(bool autoDrive)
    {
        if (isAdjusted)
        {
            return;
        }

        isAdjusted = true;
        accel100 *= RaceConst.GLOBAL_ACCEL_RATIO_DIV;
        if (autoDrive)
        {
            topSpeed = Compress(Hubkit.getAdjustLevelRatio() * (topSpeed * CarInfo.GetAiSpeedRatio()));
            return;
        }

        float compressed = Compress(topSpeed);
        DisplayRatio = topSpeed / compressed;
        RaceConst.GLOBAL_SPEED_RATIO_DIV = DisplayRatio;
        topSpeed = compressed;
    }

    private static float Compress(float speed)
    {
        return (speed - RaceConst.GLOBAL_SPEED_BASE) * RaceConst.GLOBAL_SPEED_RATIO + RaceConst.GLOBAL_SPEED_BASE;
    }
}
