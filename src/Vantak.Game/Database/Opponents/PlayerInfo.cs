namespace Vantak;

/// <summary>A racer's settings in a plain form. Races take theirs from <see cref="AIInfo"/> instead.</summary>
public sealed class PlayerInfo
{
    /// <summary>The paint id is accepted and not kept.</summary>
    public PlayerInfo(
        int levelId, int position, int carId, int nameId, string imgHead,
        float intelligent, float maxSpeed, float accele, float control, int crash, int carPaintId)
    {
        (LevelId, Position, CarId, NameId, ImgHead) = (levelId, position, carId, nameId, imgHead);
        (Intelligent, MaxSpeed, Accele, Control, Crash) = (intelligent, maxSpeed, accele, control, crash);
    }

    public int LevelId { get; set; }
    public int Position { get; set; }
    public int CarId { get; set; }
    public int NameId { get; set; }
    public string ImgHead { get; set; }
    public float Intelligent { get; set; }
    public float MaxSpeed { get; set; }
    public float Accele { get; set; }
    public float Control { get; set; }
    public int Crash { get; set; }
    public int CarPaintId { get; set; }
    public CarInfo? CarInfo { get; set; }

    /// <summary>Changes nothing: the record keeps no paint.</summary>
    public void UpdateCarPaint()
    {
    }
}
