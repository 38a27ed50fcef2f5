namespace Zephrin.Content;

/// <summary>
/// The thrown orbs of one launcher share out the screen between them. Each takes a tap as far out as its pale rings
/// spread, unless another hangs so close in the picture that the two would meet: then both give way, halfway, so that a
/// finger on an orb's rings always bursts that orb. An orb not yet open to taps is left closed.
/// </summary>
public sealed class OrbSpacing : Behaviour
{
    /// <summary>However close two come, each still takes a tap on its own ball.</summary>
    public const float Narrowest = 0.2f;

    const float Slack = 0.005f;

    static readonly Vector3 Sight = Stage.CameraRotation * Vector3.Forward;

    public Centinela[] Orbs = [];

    protected override void OnLateUpdate()
    {
        foreach (var orb in Orbs)
        {
            if (orb.m_collider is not { Radius: > 0 } collider)
                continue;
            var reach = orb.collider_radius;
            foreach (var other in Orbs)
                if (other != orb && other.m_collider is { Radius: > 0 })
                    reach = MathF.Min(reach, Apart(orb, other) / 2);
            reach = MathF.Max(reach, Narrowest);
            if (reach < collider.Radius || reach > collider.Radius + Slack)
                collider.Radius = reach;
            foreach (var ring in orb.m_ExpandingRings)
                ring.m_EndRadius = collider.Radius;
        }
    }

    /// <summary>How far apart two orbs are in the picture, in scene units.</summary>
    public static float Apart(Centinela one, Centinela other)
    {
        var gap = one.Transform.Position - other.Transform.Position;
        return (gap - Sight * Vector3.Dot(gap, Sight)).Length();
    }
}
