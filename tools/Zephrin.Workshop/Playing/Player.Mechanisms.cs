namespace Zephrin.Workshop;

// Mechanisms are worked by eye: the finger moves until the part is where it should be.
public sealed partial class Player
{
    // In pixels.
    const float FingerSpeed = 12;
    const float CircleRadius = 60;
    const float SwipeLength = 110;

    /// <summary>After so many frames in which the part does not give, the finger gives up.</summary>
    const int Persistence = 12;

    /// <summary>Drags a slider to that node, or as far towards it as it goes, and lets go.</summary>
    public Player Slide(MecaDeslizante slider, int node) =>
        Grab(slider).Pull(slider, slider.controlpoints[node].Position).Release();

    /// <summary>Presses on a part, and keeps the finger down.</summary>
    public Player Grab(Mecanismos part) => UntilControl().Press(PointOn(part));

    /// <summary>With the finger down on a slider, brings it to a point of its track.</summary>
    public Player Pull(MecaDeslizante slider, Vector3 goal)
    {
        for (var stuck = 0; stuck < Persistence; )
        {
            var before = slider.thisTransform.Position;
            var way = OnScreen(goal) - OnScreen(before);
            if (way.Length() < 1)
                break;
            MoveTo(Pointer + way.Normalized * MathF.Min(way.Length(), FingerSpeed));
            stuck = slider.thisTransform.Position.Approximately(before) ? stuck + 1 : 0;
        }
        return this;
    }

    /// <summary>Turns a wheel, or one that the hero holds, by degrees clockwise or to its limit, and lets go.</summary>
    public Player Turn(MecaRotante wheel, float degrees) => GrabRim(wheel).Circle(wheel, degrees).Release();

    /// <summary>Presses beside a wheel's hub, and keeps the finger down.</summary>
    public Player GrabRim(MecaRotante wheel)
    {
        var hub = UntilControl().OnScreen(wheel.pivotCenter.Position);
        var rim = OnScreen(wheel.pivotCenter.Position + Stage.CameraRotation * Vector3.Right * 0.6f);
        return Press(rim).MoveTo(hub + Vector2.UnitX * (rim.X - hub.X + CircleRadius / 2));
    }

    /// <summary>With the finger down, circles a wheel's hub until it has turned that far, or will turn no further.</summary>
    public Player Circle(MecaRotante wheel, float degrees)
    {
        for (var stuck = 0; stuck < Persistence && MathF.Abs(degrees) > 0.1f; )
        {
            var hub = OnScreen(wheel.pivotCenter.Position);
            var step = Matrix3x2.CreateRotation(-Math.Clamp(degrees / 2, -8, 8) * Maths.DegreesToRadians);
            MoveTo(hub + Vector2.Transform(Pointer - hub, step));
            degrees -= wheel.lastRotationDegChange;
            stuck = wheel.lastRotationDegChange == 0 ? stuck + 1 : 0;
        }
        return this;
    }

    /// <summary>Sends the hero to a piece, and waits until he holds it or has thrown it.</summary>
    public Player Work<T>(HandControl<T> control)
        where T : Mecanismos => Tap(control.Grip).UntilRest();

    /// <summary>One swipe on the cart that he holds: 1 pulls it a node on, -1 pushes it a node back.</summary>
    public Player Swipe(MecaPersoDeslizante cart, int way)
    {
        var from = UntilControl().OnScreen(cart.Transform.Position);
        var direction = (OnScreen(cart.Transform.Position + cart.Transform.Forward * way) - from).Normalized;
        return Drag(from, from + direction * SwipeLength, seconds: 0.3f).Until(() => !cart.busyPulling);
    }

    /// <summary>Taps the launcher once it is armed, and waits until its orbs hang in the air. Fails if any could drift out of view.</summary>
    public Player Launch(Launcher launcher)
    {
        Until(() => launcher.waitforlaunch)
            .Tap(launcher)
            .Until(() => launcher.m_centinelas.All(orb => orb.waitingToExplode));
        foreach (var corner in launcher.OrbReach())
            OnScreen(corner);
        return this;
    }

    /// <summary>Launches the orbs, unless they are out already, and bursts them all.</summary>
    public Player BurstOrbs(Launcher launcher)
    {
        if (launcher.maxCentinelas == 0)
            Launch(launcher).Wait(1).Picture("The orbs hang in the air");
        // The nearest first, since it may hide another; each on the middle of its ball, where a player's finger goes.
        foreach (
            var orb in launcher
                .m_centinelas.Where(orb => !orb.isExploded)
                .OrderBy(orb => (Stage.CameraRotation.Inverted * orb.Transform.Position).Z)
        )
            TapScreen(OnScreen(orb.Transform.Position))
                .Until(() => orb.isExploded, seconds: 1, what: $"{orb} to burst")
                .Frames(4);
        return this;
    }
}
