/*
 * Encodes a bitmap as PNG, creating missing parent folders first and replacing an existing file.
 */
using SkiaSharp;

namespace Shiji.Playtest;

public static class Png
{
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
