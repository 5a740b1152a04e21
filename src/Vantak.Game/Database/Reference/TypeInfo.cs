namespace Vantak;

/// <summary>A kind of item or currency: the vocabulary of goods, prices and rewards.</summary>
public sealed class TypeInfo(TypeInfo.ParamType param)
{
    private readonly int mNameStringId = param.nameStringId;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;
    public string TypeName => i18n.GetString(mNameStringId);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameStringId;
    }
}
