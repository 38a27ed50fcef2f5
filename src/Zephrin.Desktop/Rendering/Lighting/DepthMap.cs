/*
 * Holds a depth-only framebuffer whose texture shaders compare against. Bind prepares it for
 * drawing, and CopyTo carries a region of depths into another map of the same size and format.
 * Neither clears anything, so old depths stay until the caller clears or overwrites them.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>A square of depths that shaders compare against. Everything beyond its edges is lit.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    public const int Size = 2048;

    readonly GL gl;
    readonly uint framebuffer;

    public DepthMap(GL gl)
    {
        (this.gl, framebuffer) = (gl, gl.GenFramebuffer());
        Texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
        Texture.Set(TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Relies on the Set call above having left this texture bound on unit 0.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        // There is no colour attachment, so colour drawing and reading are turned off; OpenGL 3.3
        // may otherwise hold the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public GpuTexture Texture { get; }

    /// <summary>Drawing leaves the outermost texels alone.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Leaves a border one texel wide. A clear ignores the viewport and reaches it, and
        // clamping to the edge repeats its depth for lookups outside the map.
        gl.Viewport(1, 1, Size - 2, Size - 2);
    }

    /// <param name="area">In 0..1.</param>
    public void CopyTo(DepthMap other, Bounds area)
    {
        // Turns the area into texels with three to spare on each side, kept within the map:
        // 0.25..0.5 becomes 509..1027.
        var min = Vector3.Clamp(area.Min * Size - new Vector3(3), Vector3.Zero, new Vector3(Size));
        var max = Vector3.Clamp(area.Max * Size + new Vector3(3), Vector3.Zero, new Vector3(Size));
        var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        // Source and destination rectangles are the same, so depths keep their place. Both
        // framebuffer bindings stay changed, so call Bind before drawing on.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            left,
            bottom,
            right,
            top,
            left,
            bottom,
            right,
            top,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        Texture.Dispose();
    }
}
