/*
 * Blends the hero's head and hands between the animation and what they should look at or touch.
 * OnAnimatorIK turns the head, then offers the hands to ReachForTargets; HoldBox gets them only
 * when that returns false, so a pair of targets outranks a carried box. The weights move through
 * Faded, and the old targets are remembered so that a blend can fade out after its target is gone.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float HandsReleaseRate = 4;
    const float BoxGripRate = 2;
    const float HandsFromBoxCentre = 0.78f;

    /// <summary>What he looks at. With none he looks where the animation does.</summary>
    public Transform? ik_head_target;

    /// <summary>What his hands rest on. They count only as a pair.</summary>
    public Transform? ik_leftHand_target,
        ik_rightHand_target;

    Transform? ik_head_target_old,
        ik_leftHand_target_old,
        ik_rightHand_target_old;
    float current_ikweight_head;
    float current_ikweight_hands;
    /// <summary>
    /// The first pass through Faded brings this into the range 0 to 1.
    /// </summary>
    float current_ikweight = -1;

    /// <summary>How firmly his hands are on the box he carries.</summary>
    public float Current_ikweight
    {
        get => current_ikweight;
        set => current_ikweight = value;
    }

    public void OnAnimatorIK(IkRig rig)
    {
        TurnHead(rig);
        if (!ReachForTargets(rig))
            HoldBox(rig);
    }

    static void PlaceHands(IkRig rig, Vector3 left, Vector3 right)
    {
        rig.SetHandGoal(Hand.Left, left);
        rig.SetHandGoal(Hand.Right, right);
    }

    static void WeighHands(IkRig rig, float weight)
    {
        rig.SetHandWeight(Hand.Left, weight);
        rig.SetHandWeight(Hand.Right, weight);
    }

    /// <summary>
    /// A weight of 0.5 at -4 per second becomes 0.42 after 0.02 seconds. The clamp makes a fade end
    /// at exactly 0 or 1.
    /// </summary>
    float Faded(float weight, float perSecond) => Maths.Clamp01(weight + perSecond * Time.Delta);

    void TurnHead(IkRig rig)
    {
        if (ik_head_target.Exists())
            ik_head_target_old = ik_head_target;
        current_ikweight_head = Faded(current_ikweight_head, ik_head_target.Exists() ? 1 : -1);
        if (current_ikweight_head > 0 && ik_head_target_old is { } target)
            rig.LookAt(target.Position, current_ikweight_head);
    }

    bool ReachForTargets(IkRig rig)
    {
        var hasTargets = ik_leftHand_target.Exists() && ik_rightHand_target.Exists();
        if (hasTargets)
            (ik_leftHand_target_old, ik_rightHand_target_old) = (ik_leftHand_target, ik_rightHand_target);
        // The hands take a second to reach and a quarter of a second to let go. The test for
        // exactly 0 below relies on the clamp.
        current_ikweight_hands = Faded(current_ikweight_hands, hasTargets ? 1 : -HandsReleaseRate);
        if (current_ikweight_hands == 0)
            return false;
        // The weight can rise above 0 only in a call that found both targets and stored them, so
        // the old pair is set by now.
        PlaceHands(rig, ik_leftHand_target_old!.Position, ik_rightHand_target_old!.Position);
        WeighHands(rig, current_ikweight_hands);
        return true;
    }

    void HoldBox(IkRig rig)
    {
        // This runs with empty hands too, so that the grip fades out over a second; taking hold
        // needs half of one. While targets have the hands it is not called, and the weight stands
        // still.
        Current_ikweight = Faded(Current_ikweight, IsCarrying ? BoxGripRate : -1);
        WeighHands(rig, Current_ikweight);
        if (!IsCarrying)
            return;
        var centre = (movingBox.objectToOscillate ?? movingBox.Transform).Position;
        // The hands go 0.78 to either side of the box's centre, along his own right and left, so
        // they follow him as he turns.
        var aside = Transform.TransformVector(Vector3.Right * HandsFromBoxCentre);
        PlaceHands(rig, centre - aside, centre + aside);
    }
}
