namespace Vantak;

/// <summary>A computer driver: a name and a portrait.</summary>
public class RoleInfo(RoleInfo.ParamType param)
{
    private readonly int mNameStringId = param.nameStringId;
    private readonly int mRankId = param.rankId;
    private readonly string mIcon = param.icon ?? "";

    public int ID { get; } = param.id;
    public int GID { get; } = param.gid;
    public virtual string Name => i18n.GetString(mNameStringId);
    public string ColorName => Name;

    /// <summary>The driver's grade.</summary>
    public ArchiveInfo ArchiveInfo => ArchiveInfoData.GetData(mRankId);

    public Sprite? Icon => GeneralManagement.Instance.GetPlayerIcon(mIcon);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
        public int rankId;
        public string? icon;
    }
}
