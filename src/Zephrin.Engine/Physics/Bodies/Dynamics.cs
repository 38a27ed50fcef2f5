using Jitter2;
using Jitter2.Dynamics;

namespace Zephrin.Engine;

/// <summary>Runs the solver for the bodies that physics moves. While they all sleep, or there are none, it does next to nothing.</summary>
internal sealed class Dynamics(PhysicsWorld world, Clock time) : IDisposable
{
    /// <summary>Chains stretch far less for short substeps than for many iterations.</summary>
    public const int Substeps = 4;
    const int MostIterations = 20;
    const int RelaxIterations = 2;

    readonly ContactFinder contacts = new(world);
    readonly List<Body> bodies = [];
    readonly List<Joint> joints = [];
    readonly List<(Joint Joint, float Force)> broken = [];
    World? solver;

    public World Solver => solver ??= CreateSolver();

    public void Enlist(Body body)
    {
        if (!body.IsEnlisted)
            bodies.Add(body);
        body.IsEnlisted = true;
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public void Remove(RigidBody twin)
    {
        if (!Solver.IsDisposed)
            Solver.Remove(twin);
    }

    public void NoteChange(Collider collider) => contacts.NoteChange(collider);

    public void Forget(Collider collider) => contacts.Forget(collider);

    public void Step(float seconds)
    {
        bodies.RemoveAll(static body =>
            !(body.IsEnlisted = body.IsLive && (!body.IsKinematic || body.Twin is not null))
        );
        world.Index.Refresh();
        foreach (var body in bodies)
            body.BeforeStep(seconds, seconds + time.OwedToPhysics);
        foreach (var joint in joints)
            joint.BeforeStep(seconds);
        contacts.Update(seconds, seekNew: bodies.Exists(static body => !body.IsKinematic));
        if (!bodies.Exists(static body => body.IsInMotion))
            return;

        Solver.SolverIterations = (Iterations(), RelaxIterations);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.AfterStep();
        Publish();
        foreach (var joint in joints)
            if (joint.Load(seconds) is var force && force > joint.BreakForce)
                broken.Add((joint, force));
    }

    public void TellNotices()
    {
        contacts.TellNotices();
        foreach (var (joint, force) in broken)
            joint.Break(force);
        broken.Clear();
    }

    public void Dispose() => solver?.Dispose();

    World CreateSolver()
    {
        var created = new World { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };
        // The solver's own gravity and forces act a step late, which would leave a released body hanging at speed zero.
        created.PreSubStep += step =>
        {
            foreach (var body in bodies)
                body.Accelerate(world.Gravity, step.SubstepDt);
        };
        return created;
    }

    int Iterations()
    {
        var most = world.SolverIterations;
        foreach (var body in bodies)
            if (body.IsAwake)
                most = Math.Max(most, body.SolverIterations);
        return Math.Clamp(most, 1, MostIterations);
    }

    // Placing a body drags along those below it in the tree, which then need placing again.
    void Publish()
    {
        for (var hasPlaced = true; hasPlaced; )
        {
            hasPlaced = false;
            foreach (var body in bodies)
                hasPlaced |= body.Publish();
        }
    }
}
