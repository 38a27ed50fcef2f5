using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephrin.Engine;

/// <summary>What the physics keeps about one collider.</summary>
internal sealed class IndexEntry(Collider collider) : IDynamicTreeProxy
{
    public Convex Shape;

    public Collider Collider => collider;

    /// <summary>Counts up within one app, and so gives pairs an order that every run repeats.</summary>
    public int Id { get; set; }
    public Bounds Bounds { get; set; }

    /// <summary>The body of a solid collider.</summary>
    public Body? Body { get; set; }

    /// <summary>Live and larger than nothing, and so in the tree, or else among the loners.</summary>
    public bool IsPresent { get; set; }

    /// <summary>Present, on a layer that meets nothing, and so kept out of the tree.</summary>
    public bool IsAside { get; set; }

    /// <summary>A loner that has moved since the index last measured it, which only a ray needs to know.</summary>
    public bool IsDrifting { get; set; }

    /// <summary>Changed since the index last measured it.</summary>
    public bool IsStale { get; set; }

    /// <summary>Changed since its overlaps were last found.</summary>
    public bool IsUnsettled { get; set; }

    /// <summary>Changed since its contacts were last found.</summary>
    public bool IsStirred { get; set; }

    /// <summary>Its own settings changed, not just its pose.</summary>
    public bool IsReshaped { get; set; }

    public List<Collider> Overlapping { get; } = [];
    public List<Contact> Contacts => field ??= [];

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox { get; set; }
}
