/*
 * Wraps a framebuffer with its colour and optional depth storage. Colour goes to a texture that
 * shaders can read or, when samples are asked for, to a multisampled renderbuffer, whose picture
 * must be copied to another target before it can be sampled. Making, filling or emptying a target
 * leaves it bound with its viewport set, so a caller in the middle of drawing elsewhere must bind
 * its own again.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Something to draw into, with its rows from the bottom up.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];

    internal RenderTarget(GL gl, int width, int height, bool hasDepth = false, int samples = 0)
    {
        (this.gl, Width, Height, HasDepth, Framebuffer) = (gl, width, height, hasDepth, gl.GenFramebuffer());
        GpuCensus.Made();
        // Attachments go to the bound framebuffer, so this must come before them.
        Bind();
        if (samples > 0)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
        {
            Texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
            Texture.Upload(width, height, []);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Texture.Handle,
                0
            );
        }
        // Depth takes the same sample count as colour, since a framebuffer with mixed counts is
        // incomplete.
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        // New storage holds undefined contents, so colour starts black. Depth is not cleared here.
        Fill(Color.Black);
    }

    public int Width { get; }
    public int Height { get; }
    public bool HasDepth { get; }
    public uint Framebuffer { get; }

    /// <summary>None when it is multisampled.</summary>
    internal GpuTexture? Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        GpuCensus.Freed();
        gl.DeleteFramebuffer(Framebuffer);
        Texture?.Dispose();
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    internal void Fill(Color color)
    {
        // Clears colour alone and sets alpha to 1 whatever the given colour's alpha.
        Bind();
        // A clear obeys the colour mask, so one left closed by an earlier draw would keep channels
        // from being cleared.
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Clears it to a colour that shows nothing, alpha and all.</summary>
    internal void Empty()
    {
        Bind();
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Pixel for pixel, with this one's corner at that place in the other.</summary>
    internal void CopyTo(RenderTarget other, int x = 0, int y = 0)
    {
        // Leaves the two targets bound for reading and drawing and does not touch the viewport, so
        // bind a target before drawing again. A 100 by 50 target copied to (10, 20) covers 10..110
        // by 20..70. Both rectangles have the same size, as resolving a multisampled source
        // requires.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
