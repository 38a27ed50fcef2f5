namespace Zephrin.Content;

/// <summary>A pinball table and its ball.</summary>
public sealed record PinballTable(Stage Stage, PinballLane Lane, PinballBall Ball)
{
    /// <summary>The ball has not been served yet, has dropped all the way into a hole, or lies on a bumper that sank before it came.</summary>
    public bool IsIdle =>
        Ball.lastTouchedNode is not { } last
        || Ball.Transform.Position.Approximately(
            last.EndsTheRun ? last.mPosition + Vector3.Down : (last.nextNode ?? last).mPosition
        );

    /// <summary>Puts an idle ball on the plunger, which sends it off.</summary>
    public void Serve()
    {
        if (!IsIdle)
            return;
        (Ball.canBeMoved, Ball.lastTouchedNode) = (false, null);
        Ball.Transform.Position = Lane.startNode!.mPosition;
        Ball.GetInChildren<TrailRenderer>()!.Clear();
    }
}
