namespace Zephrin.Game;

/// <summary>
/// The boat as the skater meets it: a block that stands in the ice where the boat is moored while the lake is frozen, and
/// is moved off the lake when it thaws. A hop onto it is nothing more than a hop.
/// </summary>
public sealed class Flow_BoatAsObstacle : Flow_FloatingObstacle
{
    const float HopDelay = 0.45f;

    public Transform enabledPosition = null!;
    public Transform disabledPosition = null!;

    /// <summary>None of a block's own start: it has no puzzle, no home to drift to and does not bob.</summary>
    protected override void OnStart()
    {
        m_kindOfObstacle = Flow_Obstacle.kindObstacle.boat;
        m_boxTrigger = Get<Collider>();
    }

    public override void PersoJumpedThis() => CallAfter(HopDelay, PersoJumpedThis_Delayed);

    public new void PersoJumpedThis_Delayed() { }

    public override bool IsThisPointInsideObstacle(Vector3 point) => m_boxTrigger?.Bounds.Contains(point) ?? false;

    public override void NewStatusIsFrozen(bool frozen)
    {
        m_status = frozen ? theStatus.frozen : theStatus.water;
        Transform.Position = (frozen ? enabledPosition : disabledPosition).Position;
    }
}
