namespace Zephrin.Content;

/// <summary>
/// What the hero works with his own hands. He stands on the given tile and faces along a world axis; the piece takes the
/// cell before him, and closes the tile there, if there is one. It is seen best when he faces -x or -z, or from the side.
/// </summary>
public static class HandKit
{
    const float WheelHeight = 0.95f;
    const float WheelRadius = 0.48f;
    const float LeverThrow = 17.5f;

    /// <summary>Towards him from the middle of the piece's cell, to where his hands reach.</summary>
    const float Reach = 0.35f;

    /// <summary>A wheel that he holds while the finger circles it. It reports 1 when he takes hold and 0 when he lets go.</summary>
    /// <param name="degrees">It turns between 0 and that far clockwise; at 0 it is endless.</param>
    public static HandControl<MecaRotante> HandWheel(
        this Stage stage,
        SenderoTile stand,
        Vector3 facing,
        int? identifier = null,
        float degrees = 360,
        float startAngle = 0
    )
    {
        var root = stage.Footing("Hand Wheel", stand, facing, new MeshBuilder().Pedestal(WheelHeight, stage.Palette));
        var wheel = root.Child("Wheel", Vector3.Up * WheelHeight)
            .Transform.Rotator(Vector3.Up, degrees, startAngle)
            .AsWheel(WheelRadius);
        (wheel.CanBeMoved, wheel.rotateSpeed, wheel.maxRotationDegreesSpeed) = (true, 16, 20);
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

    /// <summary>A button that he treads on. It reports 0 when pressed and, unless it springs back, 1 when the next tread frees it.</summary>
    public static HandControl<MecaDeslizante> FloorButton(
        this Stage stage,
        SenderoTile stand,
        Vector3 facing,
        int identifier,
        bool springsBack = false
    )
    {
        const float Stroke = 0.09f;
        var seat = new Vector3(0, Fittings.FootingHeight, -0.25f);
        var root = stage.Footing(
            "Button",
            stand,
            facing,
            new MeshBuilder().Lathe(seat, 12, Fittings.Iron(stage.Palette), (0.36f, -0.05f), (0.32f, 0.04f))
        );
        var down = root.TransformPoint(seat + Vector3.Down * 0.04f);
        var button = stage.Switching("Button", down, down + Vector3.Up * Stroke, root);
        button.Transform.Model(
            "Cap",
            new MeshBuilder()
                .Lathe(Vector3.Zero, 12, Fittings.Brass, (0.24f, -0.05f), (0.24f, 0.1f), (0.18f, 0.14f))
                .Hoop(Vector3.Up * 0.1f, 0.24f, 0.04f, Fittings.Rim, 12, 4)
        );
        root.Indicator(
                new MeshBuilder().Box(
                    new(0, Fittings.FootingHeight, 0.28f),
                    new(0.5f, 0.05f, 0.09f),
                    Color.White,
                    bevel: 0
                ),
                () => 1 - button.currentProgress
            )
            .Halo(new(0, 0.2f, 0.28f), 0.8f);

        var control = stage.Grip(
            button,
            root,
            stand,
            PersoMechanism.kindOfMechanism.floorbutton,
            identifier,
            Vector3.Up * 0.2f,
            new(0.95f, 0.5f, 0.95f)
        );
        (control.Grip.clips_sfx, control.Grip.returnToInitial) = ([MechanismSounds.Button], springsBack);
        return control;
    }

    /// <summary>A handle on a stone post, which can back on to a wall. It starts up, and reports 1 when pulled down, 0 when pushed up.</summary>
    /// <param name="facing">+x or +z, since the camera must see its front.</param>
    public static HandControl<MecaDeslizante> WallSwitch(
        this Stage stage,
        SenderoTile stand,
        Vector3 facing,
        int identifier
    )
    {
        const float Down = 0.9f,
            Up = 1.35f,
            Front = -0.14f;
        var stone = stage.Palette.Masonry;
        var post = new MeshBuilder()
            .Span(new(-0.36f, 0, Front), new(0.36f, 2, 0.45f), stone, bevel: 0.05f)
            .Span(new(-0.45f, 2, Front - 0.09f), new(0.45f, 2.16f, 0.5f), stone.Shaded(1.1f))
            .Span(
                new(-0.24f, Down - 0.22f, Front - 0.05f),
                new(0.24f, Up + 0.22f, Front),
                Fittings.Iron(stage.Palette),
                bevel: 0.02f
            )
            .Span(
                new(-0.04f, Down - 0.08f, Front - 0.055f),
                new(0.04f, Up + 0.08f, Front),
                stage.Palette.SkyDark,
                bevel: 0
            );
        var root = stage.Footing("Wall Switch", stand, facing, post);
        var handle = stage.Switching(
            "Switch",
            root.TransformPoint(new(0, Down, -Reach)),
            root.TransformPoint(new(0, Up, -Reach)),
            root
        );
        // The tap ring is laid across the handle's right axis.
        handle.Transform.Rotation = Quaternion.Look(Vector3.Up, Vector3.Cross(Vector3.Up, -facing));
        var grip = new MeshBuilder()
            .Tube([Vector3.Zero, Vector3.Left * (Reach + Front)], 0.04f, Fittings.Brass)
            .Cylinder(Vector3.Down * 0.22f, 0.075f, 0.44f, Fittings.Brass, sides: 8);
        foreach (var side in Fittings.Sides)
            grip.Ball(Vector3.Up * side * 0.23f, 0.09f, Fittings.Rim, sides: 6);
        handle.Transform.Model("Handle", grip);
        root.Indicator(new MeshBuilder().Ball(new(0, 1.78f, Front), 0.11f, Color.White, sides: 6), () =>
                1 - handle.currentProgress
            )
            .Halo(new(0, 1.78f, Front - 0.15f), 0.9f);

        var control = stage.Grip(
            handle,
            root,
            stand,
            PersoMechanism.kindOfMechanism.wallswitch,
            identifier,
            new(0, 1.2f, 0),
            new(0.8f, 1.5f, 0.85f)
        );
        control.Grip.clips_sfx = [MechanismSounds.SwitchUp, MechanismSounds.SwitchDown];
        return control;
    }

    /// <summary>
    /// A cart on rails that he pulls along a straight row of tiles and pushes back, a tile for each swipe. At node 0 he stands
    /// on the first tile and the cart on the cell before the row; the tiles it comes over are closed.
    /// </summary>
    public static HandControl<MecaPersoDeslizante> Cart(this Stage stage, SenderoTile[] row, int startNode = 0)
    {
        var way = row[1].Spot - row[0].Spot;
        var (from, to) = (row[0].Spot - way, row[^1].Spot - way);
        var cart = stage.Track(
            new MecaPersoDeslizante { CanBeMoved = true, tiles_forNodes = row },
            "Cart",
            from,
            to,
            row.Length,
            startNode
        );
        var body = cart.Transform;
        body.LocalRotation = Quaternion.Identity;
        body.Model("Body", CartBody(stage.Palette));
        cart.ik_target_lefthand = body.Child("Left Grip", new(0.22f, 0.9f, 0.5f)).Transform;
        cart.ik_target_righthand = body.Child("Right Grip", new(-0.22f, 0.9f, 0.5f)).Transform;
        cart.UpdateFrozenTiles();
        stage.CloseTilesUnder(from, from);
        foreach (var side in Fittings.Sides)
            stage
                .Scenery.At(from, body.Rotation)
                .Beam(
                    new(side * 0.33f, 0, -0.45f),
                    new(side * 0.33f, 0, row.Length - 0.55f),
                    0.07f,
                    Fittings.Iron(stage.Palette)
                );
        return stage.Grip(
            cart,
            body,
            null,
            PersoMechanism.kindOfMechanism.horizslider,
            null,
            Vector3.Up * 0.55f,
            new(0.9f, 1.05f, 0.95f)
        );
    }

    /// <summary>The root of a piece, on the cell before him, with its z pointing the way he faces.</summary>
    static Transform Footing(this Stage stage, string name, SenderoTile stand, Vector3 facing, MeshBuilder mesh)
    {
        var root = stage.Object(name, stand.Spot + facing).Transform;
        root.Rotation = Quaternion.Look(facing);
        root.Model("Base", mesh.Footing(stage.Palette));
        stage.CloseTilesUnder(root.Position, root.Position);
        return root;
    }

    static MecaDeslizante Switching(this Stage stage, string name, Vector3 down, Vector3 up, Transform root) =>
        stage.Track(
            new MecaDeslizante { restorePositionOnLock = true, normal_speed_multiply = 7 },
            name,
            down,
            up,
            2,
            1,
            root
        );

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
        holder.Object.Add(
            new BoxCollider
            {
                Center = holder.InverseTransformPoint(root.TransformPoint(center)),
                Size = Vector3.Abs(holder.InverseTransformDirection(root.Rotation * size)),
                IsTrigger = true,
            }
        );
        holder.Object.Add<AudioSource>();
        var grip = new PersoMechanism
        {
            isType = kind,
            controlledMecanismo = mechanism,
            sendMessages = identifier.HasValue,
            identifierOne = identifier ?? 0,
        };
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
        foreach (var side in Fittings.Sides)
            mesh.Prism(
                Vector3.Forward * (side * 0.085f - Reach),
                0.06f,
                Fittings.Iron(palette),
                (-0.3f, 0),
                (-0.24f, 0.26f),
                (-0.09f, 0.38f),
                (0.09f, 0.38f),
                (0.24f, 0.26f),
                (0.3f, 0)
            );
        return mesh;
    }

    static MeshBuilder CartBody(Palette palette)
    {
        var iron = Fittings.Iron(palette);
        var mesh = new MeshBuilder()
            .Block(Vector3.Up * 0.14f, new(0.8f, 0.12f, 0.84f), iron)
            .Block(Vector3.Up * 0.26f, new(0.72f, 0.5f, 0.74f), palette.Masonry)
            .Block(Vector3.Up * 0.48f, new(0.74f, 0.05f, 0.76f), palette.Accent.Glowing(0.85f), bevel: 0)
            .Block(Vector3.Up * 0.76f, new(0.82f, 0.08f, 0.82f), palette.Masonry.Shaded(1.1f), bevel: 0.02f)
            .Tube([new(-0.34f, 0.9f, 0.5f), new(0.34f, 0.9f, 0.5f)], 0.055f, Fittings.Brass, sides: 8);
        foreach (var side in Fittings.Sides)
        {
            mesh.Tube([new(side * 0.3f, 0.62f, 0.36f), new(side * 0.34f, 0.9f, 0.5f)], 0.035f, Fittings.Brass)
                .Ball(new(side * 0.36f, 0.9f, 0.5f), 0.08f, Fittings.Rim, sides: 6);
            foreach (var z in Fittings.Sides)
                mesh.At(new(side * 0.33f, 0.18f, z * 0.26f), Quaternion.Euler(0, 0, -90 * side))
                    .Lathe(Vector3.Zero, 10, palette.Masonry, (0.15f, -0.04f), (0.15f, 0.09f), (0.05f, 0.12f));
        }
        return mesh;
    }
}
