namespace Vantak;

/// <summary>A page of a level's records.</summary>
public sealed class ResponseRecordQuery : ResponseQueryBase
{
    public List<EntityRecord>? recordList;
}
