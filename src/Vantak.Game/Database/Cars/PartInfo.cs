namespace Vantak;

/// <summary>A tuning part. Its bonus is shown in the garage and changes no performance value.</summary>
public class PartInfo(PartInfo.ParamType param)
{
    /// <summary>A part that is not owned, or a slot that is not opened.</summary>
    public const int STATE_UNLOCK = -2;

    /// <summary>A part that is owned and free, or a slot that is open and empty.</summary>
    public const int STATE_EMPTY = -1;

    private const string StateKey = "PART_INFO_STATE_";

    private readonly int mNameId = param.nameId;
    private readonly string mImgName = param.imgName ?? "";

    public PartInfo()
        : this(new ParamType())
    {
    }

    public int ID { get; } = param.id;
    public int GID { get; } = param.gid;
    public virtual string Name => i18n.GetString(mNameId);

    /// <summary>The bonus in percent.</summary>
    public int AddBuff { get; } = param.AddBuff;

    public Sprite? Icon => GeneralManagement.Instance.GetStoreSprite(mImgName);

    /// <summary>The id of the car that holds the part, <see cref="STATE_EMPTY"/> or <see cref="STATE_UNLOCK"/>.</summary>
    public int State
    {
        get => ReadState(StateKey + ID, CarInfoData._ID_MAX);
        set => KeyValueStore.SetInt(StateKey + ID, value);
    }

    public bool IsUnavailable => State == 0;

    /// <summary>The stored state of a part or a slot: one of the two constants, or an id below <paramref name="idCount"/>.</summary>
    internal static int ReadState(string key, int idCount) => Stored.Between(key, STATE_UNLOCK, idCount - 1, STATE_UNLOCK);

    /// <summary>One JSON object of the table.</summary>
    public sealed class ParamType
    {
        public int id;
        public int gid;
        public int nameId;
        public string? imgName;
        public string? partsQuality;
        public string? partsType;
        public int AddBuff;
        public int partsShopInfoId;
    }
}
