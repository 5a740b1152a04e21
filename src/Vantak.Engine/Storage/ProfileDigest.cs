using System.Buffers.Binary;
using System.Text;

namespace Vantak.Engine;

/// <summary>
/// The checksum of the profile's rows: the number of rows and the sum, modulo 2^64, of the CRC-64 of each row's key and value as stored.
/// A sum does not depend on the order of the rows, so a write changes it by the rows that it writes alone. A change anywhere in a row,
/// its loss or a row too many changes the checksum, but for a chance of 2^-64; a change within 64 bits of a row, always. A CRC is made
/// to find damage; a cryptographic hash would find no more, since whoever edits the file could compute either, and its first use loads
/// the system's library for it at start.
/// </summary>
internal sealed class ProfileDigest
{
    /// <summary>The polynomial of ECMA-182, bits reversed, as the XZ format uses it.</summary>
    private const ulong Polynomial = 0xC96C5795D7870F42;

    private static readonly ulong[] CrcTable = MakeCrcTable();

    /// <summary>The CRC of each row that is on the disk, by key.</summary>
    private readonly Dictionary<string, ulong> rows = [];

    /// <summary>Rows written in the transaction under way: their new CRC, or null for a deleted one.</summary>
    private readonly Dictionary<string, ulong?> staged = [];

    private byte[] buffer = new byte[256];
    private ulong sum;
    private bool hasRepeatedKey;

    public long Rows => rows.Count;

    public ulong Sum => sum;

    /// <summary>What <see cref="Rows"/> and <see cref="Sum"/> become once the staged rows are committed.</summary>
    public (long Rows, ulong Sum) Staged
    {
        get
        {
            (long count, ulong total) = (rows.Count, sum);
            foreach ((string key, ulong? hash) in staged)
            {
                if (rows.TryGetValue(key, out ulong old))
                {
                    (count, total) = (count - 1, unchecked(total - old));
                }

                if (hash is { } fresh)
                {
                    (count, total) = (count + 1, unchecked(total + fresh));
                }
            }

            return (count, total);
        }
    }

    /// <summary>Whether the rows that were read are the ones that the checksum was taken of.</summary>
    public bool Matches(long storedRows, ulong storedSum) => !hasRepeatedKey && storedRows == rows.Count && storedSum == sum;

    /// <summary>Counts a row that was read from the disk.</summary>
    /// <param name="value">As the database gave it: a long, a double, a string, a byte array or DBNull.</param>
    public void Read(string key, object? value)
    {
        ulong hash = HashOf(key, value);
        if (!rows.TryAdd(key, hash))
        {
            hasRepeatedKey = true;
        }

        sum = unchecked(sum + hash);
    }

    /// <summary>Notes a row that the transaction under way writes; null deletes it.</summary>
    public void Stage(string key, object? value) => staged[key] = value is null ? null : HashOf(key, value);

    /// <summary>Takes the staged rows as written, once their transaction is committed.</summary>
    public void Commit()
    {
        sum = Staged.Sum;
        foreach ((string key, ulong? hash) in staged)
        {
            if (hash is { } fresh)
            {
                rows[key] = fresh;
            }
            else
            {
                rows.Remove(key);
            }
        }

        staged.Clear();
    }

    public void Discard() => staged.Clear();

    /// <summary>
    /// Hashes a row in its <see cref="StoredForm"/>, as the database stores it: the kind's byte, the key's length and UTF-8 bytes,
    /// then the value.
    /// </summary>
    private ulong HashOf(string key, object? value)
    {
        (StoredForm.Kind kind, object? stored) = StoredForm.Of(value);
        int valueLength = stored switch
        {
            long => sizeof(long),
            double => sizeof(double),
            string text => Encoding.UTF8.GetByteCount(text),
            byte[] bytes => bytes.Length,
            _ => 0,
        };
        int keyLength = Encoding.UTF8.GetByteCount(key);
        int valueStart = 1 + sizeof(int) + keyLength;
        if (buffer.Length < valueStart + valueLength)
        {
            buffer = new byte[Math.Max(valueStart + valueLength, buffer.Length * 2)];
        }

        Span<byte> row = buffer.AsSpan(0, valueStart + valueLength);
        row[0] = (byte)kind;
        BinaryPrimitives.WriteInt32LittleEndian(row[1..], keyLength);
        Encoding.UTF8.GetBytes(key, row[(1 + sizeof(int))..]);
        Span<byte> valueBytes = row[valueStart..];
        switch (stored)
        {
            case long whole:
                BinaryPrimitives.WriteInt64LittleEndian(valueBytes, whole);
                break;
            case double real:
                BinaryPrimitives.WriteDoubleLittleEndian(valueBytes, real);
                break;
            case string text:
                Encoding.UTF8.GetBytes(text, valueBytes);
                break;
            case byte[] bytes:
                bytes.CopyTo(valueBytes);
                break;
        }

        return Crc64(row);
    }

    private static ulong Crc64(ReadOnlySpan<byte> bytes)
    {
        ulong crc = ulong.MaxValue;
        foreach (byte next in bytes)
        {
            crc = CrcTable[(byte)crc ^ next] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static ulong[] MakeCrcTable()
    {
        var table = new ulong[256];
        for (uint index = 0; index < table.Length; index++)
        {
            ulong crc = index;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) == 0 ? crc >> 1 : (crc >> 1) ^ Polynomial;
            }

            table[index] = crc;
        }

        return table;
    }
}
