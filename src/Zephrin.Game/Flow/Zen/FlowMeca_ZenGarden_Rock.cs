/*
 * Splits a rock's movement in two: m_Transform travels over the sand, while the local position of
 * m_3DElement carries the lift. A press hands the rock to the controller through GetRockControl;
 * CanBeMovedTo then takes one step per call and records its goal in lastValidPoint, which
 * LerpIfTooFar can finish gliding to. R_LiftRock and R_DropRock animate over several frames and
 * share isAnimating, so one waits for the other, and presses and LerpOverRock do nothing
 * meanwhile. OnStart must run first, since it records the box, the spot and the resting pose that
 * the rest measures from.
 */
namespace Zephrin.Game;

/// <summary>
/// A rock of the zen garden. Pressed, it rises a little and follows the finger over the sand within its box, higher over
/// another rock; near its spot it glides onto it. Set down off its box or on another rock, it slides a unit back inwards.
/// </summary>
public class FlowMeca_ZenGarden_Rock : Behaviour, ITouchable
{
    /// <summary>
    /// Compared with squared distances, so 0.5 is a reach of about 0.71 units, and the 3 below
    /// about 1.73.
    /// </summary>
    const float SpotReachSquared = 0.5f;
    const float OtherRockReachSquared = 3;
    /// <summary>
    /// Multiplied by the frame time to give the share of the remaining gap closed in a step: at 60
    /// frames a second, 12 / 60 = 0.2.
    /// </summary>
    const float FollowRate = 12;
    const float SettleRate = 10;
    const float SettledSquared = 0.005f;
    const float Lifted = 0.5f;
    const float OverRock = 2;
    const float LiftRate = 4;

    public Transform m_3DElement = null!;
    public Transform m_DestinyPoint = null!;
    public Vector3 m_DestinyPointPos;
    public FlowBounds m_BoundsForRock = null!;
    public Bounds m_Bounds;
    public Vector3 m_BoundsCenterWorld;
    public float m_BoundsYcoord;
    public FlowMeca_ZenGarden_Controller? m_ZenController;
    public Transform m_Transform = null!;
    public Collider m_Collider = null!;
    public Vector3 lastValidPoint;
    public float startYcoord;
    public Vector3 localPos3Delement;
    public bool isAnimating;
    public bool isOnDestinyPosition;
    public bool isOverOtherRock;

    public virtual void Touched() { }

    public virtual void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz)
    {
        if (!isAnimating)
            m_ZenController?.GetRockControl(this);
    }

    public bool IsCloseEnoughToDestiny(Vector3 point) =>
        Vector3.DistanceSquared(point, m_DestinyPointPos) <= SpotReachSquared;

    /// <summary>
    /// Measures from where the rock is now, not from the finger. Without a controller there are no
    /// rocks to compare, and the answer is false.
    /// </summary>
    public bool IsCloseEnoughToOtherRock()
    {
        foreach (var other in m_ZenController?.m_ZenGardenRocks ?? [])
            if (
                other != this
                && Vector3.DistanceSquared(other.Transform.Position, m_Transform.Position) <= OtherRockReachSquared
            )
                return true;
        return false;
    }

    /// <summary>Moves the rock a step towards that point, or as near to it as its box allows; false when it had to stop short.</summary>
    public bool CanBeMovedTo(Vector3 point)
    {
        // The spot is tested before the box, so a point near it is accepted even outside the box.
        // Height counts in this distance too.
        if (IsCloseEnoughToDestiny(point))
        {
            // The flag changes only on entering or leaving the spot's reach, so each vibration
            // comes once per crossing rather than on every step.
            if (!isOnDestinyPosition)
            {
                isOnDestinyPosition = true;
                TestHaptic.SendVibrationStrong();
            }
            lastValidPoint = m_DestinyPointPos;
            FollowTowards(lastValidPoint);
            isOverOtherRock = false;
            LerpOverRock();
            return true;
        }
        if (isOnDestinyPosition)
        {
            isOnDestinyPosition = false;
            TestHaptic.SendVibration();
        }
        isOverOtherRock = IsCloseEnoughToOtherRock();
        LerpOverRock();
        // The point takes the height of the box's centre, so that only X and Z decide whether it
        // is inside.
        if (!m_Bounds.Contains(new Vector3(point.X, m_BoundsYcoord, point.Z)))
        {
            MoveToTheClosestPointToThisOne(point);
            return false;
        }
        lastValidPoint = new Vector3(point.X, startYcoord, point.Z);
        FollowTowards(lastValidPoint);
        return true;
    }

    /// <summary>
    /// Places the rock there at once, with no glide, and moves lastValidPoint along so that
    /// LerpIfTooFar has no gap left to close.
    /// </summary>
    public void MoveToTheClosestPointToThisOne(Vector3 point) =>
        m_Transform.Position = lastValidPoint = m_Bounds.ClosestPoint(new Vector3(point.X, startYcoord, point.Z));

    public void LerpIfTooFar()
    {
        if (Vector3.DistanceSquared(m_Transform.Position, lastValidPoint) > SettledSquared)
            m_Transform.Position = Maths.Lerp(m_Transform.Position, lastValidPoint, SettleRate * Time.Delta);
    }

    public void LerpOverRock()
    {
        // The lift and drop routines write the same local position, and easing it here as well
        // would pull against them.
        if (isAnimating)
            return;
        var rise = isOverOtherRock ? OverRock : Lifted;
        m_3DElement.LocalPosition = Maths.Lerp(
            m_3DElement.LocalPosition,
            localPos3Delement + Vector3.Up * rise,
            SettleRate * Time.Delta
        );
    }

    public IEnumerable<Wait> R_LiftRock()
    {
        while (isAnimating)
            yield return Wait.Frame;
        isAnimating = true;
        TestHaptic.SendVibration();
        // Read after the wait, so the rise starts from wherever an earlier animation left the
        // model.
        var (from, to) = (m_3DElement.LocalPosition, localPos3Delement + Vector3.Up * Lifted);
        for (var t = 0f; t < 1; )
        {
            // Four per second fills t in a quarter of a second; the cap makes the last step land
            // exactly on 1. Squaring t below starts the move slowly: at t = 0.5 the model has gone
            // a quarter of the way.
            t = MathF.Min(t + LiftRate * Time.Delta, 1);
            m_3DElement.LocalPosition = Maths.Lerp(from, to, t * t);
            yield return Wait.Frame;
        }
        m_3DElement.LocalPosition = to;
        yield return Wait.Frame;
        isAnimating = false;
    }

    /// <param name="correctTowardsCenter">It may not rest here: it slides a unit towards the middle of its box.</param>
    public IEnumerable<Wait> R_DropRock(bool correctTowardsCenter)
    {
        while (isAnimating)
            yield return Wait.Frame;
        isAnimating = true;
        var (lifted, from) = (m_3DElement.LocalPosition, m_Transform.Position);
        var inwards = (m_BoundsCenterWorld - from).Normalized;
        // With the box centred on (0, 0, 0) and a starting height of 0, a rock at (3, 0, 4) gets
        // the inward direction (-0.6, 0, -0.8) and slides to (2.4, 0, 3.2).
        var corrected = (from + inwards).WithY(startYcoord);
        for (var t = 0f; t < 1; )
        {
            t = MathF.Min(t + LiftRate * Time.Delta, 1);
            m_3DElement.LocalPosition = Maths.Lerp(lifted, localPos3Delement, t * t);
            if (correctTowardsCenter)
                m_Transform.Position = Maths.Lerp(from, corrected, t);
            yield return Wait.Frame;
        }
        TestHaptic.SendVibrationStrong();
        isAnimating = false;
        isOverOtherRock = false;
    }

    public void LiftRock() => Run(R_LiftRock());

    /// <summary>
    /// Returns at once; a drop asked for during a lift waits for the lift to end.
    /// </summary>
    public void DropRock(bool correctTowardsCenter) => Run(R_DropRock(correctTowardsCenter));

    public void HideCollider() => m_Collider.Enabled = false;

    public void EnableCollider() => m_Collider.Enabled = true;

    protected override void OnStart()
    {
        m_DestinyPointPos = m_DestinyPoint.Position;
        m_BoundsCenterWorld = m_BoundsForRock.Transform.Position;
        m_BoundsYcoord = m_BoundsCenterWorld.Y;
        m_Bounds = m_BoundsForRock.GetBounds();
        m_Transform = Transform;
        startYcoord = m_Transform.Position.Y;
        lastValidPoint = m_Transform.Position;
        if (Get<Body>() is { } body)
            body.IsKinematic = true;
        m_Collider = Require<Collider>();
        m_Collider.IsTrigger = true;
        // The resting pose that lifts and drops are measured from, so it has to be read before
        // anything raises the model.
        localPos3Delement = m_3DElement.LocalPosition;
    }

    void FollowTowards(Vector3 point) =>
        m_Transform.Position = Maths.Lerp(m_Transform.Position, point, FollowRate * Time.Delta);
}
