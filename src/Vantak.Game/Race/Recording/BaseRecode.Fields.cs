using System.Buffers.Binary;
using System.Text;
using Vantak.Rooms;

namespace Vantak;

// The little-endian fields of a recording. Writers fill the write buffer, readers take from the read buffer; both advance the index.
public abstract partial class BaseRecode
{
    /// <summary>The pick-ups whose presence fits into a frame's state byte.</summary>
    public const int RecordedPickups = 8;

    private const float FixedPoint = 100f;

    /// <summary>Degrees added to a drift angle to make it positive.</summary>
    private const float DriftAngleBias = 90f;

    public static byte GetByte(byte big, byte low) => (byte)(low | (big << 4));

    public static byte GetBig4(byte v) => (byte)(v >> 4);

    public static byte GetLow4(byte v) => (byte)(v & 15);

    /// <summary>The same angle in 0 up to 360 degrees.</summary>
    public static float CapAngle(float angle) => ((angle % 360f) + 360f) % 360f;

    /// <summary>Unpacks a pick-up state byte: entry i is 1 when pick-up i is present.</summary>
    public static void ReadNitroState(byte v, List<int> present)
    {
        present.Clear();
        for (var i = 0; i < RecordedPickups; i++)
        {
            present.Add((v >> (7 - i)) & 1);
        }
    }

    public static void Recodeushort(byte[] data, ushort value, ref int index)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Take(data, sizeof(ushort), ref index), value);
    }

    public static void RecodeInt32(byte[] data, int value, ref int index)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Take(data, sizeof(int), ref index), value);
    }

    public static void RecodeFloat(byte[] data, float value, ref int index)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Take(data, sizeof(float), ref index), value);
    }

    public static ushort Readushort(byte[] data, ref int index) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Take(data, sizeof(ushort), ref index));

    public static int ReadInt32(byte[] data, ref int index) => BinaryPrimitives.ReadInt32LittleEndian(Take(data, sizeof(int), ref index));

    /// <summary>Decodes so many bytes; the padding stays in the result as NUL characters.</summary>
    public static string ReadString(byte[] data, int count, ref int index) => Encoding.Unicode.GetString(Take(data, count, ref index));

    /// <summary>The pick-up state byte: the highest bit for pick-up 0, set while it is present.</summary>
    public byte GetNitroState()
    {
        var eatTimes = raceManager!.npm.GetEatTimes();
        var state = 0;
        for (var i = 0; i < Math.Min(eatTimes.Length, RecordedPickups); i++)
        {
            state |= Bit(eatTimes[i] <= 0, 7 - i);
        }

        return (byte)state;
    }

    protected static int Bit(bool set, int position) => set ? 1 << position : 0;

    protected static bool IsSet(byte flags, int position) => (flags & (1 << position)) != 0;

    protected void RecodeByte(byte value, ref int index) => _data_w[index++] = value;

    protected void Recodeushort(ushort value, ref int index) => Recodeushort(_data_w, value, ref index);

    protected void RecodeInt32(int value, ref int index) => RecodeInt32(_data_w, value, ref index);

    protected void RecodeFloat(float value, ref int index) => RecodeFloat(_data_w, value, ref index);

    protected void RecodeVector(Vector3 value, ref int index)
    {
        RecodeFloat(value.X, ref index);
        RecodeFloat(value.Y, ref index);
        RecodeFloat(value.Z, ref index);
    }

    /// <summary>Writes UTF-16, cut or padded with zeros to <paramref name="count"/> bytes.</summary>
    protected void RecodeString(string text, int count, ref int index)
    {
        var field = Take(_data_w, count, ref index);
        field.Clear();
        var bytes = Encoding.Unicode.GetBytes(text);
        bytes.AsSpan(0, Math.Min(bytes.Length, count)).CopyTo(field);
    }

    /// <summary>What a head says of a car before its name.</summary>
    protected void WriteCarModel(KZCar car, ref int index)
    {
        RecodeInt32(car.carGid, ref index);
        RecodeInt32(car.carPaint, ref index);
        RecodeFloat(car.topSpeed, ref index);
    }

    /// <summary>Euler angles, drift angle and steer: 15 bytes. The steer has no sign, so steering left is stored as 0.</summary>
    protected void WriteOrientation(KZCar car, ref int index)
    {
        RecodeVector(car.Transform.EulerAngles, ref index);
        Recodeushort((ushort)Hundredths(car.BodyRotationAngle + DriftAngleBias), ref index);
        RecodeByte((byte)Hundredths(car.carSteer), ref index);
    }

    /// <summary>The hero's nitro gauges and speed, and the state of the pick-ups: the 6 bytes that end a frame.</summary>
    protected void WriteTail(KZCar hero, ref int index)
    {
        RecodeByte((byte)Hundredths(hero.driftNitro?.GetProgress() ?? 0), ref index);
        RecodeByte((byte)Hundredths(hero.stockNitro.GetCoolTimeProgress()), ref index);
        RecodeByte((byte)Hundredths(hero.stockNitro.GetProgress()), ref index);
        Recodeushort((ushort)Hundredths(hero.carSpeedKM), ref index);
        RecodeByte(GetNitroState(), ref index);
    }

    protected byte ReadByte(ref int index) => Take(Window, 1, ref index)[0];

    protected ushort Readushort(ref int index) => BinaryPrimitives.ReadUInt16LittleEndian(Take(Window, sizeof(ushort), ref index));

    protected int ReadInt32(ref int index) => BinaryPrimitives.ReadInt32LittleEndian(Take(Window, sizeof(int), ref index));

    protected float ReadFloat(ref int index)
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(Window, sizeof(float), ref index));
        return float.IsFinite(value) ? value : throw new InvalidDataException("A recorded value is not a number.");
    }

    protected float GetCurrentTime(ref int index) => ReadFloat(ref index);

    protected Vector3 ReadVector(ref int index) => new(ReadFloat(ref index), ReadFloat(ref index), ReadFloat(ref index));

    protected string ReadString(int count, ref int index) => Encoding.Unicode.GetString(Take(Window, count, ref index));

    /// <summary>A driver's name, as it may be shown.</summary>
    protected string ReadName(ref int index) =>
        PlayerName.Clean(ReadString(FPS_BUFFER_EACH_NAME_LENGTH, ref index), FPS_BUFFER_EACH_NAME_LENGTH / sizeof(char));

    protected void ReadCarModel(RecodeHead head, ref int index)
    {
        head.CarGids.Add(ReadInt32(ref index));
        head.Paints.Add(ReadInt32(ref index));
        head.TopSpeeds.Add(ReadFloat(ref index));
    }

    protected void ReadOrientation(PBData frame, ref int index)
    {
        frame.Rotate = ReadVector(ref index);
        frame.DriftAngle = (Readushort(ref index) / FixedPoint) - DriftAngleBias;
        frame.CarSteer = ReadByte(ref index) / FixedPoint;
    }

    protected void ReadTail(PBData frame, float time, List<int> nitroList, ref int index)
    {
        frame.DriftNitroProgress = ReadByte(ref index) / FixedPoint;
        frame.NitroCoolTime = ReadByte(ref index) / FixedPoint;
        frame.StockNitroProgress = ReadByte(ref index) / FixedPoint;
        frame.CurrentSpeed = Readushort(ref index) / FixedPoint;
        frame.CurrentTime = time;
        ReadNitroState(ReadByte(ref index), nitroList);
    }

    private static uint Hundredths(float value) => value > 0 ? (uint)(value * FixedPoint) : 0;

    private static Span<byte> Take(Span<byte> data, int count, ref int index)
    {
        if (count > data.Length - index)
        {
            throw new EndOfStreamException();
        }

        index += count;
        return data.Slice(index - count, count);
    }
}
