/*
 * Holds a picture read back from the graphics card as RGBA bytes, bottom row first. Of fills the
 * array from a render target and makes it opaque, the indexers read colours from it, and ToPng
 * turns the rows over for encoding, which SavePng then writes to disk.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrin.Desktop;

/// <summary>The pixels of a finished picture, four bytes each. Like the game's screen, y grows upward.</summary>
public sealed class Snapshot(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;

    internal byte[] Pixels => pixels;

    /// <summary>
    /// At width 100, the pixel (3, 2) starts at byte (2 * 100 + 3) * 4 = 812. Alpha is left out of
    /// the colour.
    /// </summary>
    public Color this[int x, int y] =>
        pixels.AsSpan((y * width + x) * 4) is [var red, var green, var blue, ..]
            ? new Color(red / 255f, green / 255f, blue / 255f)
            : throw new ArgumentOutOfRangeException(nameof(y));

    public Color this[Vector2 point] => this[(int)point.X, (int)point.Y];

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rows = bitmap.GetPixelSpan();
        var stride = width * 4;
        // PNG rows run from the top down, so at height 3 row 0 is copied to row 2.
        for (var y = 0; y < height; y++)
            pixels.AsSpan(y * stride, stride).CopyTo(rows[((height - 1 - y) * stride)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void SavePng(string path)
    {
        // The full path gives a bare file name a folder too, and creating one that exists does
        // nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng());
    }

    internal static Snapshot Of(GL gl, RenderTarget picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = new byte[width * height * 4];
        // ReadPixels reads from the bound target, so the picture must be bound first, with the GL
        // context current on this thread.
        picture.Bind();
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // Blending leaves anything in the alpha, but a finished picture is opaque.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Snapshot(width, height, pixels);
    }
}
