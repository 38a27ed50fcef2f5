namespace Zephrin.Content;

/// <summary>
/// A portal on a turntable leads somewhere only while it stands true to its way and at rest: turned aside, it takes no
/// taps and lets nothing in, and its middle tile is closed.
/// </summary>
public sealed class PortalTrue : Behaviour
{
    const float TrueWithin = 1;

    public Portal Portal = null!;
    public MecaRotante Turn = null!;

    /// <summary>The way its face looks when it is true.</summary>
    public Vector3 Facing;

    BoxCollider trigger = null!;
    Vector3 size;
    bool? wasTrue;

    protected override void OnStart()
    {
        trigger = Portal.Object.GetAll<BoxCollider>().First(collider => collider.IsTrigger);
        size = trigger.Size;
    }

    protected override void OnUpdate()
    {
        var isTrue =
            Portal.Transform.Forward.AngleTo(Facing) < TrueWithin
            && MathF.Abs(Turn.currentRotationDegree - Turn.initialRotationDegree) < TrueWithin;
        if (isTrue == wasTrue)
            return;
        wasTrue = isTrue;
        trigger.Size = isTrue ? size : Vector3.Zero;
        if (isTrue)
            Portal.tile_middle?.unfreeze();
        else
            Portal.tile_middle?.freeze();
    }
}
