namespace Vantak;

/// <summary>Asks for one page of rows.</summary>
public abstract class RequestQueryBase
{
    public int? pageOffset;
    public int? pageSize;
}
