/*
 * Keeps the solver's constraints in step with the joint. BeforeStep drops them when there is
 * nothing to hold, builds them anew when a body's twin or the step length changed, and aims them
 * when an anchor or a body's tunings changed. Dropping them forgets the twins, which is what makes
 * the next BeforeStep build again.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Zephrin.Engine;

public abstract partial class Joint
{
    readonly List<Constraint> constraints = [];
    RigidBody? nearTwin;
    RigidBody? farTwin;
    bool needsAiming;
    (int Near, int Far) aimedFor;
    float builtForStep;

    internal void BeforeStep(float seconds)
    {
        var isSlack = Body is not { IsLive: true } || ConnectedBody is { IsLive: false };
        // They are also dropped when neither side would yield: a kinematic body tied to the world
        // or to another kinematic one.
        if (isSlack || Body!.IsKinematic && ConnectedBody is not { IsKinematic: false })
        {
            DropConstraints();
            return;
        }
        var near = Body.RequireTwin();
        var far = ConnectedBody?.RequireTwin() ?? App.Physics.Dynamics.Solver.NullBody;
        if (near == far)
            return;
        if (near != nearTwin || far != farTwin || seconds != builtForStep)
            Build(near, far, seconds);
        // Build sets the flag, since new constraints start with default anchors and would hold the
        // wrong points until aimed.
        if (needsAiming || aimedFor != (Body.Tunings, ConnectedBody?.Tunings ?? 0))
            Aim();
    }

    /// <summary>The force that held the anchors together at the end of the step.</summary>
    internal float Load(float seconds)
    {
        var impulse = 0f;
        if (float.IsFinite(BreakForce))
            foreach (var constraint in constraints)
                impulse += constraint switch
                {
                    BallSocket socket => socket.Impulse.Length(),
                    DistanceLimit tether => MathF.Abs(tether.Impulse),
                    _ => 0,
                };
        // The impulse is that of one substep: 2 with 4 substeps in a step of 0.02 seconds gives 2
        // * 4 / 0.02 = 400.
        return impulse * Dynamics.Substeps / seconds;
    }

    /// <summary>Creates the solver's constraints. The bodies stand in the rest pose meanwhile, turned as given.</summary>
    private protected abstract void Constrain(Quaternion rotation, float seconds);

    private protected T Create<T>()
        where T : Constraint, new()
    {
        // The far body comes first, which is why Aim gives the far point to Anchor1.
        var constraint = App.Physics.Dynamics.Solver.CreateConstraint<T>(farTwin!, nearTwin!);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Holds the anchors on one point.</summary>
    private protected void Pin() => Create<BallSocket>().Initialize(default);

    void Build(RigidBody near, RigidBody far, float seconds)
    {
        DropConstraints();
        (nearTwin, farTwin, builtForStep, needsAiming) = (near, far, seconds, true);
        var actual = near.Data.Orientation;
        // The rest rotation is relative to the far body, so this turns the near one as it stood at
        // rest. The angular constraints take their zero from it, and the actual orientation must
        // be put back afterwards.
        near.Data.Orientation = Quaternion.Normalize((Quaternion)far.Orientation * restRotation);
        Constrain(near.Data.Orientation, seconds);
        near.Data.Orientation = actual;
    }

    void Aim()
    {
        needsAiming = false;
        aimedFor = (Body!.Tunings, ConnectedBody?.Tunings ?? 0);
        var near = Body.TwinPose.ToWorld(Anchor * Transform.WorldScale);
        var far = ConnectedBody?.TwinPose.ToWorld(FarAnchor * ConnectedBody.Transform.WorldScale) ?? FarAnchor;
        // With a target distance of 0, a tether's limit is the whole gap allowed between the
        // anchors, not an addition to the present one.
        foreach (var constraint in constraints)
        {
            if (constraint is BallSocket socket)
                (socket.Anchor1, socket.Anchor2) = (far, near);
            else if (constraint is DistanceLimit tether)
                (tether.Anchor1, tether.Anchor2, tether.TargetDistance) = (far, near, 0);
        }
        WakeBodies();
    }

    void DropConstraints()
    {
        if (nearTwin is null)
            return;
        var solver = App.Physics.Dynamics.Solver;
        foreach (var constraint in constraints)
            if (!solver.IsDisposed && constraint.IsValid)
                solver.Remove(constraint);
        constraints.Clear();
        nearTwin = farTwin = null;
        WakeBodies();
    }
}
