namespace Zephrin.Content;

/// <summary>
/// What the hero works with his own hands. He stands on the given tile and faces along a world axis; the piece takes the
/// cell before him, and closes the tile there, if there is one. It is seen best when he faces -x or -z, or from the side.
/// </summary>
public static partial class HandKit
{
    const float WheelHeight = 0.95f;
    const float WheelRadius = 0.48f;
    const float LeverThrow = 17.5f;

    /// <summary>Towards him from the middle of the piece's cell, to where his hands reach.</summary>
    const float Reach = 0.35f;

    /// <summary>A wheel that he holds while the finger circles it. It reports 1 when he takes hold and 0 when he lets go.</summary>
    /// <param name="degrees">It turns between 0 and that far clockwise; at 0 it is endless.</param>
    /// <param name="asksAgain">When the scene waits on a turn of it, once it has been taken before.</param>
    /// <param name="holdsBack">
    /// When it asks for nothing, not even its first turn: he cannot get to it, or the scene wants something else of him first.
    /// </param>
    public static HandControl<MecaRotante> HandWheel(
        this Stage stage,
        SenderoTile stand,
        Vector3 facing,
        int? identifier = null,
        float degrees = 360,
        float startAngle = 0,
        Func<bool>? asksAgain = null,
        Func<bool>? holdsBack = null
    )
    {
        var root = stage.Footing("Hand Wheel", stand, facing, new MeshBuilder().Pedestal(WheelHeight, stage.Palette));
        var wheel = root.Child("Wheel", Vector3.Up * WheelHeight)
            .Transform.Rotator(Vector3.Up, degrees, startAngle)
            .AsWheel(WheelRadius);
        (wheel.CanBeMoved, wheel.rotateSpeed, wheel.maxRotationDegreesSpeed) = (true, 16, 20);
        stage.TurnArrows(wheel, facing, WheelRadius + 0.32f);
        Beckon(stage, root, wheel, asksAgain ?? (() => false), holdsBack ?? (() => false));
        return stage.Grip(
            wheel,
            root,
            stand,
            PersoMechanism.kindOfMechanism.wheel,
            identifier,
            Vector3.Up * 0.6f,
            new(1.05f, 1.2f, 1.05f)
        );
    }

    /// <summary>
    /// A wheel turns only once he has taken hold of it, so until he first has, pale rings spread from its rim to ask for the
    /// tap; while his hands are full, or the scene holds it back, they wait. They ask again while it is due, as long as he is
    /// not holding it.
    /// </summary>
    static void Beckon(Stage stage, Transform root, MecaRotante wheel, Func<bool> isDue, Func<bool> holdsBack)
    {
        var script = stage.Script;
        var hasBeenTaken = false;
        var rim = root.Child("Beckoning", Vector3.Up * (WheelHeight + 0.02f)).Transform;
        rim.Object.Add(new Linkage { Move = _ => hasBeenTaken |= script.forcePersoMec?.controlledMecanismo == wheel });
        stage.AsksForAFinger(
            rim,
            () =>
                !script.HandsFull
                && !holdsBack()
                && script.forcePersoMec?.controlledMecanismo != wheel
                && (!hasBeenTaken || isDue()),
            from: WheelRadius,
            to: WheelRadius + 0.55f
        );
    }

    /// <summary>A lever that reports 1 when thrown on and 0 when thrown off. Given seconds, it throws itself back after them.</summary>
    /// <param name="moves">A slider whose rest node follows it.</param>
    public static HandControl<MecaRotante> Lever(
        this Stage stage,
        SenderoTile stand,
        Vector3 facing,
        int identifier,
        float seconds = 0,
        MecaDeslizante? moves = null
    )
    {
        const float PivotHeight = 0.08f,
            Length = 0.87f;
        var root = stage.Footing("Lever", stand, facing, LeverHousing(stage.Palette));
        var pivot = root.Child("Lever", new(0, PivotHeight, -Reach)).Transform;
        pivot.Rotation = Quaternion.FromTo(Vector3.Up, Vector3.Abs(facing));
        var lever = pivot.Rotator(facing.X == 0 ? Vector3.Back : Vector3.Left, LeverThrow);
        (lever.restorePositionOnLock, lever.correctionSpeedMultiplier) = (true, 0.3f);
        var arm = new MeshBuilder();
        arm.At(Vector3.Zero, lever.thisTransform.Rotation.Inverted)
            .Cylinder(Vector3.Zero, 0.04f, Length, Fittings.Brass, sides: 6)
            .Hoop(Vector3.Up * (Length - 0.13f), 0.06f, 0.05f, Fittings.Rim, segments: 8, sides: 4)
            .Ball(Vector3.Up * Length, 0.125f, Fittings.Brass, sides: 8)
            .Hoop(Vector3.Up * Length, 0.125f, 0.04f, Fittings.Rim, segments: 8, sides: 4);
        lever.thisTransform.Model("Arm", arm);
        root.Indicator(new MeshBuilder().Ball(new(0, 0.42f, 0.14f), 0.12f, Color.White, sides: 6), () =>
                lever.currentProgress
            )
            .Halo(new(0, 0.45f, 0.14f), 0.9f);

        var control = stage.Grip(
            lever,
            root,
            stand,
            PersoMechanism.kindOfMechanism.floorswitch,
            identifier,
            new(0, 0.55f, -0.1f),
            new(0.8f, 1.1f, 0.8f)
        );
        (control.Grip.clips_sfx, control.Grip.controlMecaDeslizante) = ([MechanismSounds.Lever], moves);
        if (seconds <= 0)
            return control;
        (control.Grip.temporizedSwitch, control.Grip.temporizedSwitchTime) = (true, seconds);
        (control.Grip.sfx_temporizedLoop, control.Grip.sfx_temporizedEnd) = (
            MechanismSounds.Ticking,
            MechanismSounds.TimeUp
        );
        control.Grip.rend_temporizedGlow = root.Child("Timer", new(0, 0.345f, 0.14f)).Transform.TimerRing(0.25f);
        return control;
    }

    /// <summary>
    /// The root of a piece, on the cell before him, with its z pointing the way he faces. Neither that cell nor his own
    /// takes a box: the piece reaches over the tile he stands on to work it, and a box there would stand inside it.
    /// </summary>
    static Transform Footing(this Stage stage, string name, SenderoTile stand, Vector3 facing, MeshBuilder mesh)
    {
        var root = stage.Object(name, stand.Spot + facing).Facing(facing).Transform;
        root.Model("Base", mesh.Footing(stage.Palette));
        stage.CloseTilesUnder(root.Position, root.Position, takesBoxes: false);
        stand.avoidBoxesHere = true;
        return root;
    }

    /// <param name="center">Of what takes the tap, in the root's frame.</param>
    static HandControl<T> Grip<T>(
        this Stage stage,
        T mechanism,
        Transform root,
        SenderoTile? stand,
        PersoMechanism.kindOfMechanism kind,
        int? identifier,
        Vector3 center,
        Vector3 size
    )
        where T : Mecanismos
    {
        var holder = mechanism.Transform;
        holder.Object.Layer = Layers.PersoMechanism;
        holder.Object.AddTrigger(
            Vector3.Abs(holder.InverseTransformDirection(root.Rotation * size)),
            center: holder.InverseTransformPoint(root.TransformPoint(center))
        );
        holder.Object.Add<AudioSource>();
        var grip = new PersoMechanism
        {
            isType = kind,
            controlledMecanismo = mechanism,
            sendMessages = identifier.HasValue,
            identifierOne = identifier ?? 0,
        };
        stage.DimsWithFullHands(root, "Base");
        if (stand is not null)
        {
            // He stops on the tile before the goal. A goal with one neighbour always brings him to the right side.
            grip.closestWaypoint = stage.BareTile(root.Position);
            grip.closestWaypoint.Require<BoxCollider>().DestroyNow();
            grip.closestWaypoint.Join(stand);
        }
        return new(holder.Object.Add(grip), mechanism, root);
    }

    static MeshBuilder LeverHousing(Palette palette)
    {
        var mesh = new MeshBuilder().Block(new(0, 0, 0.14f), new(0.62f, 0.34f, 0.58f), palette.Masonry);
        foreach (var side in Sides.Both)
            mesh.Prism(
                Vector3.Forward * (side * 0.085f - Reach),
                0.06f,
                palette.CastIron,
                (-0.3f, 0),
                (-0.24f, 0.26f),
                (-0.09f, 0.38f),
                (0.09f, 0.38f),
                (0.24f, 0.26f),
                (0.3f, 0)
            );
        return mesh;
    }
}
