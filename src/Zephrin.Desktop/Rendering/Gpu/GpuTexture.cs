/*
 * Wraps one OpenGL texture: the constructor makes it and sets its filter and wrapping, Upload
 * gives it storage, and Bind puts it on a unit for drawing. Set and Upload work through unit 0 and
 * leave the texture bound there, which callers may rely on for a further call on the same texture.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>A picture held by the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    public GpuTexture(GL gl, TextureWrapMode wrap, bool isSmooth = true)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        GpuCensus.Made();
        var filter = (int)(isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    /// <summary>Unit 0 is kept for making textures, so that doing so never disturbs a draw.</summary>
    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Set(TextureParameterName name, int value)
    {
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, name, value);
    }

    /// <summary>With no pixels it only makes room.</summary>
    public void Upload(int width, int height, ReadOnlySpan<Color> pixels)
    {
        Bind();
        // An empty span pins to null, which makes OpenGL allocate without reading. Otherwise the
        // floats are converted to eight bits a channel, so values outside 0..1 are clamped.
        fixed (Color* data = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.Float,
                data
            );
    }

    public void MakeSmallerCopies()
    {
        // Replaces the filter chosen at construction, and binds the texture that GenerateMipmap
        // then works on. A later Upload does not renew the smaller copies.
        Set(TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose()
    {
        GpuCensus.Freed();
        gl.DeleteTexture(Handle);
    }
}
