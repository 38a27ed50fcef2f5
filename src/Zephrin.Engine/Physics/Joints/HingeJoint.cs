using Jitter2.Dynamics.Constraints;

namespace Zephrin.Engine;

/// <summary>Lets a body turn about one axis through the anchor.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Rebuild(ref field, value);
    } = Vector3.UnitX;

    /// <summary>In degrees from the rest pose. With none it turns freely.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => Rebuild(ref field, value);
    }

    private protected override void Constrain(Quaternion rotation, float seconds)
    {
        Pin();
        Create<HingeAngle>()
            .Initialize(
                rotation * Axis,
                Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full
            );
    }
}
