/*
 * Moves the box by setting its position, in two ways that take turns. Ride follows the lane's
 * currentDestiny on each frame, while R_MoveTo carries the box between lanes, to a drop point or
 * ahead of a pushing box; isExternallyMoved or isWaitingAtCircuitEnd keeps Ride out meanwhile.
 * Trigger events maintain touchingNodes and start lane changes and pushes. A box that ends up off
 * the belt is handed to physics, and HasFallen later returns it to startPosition and marks it as
 * free to spawn.
 */
namespace Zephrin.Game;

/// <summary>Sits under a box, takes it from the hero, and rides it along conveyor belts until it falls off or reaches the end.</summary>
public sealed class BeltBox : Behaviour
{
    const float Arrival = 0.1f;
    const float HalfWidth = 0.5f;
    const float LongestFall = 3;

    public bool canBeSpawned = true;
    public Vector3 startPosition;
    public BoxMechanism? containedBox;
    public Transform mTransform = null!;
    public BeltLane? currentBeltLane;

    /// <summary>It is changing lanes, being pushed or dropping, and its own lane has no say.</summary>
    public bool isExternallyMoved;
    public float speed = 3;
    public List<BeltNode> touchingNodes = [];
    public bool isMoving;
    public bool isWaitingAtCircuitEnd;

    /// <summary>
    /// Doubles as a flag: above zero while the box falls, and -1 once it is back, which ends
    /// R_ResetIfLost.
    /// </summary>
    float startedFallingAtTime;
    /// <summary>
    /// The last real displacement between two frames. It is kept while the box stands still, and
    /// gives Push its direction.
    /// </summary>
    Vector3 lastStep;
    /// <summary>
    /// Keeps Ride from handling the same lane end twice; the next movement clears it.
    /// </summary>
    bool reachedEndMovement;
    Vector3 lastPosition;

    BeltNode? FirstNode => touchingNodes.Count > 0 ? touchingNodes[0] : null;

    public void SpawnToNode(BeltNode node)
    {
        isWaitingAtCircuitEnd = canBeSpawned = false;
        mTransform.Position = Level(node.Transform.Position);
        mTransform.Parent?.Rotation = Quaternion.Identity;
        mTransform.LocalRotation = Quaternion.Identity;
        containedBox?.Get<LightBox>()?.AlignHaloDown();
        containedBox?.HideColliders();
    }

    public bool PointOutsideBelt(Vector3 point)
    {
        if (!currentBeltLane.Exists())
            return true;
        var (first, last) = (currentBeltLane.mNodes[0].mPosition, currentBeltLane.mNodes[^1].mPosition);
        // A belt along z has the same x at both ends and is widened by 0.5 to each side in x; a
        // belt along x is widened in z. A slanted belt gets no width, and each point counts as
        // outside it.
        var aside =
            Maths.Approximately(first.X, last.X) ? Vector3.Right * HalfWidth
            : Maths.Approximately(first.Z, last.Z) ? Vector3.Forward * HalfWidth
            : Vector3.Zero;
        return aside == Vector3.Zero
            || !Poly.ContainsPoint([first - aside, first + aside, last + aside, last - aside], point);
    }

    protected override void OnStart()
    {
        containedBox = GetInParents<BoxMechanism>();
        mTransform = containedBox?.Transform ?? Transform;
        if (containedBox.Exists())
            Run(containedBox.R_LockForLane());
        startPosition = mTransform.Position;
    }

    protected override void OnUpdate()
    {
        isMoving = !mTransform.Position.Approximately(lastPosition);
        if (isMoving)
            (reachedEndMovement, lastStep, lastPosition) = (
                false,
                mTransform.Position - lastPosition,
                mTransform.Position
            );
        if (
            !isExternallyMoved
            && !isWaitingAtCircuitEnd
            && currentBeltLane is { currentState: not BeltLane.Stopped } lane
        )
            Ride(lane);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<BeltBoxDestroyer>().Exists())
            HasFallen();
        else if (other.Get<BeltNode>() is { } node)
            Touch(node);
        else if (
            other.Get<BeltBox>() is { isExternallyMoved: false } ahead
            && isMoving
            && FirstNode?.connectedTo is not null
        )
            Push(ahead);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<BeltNode>() is { } node)
            touchingNodes.Remove(node);
    }

    /// <summary>
    /// Targets give only x and z, so the box keeps its own height on the belt.
    /// </summary>
    Vector3 Level(Vector3 point) => point.WithY(mTransform.Position.Y);

    void Ride(BeltLane lane)
    {
        speed = lane.speed;
        var fixedDestiny = Level(lane.currentDestiny);
        // The snap to the destiny also sets lastPosition; otherwise the next OnUpdate would take
        // it for a movement and clear reachedEndMovement. The box leaves only if it touches a
        // single node, and that node belongs to this lane.
        if (Vector3.Distance(mTransform.Position, fixedDestiny) > Arrival)
            mTransform.Position += (fixedDestiny - mTransform.Position).Normalized * speed * Time.Delta;
        else if (!reachedEndMovement)
        {
            (mTransform.Position, lastPosition, reachedEndMovement) = (fixedDestiny, fixedDestiny, true);
            if (touchingNodes is [var end] && end.mParentLane == lane)
                LeaveLaneAt(end);
        }
    }

    void LeaveLaneAt(BeltNode end)
    {
        if (end.connectedTo is { isFinalCircuitNode: true } final)
        {
            isWaitingAtCircuitEnd = true;
            Run(R_MoveTo(final.mPosition, speed));
            return;
        }
        isExternallyMoved = true;
        // A connected node is passed along, so that R_MoveTo adopts its lane. A drop point is
        // passed without a node, which makes R_MoveTo check whether the box has left the belt. A
        // zero drop position counts as none.
        if (end.connectedTo is { } next)
            Run(R_MoveTo(next.mPosition, speed, next));
        else if (end.mDropPosition != Vector3.Zero)
            Run(R_MoveTo(end.mDropPosition, speed));
    }

    void Touch(BeltNode node)
    {
        touchingNodes.Add(node);
        if (node.mParentLane == currentBeltLane || isExternallyMoved)
            return;
        isExternallyMoved = true;
        // Saved first, because Adopt overwrites speed with that of the new lane.
        var arrivingSpeed = speed;
        Adopt(node.mParentLane);
        Run(R_MoveTo(node.mPosition, arrivingSpeed, node));
    }

    void Push(BeltBox ahead)
    {
        ahead.isExternallyMoved = true;
        // The pushed box goes 1 unit in the pusher's direction of travel, or straight to the final
        // node if its own first node leads there.
        var target = ahead.FirstNode?.connectedTo is { isFinalCircuitNode: true } final
            ? final.mPosition
            : ahead.mTransform.Position + lastStep.Normalized;
        Run(ahead.R_MoveTo(target, speed));
    }

    void Adopt(BeltLane lane) => (currentBeltLane, speed) = (lane, lane.speed);

    /// <summary>Takes 1 / speed seconds, whatever the distance.</summary>
    IEnumerable<Wait> R_MoveTo(Vector3 target, float moveSpeed, BeltNode? node = null)
    {
        var end = Level(target);
        // The whole distance sets the pace: 2 units at speed 3 are covered at 6 units a second, in
        // a third of a second.
        var distance = Vector3.Distance(mTransform.Position, end);
        do
        {
            yield return Wait.EndOfFrame;
            mTransform.Position = Maths.MoveTowards(mTransform.Position, end, distance * moveSpeed * Time.Delta);
        } while (!mTransform.Position.Approximately(end));
        // The nodes at the new place are reported only by the next frame's physics.
        yield return Wait.EndOfFrame;
        mTransform.Position = end;

        // Adopting comes before PointOutsideBelt, which tests against the current lane. If no node
        // was given, a crossing touched on arrival supplies the lane.
        if (
            (node ?? (FirstNode is { isCrossIntersectionNode: true, isFinalCircuitNode: false } ? FirstNode : null)) is
            { } arrivedAt
        )
            Adopt(arrivedAt.mParentLane);
        if (node is null && PointOutsideBelt(end))
        {
            if (FirstNode is not { isFinalCircuitNode: true })
            {
                // isExternallyMoved stays true on this way out, so neither a lane nor another box
                // moves this one while it falls; HasFallen clears it.
                DropSelf();
                yield break;
            }
            isWaitingAtCircuitEnd = true;
        }
        isExternallyMoved = false;
    }

    void DropSelf()
    {
        containedBox?.ConvertToPhysic();
        (startedFallingAtTime, isWaitingAtCircuitEnd) = (Time.SinceLaunch, false);
        Run(R_ResetIfLost());
    }

    IEnumerable<Wait> R_ResetIfLost()
    {
        while (startedFallingAtTime > 0)
        {
            // Looked at every 0.2 seconds, so a lost box returns about 3 to 3.2 seconds after the
            // drop, unless a BeltBoxDestroyer has caught it earlier.
            if (Time.SinceLaunch - startedFallingAtTime > LongestFall)
                HasFallen();
            yield return Wait.Seconds(0.2f);
        }
    }

    void HasFallen()
    {
        (startedFallingAtTime, currentBeltLane, canBeSpawned) = (-1, null, true);
        isExternallyMoved = reachedEndMovement = false;
        // Made kinematic again, so that physics forces do not carry the box away from its start
        // position.
        containedBox?.thisRigidBody.IsKinematic = true;
        mTransform.Position = startPosition;
    }
}
