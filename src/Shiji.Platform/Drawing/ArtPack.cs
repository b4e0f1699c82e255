using System.IO.Compression;
using SkiaSharp;
using Svg.Skia;

namespace Shiji.Platform;

/// <summary>
/// Turns SVG into packed drawing commands. The parser is slow to start and stays large in memory, so a published game
/// comes with a file of the results. They are filed under the hash of their text: an edited picture is simply parsed.
/// </summary>
public static class ArtPack
{
    public const string FileName = "art.pack";

    private static readonly Lazy<Dictionary<ulong, byte[]>> shipped = new(() =>
        Content.Exists(FileName) ? Read(Content.ReadBytes(FileName)) : []
    );

    /// <summary>The file for these SVG texts.</summary>
    public static byte[] Write(IEnumerable<string> svgs)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        foreach (var (svg, packed) in svgs.Distinct().AsParallel().AsOrdered().Select(svg => (svg, Parse(svg))))
        {
            writer.Write(StableHash.Of(svg));
            writer.Write(packed.Length);
            writer.Write(packed);
        }
        return file.ToArray();
    }

    internal static byte[] Pack(string svg) => shipped.Value.GetValueOrDefault(StableHash.Of(svg)) ?? Parse(svg);

    internal static SKPicture Unpack(byte[] packed)
    {
        using var unpacker = new DeflateStream(
            new MemoryStream(packed, 0, packed.Length - sizeof(int)),
            CompressionMode.Decompress
        );
        var bytes = new byte[BitConverter.ToInt32(packed.AsSpan(^sizeof(int)..))];
        unpacker.ReadExactly(bytes);
        return SKPicture.Deserialize(bytes) ?? throw new InvalidDataException($"{FileName} is damaged.");
    }

    private static byte[] Parse(string svg)
    {
        using var parser = new SKSvg();
        using var commands = (
            parser.FromSvg(svg) ?? throw new InvalidDataException("This is not a picture.")
        ).Serialize();
        var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            packer.Write(commands.AsSpan());
        packed.Write(BitConverter.GetBytes((int)commands.Size));
        return packed.ToArray();
    }

    private static Dictionary<ulong, byte[]> Read(byte[] file)
    {
        var reader = new BinaryReader(new MemoryStream(file));
        var pictures = new Dictionary<ulong, byte[]>();
        while (reader.BaseStream.Position < file.Length)
            pictures[reader.ReadUInt64()] = reader.ReadBytes(reader.ReadInt32());
        return pictures;
    }
}
