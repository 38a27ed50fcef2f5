namespace Zephrin.Content;

/// <summary>
/// The strongman's hammer. Wound up by the wheel and let go, it strikes a ball up a curved track into a tower; a ball that
/// rings the bell at the top frees the lit cube that the hand holds over the path. The wheel's last turn raises the dock
/// to the magnet, and a block that the magnet holds puts its weight behind the stroke.
/// </summary>
public partial class ShutteredFair
{
    const float TowerX = 6;
    const float BallMazoRadius = 0.22f;
    const float BallMazoMass = 2.8f;

    /// <summary>Where the ball waits to be struck, along z and up, and the track's floor there.</summary>
    static readonly Vector2 Rest = new(-40.1f, 0.4f);
    const float SlopeRun = 2.8f;
    const float BellHeight = 1.2f;
    const float DockTravel = 3;
    const float MagnetRaised = 1.3f;

    public HandControl<MecaRotante> HammerWheel { get; private set; } = null!;
    public BaldosaInterruptor MagnetPlate { get; private set; } = null!;
    public BlockBox Weight { get; private set; } = null!;

    static Vector3 OnTower(float z, float y) => new(TowerX, y, z);

    void LayHammer(Stage stage, _C6S1_Controlador script)
    {
        var floor = stage.Floor(
            height: 0,
            x: 0,
            z: -41,
            map: """
            . . . . P
            . p . . .
            . . . . .
            . . . . .
            . h . e .
            . . . . k
            . . . . .
            . . . . .
            """
        );
        script.elements_phaseMazo = Phase(stage, "the hammer", new(3.19f, 1.6f, -37.26f), size: 6.3f);
        stage.Weeds(floor.Tiles, 0.1f);

        HammerWheel = stage.HandWheel(
            floor['h'],
            Vector3.Left,
            _C6S1_Controlador.ReleaseOrCheck,
            degrees: _C6S1_Controlador.WheelDegrees
        );
        HammerWheel.Mechanism.Reporting(_C6S1_Controlador.WheelProgress);
        (script.wheel_mecaMazo, script.persomec_wheel_mecaMazo) = (HammerWheel.Mechanism, HammerWheel.Grip);

        LayElevator(stage, script, floor['e']);
        MagnetPlate = stage.Plate(floor['p'], _C6S1_Controlador.MagnetPlate);
        // The weight waits beside the dock on the tower's side, so that he turns from setting the block on the dock and
        // takes it with his back to the camera rather than holding it between the camera and himself.
        Weight = stage.Box(floor['k']);
        LayStriker(stage, script);
        HangPrize(stage, script, floor['P']);
    }

    /// <summary>The dock lies sunk in the path until the wheel raises it, with what stands on it, to the magnet.</summary>
    static void LayElevator(Stage stage, _C6S1_Controlador script, SenderoTile tile)
    {
        var elevator = stage.Carrier("Elevator", tile.Spot + Vector3.Down, tile.Spot + Vector3.Up * (DockTravel - 1));
        elevator.restorePositionOnLock = false;
        script.meca_deslizante_elevMazo = elevator;
        var dock = stage.Dock(tile);
        dock.Transform.Position = tile.Spot + Vector3.Down * BoxMechanism.RestHeight;
        dock.Transform.Parent = elevator.Transform;
        script.cube_mazoDockElevator = dock;

        script.magnet_mazo = stage.Magnet(tile, Vector3.Right, raised: MagnetRaised);
        var arm = tile.Spot + new Vector3(0.75f, MagnetRaised + 3.4f, 0);
        script.mecaDes_magnetSaliente = stage.Carrier("Magnet Arm", arm, arm + Vector3.Left * 0.35f, speed: 1.5f);
        DressMagnetArm(stage, script.mecaDes_magnetSaliente);
    }

    /// <summary>The hammer, the ball and its track: a dip, and a slope up to the bell, beyond which a ball rolls back.</summary>
    static void LayStriker(Stage stage, _C6S1_Controlador script)
    {
        var track = stage.Object("Striker", OnTower(Rest.X, 0)).Transform;
        var floor = Rest.Y;
        // The dip falls a little towards the stop, so that the ball always comes back to rest under the hammer.
        var (foot, top) = (
            new Vector2(Rest.X + 0.5f, floor + 0.08f),
            new Vector2(Rest.X + 0.5f + SlopeRun, floor + BellHeight)
        );
        Bar(stage, track, new(Rest.X - 0.35f, floor), foot);
        Post(stage, track, Rest.X - 0.4f, floor - 0.1f, floor + 1.1f);
        // A gentler piece first, so that the ball takes the bend without losing its run.
        var bend = Maths.Lerp(foot, top, 0.12f) + new Vector2(0, -0.06f);
        Bar(stage, track, foot, bend);
        Bar(stage, track, bend, top);
        // Past the bell the way rises a little, so that the ball always runs back to the hammer.
        Bar(stage, track, top, top + new Vector2(0.9f, 0.08f));
        Post(stage, track, top.X + 1, top.Y - 0.1f, top.Y + 1.2f);

        var ball = stage.Object("Striker Ball", OnTower(Rest.X, floor + BallMazoRadius + 0.01f), track);
        ball.Layer = Layers.Device;
        ball.Add(new SphereCollider { Radius = BallMazoRadius, Surface = new(0.6f, 0.05f) });
        ball.Add(
            new Body
            {
                Mass = BallMazoMass,
                Locks = BodyLocks.PositionX | BodyLocks.RotationY | BodyLocks.RotationZ,
                SolverIterations = 20,
                AngularDrag = 0.05f,
            }
        );
        ball.Transform.Model("Shell", new MeshBuilder().Ball(Vector3.Zero, BallMazoRadius, FairMeshes.Red, sides: 12));
        script.ballMazoT = ball.Transform;

        var bell = OnTower(top.X + 0.5f, top.Y);
        stage.Trigger(bell + Vector3.Up * 0.3f, new(0.4f, 0.5f, 0.6f), _C6S1_Controlador.PrizeTrigger, Notices.Devices);
        script.movable_sensorBallEndT = stage.Object("Bell Striker", bell + Vector3.Up * 1.4f).Transform;

        var pivot = OnTower(Rest.X - 1.1f, 2.5f);
        var hammer = stage.Hinge("Hammer", pivot, Vector3.Left, degrees: HammerSwing, startAngle: HammerSwing);
        hammer.Rotator.Reporting(_C6S1_Controlador.HammerProgress);
        script.meca_rotante_mazo = hammer.Rotator;
        var head = OnTower(Rest.X - 0.5f, floor + 0.3f);
        stage.Trigger(
            head,
            new(0.4f, 0.45f, 0.6f),
            _C6S1_Controlador.StrikeTrigger,
            Notices.Devices,
            parent: hammer.Load
        );
        DressHammer(stage, hammer.Load, pivot, head, bell);
    }

    const float HammerSwing = 100;

    /// <summary>A bar whose face towards the ball runs from one point to the other, the ball on its left going along.</summary>
    static void Bar(Stage stage, Transform track, Vector2 from, Vector2 to)
    {
        const float Thickness = 0.2f;
        var way = OnTower(to.X, to.Y) - OnTower(from.X, from.Y);
        var bar = stage.Object("Track", (OnTower(from.X, from.Y) + OnTower(to.X, to.Y)) / 2, track);
        bar.Transform.Rotation = Quaternion.Look(way, Vector3.Cross(way, Vector3.Right).Normalized);
        bar.Layer = Layers.Device;
        bar.Add(
            new BoxCollider
            {
                Size = new(0.6f, Thickness, way.Length() + 0.06f),
                Center = Vector3.Down * (Thickness / 2),
            }
        );
    }

    static void Post(Stage stage, Transform track, float z, float from, float to)
    {
        var post = stage.Object("Track Stop", OnTower(z, (from + to) / 2), track);
        post.Layer = Layers.Device;
        post.Add(new BoxCollider { Size = new(0.6f, to - from, 0.14f) });
    }

    /// <summary>The lit cube, in a hand over the path, which lets it fall once the bell has rung.</summary>
    static void HangPrize(Stage stage, _C6S1_Controlador script, SenderoTile tile)
    {
        var held = tile.Spot + Vector3.Up * 3.2f;
        var cube = stage.LightCube(held, lit: true);
        cube.HideColliders();
        script.cube_lightbox_mazoPrize = cube;
        script.anim_handMazoBox = DressHand(stage, held);
    }
}
