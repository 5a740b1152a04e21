/*
 * Folds each input into one running value, so the same inputs in another order give another
 * digest. Every overload ends in Add(ulong), which alone changes the value. A default instance is
 * ready to use, but a copy runs on separately.
 */
using System.Runtime.InteropServices;

namespace Vantak.Desktop;

/// <summary>A 64-bit digest of what a picture depends on, so that two frames can tell whether they would draw the same.</summary>
internal struct FrameHash
{
    private const ulong Prime = 0x100000001B3;
    private const ulong Offset = 0x9E3779B97F4A7C15;

    private ulong value;

    public readonly ulong Value => value;

    public void Add(ulong word)
    {
        // Without the offset, zeros added to a fresh digest would leave it at 0.
        value = ((value ^ word) + Offset) * Prime;
        // Multiplying carries changes only towards higher bits; this folds them back down.
        value ^= value >> 31;
    }

    public void Add(int number) => Add((ulong)(uint)number);

    /// <summary>
    /// Taken by its bits, so 0 and -0 differ.
    /// </summary>
    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(bool flag) => Add(flag ? 1UL : 2UL);

    public void Add(Vector3 vector)
    {
        Add(vector.X);
        Add(vector.Y);
        Add(vector.Z);
    }

    public void Add(Color color) => Add(color.AsVector());

    public void Add(Vector4 vector)
    {
        Add(vector.X);
        Add(vector.Y);
        Add(vector.Z);
        Add(vector.W);
    }

    public void Add(in Matrix4x4 matrix) => Add(MemoryMarshal.CreateReadOnlySpan(in matrix, 1));

    public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(values);
        ReadOnlySpan<ulong> words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (ulong word in words)
        {
            Add(word);
        }

        // Bytes short of a whole word go in singly: 12 bytes make one word, then four bytes.
        for (int i = words.Length * sizeof(ulong); i < bytes.Length; i++)
        {
            Add((ulong)bytes[i]);
        }
    }
}
