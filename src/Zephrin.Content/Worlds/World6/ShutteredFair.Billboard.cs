namespace Zephrin.Content;

/// <summary>
/// The billboard's ball run, on the face of the board. Balls queue behind the support, a cross of paddles that the hand
/// wheel turns. Turned the right way it drops a ball on the long run past the sensor and the mill; turned the wrong way it
/// drops it straight into the basin. Either way the ball sinks, and comes back to the top of the board.
/// </summary>
public partial class ShutteredFair
{
    /// <summary>The plane in which the balls run, in front of the board.</summary>
    const float RunX = 5;
    const float BoardX = 5.6f;

    /// <summary>Where the board ends, along z, and the height of the striped bar along its top.</summary>
    const float BoardNear = -52.6f,
        BoardFar = -42.2f,
        StripeHeight = 7.05f,
        StripeThickness = 0.24f;

    /// <summary>The board's four corners, the top ones at the top of its stripe: what shows when it shows whole.</summary>
    public static Vector3[] BoardCorners =>
        [
            .. from z in (float[])[BoardNear, BoardFar]
            from y in (float[])[0, StripeHeight + StripeThickness / 2]
            select new Vector3(BoardX, y, z),
        ];

    const float BallRadius = 0.2f;
    const int BallCount = 4;

    /// <summary>Where the support's paddles turn, along z and up.</summary>
    static readonly Vector2 Support = new(-48.6f, 4.25f);
    const float PaddleReach = 0.75f;

    static readonly Vector2 SpawnPoint = new(-42.8f, 6.3f);
    const float CubeDropZ = -51,
        CubeDropHeight = 3.6f;
    const float MillZ = -46.2f,
        MillHeight = 1.5f;
    const float SensorZ = -50.2f;

    // The long run: down from the support to the far end, and back under it past the sensor and the mill.
    static readonly Vector2 FeedTop = new(-42.5f, 5.8f),
        FeedFoot = new(-48.25f, 5.1f);
    static readonly Vector2 FallTop = new(-48.45f, 2.95f),
        FallFoot = new(-51.9f, 2.55f);

    // Well below the end of the way down, so that a ball dropping from it never pins the one below.
    static readonly Vector2 RunTop = new(-52.5f, 1.35f),
        RunFoot = new(-45.1f, 0.3f);

    /// <summary>The short way, on which a ball turned back drops onto the long run beyond the sensor.</summary>
    static readonly Vector2 RejectTop = new(-48.3f, 2.55f),
        RejectFoot = new(-46.8f, 2.25f);
    const float BasinFrom = -45.9f,
        BasinTo = -42.6f,
        BasinBottom = -1.1f,
        BasinWater = -0.7f;

    public HandControl<MecaRotante> SupportWheel { get; private set; } = null!;
    public Lift Platform { get; private set; } = null!;

    static Vector3 OnRun(Vector2 point) => new(RunX, point.Y, point.X);

    void LayBillboard(Stage stage, _C6S1_Controlador script)
    {
        var floor = stage.Floor(
            height: 0,
            x: 1,
            z: -52,
            map: """
            . . .
            . . .
            . . .
            . . .
            . . .
            . . w
            . .
            . .
            . .
            . .
            . .
            """
        );
        script.elements_phaseInterMazo = Phase(stage, "the billboard", new(4.16f, 2.2f, -46.04f), size: 7);
        stage.Weeds(floor.Tiles, 0.1f);

        var run = stage.Object("Ball Run", new(RunX, 0, -47)).Transform;
        LayTrack(stage, run);
        script.fakemeca_ballsupport = Paddles(stage, run);
        script.billboard_posStartFallingBalls = stage.Object("Ball Start", OnRun(SpawnPoint), run).Transform;
        script.rb_billboardBalls =
        [
            .. Enumerable
                .Range(0, BallCount)
                .Select(i => Ball(stage, run, Maths.Lerp(FeedTop, FeedFoot, 0.55f + 0.1f * i))),
        ];

        SupportWheel = stage.HandWheel(floor['w'], Vector3.Back, degrees: 0);
        SupportWheel.Mechanism.Reporting(_C6S1_Controlador.BallSupportProgress);
        // Turned slowly, the paddles lift a ball out of the queue rather than knock it away.
        SupportWheel.Mechanism.maxRotationDegreesSpeed = 8;

        LaySensorAndMill(stage, script, run);
        LayCubeDrop(stage, script);
        DressBillboard(stage, script);
    }

    /// <summary>Static slopes and stops, which only balls meet.</summary>
    static void LayTrack(Stage stage, Transform run)
    {
        Slope(stage, run, FeedTop, FeedFoot);
        Slope(stage, run, FallTop, FallFoot);
        Slope(stage, run, RunTop, RunFoot);
        Slope(stage, run, RejectTop, RejectFoot);
        // Behind the first ball in the queue, and down past the hub, so that none rolls past the paddles: a ball off the end
        // of the queue can clear the upright paddle and run down the one beyond it.
        Stop(stage, run, Support.X - 0.92f, Support.Y - 0.3f, Support.Y + 1.3f);
        // Between the two ways out of the support.
        Stop(stage, run, FallTop.X - 0.02f, FallTop.Y, Support.Y - PaddleReach - 0.08f);
        // Past the end of the way down, which the ball drops off onto the long run.
        Stop(stage, run, RunTop.X - 0.3f, RunTop.Y - 0.1f, FallFoot.Y + 0.8f);
        Stop(stage, run, FeedTop.X + 0.2f, FeedTop.Y - 0.1f, SpawnPoint.Y + 0.6f);
        // The basin: a floor under the water and a wall at each end.
        Slope(stage, run, new(BasinFrom, BasinBottom), new(BasinTo, BasinBottom));
        Stop(stage, run, BasinFrom - 0.1f, BasinBottom, RunFoot.Y - 0.3f);
        Stop(stage, run, BasinTo + 0.1f, BasinBottom, BasinWater + 1.4f);
    }

    /// <summary>A solid bar whose top runs from one point to the other.</summary>
    static void Slope(Stage stage, Transform run, Vector2 from, Vector2 to)
    {
        const float Thickness = 0.12f;
        var way = OnRun(to) - OnRun(from);
        var bar = stage.Object("Slope", (OnRun(from) + OnRun(to)) / 2, run).Facing(way);
        bar.Layer = Layers.Device;
        bar.Add(
            new BoxCollider
            {
                Size = new(0.6f, Thickness, way.Length() + 0.1f),
                Center = Vector3.Down * (Thickness / 2),
            }
        );
    }

    static void Stop(Stage stage, Transform run, float z, float from, float to)
    {
        var post = stage.Object("Stop", new(RunX, (from + to) / 2, z), run);
        post.Layer = Layers.Device;
        post.Add(new BoxCollider { Size = new(0.6f, to - from, 0.12f) });
    }

    /// <summary>A cross of four paddles, turned by the scene script about the run's crosswise axis.</summary>
    static Transform Paddles(Stage stage, Transform run)
    {
        var hub = stage.Object("Ball Support", OnRun(Support), run);
        hub.Layer = Layers.Device;
        hub.Add(new Body { IsKinematic = true, UseGravity = false });
        var mesh = new MeshBuilder()
            .At(Vector3.Zero, Quaternion.Euler(0, 0, 90))
            .Cylinder(Vector3.Down * 0.3f, 0.14f, 0.6f, Fittings.Brass);
        for (var i = 0; i < 4; i++)
        {
            var turn = Quaternion.Euler(45 + 90 * i, 0, 0);
            var paddle = hub.Transform.Child("Paddle", layer: Layers.Device);
            paddle.Transform.LocalRotation = turn;
            paddle.Add(new BoxCollider { Size = new(0.5f, PaddleReach, 0.07f), Center = Vector3.Up * PaddleReach / 2 });
            mesh.At(Vector3.Zero, turn)
                .Box(Vector3.Up * PaddleReach / 2, new(0.44f, PaddleReach, 0.07f), Fittings.Brass, 0.015f);
        }
        hub.Transform.Model("Cross", mesh);
        return hub.Transform;
    }

    static Body Ball(Stage stage, Transform run, Vector2 place)
    {
        var ball = stage.Object("Ball", OnRun(place) + Vector3.Up * (BallRadius + 0.01f), run);
        ball.Layer = Layers.Device;
        ball.Add(new SphereCollider { Radius = BallRadius, Surface = new(0.5f, 0.1f) });
        ball.Transform.Model(
            "Shell",
            new MeshBuilder()
                .Ball(Vector3.Zero, BallRadius, FairMeshes.Cream, sides: 10)
                .Hoop(Vector3.Zero, BallRadius * 0.98f, 0.05f, FairMeshes.Red, segments: 10, sides: 4)
        );
        var body = ball.Add(
            new Body
            {
                Mass = 0.4f,
                Locks = BodyLocks.PositionX | BodyLocks.RotationY | BodyLocks.RotationZ,
                AngularDrag = 0.1f,
            }
        );
        ball.Add(new SpeedLimit { Body = body });
        return body;
    }

    /// <summary>The sensor plate in the long run, the mill that the passing balls turn, and the basin they sink in.</summary>
    static void LaySensorAndMill(Stage stage, _C6S1_Controlador script, Transform run)
    {
        var sensorSpot = OnRun(Maths.Lerp(RunTop, RunFoot, (SensorZ - RunTop.X) / (RunFoot.X - RunTop.X)));
        stage.Trigger(
            sensorSpot + Vector3.Up * 0.25f,
            new(0.4f, 0.3f, 0.3f),
            _C6S1_Controlador.BillboardSensorTrigger,
            Notices.Devices,
            parent: run
        );
        var plate = stage.Object("Ball Sensor", sensorSpot + Vector3.Up * 0.02f, run).Transform;
        script.movable_sensorBallBillboardT = plate;

        var mill = stage.Hinge("Mill", new(RunX + 0.45f, MillHeight, MillZ), Vector3.Left, degrees: 360);
        script.meca_intermazo_rotanteMill = mill.Rotator;
        var millFoot = OnRun(Maths.Lerp(RunTop, RunFoot, (MillZ - RunTop.X) / (RunFoot.X - RunTop.X)));
        stage.Trigger(
            millFoot + new Vector3(0, 0.25f, -1.0f),
            new(0.4f, 0.4f, 0.3f),
            _C6S1_Controlador.MillTrigger,
            Notices.Devices,
            arg1: 1,
            parent: run
        );
        stage.Trigger(
            millFoot + new Vector3(0, 0.25f, 1.0f),
            new(0.4f, 0.4f, 0.3f),
            _C6S1_Controlador.MillTrigger,
            Notices.Devices,
            arg1: 1,
            parent: run
        );
        stage.Trigger(
            new(RunX, MillHeight, MillZ),
            new(0.3f, 0.3f, 0.3f),
            _C6S1_Controlador.MillTrigger,
            Notices.Devices,
            arg1: 0,
            parent: run
        );
        DressMill(stage, mill);

        var water = new Vector3(RunX, (BasinBottom + BasinWater) / 2, (BasinFrom + BasinTo) / 2);
        var size = new Vector3(0.5f, BasinWater - BasinBottom, BasinTo - BasinFrom - 0.2f);
        stage.Trigger(water, size, _C6S1_Controlador.BasinTrigger, Notices.Devices, parent: run);
        stage.Trigger(water, size + new Vector3(1, 0, 0), _C6S1_Controlador.BasinTrigger, Notices.Boxes, parent: run);
    }

    /// <summary>The holder pushes the stone block out of the board, and it drops on the platform that takes it to the path.</summary>
    void LayCubeDrop(Stage stage, _C6S1_Controlador script)
    {
        var outside = new Vector3(RunX - 1, CubeDropHeight, CubeDropZ);
        script.meca_intermazo_boxHolder = stage.Carrier("Block Holder", outside + Vector3.Right * 2, outside, speed: 3);
        script.cube_blockerBillboard = stage.Box(
            outside + Vector3.Right * 2,
            _C6S1_Controlador.BillboardCubeIdentifier
        );

        Platform = stage.Lift(new(RunX - 1, 0, CubeDropZ), new(RunX - 1, 0, -46), speed: 2);
        Platform.Slider.Dragged(new(0, 0.3f, 0.62f), Vector3.Forward);
        script.meca_intermazo_boxplatform = Platform.Slider;
        script.tile_billboardBox = Platform.Tiles[0];
        var deck = Platform.Slider.Transform;
        // The block stays a body on the platform, so something solid must bear it.
        var tray = deck.Child("Tray");
        tray.Add(new BoxCollider { Size = new(0.96f, 0.2f, 0.96f), Center = Vector3.Down * 0.1f });
        tray.Add(new Body { IsKinematic = true, UseGravity = false });
        stage.Trigger(
            deck.Position + Vector3.Up * 0.6f,
            new(0.8f, 1, 0.8f),
            _C6S1_Controlador.PlatformTrigger,
            Notices.Boxes,
            parent: deck
        );
        // If the platform has gone when the block drops, it lands on the bed, and the next ball brings it back.
        var bed = stage.Object("Bed", new(RunX - 1, -0.6f, (CubeDropZ - 46) / 2));
        bed.Add(new BoxCollider { Size = new(1.1f, 0.2f, 6.5f) });
    }
}
