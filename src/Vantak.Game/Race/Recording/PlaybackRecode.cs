/*
 * Writes the state of a race's cars to a byte stream and reads it back for the replay, by filling
 * in the hooks of BaseRecode. The head holds a common part and one block per car; a frame holds
 * the hero's time, one entry per car and a tail. Cars are written in ascending carId, and the
 * reader takes a car's place in that order as its id, so the ids must run from 0 without gaps or
 * duplicates. Each write method has a read counterpart, and the two must change together, field
 * for field.
 */
namespace Vantak;

/// <summary>Records every car of a race for the replay that follows it. The format relies on the hero having the highest car id.</summary>
public sealed class PlaybackRecode : BaseRecode
{
    public const int FPS_BUFFER_HEAD_LENGTH = 43;
    public const int FPS_BUFFER_EACH_HEAD_LENGTH = 62;
    public const int FPS_BUFFER_BODY_LENGTH = 28;
    public const int FPS_BUFFER_BODY_HEAD_LENGTH = 10;

    // The flags of a car's entry.
    private const int FullEntryBit = 7;
    private const int BrakeBit = 6;
    private const int BlurBit = 5;
    private const int DriftBit = 4;
    private const int NitroMask = 0b111;

    protected override bool IsSwitchedOn => PlayBackCtrl.Instance.NeedPlayBack;

    protected override int HeadLength(int carNum) => FPS_BUFFER_HEAD_LENGTH + (FPS_BUFFER_EACH_HEAD_LENGTH * carNum);

    /// <summary>
    /// An upper limit, because a distant car's entry leaves out the orientation: 4 cars take at
    /// most 10 + 28 * 4 = 122 bytes.
    /// </summary>
    protected override int FrameBound(int carNum) => FPS_BUFFER_BODY_HEAD_LENGTH + (FPS_BUFFER_BODY_LENGTH * carNum);

    protected override void WriteHead(KZCar hero, ref int index)
    {
        WriteCommonHead((byte)kzcar.Length, ref index);
        foreach (var car in kzcar.OrderBy(car => car.carId))
        {
            WriteCarModel(car, ref index);
            RecodeString(car.playerName, FPS_BUFFER_EACH_NAME_LENGTH, ref index);
        }
    }

    protected override void WriteFrame(KZCar hero, ref int index)
    {
        RecodeFloat(hero.totalTime, ref index);

        // The array is in standings order, the file in id order.
        for (var id = 0; id < kzcar.Length; id++)
        {
            foreach (var car in kzcar)
            {
                if (car.carId == id)
                {
                    WriteEntry(car, hero, ref index);
                }
            }
        }

        WriteTail(hero, ref index);
    }

    protected override ReadError ReadHead(RecodeHead head)
    {
        var index = ReadCommonHead(FPS_BUFFER_HEAD_LENGTH, head, out var carNum);
        head.CarCount = carNum;
        if (carNum == 0)
        {
            return ReadError.READ_ERROR_UNKNOW;
        }

        ReadLaps(head.Circles, head, ref index);
        if (!HasEndBlock(carNum))
        {
            return ReadError.READ_ERROR_NOT_COMPLETE;
        }

        // From here the index counts from the start of the loaded window, hence the restart at 0.
        // For 4 cars the window is the 248 bytes that follow the first 43.
        LoadWindow(FPS_BUFFER_HEAD_LENGTH, carNum * FPS_BUFFER_EACH_HEAD_LENGTH);
        index = 0;
        for (var id = 0; id < carNum; id++)
        {
            ReadCarModel(head, ref index);
            head.Names.Add(ReadName(ref index));
        }

        return ReadError.READ_ERROR_NONE;
    }

    protected override void ReadFrame(int carNum, float time, List<PBData> pbdata, List<int> nitroList, ref int index)
    {
        for (var id = 0; id < carNum; id++)
        {
            pbdata.Add(ReadEntry(id, ref index));
        }

        // The last entry has the highest id and so belongs to the hero. WriteEntry measures the
        // hero's distance to itself, which is 0.
        if (!pbdata[^1].Hide)
        {
            ReadTail(pbdata[^1], time, nitroList, ref index);
        }
    }

    private void WriteEntry(KZCar car, KZCar hero, ref int index)
    {
        // An auto-driven car farther than carHideDistance from the hero, ahead or behind, is
        // stored with its position only.
        var full = !car.IsAutoDriver || MathF.Abs(car.PassDistance - hero.PassDistance) <= carHideDistance;
        // A full entry of a drifting car with nitro value 2 gives 128 + 16 + 2 = 146. The blur is
        // read from the camera, so it is the same for all cars of a frame. The mask keeps a nitro
        // value above 7 from spilling into the other flags.
        var flags = Bit(full, FullEntryBit)
            | Bit(car.IsBlackLightOn && !car.IsAutoDriver, BrakeBit)
            | Bit(raceManager!.carCamera.radialBlur is { Enabled: true }, BlurBit)
            | Bit(car.IsDrift, DriftBit)
            | (car.currentEffectNitros & NitroMask);
        RecodeByte((byte)flags, ref index);
        RecodeVector(car.Transform.Position, ref index);
        if (full)
        {
            WriteOrientation(car, ref index);
        }
    }

    private PBData ReadEntry(int car, ref int index)
    {
        var flags = ReadByte(ref index);
        var entry = Record(car);
        entry.World = ReadVector(ref index);
        // This flag also tells whether orientation bytes follow, so a wrong reading would shift
        // all later entries. For a hidden car only World and Hide are set here.
        entry.Hide = !IsSet(flags, FullEntryBit);
        if (!entry.Hide)
        {
            entry.CarBrake = IsSet(flags, BrakeBit);
            entry.CarRadialBlur = IsSet(flags, BlurBit);
            entry.IsDrift = IsSet(flags, DriftBit);
            entry.FlagNitro = flags & NitroMask;
            ReadOrientation(entry, ref index);
        }

        return entry;
    }
}
