/*
 * Turns the hero's state into fixed-layout bytes and back, while the base class handles frame
 * timing, buffering, read windows and the draft, and calls the overrides here. When recording,
 * WriteHead runs once ahead of the first frame and WriteFrame once for each due frame; when
 * reading, ReadHead checks the file and ReadFrame decodes what follows each frame's time. Writer
 * and reader share no schema, so a change to the order or width of a field must be made in both,
 * and in the length constants.
 */
namespace Vantak;

/// <summary>
/// Records the hero alone, with the driver's keys and settings, to be raced against or watched.
/// It writes one file ("_w") and reads another ("_r"), so that a race against a ghost can be recorded too.
/// </summary>
public sealed class GhostRecode : BaseRecode
{
    /// <summary>
    /// The 43 common bytes, avatar, start slot and 50-byte name make 95, so the car model has to
    /// fill the other 12; otherwise frames would not start where HeadLength says.
    /// </summary>
    public const int FPS_BUFFER_GHOST_HEAD_LENGTH = 107;

    /// <summary>The room kept for a frame, which takes 44 bytes.</summary>
    public const int FPS_BUFFER_GHOST_BODY_LENGTH = 57;

    /// <summary>
    /// A float, five ushorts and a float: 4 + 5 * 2 + 4.
    /// </summary>
    public const int TUTORICAL_ENTRY_EACH_LEN = 18;

    // The keys byte of a frame.
    private const int LeftKeyBit = 7;
    private const int RightKeyBit = 6;
    private const int LeftBrakeBit = 5;
    private const int RightBrakeBit = 4;
    private const int ThirdViewBit = 3;
    private const int NitroKeyBit = 2;
    private const int BrakeLightBit = 1;
    private const int DriftBit = 0;

    protected override bool IsSwitchedOn => PlayBackCtrl.Instance.NeedGhostBack;

    /// <summary>
    /// ReadHead gets ControlWay back with GetBig4 and DriveView with GetLow4, so each must fit in
    /// four bits.
    /// </summary>
    private static byte SettingsByte => GetByte((byte)GameSettings.ControlWay, (byte)GameSettings.DriveView);

    /// <summary>Replaces one file of the data folder by a copy of another; by nothing when that one is missing.</summary>
    public static void ChangeFileName(string oldname, string newname)
    {
        // The source stays in place, and a file fault reaches the caller because Attempt is not
        // used here.
        var (source, target) = (DataFolder.PathOf(oldname), DataFolder.PathOf(newname));
        if (!File.Exists(source))
        {
            File.Delete(target);
            return;
        }

        var copy = new FileDraft(target);
        copy.CopyFrom(source);
        copy.Commit();
    }

    public override void Init(string filename)
    {
        // Must run first, as it points both paths at the plain name; "ghost.bin" then becomes
        // "ghost_w.bin" and "ghost_r.bin".
        base.Init(filename);
        var (stem, extension) = (Path.GetFileNameWithoutExtension(filename), Path.GetExtension(filename));
        Filepath_w = DataFolder.PathOf($"{stem}_w{extension}");
        Filepath_r = DataFolder.PathOf($"{stem}_r{extension}");
    }

    protected override int HeadLength(int carNum) => FPS_BUFFER_GHOST_HEAD_LENGTH;

    protected override int FrameBound(int carNum) => FPS_BUFFER_GHOST_BODY_LENGTH;

    protected override void WriteHead(KZCar hero, ref int index)
    {
        // Outside a normal race the slot derives from pbPosition, which holds the position from
        // the last head read.
        var startSlot = RaceManager.IsNormal == RaceManager.GameType.NORMAL
            ? RaceManager.heroPosition
            : RaceGhostManager.OppsitePosition(PlayBackCtrl.Instance.pbPosition);
        WriteCommonHead(SettingsByte, ref index);
        WriteCarModel(hero, ref index);
        RecodeByte((byte)GameSettings.AvatarIndex, ref index);
        RecodeByte((byte)startSlot, ref index);
        RecodeString(hero.playerName, FPS_BUFFER_EACH_NAME_LENGTH, ref index);
    }

    protected override void WriteFrame(KZCar hero, ref int index)
    {
        var keys = hero.mKeyRecode;
        // Left key and drift together give 128 + 1 = 129.
        var keysByte = Bit(keys.LeftKey, LeftKeyBit)
            | Bit(keys.RightKey, RightKeyBit)
            | Bit(keys.LeftBrake, LeftBrakeBit)
            | Bit(keys.RightBrake, RightBrakeBit)
            | Bit(keys.ThirdView == 1, ThirdViewBit)
            | Bit(keys.NitroKey, NitroKeyBit)
            | Bit(hero.IsBlackLightOn, BrakeLightBit)
            | Bit(hero.IsDrift, DriftBit);
        RecodeFloat(hero.totalTime, ref index);
        RecodeByte(SettingsByte, ref index);
        // Other control ways still store a zero, which keeps the later fields at the same offsets.
        RecodeFloat(GameSettings.ControlWay == (int)GameSettings.ControlWayEnum.GRAVITY ? keys.Gravity : 0, ref index);
        RecodeByte((byte)keysByte, ref index);
        RecodeByte((byte)hero.currentEffectNitros, ref index);
        RecodeVector(hero.Transform.Position, ref index);
        WriteOrientation(hero, ref index);
        WriteTail(hero, ref index);
    }

    protected override ReadError ReadHead(RecodeHead head)
    {
        head.CarCount = 1;
        var index = ReadCommonHead(FPS_BUFFER_GHOST_HEAD_LENGTH, head, out var settings);
        head.CtrlMode = GetBig4(settings);
        head.ViewMode = GetLow4(settings);
        // Takes the whole table whatever head.Circles says, since the car model starts behind its
        // last entry.
        ReadLaps(RaceConst.MAX_CIRCLES, head, ref index);
        ReadCarModel(head, ref index);
        head.Avatars.Add(ReadByte(ref index));
        head.Position = ReadByte(ref index);
        head.Names.Add(ReadName(ref index));
        if (head.Position >= RaceConst.MAX_PLAYERS)
        {
            return ReadError.READ_ERROR_UNKNOW;
        }

        // HasEndBlock replaces the read buffer, so every head field must be read before this.
        return HasEndBlock(1) ? ReadTutorials(head.Tutorials) : ReadError.READ_ERROR_NOT_COMPLETE;
    }

    protected override void ReadFrame(int carNum, float time, List<PBData> pbdata, List<int> nitroList, ref int index)
    {
        // One entry is added whatever carNum is, but FindFrame holds back a frame that is ahead of
        // the clock only when the remembered count equals carNum; callers therefore need to pass
        // 1.
        var frame = Record(0);
        frame.CtrlMode = GetBig4(ReadByte(ref index));
        frame.Gravity = ReadFloat(ref index);
        var keys = ReadByte(ref index);
        frame.LeftKey = IsSet(keys, LeftKeyBit);
        frame.RightKey = IsSet(keys, RightKeyBit);
        frame.LeftBrake = IsSet(keys, LeftBrakeBit);
        frame.RightBrake = IsSet(keys, RightBrakeBit);
        frame.ThirdView = IsSet(keys, ThirdViewBit) ? 1 : 0;
        frame.NitroKey = IsSet(keys, NitroKeyBit);
        frame.CarBrake = IsSet(keys, BrakeLightBit);
        frame.IsDrift = IsSet(keys, DriftBit);
        frame.FlagNitro = ReadByte(ref index);
        frame.World = ReadVector(ref index);
        ReadOrientation(frame, ref index);
        ReadTail(frame, time, nitroList, ref index);
        pbdata.Add(frame);
    }

    /// <summary>Reads the prompts that a ghost file may carry behind its end block.</summary>
    private ReadError ReadTutorials(List<TutorialEntry> tutorials)
    {
        // Zero when the head's length field is 0, because RecordingEnd is then the file's length.
        // HasEndBlock has already ruled out a negative result. 36 bytes mean two prompts, while 20
        // are refused.
        var length = FileLength() - RecordingEnd();
        if (length % TUTORICAL_ENTRY_EACH_LEN != 0)
        {
            return ReadError.READ_ERROR_UNKNOW;
        }

        if (length > FPS_MAX_LENGTH)
        {
            return ReadError.READ_ERROR_OUT_OF_MEMORY;
        }

        if (length > 0)
        {
            Log.Debug($"num = {length / TUTORICAL_ENTRY_EACH_LEN}");
            LoadWindow(RecordingEnd(), (int)length);
        }

        // The reads advance index by 18 a turn, and the initializers run in written order, so
        // their order is the file layout.
        for (var index = 0; index < length;)
        {
            tutorials.Add(new TutorialEntry
            {
                Time = ReadFloat(ref index),
                EntryId = Readushort(ref index),
                DescribeId = Readushort(ref index),
                ImageId = Readushort(ref index),
                ConfirmId = Readushort(ref index),
                CancelId = Readushort(ref index),
                CountDown = ReadFloat(ref index),
            });
            Log.Debug(tutorials[^1].ToString());
        }

        return ReadError.READ_ERROR_NONE;
    }
}
