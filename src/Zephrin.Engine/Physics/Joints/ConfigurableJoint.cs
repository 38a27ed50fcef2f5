using Jitter2.Dynamics.Constraints;

namespace Zephrin.Engine;

/// <summary>A ball joint that can be given slack, a spring, and limits to its twist and swing.</summary>
public sealed class ConfigurableJoint : Joint
{
    const float HalfTurn = 180;

    /// <summary>What it twists about and swings away from, in the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Rebuild(ref field, value);
    } = Vector3.UnitX;

    /// <summary>How far the anchors may part freely. At 0, with no spring, they are locked together.</summary>
    public float LinearLimit
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>Pulls the anchors back from beyond the limit. It is stable however stiff it is.</summary>
    public Spring LimitSpring
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>The furthest that the spring stretches, whatever the pull. None means no end to it.</summary>
    public float? MaxStretch
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>In degrees to either side of the rest pose. None means free.</summary>
    public float? TwistLimit
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <inheritdoc cref="TwistLimit"/>
    public float? SwingLimit
    {
        get;
        set => Rebuild(ref field, value);
    }

    private protected override void Constrain(Quaternion rotation, float seconds)
    {
        if (LimitSpring.Stiffness > 0)
            TetherSoftly(seconds);
        else if (LinearLimit > 0)
            Tether(LinearLimit);
        else
            Pin();

        var axis = rotation * Axis;
        if (TwistLimit is < HalfTurn and var twist)
            Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
        if (SwingLimit <= 0)
            Create<HingeAngle>().Initialize(axis, AngularLimit.Full);
        else if (SwingLimit is < HalfTurn and var swing)
            Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, swing));
    }

    DistanceLimit Tether(float length)
    {
        var tether = Create<DistanceLimit>();
        tether.Initialize(default, default, new LinearLimit(float.NegativeInfinity, length));
        return tether;
    }

    // The spring's force is that at the end of the substep, which is what keeps a stiff one from blowing up.
    void TetherSoftly(float seconds)
    {
        var resistance = LimitSpring.Damper + LimitSpring.Stiffness * seconds / Dynamics.Substeps;
        var tether = Tether(LinearLimit);
        tether.Softness = 1 / resistance;
        tether.Bias = LimitSpring.Stiffness * seconds / resistance;
        if (MaxStretch is { } stretch)
            Tether(LinearLimit + stretch);
    }
}
