/*
 * Touching a node chooses the motion, and OnUpdate carries it out: a straight leg to the next node
 * or a swing around a centre. OnTriggerEnter has the node play its effects and pick its successor
 * before reading where to go. A hole or good end takes the ball away from OnUpdate and hands it to
 * R_Fall, which shares the leg fields and Advance.
 */
namespace Zephrin.Game;

/// <summary>The pinball. No physics moves it: each node it touches sends it on.</summary>
public sealed class PinballBall : Behaviour
{
    const float SwingDegrees = 270;

    public enum kindOfMovement
    {
        regular,
        rotation,
    }

    public kindOfMovement movementType;
    public float speed;
    public PinballNode? lastTouchedNode;
    public bool canBeMoved;

    Vector3 originMovementPos;
    Vector3 destinyPosition;
    float distanceToDestiny;
    float destinySpeed;
    /// <summary>
    /// Share of the current leg already covered, from 0 to 1.
    /// </summary>
    float auxDeltaSpace;
    Vector3 centerOfRotation;
    float rotatedDegrees;
    float rotateDirection = -1;
    float rotateSpeedFactor = 1;

    protected override void OnUpdate()
    {
        if (!canBeMoved)
            return;
        if (movementType == kindOfMovement.regular && distanceToDestiny > 0)
        {
            // Loses 1 unit of speed each second but never drops below the arrival speed of the
            // next node: leaving at 3 for a node with 2, it slows for one second and then holds 2.
            speed = MathF.Max(speed - Time.Delta, destinySpeed);
            Advance();
        }
        else if (movementType == kindOfMovement.rotation && rotatedDegrees < SwingDegrees)
        {
            // At factor 1 this is a full turn a second, so the 270 degrees take 0.75 seconds.
            var angle = Time.Delta * 360 * rotateSpeedFactor;
            rotatedDegrees += angle;
            Transform.RotateAround(centerOfRotation, Vector3.Up * rotateDirection, angle);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Skipping the last touched node keeps a second contact with it from restarting the leg or
        // swing.
        if (other.Get<PinballNode>() is not { currentStateOfNode: not 0 } node || node == lastTouchedNode)
            return;
        // A fake sensor only plays its effects, and only while its linked node is open. It does
        // not become the last touched node, so the motion goes on as it was.
        if (node.nodeType == PinballNode.kindOfPinballNode.fakesensor)
        {
            if (node.fake_linkedNode is { currentStateOfNode: > 0 })
                node.HasBeenHit();
            return;
        }
        node.HasBeenHit();
        node.PickFirstNodeAvailable();
        // A tunnel has played its effects and picked its next node, but leaves the ball's course
        // alone.
        if (node.nodeType == PinballNode.kindOfPinballNode.tunnel)
            return;

        lastTouchedNode = node;
        // Clearing canBeMoved keeps OnUpdate from moving the ball while R_Fall does; the arrival
        // speed set here is the one the fall uses.
        if (node.EndsTheRun)
        {
            (canBeMoved, speed) = (false, node.arrivalSpeed);
            Run(R_Fall(node.mPosition));
        }
        else if (node.nodeType == PinballNode.kindOfPinballNode.rotator)
        {
            (movementType, centerOfRotation, rotatedDegrees) = (
                kindOfMovement.rotation,
                node.centerOfRotation!.Position,
                0
            );
            (rotateDirection, rotateSpeedFactor) = (node.senseOfRotation, node.rotationSpeed);
        }
        else
        {
            // A start node sets a waiting ball going; other nodes leave the flag as it is. The leg
            // below needs nextNode to be set.
            canBeMoved |= node.nodeType == PinballNode.kindOfPinballNode.start;
            (movementType, speed, destinySpeed) = (kindOfMovement.regular, node.exitSpeed, node.nextNode!.arrivalSpeed);
            BeginLeg(node.nextNode.mPosition);
        }
    }

    void BeginLeg(Vector3 destination)
    {
        (originMovementPos, destinyPosition, auxDeltaSpace) = (Transform.Position, destination, 0);
        distanceToDestiny = Vector3.Distance(originMovementPos, destination);
    }

    void Advance()
    {
        // Distance covered in the frame is divided by the length of the leg, so at speed 3 a leg
        // of 6 units gains 0.5 a second. A leg of no length counts as done at once, which avoids a
        // division by zero and lets R_Fall move on.
        auxDeltaSpace =
            distanceToDestiny > 0 ? MathF.Min(auxDeltaSpace + Time.Delta * speed / distanceToDestiny, 1) : 1;
        Transform.Position = Maths.Lerp(originMovementPos, destinyPosition, auxDeltaSpace);
    }

    IEnumerable<Wait> R_Fall(Vector3 hole)
    {
        // Two legs: into the hole, then one unit straight down.
        foreach (var destination in new[] { hole, hole + Vector3.Down })
        {
            BeginLeg(destination);
            while (auxDeltaSpace < 1)
            {
                Advance();
                yield return Wait.Frame;
            }
        }
    }
}
