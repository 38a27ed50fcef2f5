using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Zephrin.Engine;

/// <summary>Two solid colliders that lie close. It tells the solver where they touch.</summary>
internal sealed class Contact(Dynamics dynamics)
{
    /// <summary>The solver lets things sink in by this much. It is told they are that much deeper, so they rest flush.</summary>
    const float Slop = ContactData.Contact.AllowedPenetration;

    // A touch takes a little depth to begin, so that what slides over a tiled floor does not trip on the seams.
    const float DepthToBegin = 0.002f;
    const float DepthToLast = -0.01f;

    /// <summary>A hit that would end the step deeper than this is stopped at the surface beforehand.</summary>
    const float DeepHit = 0.03f;

    /// <summary>A push nearly along a locked axis is let through: meeting it would shoot the body out sideways.</summary>
    const float LeastFreeShare = 0.5f;

    RigidBody? twinA;
    RigidBody? twinB;
    (ulong A, ulong B) key;

    public Collider A { get; private set; } = null!;
    public Collider B { get; private set; } = null!;
    public bool IsTouching { get; private set; }
    public bool IsOver { get; private set; }
    public Meeting Meeting { get; private set; }

    /// <summary>The velocity of A against B before the step.</summary>
    public Vector3 Approach { get; private set; }

    public bool IsAwake => A.Entry.Body is { IsAwake: true } || B.Entry.Body is { IsAwake: true };
    public bool IsAstir => IsAwake || IsShoved;

    bool IsShoved => Shoves(A) || Shoves(B);
    float Bounciness => (A.Surface.Bounciness + B.Surface.Bounciness) / 2;

    public void Begin(Collider one, Collider other)
    {
        (A, B) = one.Entry.Id < other.Entry.Id ? (one, other) : (other, one);
        key = ((ulong)A.Entry.Id, (ulong)B.Entry.Id);
        IsTouching = IsOver = false;
        A.Entry.Contacts.Add(this);
        B.Entry.Contacts.Add(this);
    }

    public void End()
    {
        Release();
        (IsTouching, IsOver) = (false, true);
        A.Entry.Contacts.Remove(this);
        B.Entry.Contacts.Remove(this);
    }

    /// <summary>Lets go of the two colliders once it waits to be used again, so that it keeps no left scene alive.</summary>
    public void Forget() => (A, B, Meeting) = (null!, null!, default);

    /// <summary>Takes back from the solver the points it remembers.</summary>
    public void Release()
    {
        if (IsTouching)
            Wake();
        if (twinA is not null && !dynamics.Solver.IsDisposed && dynamics.Solver.GetArbiter(key.A, key.B, out var known))
            dynamics.Solver.Remove(known);
        twinA = twinB = null;
    }

    public void Update(float seconds)
    {
        var (carrierA, carrierB) = (CarrierOf(A, B), CarrierOf(B, A));
        var nextA = carrierA?.RequireTwin() ?? dynamics.Solver.NullBody;
        var nextB = carrierB?.RequireTwin() ?? dynamics.Solver.NullBody;
        var hasGroundMoved = carrierA is null && A.Entry.IsStirred || carrierB is null && B.Entry.IsStirred;
        if (twinA is not null && (nextA != twinA || nextB != twinB || hasGroundMoved))
            Release();
        Approach = nextA.Velocity - nextB.Velocity;

        var isTouching = false;
        for (var i = 0; i < A.PieceCount; i++)
        for (var j = 0; j < B.PieceCount; j++)
        {
            var (a, b) = (InSolver(A.Piece(i), carrierA), InSolver(B.Piece(j), carrierB));
            if (!a.Bounds.Grown(Slop + Approach.Length() * seconds).Overlaps(b.Bounds))
                continue;
            var meeting = a.Meet(b);
            var touches = meeting.Depth > (IsTouching ? DepthToLast : DepthToBegin);
            if (!touches && !WouldHitDeep(a, b, meeting, seconds))
                continue;
            if (IsShoved)
                Wake();
            if (IsAwake && (GivesWay(A, meeting.Normal) || GivesWay(B, meeting.Normal)))
            {
                (twinA, twinB) = (nextA, nextB);
                Register(a, b, meeting);
            }
            (Meeting, isTouching) = (meeting, true);
        }
        if (!isTouching)
            Release();
        IsTouching = isTouching;
    }

    static bool GivesWay(Collider collider, Vector3 normal) =>
        collider.Entry.Body is { IsKinematic: false } body && body.FreeShareOf(normal) > LeastFreeShare;

    static bool Shoves(Collider collider) =>
        collider.Entry.Body is not { IsKinematic: false }
        && (collider.Entry.IsStirred || collider.Entry.Body is { IsInMotion: true });

    /// <summary>None for the ground. To a body that hangs below it in the tree, and so is carried already, a kinematic one is ground.</summary>
    static Body? CarrierOf(Collider collider, Collider other) =>
        collider.Entry.Body is { } body && !(body.IsKinematic && other.Transform.IsWithin(body.Transform))
            ? body
            : null;

    static Convex InSolver(in Convex shape, Body? carrier) =>
        carrier is { IsKinematic: true, IsInMotion: true }
            ? shape with
            {
                Pose = carrier.TwinPose.ToWorld(RigidPose.Of(carrier.Transform).Inverted.ToWorld(shape.Pose)),
            }
            : shape;

    void Wake()
    {
        if (A.Entry.Body is { IsSleeping: true } one)
            one.WakeUp();
        if (B.Entry.Body is { IsSleeping: true } other)
            other.WakeUp();
    }

    bool WouldHitDeep(in Convex a, in Convex b, Meeting meeting, float seconds)
    {
        var travel = Approach * seconds;
        // Stopping a body beforehand costs it its bounce, so a bouncy one is stopped only from passing right through.
        var deep = Bounciness > 0 ? MathF.Max(DeepHit, MathF.Max(a.Radius, b.Radius)) : DeepHit;
        return meeting.Depth + Vector3.Dot(travel, meeting.Normal) > deep && a.RunsInto(b, travel, DeepHit / 2);
    }

    void Register(in Convex a, in Convex b, Meeting meeting)
    {
        var solver = dynamics.Solver;
        solver.GetOrCreateArbiter(key.A, key.B, twinA!, twinB!, out var arbiter);
        arbiter.Handle.Data.Friction = (A.Surface.Friction + B.Surface.Friction) / 2;
        arbiter.Handle.Data.Restitution = Bounciness;
        arbiter.Handle.Data.CcdRelaxationFactor = 1;
        var sunk = meeting.Normal * Slop;
        if (a.IsSphere || b.IsSphere)
        {
            solver.RegisterContact(arbiter, meeting.OnA + sunk, meeting.OnB, meeting.Normal);
            return;
        }
        // Faces are matched as if they touched, since the solver finds no more than one point between shapes that are apart.
        var closer = meeting.Normal * MathF.Max(DepthToBegin - meeting.Depth, 0);
        var face = new CollisionManifold();
        face.BuildManifold(
            a,
            b,
            a.Pose.Rotation,
            b.Pose.Rotation,
            a.Pose.Position + closer,
            b.Pose.Position,
            meeting.OnA + closer,
            meeting.OnB,
            meeting.Normal
        );
        for (var i = 0; i < face.Count; i++)
            solver.RegisterContact(
                arbiter,
                (Vector3)face.ManifoldA[i] - closer + sunk,
                face.ManifoldB[i],
                meeting.Normal
            );
    }
}
