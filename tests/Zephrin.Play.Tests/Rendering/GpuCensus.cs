/*
 * Counts live OpenGL objects by asking the driver about one name after another, within the
 * studio's context, so that tests can compare totals.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Asks OpenGL itself what is alive.</summary>
internal static class GpuCensus
{
    /// <summary>
    /// Objects with higher names go uncounted. The search starts at 1, since OpenGL reserves name
    /// 0.
    /// </summary>
    const int HighestName = 100_000;

    /// <summary>Buffers, vertex arrays, textures, framebuffers and renderbuffers.</summary>
    public static int[] CountGpuObjects(this OffscreenStudio studio)
    {
        var (gl, counts) = (studio.Gl, Array.Empty<int>());
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer];
        studio.WithContext(() =>
            counts = [.. kinds.Select(exists => Enumerable.Range(1, HighestName).Count(name => exists((uint)name)))]
        );
        return counts;
    }
}
