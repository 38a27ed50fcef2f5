namespace Zephrin.Game.Ropes;

/// <summary>The spring on which an end of a rope hangs.</summary>
public sealed class JointSpringSettings
{
    public float spring = 30000;
    public float damper = 30000;

    public static implicit operator Spring(JointSpringSettings settings) => new(settings.spring, settings.damper);

    public static implicit operator JointSpringSettings(Spring value) =>
        new() { spring = value.Stiffness, damper = value.Damper };
}
