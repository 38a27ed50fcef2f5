/*
 * Draws lines between close particles from a pool of line renderers that grows on demand. After
 * each frame's updates, OnLateUpdate trims the pool to the limit, LinkNeighbours fills it from the
 * front, and the lines left over are disabled but kept for later frames.
 */
namespace Zephrin.Game;

/// <summary>Joins the nearby particles of its object's system with lines, like a constellation.</summary>
public class ParticleLinks : Behaviour
{
    public float maxDistance = 1;

    /// <summary>From each particle.</summary>
    public int maxConnections = 5;
    public int maxLineRenderers = 100;
    public LineRenderer lineRendererTemplate = null!;
    public float topLimitY = 2;
    public float botLimitY = -2;

    readonly List<LineRenderer> lineRenderers = [];
    ParticleSystem particleSystem = null!;

    public bool insideLimit(Vector3 point) => botLimitY < point.Y && point.Y < topLimitY;

    protected override void OnStart() => particleSystem = Require<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        // Out of sight the limit is 0, which destroys the whole pool and makes LinkNeighbours link
        // nothing. A negative maximum counts as 0.
        var limit = particleSystem.IsVisible ? Math.Max(maxLineRenderers, 0) : 0;
        while (lineRenderers.Count > limit)
        {
            lineRenderers[^1].Object.Destroy();
            lineRenderers.RemoveAt(lineRenderers.Count - 1);
        }
        for (var i = LinkNeighbours(limit); i < lineRenderers.Count; i++)
            lineRenderers[i].Enabled = false;
    }

    /// <summary>Gives the number of lines it used.</summary>
    int LinkNeighbours(int limit)
    {
        var particles = particleSystem.Particles;
        var used = 0;
        // Starting j after i tries each pair once. The cap is set anew for each particle: with 3
        // lines used, 5 connections and a limit of 100, it may go up to 8, but a limit of 6 stops
        // it at 6.
        for (var i = 0; i < particles.Length; i++)
        for (int j = i + 1, last = Math.Min(used + maxConnections, limit); j < particles.Length && used < last; j++)
        {
            var (from, to) = (particles[i].Position, particles[j].Position);
            if (Vector3.DistanceSquared(from, to) <= maxDistance * maxDistance && insideLimit(to))
                Link(used++, from, to);
        }
        return used;
    }

    void Link(int index, Vector3 from, Vector3 to)
    {
        // Indices go up by one from 0, so an index is at most the count, and one new clone is
        // enough.
        if (index == lineRenderers.Count)
            lineRenderers.Add(lineRendererTemplate.Object.Clone(Transform).Require<LineRenderer>());
        var line = lineRenderers[index];
        (line.Enabled, line.IsWorldSpace) = (true, particleSystem.IsWorldSpace);
        line.SetPoint(0, from);
        line.SetPoint(1, to);
    }
}
