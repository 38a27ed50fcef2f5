/*
 * Pins the anchors together and locks the angle between the bodies at their rest pose.
 */
using Jitter2.Dynamics.Constraints;

namespace Zephrin.Engine;

/// <summary>Holds two bodies as one.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Constrain(Quaternion rotation, float seconds)
    {
        Pin();
        Create<FixedAngle>().Initialize();
    }
}
