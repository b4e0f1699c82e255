using System.Buffers.Binary;
using System.Text;

namespace Shiji.Platform;

/// <summary>Reads what <see cref="ByteWriter"/> wrote, trusting no length: every fault is an <see cref="InvalidDataException"/>.</summary>
internal sealed class ByteReader(ReadOnlyMemory<byte> rest)
{
    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)).Span);

    public ulong UInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)).Span);

    public float Single() => BitConverter.UInt32BitsToSingle(UInt32());

    public long Whole()
    {
        ulong bits = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = Take(1).Span[0];
            bits |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return (long)(bits >> 1) ^ -(long)(bits & 1);
        }
        throw new InvalidDataException("A number does not end.");
    }

    public int Whole32() =>
        Whole() is >= int.MinValue and <= int.MaxValue and var value
            ? (int)value
            : throw new InvalidDataException("A number is too large for its column.");

    /// <summary>The number of things that follow. Each takes at least a byte, which bounds what a file can make us allocate.</summary>
    public int Count() => Fitting(Whole());

    public string Text() => Encoding.UTF8.GetString(Take(Count()).Span);

    public ByteReader Block() => new(Take(UInt32()));

    public void ExpectEnd()
    {
        if (!rest.IsEmpty)
            throw new InvalidDataException("Bytes are left over.");
    }

    private int Fitting(long size) =>
        size >= 0 && size <= rest.Length ? (int)size : throw new InvalidDataException("The data ends too early.");

    private ReadOnlyMemory<byte> Take(long size)
    {
        var taken = rest[..Fitting(size)];
        rest = rest[taken.Length..];
        return taken;
    }
}
