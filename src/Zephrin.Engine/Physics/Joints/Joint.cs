namespace Zephrin.Engine;

/// <summary>
/// Ties the body of its object to another, or to the world. The pose in which it finds them when it is enabled or
/// connected is its rest pose. While the connected body is inactive or destroyed it holds nothing.
/// </summary>
public abstract partial class Joint : Component
{
    Vector3 automaticAnchor;
    Quaternion restRotation = Quaternion.Identity;

    private protected Joint() { }

    /// <summary>None ties the object to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            Detach();
            field = value;
            Attach();
        }
    }

    /// <summary>In this object's own space, so it scales with it.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            field = value;
            PlaceAutomaticAnchor();
        }
    }

    /// <summary>In the connected body's space, or the world's. None means the point where the anchor lies when it is set or connected.</summary>
    public Vector3? ConnectedAnchor
    {
        get;
        set
        {
            field = value;
            PlaceAutomaticAnchor();
        }
    }

    /// <summary>Under a greater force the joint tells its object and is destroyed.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The body on the joint's own object.</summary>
    public Body? Body { get; private set; }

    public Vector3 WorldAnchor => Transform.TransformPoint(Anchor);

    public Vector3 WorldConnectedAnchor => ConnectedBody?.Transform.TransformPoint(FarAnchor) ?? FarAnchor;

    Vector3 FarAnchor => ConnectedAnchor ?? automaticAnchor;

    internal bool Joins(Body body) => body == Body || body == ConnectedBody;

    internal void WakeBodies()
    {
        Body?.WakeUp();
        ConnectedBody?.WakeUp();
    }

    internal void Break(float force)
    {
        if (!IsLive)
            return;
        Object.Tell(Hook.JointBreak, force, static (behaviour, force) => behaviour.OnJointBreak(force));
        DestroyNow();
    }

    protected sealed override void OnEnable()
    {
        App.Physics.Dynamics.Add(this);
        Attach();
    }

    protected sealed override void OnDisable()
    {
        App.Physics.Dynamics.Remove(this);
        Detach();
    }

    /// <summary>For a setting that the solver's constraints were built on.</summary>
    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        DropConstraints();
    }

    void Attach()
    {
        if (!IsLive)
            return;
        Body = Get<Body>() ?? Object.Add<Body>();
        Body.Joints.Add(this);
        ConnectedBody?.Joints.Add(this);
        restRotation = (ConnectedBody?.Transform.Rotation.Inverted ?? Quaternion.Identity) * Transform.Rotation;
        PlaceAutomaticAnchor();
    }

    void Detach()
    {
        DropConstraints();
        Body?.Joints.Remove(this);
        ConnectedBody?.Joints.Remove(this);
    }

    void PlaceAutomaticAnchor()
    {
        if (!IsLive)
            return;
        automaticAnchor = ConnectedBody?.Transform.InverseTransformPoint(WorldAnchor) ?? WorldAnchor;
        needsAiming = true;
    }
}
