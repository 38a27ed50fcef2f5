namespace Zephrin.Game.Ropes;

/// <summary>One rigid piece of a rope. It runs along its own +y, from the rope's start towards its end.</summary>
public class Segment
{
    const float Stub = 0.01f;

    public SceneObject seg = null!;
    public Body body = null!;
    public Joint? prev;
    public Joint? next;

    /// <summary>A bare record, for an object that is only drawn as a rope.</summary>
    public Segment() { }

    public Segment(string name, float len, Vector3 pos, Quaternion q, SegmentPropertiesBase segProperties, Rope r)
    {
        seg = new SceneObject(name, r.Transform) { Layer = r.Object.Layer };
        r.lstComponentsCreated.Add(seg);
        // The last segment of a chain of bones has no length, and a scale of 0 could not be undone.
        var hasLength = len > 0;
        End = hasLength ? segProperties.End : 0;
        seg.Transform.LocalScale = hasLength ? segProperties.ScaleFor(len) : segProperties.ScaleFor(1).WithY(1);
        seg.Transform.SetPose(pos, q);

        var (isBox, height) = (segProperties is SegmentPropertiesBox, MathF.Max(2 * End, Stub));
        Collider collider = isBox
            ? new BoxCollider { Size = new(1, height, 1) }
            : new CapsuleCollider { Radius = 0.5f, Height = height };
        collider.Surface = r.ropeMaterial ?? Surface.Default;
        seg.Add(collider);
        r.linkMesh.Dress(seg.Add(new MeshRenderer { Enabled = r.rendererType == Rope.RendererType.Segment }), isBox);

        body = seg.Add(NewBody(segProperties, segProperties.massPerUnitLength * segProperties.length, r.kinematic));
        if (isBox)
            body.Drag = 0;
    }

    /// <summary>The local y of its far end.</summary>
    public float End { get; init; }
    public Transform Transform => seg.Transform;

    internal static Body NewBody(SegmentPropertiesBase properties, float mass, bool isKinematic) =>
        new()
        {
            Mass = mass,
            MaxAngularSpeed = 1,
            Drag = properties.linearDamping,
            AngularDrag = properties.angularDamping,
            SolverIterations = properties.solverCount,
            IsKinematic = isKinematic,
        };

    /// <summary>Where its joint to the next segment sits; that to the one before is the opposite.</summary>
    internal Vector3 JointPoint(JointProperties joints) => Vector3.Up * End * (1 - joints.offsetScale);
}
