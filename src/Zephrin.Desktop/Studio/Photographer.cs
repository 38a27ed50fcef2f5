using SDL;
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Takes the game's own screenshots, with a renderer that lasts no longer than their large buffers.</summary>
internal sealed class Photographer(GL gl) : IPhotographer
{
    public byte[] Photograph(Camera camera, int width, int height)
    {
        using var renderer = new SceneRenderer(gl);
        return Snapshot.Of(gl, renderer.DrawAlone(camera, width, height)).Pixels;
    }

    public byte[] EncodePng(byte[] pixels, int width, int height) => new Snapshot(width, height, pixels).ToPng();

    public void Open(string fileName) =>
        SDL3.SDL_OpenURL(new Uri(Path.Join(DesktopHost.DataFolder, fileName)).AbsoluteUri);
}
