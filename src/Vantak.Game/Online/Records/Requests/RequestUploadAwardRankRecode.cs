namespace Vantak;

/// <summary>Uploads the user's run of an event. Car and paint are global ids.</summary>
public sealed class RequestUploadAwardRankRecode : RequestQueryBase
{
    public int? userId;
    public int? matchId;
    public int? matchTime;
    public int? carId;
    public int? carLevel;
    public int? carPaint;
    public int? n2oCount;
    public int? crashCount;
    public string? userName;
    public string? realName;
    public string? phoneNum;
    public int? protocolVer;
}
