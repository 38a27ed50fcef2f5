namespace Zephrin.Engine;

/// <summary>The room an object takes up: solid, or a trigger that only notices what is inside it. It needs no body.</summary>
public abstract class Collider : Component
{
    readonly Action invalidate;

    private protected Collider()
    {
        invalidate = Invalidate;
        Entry = new IndexEntry(this);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>The body that this collider moves with: the nearest on its object or above.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Transform; holder is not null; holder = holder.Parent)
                if (holder.Get<Body>() is { Enabled: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>In the world, as it stands now.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal IndexEntry Entry { get; }

    /// <summary>In the world, as the index last saw it.</summary>
    internal ref readonly Convex Shape => ref Entry.Shape;

    /// <summary>The convex pieces that make it up.</summary>
    internal virtual int PieceCount => 1;

    internal virtual Convex Piece(int index) => Shape;

    /// <summary>Its convex outline in the world.</summary>
    internal abstract Convex Measure();

    internal virtual RayHit? Cast(Ray ray) =>
        Shape.Cast(ray) is var (distance, normal) ? new RayHit(this, ray.At(distance), normal, distance) : null;

    /// <summary>Has the index look at this collider again before it next answers.</summary>
    internal void Invalidate()
    {
        if (IsLive)
            App.Physics.Index.Invalidate(this);
    }

    protected sealed override void OnEnable()
    {
        Transform.Moved += invalidate;
        Object.LayerChanged += invalidate;
        App.Physics.Index.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Transform.Moved -= invalidate;
        Object.LayerChanged -= invalidate;
        App.Physics.Overlaps.Forget(this);
        App.Physics.Dynamics.Forget(this);
        App.Physics.Index.Remove(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Entry.IsReshaped = true;
        Invalidate();
    }

    private protected RigidPose PoseAt(Vector3 center) => new(Transform.TransformPoint(center), Transform.Rotation);
}
