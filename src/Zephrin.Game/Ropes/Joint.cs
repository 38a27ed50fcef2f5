namespace Zephrin.Game.Ropes;

/// <summary>A rope's hold on one joint of the physics: between two segments, or a tie to a point.</summary>
public sealed class Joint
{
    /// <summary>Which spring a tie has.</summary>
    public const int AtStart = 0,
        AtEnd = 1,
        Rigid = -1;

    /// <summary>How far a springy tie gives before its spring pulls.</summary>
    public const float SpringSlack = 0.01f;

    public Engine.Joint joint;

    public Joint(Segment seg1, Segment seg2, JointProperties prop, Quaternion twistOffset)
    {
        seg2.Transform.Rotation *= twistOffset;
        joint =
            prop.type == JointProperties.Type.HINGE_JOINT
                ? new HingeJoint { Axis = Vector3.Forward }
                : new ConfigurableJoint
                {
                    Axis = Vector3.Up,
                    TwistLimit = prop.twistLimitDeg,
                    SwingLimit = prop.swingLimitDeg,
                    BreakForce = Strength(prop),
                };
        (joint.Anchor, joint.ConnectedAnchor, joint.ConnectedBody) = (
            seg1.JointPoint(prop),
            -seg2.JointPoint(prop),
            seg2.body
        );
        seg1.seg.Add(joint);
    }

    /// <summary>Ties an object to another's body, or to the world if there is none, at a world point.</summary>
    public Joint(
        SceneObject seg1,
        SceneObject? seg2,
        Vector3 vGlobalAnchor,
        Vector3 vGlobalAxis,
        JointProperties prop,
        Rope r,
        int jtPos
    )
    {
        var spring =
            jtPos == AtStart ? r.getStartJtSpring()
            : jtPos == AtEnd ? r.getEndJtSpring()
            : default;
        var other = seg2?.Get<Body>();
        joint = seg1.Add(
            new ConfigurableJoint
            {
                Anchor = seg1.Transform.InverseTransformPoint(vGlobalAnchor),
                Axis = seg1.Transform.InverseTransformDirection(vGlobalAxis),
                ConnectedBody = other,
                ConnectedAnchor = other?.Transform.InverseTransformPoint(vGlobalAnchor) ?? vGlobalAnchor,
                LimitSpring = spring,
                LinearLimit = spring.Stiffness == 0 ? 0 : SpringSlack,
                TwistLimit = prop.twistLimitDeg,
                BreakForce = Strength(prop),
            }
        );
    }

    /// <summary>Negative while the spring is slack.</summary>
    internal float Tension =>
        joint is ConfigurableJoint tie
            ? (Vector3.Distance(tie.WorldAnchor, tie.WorldConnectedAnchor) - SpringSlack) * tie.LimitSpring.Stiffness
            : 0;

    internal void SetSpring(Spring spring)
    {
        if (joint is ConfigurableJoint tie && tie.Exists())
            (tie.LimitSpring, tie.LinearLimit) = (spring, SpringSlack);
    }

    /// <summary>Moves the anchor that lies on that segment.</summary>
    internal void Anchor(Segment segment, Vector3 point)
    {
        if (joint.ConnectedBody == segment.body)
            joint.ConnectedAnchor = point;
        else
            joint.Anchor = point;
    }

    static float Strength(JointProperties prop) =>
        prop.breakingForce == 0 ? float.PositiveInfinity : prop.breakingForce;
}
