/*
 * Turns a pointer position into a place on the track while the part is dragged. BeginDrag stores
 * the grip offset, and followTouch then asks KeepOnTrack for a point in each frame of the drag.
 * KeepOnTrack measures the nodes along one screen axis, picks the nearest, and either clicks in
 * there or blends towards a neighbour. It also updates the closest node and the progress as it
 * goes.
 */
namespace Zephrin.Game;

public partial class MecaDeslizante
{
    // In pixels.
    const float UprightTrackWithin = 0.01f;
    const float BetweenNodesFrom = 1;
    const float ClicksInWithin = 2.5f;
    const float DriftEndsWithin = 1.2f;

    const float DriftRate = 2.5f;

    /// <summary>From the finger to the part on screen, so that the part does not jump when it is gripped.</summary>
    float offsetX,
        offsetY;

    void BeginDrag()
    {
        isMoving = true;
        isMovingToNodeFunction = false;
        if (mouseData is null)
            return;
        var offset = OnScreen(thisTransform.Position) - mouseData.Position;
        (offsetX, offsetY) = (offset.X, offset.Y);
    }

    void followTouch()
    {
        if (mouseState == Dragging && mouseData is not null)
            thisTransform.Position = KeepOnTrack(mouseData.Position + new Vector2(offsetX, offsetY));
    }

    /// <summary>The point of the track under a screen point, judged along one screen axis.</summary>
    Vector3 KeepOnTrack(Vector2 input)
    {
        // An input of about zero counts as no input: distances are then taken from the part
        // itself, which drifts to its nearest node.
        var hasNoInput = input.Approximately(Vector2.Zero);
        if (hasNoInput)
            input = OnScreen(thisTransform.Position);
        Span<float> nodes = stackalloc float[controlpoints.Length];
        // Screen X serves unless the first two nodes share it to within 0.01 pixels; then Y does.
        // The track needs at least two nodes.
        var axis = MathF.Abs(OnScreen(NodeAt(0)).X - OnScreen(NodeAt(1)).X) > UprightTrackWithin ? 0 : 1;
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = OnScreen(NodeAt(i))[axis] - input[axis];

        var nearest = 0;
        for (var i = 1; i < nodes.Length; i++)
            if (MathF.Abs(nodes[i]) <= MathF.Abs(nodes[nearest]))
                nearest = i;
        currentClosestNode = Math.Max(nearest, lockMinNode);

        var gap = MathF.Abs(nodes[nearest]);
        var point = ClicksIn(gap) ? NodeAt(nearest) : TowardsNeighbour(nodes, nearest);
        if (hasNoInput)
            point = Maths.Lerp(
                thisTransform.Position,
                NodeAt(nearest),
                gap < DriftEndsWithin ? 1 : DriftRate * Time.Delta
            );
        if (restrictMovement)
            point = WithinLockNodes(point);
        CalculateCurrentProgress(sendVibration: false);
        return point;
    }

    /// <param name="nodes">How far each node lies from the finger on screen, signed.</param>
    Vector3 TowardsNeighbour(ReadOnlySpan<float> nodes, int nearest)
    {
        var neighbour = nearest == 0 ? 1 : 0;
        for (var i = 0; i < nodes.Length; i++)
            if (i != nearest && MathF.Abs(nodes[i]) < MathF.Abs(nodes[neighbour]))
                neighbour = i;
        // Past the end of an evenly spaced track the neighbour is farther than one span, so the
        // part stays on the end node. With nodes at 0 and 100, a finger at -20 gives 120 > 100,
        // while one at 30 gives 0.3 of the way.
        var span = MathF.Abs(nodes[0] - nodes[1]);
        var gap = MathF.Abs(nodes[nearest]);
        if (gap <= BetweenNodesFrom || MathF.Abs(nodes[neighbour]) > span)
            return NodeAt(nearest);
        var length = MathF.Abs(nodes[nearest] - nodes[neighbour]);
        return Maths.Lerp(NodeAt(nearest), NodeAt(neighbour), gap / (length == 0 ? span : length));
    }

    /// <summary>
    /// The flag holds until the part leaves the 2.5 pixels around a node, so resting there gives
    /// one pulse and not one a frame.
    /// </summary>
    bool ClicksIn(float gap)
    {
        var isAtNode = gap < ClicksInWithin;
        if (isAtNode && !hasAlreadyHalptic && !avoidHapticFeedback)
            TestHaptic.SendVibration();
        return hasAlreadyHalptic = isAtNode;
    }

    Vector3 WithinLockNodes(Vector3 point)
    {
        // Compared in the space of Nodos, so the lower lock node must not have the greater z.
        var z = Nodos.InverseTransformPoint(point).Z;
        return z < controlpoints[lockMinNode].LocalPosition.Z ? NodeAt(lockMinNode)
            : z > controlpoints[lockMaxNode].LocalPosition.Z ? NodeAt(lockMaxNode)
            : point;
    }
}
