using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephrin.Engine;

// The twin is the body's stand-in in the solver. It has no shapes: contacts are handed to the solver ready-made.
public sealed partial class Body
{
    /// <summary>A kinematic body that moves further than this at once has jumped, and sweeps nothing before it.</summary>
    const float JumpDistance = 2;

    /// <summary>Keeps a body that is wedged, or falls for ever, from running away.</summary>
    const float MaxSpeed = 100;
    const float LeastMass = 1e-6f;

    static readonly TimeSpan TimeToFallAsleep = TimeSpan.FromSeconds(0.4);
    static readonly TimeSpan Never = TimeSpan.FromDays(365);

    bool isMoved;
    bool isMovedInStep;
    bool needsTuning;
    float timeToArrive;
    Vector3 tunedScale;

    /// <summary>A kinematic body gets one only once something dynamic comes near or is jointed to it.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>Where the twin is, from the object's origin along its axes: the centre of mass.</summary>
    internal Vector3 TwinOffset { get; private set; }

    /// <summary>Grows whenever its scale or centre of mass may have changed, which joints must follow.</summary>
    internal int Tunings { get; private set; }
    internal bool IsEnlisted { get; set; }

    /// <summary>Where the solver has the object. A kinematic twin trails its transform by less than a step.</summary>
    internal RigidPose TwinPose => new(Twin!.Position - (Quaternion)Twin.Orientation * TwinOffset, Twin.Orientation);

    internal bool IsInMotion => IsKinematic ? timeToArrive > 0 : !IsSleeping;

    internal void NoteReshape()
    {
        needsTuning = true;
        WakeUp();
    }

    /// <summary>How much of a unit direction its locks let it move along.</summary>
    internal float FreeShareOf(Vector3 direction) => Unlocked(direction).Length();

    internal RigidBody RequireTwin()
    {
        if (Twin is not null)
            return Twin;
        App.Physics.Dynamics.Enlist(this);
        Twin = App.Physics.Dynamics.Solver.CreateRigidBody();
        Twin.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Twin.AffectedByGravity = false;
        Twin.Damping = (0, 0);
        Twin.DeactivationTime = IsKinematic ? TimeSpan.Zero : TimeToFallAsleep;
        Tune();
        Place();
        if (IsSleeping)
            Sleep();
        return Twin;
    }

    /// <param name="seconds">The length of the step.</param>
    /// <param name="timeLeft">The game time from the start of the step to the end of the frame.</param>
    internal void BeforeStep(float seconds, float timeLeft)
    {
        var twin = RequireTwin();
        if (isMoved && !Transform.WorldScale.Approximately(tunedScale) || needsTuning && !IsKinematic)
            Tune();
        if (IsKinematic)
            Follow(twin, seconds, timeLeft);
        else if (isMoved)
        {
            Place();
            WakeUp();
        }
        isMoved = isMovedInStep = false;
        if (IsAwake)
            (twin.Data.Velocity, twin.Data.AngularVelocity) = (
                Unlocked(velocity),
                Unlocked(angularVelocity, BodyLocks.RotationX)
            );
    }

    internal void Accelerate(Vector3 gravity, float seconds)
    {
        ref var data = ref Twin!.Data;
        if (IsKinematic || !data.IsActive)
            return;
        var acceleration = Unlocked(force / Twin.Mass + (UseGravity ? gravity : Vector3.Zero));
        data.Velocity = Slowed((Vector3)data.Velocity + acceleration * seconds, Drag * seconds, MaxSpeed);
        data.AngularVelocity = Slowed(data.AngularVelocity, AngularDrag * seconds, MaxAngularSpeed);
    }

    internal void AfterStep()
    {
        if (IsKinematic || IsSleeping && !Twin!.IsActive)
            return;
        (velocity, angularVelocity, force) = (Twin!.Velocity, Twin.AngularVelocity, Vector3.Zero);
        IsSleeping = false;
        if (!Twin.IsActive)
            Sleep();
        isMoved = true;
    }

    /// <summary>Puts the transform where the twin is. False if it was there already.</summary>
    internal bool Publish()
    {
        if (IsKinematic || !isMoved)
            return false;
        var pose = TwinPose;
        Transform.SetPose(pose.Position, pose.Rotation);
        isMoved = false;
        return true;
    }

    static Vector3 Slowed(Vector3 motion, float loss, float most) =>
        Maths.MoveTowards(Vector3.Zero, motion * MathF.Max(1 - loss, 0), most);

    void NoteMove()
    {
        isMoved = true;
        isMovedInStep = App.Time.InPhysicsStep;
    }

    void DropTwin()
    {
        if (Twin is { } twin)
            App.Physics.Dynamics.Remove(twin);
        Twin = null;
        timeToArrive = 0;
        WakeJointed();
    }

    void WakeJointed()
    {
        foreach (var joint in Joints)
            joint.WakeBodies();
    }

    void Tune()
    {
        needsTuning = false;
        tunedScale = Transform.WorldScale;
        Tunings++;
        (TwinOffset, var inertia) = IsKinematic ? default : Weigh();
        if (IsKinematic)
            return;
        var sleepSpeed = MathF.Sqrt(2 * SleepThreshold);
        Twin!.SetMassInertia(
            JSymmetricMatrix.CreateScale(Vector3.One / inertia),
            1 / MathF.Max(Mass, LeastMass),
            setAsInverse: true
        );
        Twin.AllowedMotion = MotionAxes.All & ~(MotionAxes)Locks;
        Twin.DeactivationThreshold = (sleepSpeed, sleepSpeed);
        Twin.DeactivationTime = SleepThreshold > 0 ? TimeToFallAsleep : Never;
        Place();
    }

    void Place()
    {
        var pose = RigidPose.Of(Transform);
        if (!pose.Position.AllFinite)
            return;
        Twin!.Position = pose.ToWorld(TwinOffset);
        Twin.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    // A frame holds an uneven number of steps. Spreading its move over the time it stands for keeps a steady move
    // steady, so that what rides on the body is not jerked off it.
    void Follow(RigidBody twin, float seconds, float timeLeft)
    {
        timeToArrive = isMoved ? (isMovedInStep ? seconds : timeLeft) : timeToArrive - seconds;
        var way = Transform.Position - (Vector3)twin.Position;
        if (isMoved && !(way.Length() <= JumpDistance))
        {
            Place();
            timeToArrive = 0;
            WakeJointed();
        }
        if (timeToArrive <= 0)
        {
            timeToArrive = 0;
            twin.Data.Velocity = twin.Data.AngularVelocity = default;
            return;
        }
        var time = MathF.Max(timeToArrive, seconds);
        var turn = Transform.Rotation * ((Quaternion)twin.Orientation).Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        var sine = axis.Length();
        twin.Velocity = way / time;
        twin.AngularVelocity = sine > 0 ? axis / sine * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / time) : default;
    }

    Vector3 Unlocked(Vector3 motion, BodyLocks lockOfX = BodyLocks.PositionX)
    {
        for (var axis = 0; axis < 3 && Locks != BodyLocks.None; axis++)
            if (((int)Locks & (int)lockOfX << axis) != 0)
                motion[axis] = 0;
        return motion;
    }
}
