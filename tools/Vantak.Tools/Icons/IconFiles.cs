using System.Buffers.Binary;

namespace Vantak.Tools;

/// <summary>Windows' and macOS's icon files. Both are lists of PNG images, one for each size.</summary>
internal static class IconFiles
{
    /// <summary>Pixels a side of Linux's icon, the largest size of the common icon themes.</summary>
    public const int LinuxSide = 256;

    private const int IcoHeaderBytes = 6;
    private const int IcoEntryBytes = 16;
    private const int IcnsHeaderBytes = 8;

    private static readonly int[] IcoSides = [16, 24, 32, 48, 64, 256];

    /// <summary>macOS's kinds of PNG entry and their sides; those from ic11 on are the doubled pixels of a Retina screen.</summary>
    private static readonly (string Kind, int Side)[] IcnsEntries =
    [
        ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>An .ico file: a directory of images, little-endian, a side of 256 written as 0.</summary>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        byte[][] images = [.. IcoSides.Select(png)];
        using var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        int offset = IcoHeaderBytes + (IcoEntryBytes * images.Length);
        for (int i = 0; i < images.Length; i++)
        {
            byte side = (byte)(IcoSides[i] % 256);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }

        Array.ForEach(images, writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An .icns file: the tag "icns" and the file's length, then each entry's kind, length and PNG, all big-endian.</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        (string Kind, byte[] Image)[] entries = [.. IcnsEntries.Select(entry => (entry.Kind, png(entry.Side)))];
        using var file = new MemoryStream();
        WriteChunk(file, "icns", IcnsHeaderBytes + entries.Sum(entry => IcnsHeaderBytes + entry.Image.Length));
        foreach ((string kind, byte[] image) in entries)
        {
            WriteChunk(file, kind, IcnsHeaderBytes + image.Length);
            file.Write(image);
        }

        return file.ToArray();
    }

    private static void WriteChunk(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[IcnsHeaderBytes];
        for (int i = 0; i < 4; i++)
        {
            header[i] = (byte)kind[i];
        }

        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
