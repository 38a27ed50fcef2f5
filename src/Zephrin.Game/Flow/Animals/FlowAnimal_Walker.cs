namespace Zephrin.Game;

/// <summary>
/// A creature that strolls between a few spots near its home and rests at each. It walks in its parent's space, which is
/// its home, and only while it can be seen; out of sight it stops, and once seen again it sets off for the next spot.
/// </summary>
public abstract class FlowAnimal_Walker : ShyAnimal
{
    const float MaxDegrees = 359;
    const float NearestSpot = 0.3f;
    const float RimMargin = 0.05f;
    const float ShortestRest = 3;
    const float LongestRest = 12;

    /// <summary>How far from home its spots may lie.</summary>
    public float m_movementRadius;
    public int m_precomputedPoints = 4;

    /// <summary>In its home's space.</summary>
    public Vector3[] array_movementPoints = [];
    public int currentMovementIndex;
    public Wait[] array_waittimes = [];
    public int numberOfWaitTimes = 7;
    public int currentWaittimeIndex;
    public AudioSource? m_AudioSource;
    public AudioClip[] m_clip_tap = [];

    /// <summary>The triggers of its animator that a stroll begins by clearing.</summary>
    protected abstract string[] Triggers { get; }

    public override void LateStart()
    {
        CalculateWaitTimes();
        CalculateMovementPoints(m_precomputedPoints);
    }

    public void CalculateWaitTimes() =>
        array_waittimes = [
            .. Enumerable
                .Range(0, numberOfWaitTimes)
                .Select(_ => Wait.Seconds(Random.Range(ShortestRest, LongestRest))),
        ];

    public void CalculateMovementPoints(int numberOfPoints) =>
        array_movementPoints = [.. Enumerable.Range(0, numberOfPoints).Select(_ => GetPointInsideCircle())];

    public Vector3 GetPointInsideCircle()
    {
        var turn = Quaternion.Euler(0, Random.Range(0, MaxDegrees), 0);
        return turn * Vector3.Forward * Random.Range(NearestSpot, m_movementRadius - RimMargin);
    }

    public override IEnumerable<Wait> R_MainLoop()
    {
        foreach (var trigger in Triggers)
            m_animController.ResetTrigger(trigger);
        while (true)
        {
            currentMovementIndex = (currentMovementIndex + 1) % m_precomputedPoints;
            // One routine, so that going out of sight stops the walk too.
            foreach (var step in R_MoveToNextPoint())
                yield return step;
            currentWaittimeIndex = (currentWaittimeIndex + 1) % numberOfWaitTimes;
            yield return array_waittimes[currentWaittimeIndex];
        }
    }

    public abstract IEnumerable<Wait> R_MoveToNextPoint();

    /// <summary>The way it faces to look along a move in its home's space.</summary>
    protected Quaternion FacingAlong(Vector3 localMove) =>
        Quaternion.Look(m_parentTransform.TransformDirection(localMove), m_parentTransform.Up);
}
