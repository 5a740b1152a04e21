namespace Vantak;

/// <summary>One page of rows.</summary>
public abstract class ResponseQueryBase
{
    public int? status;

    /// <summary>Where the user stands in the whole result.</summary>
    public int? myPosition;

    public int? totalCount;
    public int? pageOffset;
}
