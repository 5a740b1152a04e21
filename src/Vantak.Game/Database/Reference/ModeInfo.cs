/*
 * Turns one table row into a read-only record that keeps string ids instead of texts, so a name,
 * description or title is looked up through i18n on each read and follows the language then in
 * use.
 */
namespace Vantak;

/// <summary>A race mode's texts and icon.</summary>
public sealed class ModeInfo(ModeInfo.ParamType param)
{
    private readonly int mNameStringId = param.nameId;
    private readonly int mDescStringId = param.descId;
    private readonly int mTitleStringId = param.titleId;

    public int Id { get; } = param.id;
    public int GID { get; } = param.gid;
    /// <summary>
    /// A row without an icon gives an empty string, never null.
    /// </summary>
    public string IconMode { get; } = param.iconMode ?? "";
    public string ModeName => i18n.GetString(mNameStringId);
    public string Desc => i18n.GetString(mDescStringId);
    public string TitleString => i18n.GetString(mTitleStringId);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameId;
        public int descId;
        public string? iconMode;
        public int titleId;
    }
}
