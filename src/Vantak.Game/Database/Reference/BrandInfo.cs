namespace Vantak;

/// <summary>A car maker.</summary>
public sealed class BrandInfo(BrandInfo.ParamType param)
{
    private readonly int mNameStringId = param.stringId;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;
    public string Name => i18n.GetString(mNameStringId);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int stringId;
    }
}
