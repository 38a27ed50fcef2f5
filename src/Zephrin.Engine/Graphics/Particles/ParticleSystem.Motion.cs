/*
 * Emits, moves and retires a system's particles. Unless idle, Advance runs Simulate, which emits
 * from the burst, the rate and the distance travelled, and then has Move age everything, so
 * newborns move in their first step. Live particles fill the front of one array up to count: Emit
 * appends there and Move packs the survivors down. Move also rebuilds the reach that Bounds
 * reports, kept in the same space as the particles.
 */
namespace Zephrin.Engine;

public sealed partial class ParticleSystem
{
    const int HeadStartSteps = 40;

    Particle[] particles = [];
    int count;
    float played;
    float owed;
    Vector3 lastPlace;
    bool isOwedHeadStart;
    Bounds reach;
    SeededRandom? random;

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds
    {
        get
        {
            var source = Bounds.Around(Vector3.Zero, Box).Grown(Radius).Transformed(Transform.LocalToWorld);
            return count == 0
                ? source
                : source.Including(IsWorldSpace ? reach : reach.Transformed(Transform.LocalToWorld));
        }
    }

    bool IsEmitting => IsPlaying && (Loops || played < Duration);

    /// <summary>Gives off that many now, whether it is playing or not.</summary>
    public void Emit(int number)
    {
        number = IsLive && StartLifetime > 0 ? Math.Min(number, MaxParticles - count) : 0;
        // Doubles the room within the limit: a full array of 8 grows to 16 for one more. The cap
        // on number keeps Clamp's lower bound from passing its upper one, which would throw.
        if (count + number > particles.Length)
            Array.Resize(ref particles, Math.Clamp(particles.Length * 2, count + number, MaxParticles));
        for (var i = 0; i < number; i++)
            particles[count++] = NewParticle(random ??= App.Graphics.NewRandom());
    }

    void IAdvancing.Advance(float seconds)
    {
        if (!IsPlaying && count == 0)
            return;
        // Forty steps add up to one StartLifetime, and that time counts towards Duration too.
        for (var i = 0; isOwedHeadStart && i < HeadStartSteps; i++)
            Simulate(StartLifetime / HeadStartSteps);
        isOwedHeadStart = false;
        Simulate(seconds);
        NoteChange();
    }

    void Begin()
    {
        // A playing loop is left alone, while a one-shot system starts its clock again and keeps
        // its live particles.
        if (!IsLive || (IsPlaying && Loops))
            return;
        (IsPlaying, played, owed) = (true, 0, 0);
        lastPlace = Transform.Position;
    }

    void Simulate(float seconds)
    {
        // The burst waits out frames of zero length, then fires once, since played grows below.
        if (IsPlaying && played == 0 && seconds > 0)
            Emit(Burst);
        if (IsEmitting)
        {
            owed += Rate * seconds;
            if (RatePerUnit > 0)
            {
                owed += RatePerUnit * Vector3.Distance(Transform.Position, lastPlace);
                lastPlace = Transform.Position;
            }
            Emit((int)owed);
            // Carries the fraction over: a Rate of 50 over 0.03 s owes 1.5, so one is emitted and
            // 0.5 stays. Whole particles refused at the limit are not owed later.
            owed %= 1;
        }
        played += seconds;
        Move(seconds);
        IsPlaying &= IsEmitting || count > 0;
    }

    void Move(float seconds)
    {
        // Exponential decay makes the drag over two short steps equal that over one long step.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * keptSpeed;
            particle.Position += (Wander == 0 ? particle.Velocity : particle.Velocity + Drift(particle)) * seconds;
            reach = kept == 0 ? new Bounds(particle.Position, particle.Position) : reach.Including(particle.Position);
            // As kept never passes i, survivors can overwrite the dead in place and stay in order.
            particles[kept++] = particle;
        }
        count = kept;
        reach = reach.Grown(StartSize * MathF.Max(Growth, 1) / 2);
    }

    /// <summary>
    /// Added to the movement but not stored in the velocity, so drag and acceleration never act on
    /// it.
    /// </summary>
    Vector3 Drift(in Particle particle) =>
        Vector3.Sin(new Vector3(0.9f, 1.3f, 0.7f) * particle.Age + new Vector3(1, 2, 3) * particle.Phase) * Wander;

    Particle NewParticle(SeededRandom random)
    {
        var position =
            Box * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f)
            + random.InsideUnitSphere * Radius;
        // Spread is measured from the axis: 0 gives ahead = 1 and no sideways part, 90 allows a
        // half sphere.
        var ahead = random.Range(MathF.Cos(Spread * Maths.DegreesToRadians), 1);
        var aside = random.InsideUnitCircle.Normalized * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        var velocity = Quaternion.Look(Direction) * new Vector3(aside, ahead) * Varied(StartSpeed);
        // Placed in the world at birth, these no longer follow the emitter when it moves.
        if (IsWorldSpace)
            (position, velocity) = (Transform.TransformPoint(position), Transform.Rotation * velocity);
        return new(
            position,
            velocity,
            StartGradient is { } gradient ? gradient.At(random.Value) : StartColor,
            Varied(StartSize),
            Varied(StartLifetime),
            random.Range(0, MathF.Tau)
        );

        // Varies downwards only: 4 with a Variation of 0.25 gives 3 to 4.
        float Varied(float value) => value * (1 - Variation * random.Value);
    }
}
