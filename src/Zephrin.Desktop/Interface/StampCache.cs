using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>
/// Keeps each stamp for as long as pictures go on using it. A new scene keeps only the stamps it shows in its first
/// pictures: the last scene's titles and hints are large, and would otherwise outlast it.
/// </summary>
internal sealed class StampCache(GL gl) : IDisposable
{
    const int PicturesKeptUnused = 30;
    const int PicturesBeforeSweep = 3;

    readonly Dictionary<Artwork, (Stamp? Stamp, int LastUsed)> stamps = [];
    int picture;
    int sceneBegan;

    public Stamp? StampOf(in Artwork artwork)
    {
        var stamp = stamps.TryGetValue(artwork, out var kept) ? kept.Stamp : Stamp.Of(gl, artwork);
        stamps[artwork] = (stamp, picture);
        return stamp;
    }

    public void BeginScene() => sceneBegan = picture;

    public void EndPicture()
    {
        ForgetUnusedSince(++picture - PicturesKeptUnused);
        if (picture - sceneBegan != PicturesBeforeSweep)
            return;
        ForgetUnusedSince(sceneBegan);
        HeapTrim.GiveBack();
    }

    public void Dispose() => ForgetUnusedSince(int.MaxValue);

    void ForgetUnusedSince(int oldest)
    {
        foreach (var (artwork, (stamp, lastUsed)) in stamps)
            if (lastUsed < oldest && stamps.Remove(artwork))
                stamp?.Dispose();
    }
}
