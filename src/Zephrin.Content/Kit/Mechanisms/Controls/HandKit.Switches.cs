namespace Zephrin.Content;

public static partial class HandKit
{
    /// <summary>A button that he treads on. It reports 0 when pressed and, unless it springs back, 1 when the next tread frees it.</summary>
    /// <param name="isOnWhenUp">Its lamp shows cyan while it stands up rather than while it is held down.</param>
    public static HandControl<MecaDeslizante> FloorButton(
        this Stage stage,
        SenderoTile stand,
        Vector3 facing,
        int identifier,
        bool springsBack = false,
        bool isOnWhenUp = false
    )
    {
        const float Stroke = 0.09f;
        var seat = new Vector3(0, Fittings.FootingHeight, -0.25f);
        var root = stage.Footing(
            "Button",
            stand,
            facing,
            new MeshBuilder().Lathe(seat, 12, stage.Palette.CastIron, (0.36f, -0.05f), (0.32f, 0.04f))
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
                () => isOnWhenUp ? button.currentProgress : 1 - button.currentProgress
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
                stage.Palette.CastIron,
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
        // A bold handle, a hand's breadth across the post: a reader in a small window took the first one, half the size,
        // for a bolt on the box.
        var grip = new MeshBuilder()
            .Tube([Vector3.Zero, Vector3.Left * (Reach + Front)], 0.06f, Fittings.Brass)
            .Cylinder(Vector3.Down * 0.31f, 0.11f, 0.62f, Fittings.Brass, sides: 8);
        foreach (var side in Sides.Both)
            grip.Ball(Vector3.Up * side * 0.33f, 0.13f, Fittings.Rim, sides: 6);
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
}
