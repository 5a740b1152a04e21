/*
 * Turns a message into bytes and back: one byte for the operation, then a list, which is a count
 * byte and its items, each led by a tag byte. Encode goes through WriteList and Write, Decode
 * through ReadList and Read, and each pair calls itself in turn for nested lists and tables. An
 * Event with the single int 5 becomes 10, 1, 1, 5, 0, 0, 0. The two directions must change
 * together.
 */
using System.Numerics;

namespace Vantak.Rooms;

/// <summary>
/// One message: an operation and typed items. An item is a bool, int, float, text, vector, quaternion, table or list of items.
/// </summary>
internal sealed record Packet(Op Op, params object[] Items)
{
    /// <summary>
    /// Items is depth 0, so lists and tables may nest four deep inside it; a fifth level is
    /// refused, which bounds the recursion.
    /// </summary>
    private const int DeepestNesting = 4;

    /// <summary>
    /// A member's position is its value on the wire, from Bool as 0 to List as 7, so reordering
    /// them changes the format.
    /// </summary>
    private enum Tag : byte
    {
        Bool,
        Int,
        Float,
        Text,
        Vector,
        Quaternion,
        Table,
        List,
    }

    /// <summary>Null for anything that is not exactly one well-formed packet. It allocates no more than the bytes can hold.</summary>
    public static Packet? Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            var packet = new Packet((Op)reader.ReadByte(), ReadList(reader, depth: 0));
            // Bytes left over void the packet. Input that ends early throws EndOfStreamException,
            // an IOException, and so gives null too.
            return Remaining(reader) == 0 ? packet : null;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }

    public byte[] Encode()
    {
        var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write((byte)Op);
        WriteList(writer, Items);
        return buffer.ToArray();
    }

    private static long Remaining(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    private static object[] ReadList(BinaryReader reader, int depth)
    {
        int count = reader.ReadByte();
        // Each item takes at least its tag byte, so a count above the bytes left is refused before
        // any item is read.
        return depth <= DeepestNesting && count <= Remaining(reader)
            ? [.. Enumerable.Range(0, count).Select(_ => Read(reader, depth + 1))]
            : throw new FormatException("The list is too long or too deep.");
    }

    private static object Read(BinaryReader reader, int depth) => (Tag)reader.ReadByte() switch
    {
        Tag.Bool => reader.ReadBoolean(),
        Tag.Int => reader.ReadInt32(),
        Tag.Float => ReadFinite(reader),
        Tag.Text => reader.ReadString(),
        Tag.Vector => new Vector3(ReadFinite(reader), ReadFinite(reader), ReadFinite(reader)),
        Tag.Quaternion => new Quaternion(ReadFinite(reader), ReadFinite(reader), ReadFinite(reader), ReadFinite(reader)),
        Tag.Table => ToTable(ReadList(reader, depth)),
        Tag.List => ReadList(reader, depth),
        _ => throw new FormatException("The type is unknown."),
    };

    /// <summary>
    /// One NaN or infinity voids the whole packet, which RoomServer then counts as garbage.
    /// </summary>
    private static float ReadFinite(BinaryReader reader) =>
        reader.ReadSingle() is var value && float.IsFinite(value) ? value : throw new FormatException("The number is not finite.");

    private static PropertyTable ToTable(object[] keysAndValues)
    {
        PropertyTable table = [];
        foreach (object[] entry in keysAndValues.Chunk(2))
        {
            // An odd count leaves a last chunk of one, which fails the pattern; a repeated key
            // keeps its last value.
            _ = entry is [string key, string or int or float]
                ? table[key] = entry[1]
                : throw new FormatException("The property is malformed.");
        }

        return table;
    }

    private static void WriteList(BinaryWriter writer, object[] items)
    {
        // More than 255 items throw OverflowException. A table spends two items on each entry, so
        // it can send at most 127.
        writer.Write(checked((byte)items.Length));
        Array.ForEach(items, item => Write(writer, item));
    }

    private static void Write(BinaryWriter writer, object item)
    {
        switch (item)
        {
            case bool flag:
                Tagged(Tag.Bool).Write(flag);
                break;
            case int whole:
                Tagged(Tag.Int).Write(whole);
                break;
            case float real:
                Tagged(Tag.Float).Write(real);
                break;
            case string text:
                Tagged(Tag.Text).Write(text);
                break;
            case Vector3 vector:
                // Tagged runs once, when the delegate is made, so a single tag precedes the three
                // numbers.
                Array.ForEach([vector.X, vector.Y, vector.Z], Tagged(Tag.Vector).Write);
                break;
            case Quaternion turn:
                Array.ForEach([turn.X, turn.Y, turn.Z, turn.W], Tagged(Tag.Quaternion).Write);
                break;
            case PropertyTable table:
                WriteList(Tagged(Tag.Table), [.. table.SelectMany(entry => new[] { entry.Key, entry.Value })]);
                break;
            case object[] list:
                WriteList(Tagged(Tag.List), list);
                break;
            default:
                throw new ArgumentException($"A {item.GetType().Name} cannot be sent.", nameof(item));
        }

        BinaryWriter Tagged(Tag tag)
        {
            writer.Write((byte)tag);
            return writer;
        }
    }
}
