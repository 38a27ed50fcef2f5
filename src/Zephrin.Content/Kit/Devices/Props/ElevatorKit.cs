namespace Zephrin.Content;

/// <summary>The elevator: a tower three cells square, with a gate at each of two levels.</summary>
public static class ElevatorKit
{
    /// <summary>From a landing to the middle of the cabin, which has room for a box in his hands.</summary>
    const float Depth = 2;
    const float GateSeconds = 0.7f;

    /// <summary>
    /// Its gates open as the hero nears, while it has power, and it sets off once he stands inside. The landings lie two cells from
    /// one upright, at least 3 apart in height. The camera sees gates that face -x or -z.
    /// </summary>
    /// <param name="lowerFacing">Out of the lower gate.</param>
    public static Elevator Elevator(
        this Stage stage,
        SenderoTile lower,
        Vector3 lowerFacing,
        SenderoTile upper,
        Func<bool>? hasPower = null
    )
    {
        var foot = lower.Spot - lowerFacing * Depth;
        var top = foot.WithY(upper.Spot.Y);
        var tower = stage.Object("Elevator", foot);
        hasPower ??= () => true;
        var (down, up) = (
            stage.Gateway(tower, "down", foot, lower, hasPower),
            stage.Gateway(tower, "up", top, upper, hasPower)
        );
        stage.Scenery.At(foot).Tower(top.Y - foot.Y, stage.Bed - foot.Y, down.Forward, up.Forward, stage.Palette);
        tower.Add(new Animator { Layers = [Gates("down"), Gates("up")] });
        var elevator = tower.Add(
            new Elevator
            {
                downDoorDirecT = down,
                upDoorDirecT = up,
                downWaypoint = stage.Cabin(down, lower),
                upWaypoint = stage.Cabin(up, upper),
            }
        );
        var attendant = tower.Add(
            new ElevatorAttendant
            {
                Elevator = elevator,
                Script = stage.Script,
                HasPower = hasPower,
            }
        );
        stage.Winch(top + Vector3.Up * ElevatorMeshes.WinchHeight, attendant);
        return elevator;
    }

    /// <summary>Answers the door point, which lies in the middle of the cabin and faces out.</summary>
    static Transform Gateway(
        this Stage stage,
        SceneObject tower,
        string level,
        Vector3 middle,
        SenderoTile landing,
        Func<bool> hasPower
    )
    {
        var point = stage.Object(level, middle, tower.Transform).Facing(landing.Spot - middle).Transform;
        foreach (var side in Sides.Both)
            point
                .Child(side < 0 ? "Left" : "Right", new(side * ElevatorMeshes.HalfGate, 0, ElevatorMeshes.Half - 0.15f))
                .Show(ElevatorMeshes.Leaf(side, stage.Palette).ToMesh());
        var sign = Vector3.Forward * (ElevatorMeshes.Half + 0.15f) + Vector3.Up * 2.62f;
        point
            .Indicator(ElevatorMeshes.Sign(sign, pointsUp: level == "down"), () => hasPower() ? 1 : 0)
            .Halo(sign, 2)
            .Lamp(sign + new Vector3(0, -0.8f, 0.9f), range: 3.5f);
        return point;
    }

    static SenderoTile Cabin(this Stage stage, Transform door, SenderoTile landing)
    {
        var tile = stage.BareTile(door.Position);
        tile.Join(landing);
        // With a box in his hands too, he must get right in and right out again.
        foreach (var stop in new[] { tile, landing })
            stop.avoidBoxesHere = stop.forceStopOverIfHoldingBox = true;
        // The gate takes the tap, since the cabin's floor cannot be seen.
        var gate = tile.Require<BoxCollider>();
        gate.Center = door.Forward * (ElevatorMeshes.Half - 0.2f) + Vector3.Up * 1.1f;
        gate.Size = Vector3.Abs(door.Right * 1.3f + door.Forward * 0.1f) + Vector3.Up * 2.2f;
        return tile;
    }

    static AnimatorLayer Gates(string level) =>
        new AnimatorLayer(level)
            .State("Shut", Leaves(level, width: 1))
            .State("Open", Leaves(level, width: 0.1f))
            .Transition("Shut", "Open", GateSeconds, "Open-" + level)
            .Transition("Open", "Shut", GateSeconds, "Close-" + level);

    static AnimationClip Leaves(string level, float width) =>
        new AnimationClip(1)
            .Scale(level + "/Left", _ => new(width, 1, 1))
            .Scale(level + "/Right", _ => new(width, 1, 1));

    static void Winch(this Stage stage, Vector3 hub, ElevatorAttendant attendant)
    {
        var wheel = stage.Object("Winch", hub);
        wheel.Show(ElevatorMeshes.Sheave().ToMesh());
        wheel.Add(
            new Follower
            {
                Reading = () => attendant.IsCabinUp ? 1 : 0,
                Show = height => wheel.Transform.LocalEulerAngles = new(0, 0, 540 * Ease.InOutSine.At(height)),
                Rate = 0.5f,
            }
        );
    }
}
