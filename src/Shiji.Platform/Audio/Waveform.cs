/*
 * Holds finished stereo samples, measures them and packs them as a WAV file. The array is kept,
 * not copied, so whoever passes it in must not change it afterwards.
 */
using System.Runtime.InteropServices;

namespace Shiji.Platform;

/// <summary>Finished sound: 16-bit stereo samples, left and right in turn.</summary>
public sealed class Waveform(short[] samples)
{
    public const int Rate = 32000;
    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;
    public int Frames => samples.Length / Channels;
    public float Seconds => Frames / (float)Rate;

    /// <summary>The largest sample, 1 being full scale.</summary>
    public float Peak => samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;

    /// <summary>
    /// One sample of 32767 or -32767 is enough. Without samples, Peak throws.
    /// </summary>
    public bool IsClipped => Peak >= 1;

    /// <summary>The bytes of a WAV file.</summary>
    public byte[] ToWav()
    {
        const short pcm = 1;
        const short frameBytes = Channels * sizeof(short);
        var data = MemoryMarshal.AsBytes(Samples);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 bytes of remaining header plus the data. One frame of
        // 4 bytes gives 40, in a file of 48.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        // The cast selects the two-byte overload; an int would shift every later field.
        writer.Write((short)Channels);
        writer.Write(Rate);
        writer.Write(Rate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
