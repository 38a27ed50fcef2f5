/*
 * Traces an artwork into shapes, inks them with Skia on a bitmap and uploads the result as one
 * texture for the ink and, if it glows, another for the halo. Of is the way in: it measures the
 * shapes, fixes the pixel box that both textures cover, and frees the outlines once the
 * constructor has inked them. The stamp owns its textures until Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrin.Desktop;

/// <summary>An artwork inked into textures, ready to be laid on a picture in any colour.</summary>
internal sealed class Stamp : IDisposable
{
    /// <summary>Strokes under a pixel wide keep their weight only when inked larger and averaged down.</summary>
    const int Oversampling = 2;
    const int LargestSide = 8192;

    readonly GL gl;
    readonly SKRectI box;

    Stamp(GL gl, in Artwork artwork, List<Shape> shapes, SKRectI box)
    {
        (this.gl, this.box) = (gl, box);
        // Skia measures downward from the top and Place upward from the bottom: with an artwork 20
        // high and a box whose bottom is 23, Place starts at -3.
        Place = new Rect(box.Left, artwork.Size.Y - box.Bottom, box.Width, box.Height);
        // Laid on whole pixels, each pixel samples the middle of four texels, so linear filtering
        // averages them. The halo is blurred anyway and needs no such care.
        Ink = Upload(Oversampling, canvas => shapes.ForEach(shape => shape.Ink(canvas)));
        if (artwork.GlowRadius is > 0 and var radius)
            Halo = Upload(1, canvas => shapes.ForEach(shape => shape.InkHalo(canvas, radius)));
    }

    /// <summary>What it covers, from the lower left of the artwork's box.</summary>
    public Rect Place { get; }
    public uint Ink { get; }
    public uint? Halo { get; }

    /// <summary>None when there is nothing to see.</summary>
    public static Stamp? Of(GL gl, in Artwork artwork)
    {
        var shapes = artwork.Trace();
        // With no shapes this yields an empty rectangle instead of throwing, and its zero width
        // leads to a null stamp below.
        var bounds = shapes.Select(shape => shape.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
        // One pixel for soft edges, and two radii for the halo, which is fattened and then blurred
        // beyond the outline: a radius of 6 gives 13.
        var margin = 1 + 2 * artwork.GlowRadius;
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, margin, margin), outwards: true);
        // Left and top stay put, so an artwork too large for a texture loses its right and bottom
        // parts.
        box.Size = new(
            Math.Min(box.Width, LargestSide / Oversampling),
            Math.Min(box.Height, LargestSide / Oversampling)
        );
        var stamp = bounds.Width > 0 ? new Stamp(gl, artwork, shapes, box) : null;
        shapes.ForEach(shape => shape.Outline.Dispose());
        return stamp;
    }

    public void Dispose() => gl.DeleteTextures([Ink, Halo ?? 0]);

    uint Upload(int scale, Action<SKCanvas> ink)
    {
        using var bitmap = new SKBitmap(
            box.Width * scale,
            box.Height * scale,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        // Set after the scale, so the shift is in artwork pixels: a left edge of -3 moves the ink
        // by 6 texels at scale 2.
        canvas.Translate(-box.Left, -box.Top);
        ink(canvas);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bitmap.GetPixelSpan()
        );
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        return texture;
    }
}
