using SkiaSharp;

namespace Zephrin.Desktop;

/// <summary>The pixels of a finished picture, four bytes each. Like the game's screen, y grows upward.</summary>
public sealed class Snapshot(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;

    public Color this[int x, int y] =>
        pixels.AsSpan((y * width + x) * 4) is [var red, var green, var blue, ..]
            ? new Color(red / 255f, green / 255f, blue / 255f)
            : throw new ArgumentOutOfRangeException(nameof(y));

    public Color this[Vector2 point] => this[(int)point.X, (int)point.Y];

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var rows = bitmap.GetPixelSpan();
        var stride = width * 4;
        for (var y = 0; y < height; y++)
            pixels.AsSpan(y * stride, stride).CopyTo(rows[((height - 1 - y) * stride)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng());
    }
}
