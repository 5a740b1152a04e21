namespace Vantak;

/// <summary>Asks for a level's records. Level and car are global ids.</summary>
public sealed class RequestRecordQuery : RequestQueryBase
{
    public int? userId;
    public int? levelId;
    public int? carId;
}
