using System.Buffers.Binary;
using System.Text;

namespace Shiji.Platform;

/// <summary>A growing buffer, reused from one save to the next.</summary>
internal sealed class ByteWriter
{
    private byte[] buffer = new byte[1 << 15];

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public void Clear() => Length = 0;

    public void UInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Take(sizeof(uint)), value);

    public void UInt64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Take(sizeof(ulong)), value);

    public void Single(float value) => UInt32(BitConverter.SingleToUInt32Bits(value));

    /// <summary>Seven bits a byte with the sign in the lowest, so that small numbers take one byte.</summary>
    public void Whole(long value)
    {
        Reserve(10);
        var bits = (ulong)((value << 1) ^ (value >> 63));
        for (; bits >= 0x80; bits >>= 7)
            buffer[Length++] = (byte)(bits | 0x80);
        buffer[Length++] = (byte)bits;
    }

    public void Text(string? value)
    {
        value ??= "";
        var size = Encoding.UTF8.GetByteCount(value);
        Whole(size);
        Encoding.UTF8.GetBytes(value, Take(size));
    }

    /// <summary>Starts a run of bytes that a reader can skip whole.</summary>
    public int BeginBlock()
    {
        UInt32(0);
        return Length;
    }

    public void EndBlock(int start) =>
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(start - sizeof(uint)), Length - start);

    private Span<byte> Take(int size)
    {
        Reserve(size);
        Length += size;
        return buffer.AsSpan(Length - size, size);
    }

    private void Reserve(int size)
    {
        if (Length + size > buffer.Length)
            Array.Resize(ref buffer, 2 * (Length + size));
    }
}
