/*
 * Carries the loose end of a cable in the hero's hands and puts it down again. CatchWire starts
 * MoveWireToHand, which joins the end to a kinematic anchor and draws that anchor towards
 * wireCatcher, frame by frame, while the wire's isMoving holds. DropWire only clears that flag;
 * the carrying routine then removes the anchor and starts R_PlaceWire. While a dropped end
 * settles, movingBox may still name the wire although wireInHand no longer does.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float AnchorOffset = 0.25f;
    const float AnchorMoveRate = 6;
    const float AnchorTurnRate = 5;
    const float SettledSpeed = 1.6f;
    const float SettledSlack = 2;

    /// <summary>Where he holds a wire end.</summary>
    public Transform wireCatcher = null!;

    WireBox? wireInHand;

    public void CatchWire(WireBox wire)
    {
        movingBox = wire;
        Run(MoveWireToHand(wire));
    }

    /// <summary>The routine that carries the wire end notices, and finishes the drop.</summary>
    public void DropWire()
    {
        if (movingBox is WireBox wire)
            wire.isMoving = false;
    }

    static Transform MakeAnchor(Transform holder)
    {
        var anchor = new SceneObject("FakePlayerJoint", holder.Parent) { Layer = Layers.AuxLayer1 };
        anchor.Transform.SetPose(holder.Position + holder.Forward * AnchorOffset, Quaternion.Look(holder.Forward));
        anchor.Add(new Body { IsKinematic = true });
        anchor.Add<SphereCollider>();
        return anchor.Transform;
    }

    IEnumerable<Wait> MoveWireToHand(WireBox wire)
    {
        wireInHand = wire;
        if (wire.isBeingCorrected)
            yield return Wait.Frame;
        var cable = wire.GetInParents<WireGenerator>()!;
        var anchor = MakeAnchor(wire.Transform.Parent!);
        yield return Wait.Frame;
        var joint = anchor.Object.Add(new FixedJoint { ConnectedBody = wire.jointRigidBody });
        // A kinematic body ignores the pull of a joint, so the end is handed to the physics only
        // now that the joint exists.
        wire.jointRigidBody.IsKinematic = false;
        yield return Wait.Frame;
        // A walk begun in these two frames has found his hands empty.
        (movingBox, wire.isMoving) = (wire, true);
        yield return Wait.Frame;
        Run(R_CheckForWireLenght(cable, wire));
        yield return Wait.Frame;
        while (wire.isMoving)
        {
            DrawToHand(anchor);
            yield return Wait.Frame;
        }
        // Must be cleared before R_PlaceWire runs, which takes a match here as a sign that the
        // wire was caught again.
        wireInHand = null;
        joint.Enabled = false;
        anchor.Object.Destroy();
        yield return Wait.Frame;
        Run(R_PlaceWire(cable, wire));
    }

    /// <summary>
    /// Moves by a share of what is left, so the anchor starts fast and eases in: at 60 frames a
    /// second, 6 / 60 closes a tenth of the gap each frame.
    /// </summary>
    void DrawToHand(Transform anchor) =>
        anchor.SetPose(
            Maths.Lerp(
                anchor.Position,
                wireCatcher.Position - wireCatcher.Forward * AnchorOffset,
                AnchorMoveRate * Time.Delta
            ),
            Maths.Slerp(anchor.Rotation, Quaternion.Look(wireCatcher.Forward), AnchorTurnRate * Time.Delta)
        );

    /// <summary>A socket takes the end at once; anywhere else it must settle first, and he may go about other things.</summary>
    IEnumerable<Wait> R_PlaceWire(WireGenerator cable, WireBox wire)
    {
        // Only the first sensor counts; an empty list means settling too.
        if (wire.isOverSensors is not [{ isWirePlug: true }, ..])
        {
            yield return Wait.Frame;
            do yield return Wait.Frame;
            while (wireInHand != wire && !HasSettled());
        }
        // Caught again while settling: the new carry owns the wire now, so its body must stay free
        // and his hands full.
        if (wireInHand == wire)
            yield break;
        wire.jointRigidBody.IsKinematic = true;
        Run(wire.AlignAndCenterOnDrop());
        if (movingBox == wire)
            EmptyHands();

        // With a limit of 10, the cable must shrink to 8 or less, whereas the check during the
        // carry lets go at 10.
        bool HasSettled() =>
            wire.jointRigidBody.Velocity.Length() <= SettledSpeed
            && cable.CalculateLenght() + SettledSlack <= cable.maxAllowedDistance;
    }

    IEnumerable<Wait> R_CheckForWireLenght(WireGenerator wireg, WireBox boxWire)
    {
        yield return Wait.Seconds(0.3f);
        while (boxWire.isMoving)
        {
            if (wireg.CalculateLenght() >= wireg.maxAllowedDistance)
                DropWire();
            yield return Wait.Seconds(0.1f);
        }
    }
}
