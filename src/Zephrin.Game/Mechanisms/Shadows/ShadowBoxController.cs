namespace Zephrin.Game;

/// <summary>The long shadow of a box at rest. Where it climbs a wall, the hero can walk along its top.</summary>
public sealed class ShadowBoxController : Behaviour
{
    const float OutOfReach = 50;

    /// <summary>The floor piece, then the wall piece and an optional extra one.</summary>
    public SingleShadowController[] shadows = [];
    public Vector3 shadowDirection = Vector3.Forward;

    /// <summary>Only its z counts.</summary>
    public Vector3 wallPosition = new(0, 0, -3);
    public int maxDistanceForVertShadow = 5;
    public bool showingShadow;
    public bool busyChangingShadow;

    /// <summary>Two tiles with one parent, or none.</summary>
    public SenderoTile[] associatedWaypoints = [];
    public bool forceHideShadow;

    /// <summary>Empty means anywhere.</summary>
    public Vector3[] areaToShowShadow = [];

    BoxMechanism attachedToBox = null!;
    Vector3 wayPointsOrigin;

    public bool CheckCanShow() =>
        !forceHideShadow && (areaToShowShadow.Length == 0 || Poly.ContainsPoint(areaToShowShadow, Transform.Position));

    public void AlignShadowDirection() => Transform.LookAt(Transform.Position + shadowDirection);

    /// <summary>Also moves the wall piece onto the wall, when that is near enough.</summary>
    public bool ShouldShowVerticalShadow()
    {
        var foot = shadows[0].originNode;
        var distance = MathF.Abs(wallPosition.Z - (foot.Position + foot.Forward / 2).Z);
        if (distance > maxDistanceForVertShadow)
            return false;
        shadows[1].Transform.LocalPosition = shadows[1].Transform.LocalPosition.WithZ(distance - 0.001f);
        return true;
    }

    public void ActivateWaypoints(bool turnOn)
    {
        if (associatedWaypoints is not [var first, var second, ..])
            return;
        // Turning on moves the tiles within their parent, so only bringing the parent back lets it take them away again.
        first.Transform.Parent!.LocalPosition = turnOn
            ? wayPointsOrigin
            : new Vector3(wayPointsOrigin.X, OutOfReach, OutOfReach);
        if (!turnOn)
            return;
        first.Transform.Position = shadows[1].finalNode.Position;
        second.Transform.Position = first.Transform.Position + new Vector3(-1, 0, -1);
    }

    protected override void OnStart()
    {
        attachedToBox = GetInParents<BoxMechanism>()!;
        if (associatedWaypoints.Length > 0)
            wayPointsOrigin = associatedWaypoints[0].Transform.Parent!.LocalPosition;
        ActivateWaypoints(false);
    }

    protected override void OnUpdate()
    {
        var shouldShow = CheckCanShow() && !attachedToBox.isMoving && !attachedToBox.isOverThisBox.Exists();
        if (busyChangingShadow || shouldShow == showingShadow)
            return;
        if (shouldShow)
            Run(ShowShadow());
        else
            HideShadow();
    }

    IEnumerable<Wait> ShowShadow()
    {
        busyChangingShadow = true;
        while (attachedToBox.isBeingCorrected)
            yield return Wait.Frame;
        AlignShadowDirection();
        shadows[0].FadeInShadow();
        if (shadows.Length > 1 && ShouldShowVerticalShadow())
        {
            foreach (var piece in shadows.AsSpan(1))
                piece.FadeInShadow();
            ActivateWaypoints(true);
        }
        (showingShadow, busyChangingShadow) = (true, false);
    }

    void HideShadow()
    {
        ActivateWaypoints(false);
        foreach (var piece in shadows)
            piece.FadeOutShadow();
        showingShadow = false;
    }
}
