namespace Zephrin.Content;

/// <summary>Closes the hero's hands on what no clip can know the place of: a plug, or the rim of a turning wheel.</summary>
public sealed class HeroGrip : Behaviour
{
    const float PlugHalfWidth = 0.17f;
    const float GripRate = 5;

    /// <summary>A plug follows the point where he holds it by about this many seconds.</summary>
    const float PlugLag = 0.15f;

    /// <summary>A hand goes with the rim for this many degrees and this share of its round, then reaches back.</summary>
    const float Pull = 26,
        PullShare = 0.7f;

    Personaje hero = null!;
    IkRig rig = null!;
    Vector3 catcherAtRest;
    Vector3 lastPosition;
    Quaternion? wheelRotation;
    float wheelAngle;
    float wheelWeight;
    float busyness;

    protected override void OnCreate() => (hero, rig) = (GetInParents<Personaje>()!, Require<IkRig>());

    protected override void OnStart() =>
        (catcherAtRest, lastPosition) = (hero.wireCatcher.LocalPosition, Transform.Position);

    protected override void OnAnimatorIk()
    {
        LeadPlug();
        if (hero.movingBox is WireBox plug)
            HoldPlug(plug.Transform.Position);
        var wheel = hero.touchingMecanismo
            is { isType: PersoMechanism.kindOfMechanism.wheel, busyDoingGrabAnimation: false } held
            ? held.controlledMecanismo.thisTransform
            : null;
        Follow(wheel);
        wheelWeight = Maths.MoveTowards(wheelWeight, wheel is null ? 0 : 1, GripRate * Time.Delta);
        if (wheelWeight == 0)
            return;
        HoldRim(Hand.Left, side: -1);
        HoldRim(Hand.Right, side: 1);
    }

    /// <summary>Or he would walk into it.</summary>
    void LeadPlug()
    {
        var pace = Time.Delta > 0 ? Vector3.Dot(Transform.Position - lastPosition, Transform.Forward) / Time.Delta : 0;
        hero.wireCatcher.LocalPosition = catcherAtRest + Vector3.Forward * Math.Clamp(pace, 0, hero.speed) * PlugLag;
        lastPosition = Transform.Position;
    }

    void HoldPlug(Vector3 plug)
    {
        rig.SetHandGoal(Hand.Left, plug - Transform.Right * PlugHalfWidth);
        rig.SetHandGoal(Hand.Right, plug + Transform.Right * PlugHalfWidth);
    }

    void Follow(Transform? wheel)
    {
        var turn = wheel?.Rotation * wheelRotation?.Inverted ?? Quaternion.Identity;
        var degrees = Vector3.Forward.SignedAngleTo((turn * Vector3.Forward).WithY(0), Vector3.Up);
        wheelRotation = wheel?.Rotation;
        wheelAngle += degrees;
        busyness = Maths.MoveTowards(busyness, MathF.Abs(degrees) > 0.05f ? 1 : 0, GripRate * Time.Delta);
    }

    void HoldRim(Hand hand, float side)
    {
        var round = Maths.Repeat(wheelAngle * PullShare / Pull + PullShare / 2 + side * 0.25f, 1);
        var back = Maths.InverseLerp(PullShare, 1, round);
        var pulled = round < PullShare ? round / PullShare : Maths.SmoothStep(1, 0, back);
        var lift = MathF.Sin(back * MathF.PI) * busyness * 0.1f;
        var grip = HeroGestures.OnRim(side * HeroGestures.WheelGrip - (pulled - 0.5f) * Pull) + Vector3.Up * lift;
        rig.SetHandGoal(hand, Transform.TransformPoint(grip));
        rig.SetHandWeight(hand, wheelWeight);
    }
}
