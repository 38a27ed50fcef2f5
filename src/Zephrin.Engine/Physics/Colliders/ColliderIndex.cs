using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zephrin.Engine;

/// <summary>Finds colliders by place. It does work only for those that changed.</summary>
internal sealed class ColliderIndex(PhysicsWorld world)
{
    /// <summary>How far a collider that has moved once can move again before the tree must be told.</summary>
    const float Leeway = 0.15f;

    /// <summary>A moving collider's room stretches this many of its last moves ahead, and no further than the most.</summary>
    const int MeasuresAhead = 4;
    const float MostAhead = 1;

    /// <summary>Whatever has fallen further than this is out of the game.</summary>
    const float WorldEdge = 1e6f;

    static readonly Bounds Everywhere = new(new Vector3(-WorldEdge), new Vector3(WorldEdge));

    readonly DynamicTree tree = new(static (_, _) => false);

    /// <summary>
    /// Those on a layer that meets nothing, which only rays look for. They are kept out of the tree, which would otherwise
    /// be rebuilt round them as they move: the glass shaft's shards fall together on such a layer.
    /// </summary>
    readonly List<Collider> loners = [];

    /// <summary>
    /// Loners that have only moved since they were last measured. Nothing but a ray can meet them, so they are measured
    /// when one is cast, not at every step: the glass shaft's shards would otherwise be measured and settled as they fall.
    /// </summary>
    readonly List<Collider> drifting = [];

    readonly List<Collider> stale = [];
    readonly List<Collider> found = [];
    int lastId;

    public void Add(Collider collider)
    {
        collider.Entry.Id = ++lastId;
        collider.Entry.IsReshaped = true;
        Invalidate(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry.IsDrifting)
            drifting.Remove(collider);
        collider.Entry.IsDrifting = false;
        if (collider.Entry.IsAside)
            loners.Remove(collider);
        else if (collider.Entry.IsPresent)
            tree.RemoveProxy(collider.Entry);
        collider.Entry.IsPresent = collider.Entry.IsAside = false;
    }

    public void Invalidate(Collider collider)
    {
        if (!collider.Entry.IsStale)
            stale.Add(collider);
        collider.Entry.IsStale = true;
    }

    public void InvalidateAll()
    {
        foreach (var proxy in tree.Proxies)
            Invalidate(((IndexEntry)proxy).Collider);
        foreach (var loner in loners)
            Invalidate(loner);
    }

    /// <summary>Measures the colliders that changed, but for loners that have only drifted.</summary>
    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.Entry.IsStale = false;
            if (!collider.IsLive)
                continue;
            if (IsOnlyDrifting(collider))
            {
                if (!collider.Entry.IsDrifting)
                    drifting.Add(collider);
                collider.Entry.IsDrifting = true;
                continue;
            }
            Place(collider.Entry, collider.Measure());
            world.Overlaps.NoteChange(collider);
            world.Dynamics.NoteChange(collider);
        }
        stale.Clear();
    }

    /// <summary>Those within reach that this one's layer meets, oldest first. The next query overwrites the answer.</summary>
    /// <remarks>
    /// A layer that meets nothing has no neighbours, and is not looked for: the glass shaft's shards fall together on one,
    /// and each would otherwise go through all the others at every step.
    /// </remarks>
    public ReadOnlySpan<Collider> Near(Collider collider, float reach)
    {
        found.Clear();
        if (!collider.Entry.IsPresent || !world.MeetsAny(collider.Object.Layer))
            return [];
        var bounds = collider.Entry.Bounds.Grown(reach);
        var sink = new NeighbourSink(world, collider, bounds, found);
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return InOrder();
    }

    /// <summary>
    /// What <see cref="Near"/> would answer among only these candidates, given oldest first: where the candidates are
    /// few and the tree is large, each look among them is quicker than one through the tree.
    /// </summary>
    public ReadOnlySpan<Collider> NearAmong(Collider collider, float reach, List<Collider> candidates)
    {
        found.Clear();
        if (!collider.Entry.IsPresent || !world.MeetsAny(collider.Object.Layer))
            return [];
        var bounds = collider.Entry.Bounds.Grown(reach);
        foreach (var other in candidates)
            if (world.Meet(collider, other) && bounds.Overlaps(other.Entry.Bounds))
                found.Add(other);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>Every solid in the tree that a dynamic body carries, oldest first.</summary>
    public List<Collider> DynamicSolids()
    {
        var solids = new List<Collider>();
        foreach (var proxy in tree.Proxies)
            if (((IndexEntry)proxy).Collider is { Entry.Body.IsKinematic: false } solid)
                solids.Add(solid);
        solids.Sort(static (a, b) => a.Entry.Id - b.Entry.Id);
        return solids;
    }

    /// <summary>Those that the ray may hit, oldest first. The next query overwrites the answer.</summary>
    public ReadOnlySpan<Collider> Along(Ray ray)
    {
        Refresh();
        MeasureDrifting();
        found.Clear();
        var sink = new RaySink(found);
        tree.Query(ref sink, ray.Origin, ray.Direction);
        found.AddRange(loners);
        return InOrder();
    }

    /// <summary>
    /// A loner that has kept its layer, its settings and its body, and meets nothing, needs measuring only for rays: it
    /// has no neighbours, no contacts and no overlaps to settle.
    /// </summary>
    bool IsOnlyDrifting(Collider collider)
    {
        var entry = collider.Entry;
        return entry.IsAside
            && !entry.IsReshaped
            && entry.Overlapping.Count == 0
            && !world.MeetsAny(collider.Object.Layer)
            && entry.Body == (collider.IsTrigger ? null : collider.Body);
    }

    void MeasureDrifting()
    {
        foreach (var collider in drifting)
        {
            collider.Entry.IsDrifting = false;
            if (collider.IsLive)
                Place(collider.Entry, collider.Measure());
        }
        drifting.Clear();
    }

    ReadOnlySpan<Collider> InOrder()
    {
        found.Sort(static (a, b) => a.Entry.Id - b.Entry.Id);
        return CollectionsMarshal.AsSpan(found);
    }

    void Place(IndexEntry entry, in Convex shape)
    {
        entry.Shape = shape;
        var moved = shape.Bounds.Center - entry.Bounds.Center;
        var bounds = entry.Bounds = shape.Bounds;
        var (isGone, isAlone) = (
            shape.IsEmpty || !Everywhere.Contains(bounds),
            !world.MeetsAny(entry.Collider.Object.Layer)
        );
        if (isGone || entry.IsAside != isAlone)
            Remove(entry.Collider);
        if (isGone)
            return;
        if (isAlone)
        {
            if (!entry.IsAside)
                loners.Add(entry.Collider);
            entry.IsPresent = entry.IsAside = true;
        }
        else if (!entry.IsPresent)
        {
            entry.IsPresent = true;
            entry.WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
            tree.AddProxy(entry, active: false);
        }
        else if (!new Bounds(entry.WorldBoundingBox.Min, entry.WorldBoundingBox.Max).Contains(bounds))
        {
            // The tree is told less often of a collider that keeps moving if its room reaches where it is going.
            var roomy = bounds.Grown(Leeway);
            roomy = roomy.Including(new Bounds(roomy.Min + Ahead(moved), roomy.Max + Ahead(moved)));
            entry.WorldBoundingBox = new JBoundingBox(roomy.Min, roomy.Max);
            tree.Update(entry);
        }
    }

    /// <summary>Where a collider that keeps its pace will be some measures on, within reason.</summary>
    static Vector3 Ahead(Vector3 moved)
    {
        var ahead = moved * MeasuresAhead;
        var length = ahead.Length();
        return length > MostAhead ? ahead * (MostAhead / length) : ahead;
    }

    readonly struct NeighbourSink(PhysicsWorld world, Collider seeker, Bounds bounds, List<Collider> found)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var entry = (IndexEntry)proxy;
            if (world.Meet(seeker, entry.Collider) && bounds.Overlaps(entry.Bounds))
                found.Add(entry.Collider);
        }
    }

    readonly struct RaySink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => found.Add(((IndexEntry)proxy).Collider);
    }
}
