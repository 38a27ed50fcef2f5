using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Keeps each stamp for as long as pictures go on using it.</summary>
internal sealed class StampCache(GL gl) : IDisposable
{
    const int PicturesKeptUnused = 30;

    readonly Dictionary<Artwork, (Stamp? Stamp, int LastUsed)> stamps = [];
    int picture;

    public Stamp? StampOf(in Artwork artwork)
    {
        var stamp = stamps.TryGetValue(artwork, out var kept) ? kept.Stamp : Stamp.Of(gl, artwork);
        stamps[artwork] = (stamp, picture);
        return stamp;
    }

    public void EndPicture() => ForgetUnusedSince(++picture - PicturesKeptUnused);

    public void Dispose() => ForgetUnusedSince(int.MaxValue);

    void ForgetUnusedSince(int oldest)
    {
        foreach (var (artwork, (stamp, lastUsed)) in stamps)
            if (lastUsed < oldest && stamps.Remove(artwork))
                stamp?.Dispose();
    }
}
