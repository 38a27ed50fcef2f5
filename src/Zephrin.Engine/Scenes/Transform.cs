namespace Zephrin.Engine;

/// <summary>Where a scene object is: its place in the tree and its pose.</summary>
public sealed partial class Transform : Component
{
    Transform? parent;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        this.parent = parent;
        Siblings.Add(this);
    }

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>Starts set, is raised by every move of this or an ancestor, and is cleared only by game code.</summary>
    public bool HasChanged { get; set; } = true;

    /// <summary>Grows with every move of this or an ancestor.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return rotation;
        }
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    /// <summary>The scale along its own axes, as far as one vector can tell it.</summary>
    public Vector3 WorldScale =>
        parent is null
            ? localScale
            : new(
                Vector3.Dot(TransformVector(Vector3.UnitX), Right),
                Vector3.Dot(TransformVector(Vector3.UnitY), Up),
                Vector3.Dot(TransformVector(Vector3.UnitZ), Forward)
            );

    /// <summary>For row vectors, like every matrix here.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Update();
            return ref localToWorld;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Raised in the middle of a move: a listener should only make a note of it.</summary>
    internal event Action? Moved;

    List<Transform> Siblings => parent?.ChildList ?? App.Scenes.Roots;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;
        localPosition = position;
        // Turns that are applied frame after frame would otherwise drift off unit length.
        localRotation =
            MathF.Abs(rotation.LengthSquared() - 1) < 1e-6f ? rotation
            : rotation == default ? Quaternion.Identity
            : Quaternion.Normalize(rotation);
        MarkMoved();
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(
            parent?.InverseTransformPoint(position) ?? position,
            parent is null ? rotation : parent.Rotation.Inverted * rotation
        );

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (!newParent.Exists())
            newParent = null;
        if (newParent == parent || IsDestroyed || (newParent?.IsWithin(this) ?? false))
            return;
        var (position, turn, scale) = (Position, Rotation, WorldScale);
        Detach();
        parent = newParent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, turn);
            var scaled = WorldScale;
            if (!scaled.Approximately(scale))
                LocalScale *= Divide(scale, scaled, whereZero: 1);
        }
        Object.RefreshActivity();
    }

    /// <summary>True for that transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child at that path, active or not.</summary>
    public Transform? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in ChildList)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    internal void Detach() => Siblings.Remove(this);

    static Vector3 Divide(Vector3 value, Vector3 by, float whereZero) =>
        new(
            by.X == 0 ? whereZero : value.X / by.X,
            by.Y == 0 ? whereZero : value.Y / by.Y,
            by.Z == 0 ? whereZero : value.Z / by.Z
        );

    void MarkMoved()
    {
        isStale = HasChanged = true;
        Version++;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.MarkMoved();
    }

    void Update()
    {
        if (!isStale)
            return;
        isStale = false;
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (parent is null)
            return;
        localToWorld *= parent.LocalToWorld;
        rotation = parent.rotation * localRotation;
    }
}
