namespace Vantak;

/// <summary>A kind of car restriction that a level can have.</summary>
public sealed class LimitInfo(LimitInfo.ParamType param)
{
    private readonly int mStringId = param.stringId;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;
    public string Hint => i18n.GetString(mStringId);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int stringId;
    }
}
