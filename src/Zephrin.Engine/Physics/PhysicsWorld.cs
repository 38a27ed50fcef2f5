namespace Zephrin.Engine;

/// <summary>The scene's colliders and bodies: what meets what, what a ray hits, and the step that moves them.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const int LayerCount = 32;

    /// <summary>Every layer's bit set: a layer that ignores these meets nothing.</summary>
    const int AllLayers = ~0;

    readonly int[] ignoredLayers = new int[LayerCount];

    internal PhysicsWorld(App app)
    {
        Index = new ColliderIndex(this);
        Overlaps = new OverlapTracker(this);
        Dynamics = new Dynamics(this, app.Time);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The least that any step gets; a body may ask for more.</summary>
    public int SolverIterations { get; set; } = 6;

    internal ColliderIndex Index { get; }
    internal OverlapTracker Overlaps { get; }
    internal Dynamics Dynamics { get; }

    /// <summary>All layers meet until told otherwise. Rays take no notice of this.</summary>
    public void SetLayersMeet(int a, int b, bool meet)
    {
        ignoredLayers[a] = meet ? ignoredLayers[a] & ~(1 << b) : ignoredLayers[a] | 1 << b;
        ignoredLayers[b] = meet ? ignoredLayers[b] & ~(1 << a) : ignoredLayers[b] | 1 << a;
        Index.InvalidateAll();
    }

    public bool LayersMeet(int a, int b) => (ignoredLayers[a] & 1 << b) == 0;

    /// <summary>Whether a collider on this layer can meet anything at all.</summary>
    internal bool MeetsAny(int layer) => ignoredLayers[layer] != AllLayers;

    /// <summary>The nearest hit, triggers included. A collider that the ray starts inside is not hit.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !ray.Origin.AllFinite)
            return false;
        var mask = layers ?? LayerMask.All;
        var isHit = false;
        foreach (var collider in Index.Along(ray))
        {
            if (!mask.Contains(collider.Object.Layer) || collider.Cast(ray) is not { } found)
                continue;
            if (isHit ? found.Distance < hit.Distance : found.Distance <= maxDistance)
                (hit, isHit) = (found, true);
        }
        return isHit;
    }

    public void Dispose() => Dynamics.Dispose();

    /// <summary>One step, followed by its trigger and collision notices.</summary>
    internal void Step(float seconds)
    {
        Dynamics.Step(seconds);
        Overlaps.Update(tellStays: true);
        Dynamics.TellNotices();
    }

    /// <summary>Finds enters and exits in a frame that had no step.</summary>
    internal void UpdateOverlaps() => Overlaps.Update(tellStays: false);

    /// <summary>The colliders of one object never meet each other.</summary>
    internal bool Meet(Collider a, Collider b) => a.Object != b.Object && LayersMeet(a.Object.Layer, b.Object.Layer);
}
