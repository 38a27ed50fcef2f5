namespace Zephrin.Game;

/// <summary>
/// A creature that drifts about its home: it heads for points of a ring laid out once round it, changing its mind after
/// waits drawn once, and goes forward at a steady pace while it turns, so it traces loose curves.
/// </summary>
public abstract class FlowAnimal_Wanderer : FlowAnimal
{
    const float MaxDegrees = 359;
    const float RimMargin = 0.05f;

    public float m_movementMinRadius;
    public float m_movementRadius;
    public int m_precomputedPoints;

    /// <summary>Its pace, in units a second.</summary>
    public float m_diveSpeed;
    public Vector3[] array_movementPoints = [];
    public int currentMovementIndex;

    /// <summary>In whole seconds.</summary>
    public int[] array_waittimes = [];
    public int numberOfWaitTimes = 5;
    public int currentWaittimeIndex;

    /// <summary>It heads for the world's origin until its first change of mind.</summary>
    public Vector3 movement_destiny;
    public Vector3 movement_vector;
    public Routine? routine_changedestiny;

    /// <summary>Its pace now, which eases towards the pace it wants.</summary>
    public float Speed { get; protected set; }

    /// <summary>The shortest and longest of its waits, in whole seconds.</summary>
    protected abstract (int Shortest, int Longest) WaitRange { get; }

    /// <summary>While true it keeps its course: the clock of its next change runs on.</summary>
    protected virtual bool IsHoldingCourse => false;

    public void CalculateWaitTimes()
    {
        var (shortest, longest) = WaitRange;
        array_waittimes = [.. Enumerable.Range(0, numberOfWaitTimes).Select(_ => Random.Range(shortest, longest + 1))];
    }

    public void CalculateMovementPoints(int numberOfPoints) =>
        array_movementPoints = [.. Enumerable.Range(0, numberOfPoints).Select(_ => GetPointInsideCircle())];

    /// <summary>A point in the level of its home, between the ring's two radii.</summary>
    public Vector3 GetPointInsideCircle()
    {
        var turn = Quaternion.Euler(0, Random.Range(0, MaxDegrees), 0);
        var distance = Random.Range(m_movementMinRadius, m_movementRadius - RimMargin);
        return m_parentTransform.Position + turn * m_parentTransform.Forward * distance;
    }

    public IEnumerable<Wait> R_ChangeNextPoint()
    {
        var (lastChange, needed) = (Time.SinceLaunch, array_waittimes[currentWaittimeIndex]);
        while (true)
        {
            if (!IsHoldingCourse && Time.SinceLaunch - lastChange >= needed)
            {
                currentWaittimeIndex = (currentWaittimeIndex + 1) % numberOfWaitTimes;
                (needed, lastChange) = (array_waittimes[currentWaittimeIndex], Time.SinceLaunch);
                movement_destiny = array_movementPoints[Random.Range(0, array_movementPoints.Length)];
                movement_vector = (movement_destiny - Transform.Position).WithY(0).Normalized;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Its waits and its ring, once.</summary>
    protected void PlanTheWandering()
    {
        CalculateWaitTimes();
        CalculateMovementPoints(m_precomputedPoints);
    }

    protected void RestartChangesOfMind()
    {
        Stop(routine_changedestiny);
        routine_changedestiny = Run(R_ChangeNextPoint());
    }

    /// <summary>Turns towards where it heads, by that share of the way, and goes on along its own forward.</summary>
    protected void Steer(float turning, float pace)
    {
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.Look(movement_vector), turning);
        Transform.Position += Transform.Forward * pace;
    }
}
