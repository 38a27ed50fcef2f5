namespace Zephrin.Content;

/// <summary>
/// A loading ramp under the town clock. Lowering it switches on a fence that darkens any cube carried down, so the cube has
/// to go first: set high enough on the ramp, it slides off the end and flies across the alley.
/// </summary>
public sealed partial class ClockRamp : Level<_C2S4_Controlador>
{
    /// <summary>Clockwise, from level to lowered.</summary>
    public const float WheelDegrees = 540;

    const int RampLength = 7;
    const float TopHeight = 2.4f;

    /// <summary>
    /// The flying cube rolls about the line from the ramp's lip to the world's origin. With the lip at x and y 0, and this
    /// far away in z, that line is square to the flight, and the cube lands flat.
    /// </summary>
    const float RampZ = -60;

    static readonly Vector3 Lip = new(0, 0, RampZ);
    static readonly Vector3 Axle =
        Lip + new Vector3(MathF.Sqrt(RampLength * RampLength - TopHeight * TopHeight), TopHeight, 0);
    static readonly float Tilt = MathF.Asin(TopHeight / RampLength) / Maths.DegreesToRadians;

    public override string Name => SceneNames.World2Fourth;

    /// <summary>From the lip up to the axle.</summary>
    public SenderoTile[] Ramp { get; private set; } = [];
    public HandControl<MecaRotante> Wheel { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public Launcher Launcher { get; private set; } = null!;

    protected override Palette Palette => Palette.World2;

    /// <summary>Lowered all the way, with its tiles open to walk down.</summary>
    bool IsRampOpenBelow => Script.meca_ramp.currentProgress < 0.02f && !Ramp[0].frozenWayPoint;

    /// <summary>
    /// The arrows down the ramp, and on from its foot, lead him on to the terrace, but wait while the lit cube is still on
    /// this side of the fence, in his hands or not, up on the loft or on the way down: carried through, it would go dark.
    /// </summary>
    bool LeadsOnBelow =>
        IsRampOpenBelow
        && !(Cube.isLighten && Cube.Transform.Position.X > Script.parentOfFence.Transform.Position.X - 0.5f);

    Personaje hero = null!;

    /// <summary>
    /// The ramp is up and the lit cube is somewhere up here, in his hands or not yet lying high enough on the ramp to fly.
    /// </summary>
    bool WantsTheCubeUp =>
        Script.meca_ramp.currentProgress > 0.98f
        && Cube.isLighten
        && Cube.Transform.Position.Y > TopHeight - 1
        && (hero.movingBox == Cube || Array.IndexOf(Ramp, Cube.closestWaypoint) < Script.slide_minDistanceForSuccess);

    /// <summary>
    /// He carries the cube up the ramp from below. The ramp is one tile wide, so a cube set down ahead of him there shuts him
    /// off from the wheel, even on the tiles it flies from: the marks wait until he has brought it up onto the loft and
    /// turned back with it.
    /// </summary>
    bool CarriesItUpFromBelow =>
        hero.movingBox == Cube
        && Vector3.Dot(hero.Transform.Forward, Vector3.Right) > 0.5f
        && Array.IndexOf(Ramp, hero.actualTile) >= 0;

    /// <summary>
    /// The lit cube rests high enough on the raised ramp to fly once it tilts: then the wheel asks again for its turn, so
    /// that the picture says what the cube waits on.
    /// </summary>
    bool WaitsToBeThrown =>
        Script.meca_ramp.currentProgress > 0.98f
        && Cube.isLighten
        && !Cube.isMoving
        && !Cube.isBeingCorrected
        && Array.IndexOf(Ramp, Cube.closestWaypoint) >= Script.slide_minDistanceForSuccess;

    /// <summary>
    /// He stands on the raised ramp on the far side of the cube, which fills its one-tile width: the wheel is out of his
    /// reach until he takes the cube again, so the cube is what asks for his tap.
    /// </summary>
    bool ShutOutBeyondIt =>
        Script.meca_ramp.currentProgress > 0.98f
        && hero.movingBox == null
        && !Cube.isMoving
        && Array.IndexOf(Ramp, Cube.closestWaypoint) is var cube
        && cube > 0
        && Array.IndexOf(Ramp, hero.actualTile) is var step
        && step >= 0
        && step < cube;

    /// <summary>
    /// Let go of part way down, the ramp stands clear of both the loft and the terrace, and its tiles only open once it is
    /// all the way down: the wheel asks again to be turned on.
    /// </summary>
    bool StandsPartLowered => Script.meca_ramp.currentProgress is >= 0.02f and < 0.98f;

    /// <summary>
    /// Lowered all the way while the lit cube is still up on the loft: carried down, the curtain would put it out, so the
    /// wheel asks to be turned back, for the ramp to be raised and the cube thrown.
    /// </summary>
    bool WantsRaisingForTheCube =>
        Script.meca_ramp.currentProgress < 0.02f
        && Cube.isLighten
        && !Cube.isMoving
        && hero.movingBox != Cube
        && Cube.Transform.Position.Y > TopHeight - 0.5f;

    /// <summary>The tiles it flies from are marked cyan, and the arc of its flight shows, to call the lit cube up there.</summary>
    bool CallsForTheCube => WantsTheCubeUp && !CarriesItUpFromBelow;

    /// <summary>The ramp's tiles from which a cube slides far enough to fly.</summary>
    int[] ThrowTiles => [.. Enumerable.Range(0, RampLength).Where(i => i >= Script.slide_minDistanceForSuccess)];

    protected override void Build(Stage stage, _C2S4_Controlador script)
    {
        var loft = stage.Floor(
            TopHeight,
            """
              # # # # #
              . . . . #
            t . . C . #
            # . . . . #
            # . . . . #
            . w . . . #
            # . . S . #
            # . . . . #
                  .
                  H
                  #
            """,
            x: Axle.X + 0.5f,
            z: RampZ - 8,
            Support.Deck
        );
        var terrace = stage.Floor(
            height: 0,
            """
            # # # # #
            . . . . #
            . . L . #
            . . . . . . . n
            . . s . .     f
            . . . . .     n
            . . 3 2 1     0
            . . . . .
            """,
            x: -7.5f,
            z: RampZ - 1,
            Support.Deck
        );
        stage.View(Lip + new Vector3(2.6f, 1.5f, 1.4f), size: 7.3f);
        hero = stage.Hero(stage['H'], Vector3.Forward);
        script.tile_start = stage['S'];
        script.waypoints_landing = [stage['0'], stage['1'], stage['2'], stage['3']];
        // A box set down from the slope would hang in the air.
        foreach (var tile in terrace.All('0', 'n', 'f').Append(stage['t']).ToArray().Movable())
            tile.avoidBoxesHere = true;

        var load = TiltingRamp(stage, script);
        Tripwire(stage, script, load);
        // The cube waits lit on its charger up on the loft, so that it is carried to the tiles it flies from with him on the
        // loft's side of it: brought up the one-tile ramp from its lip and set down ahead of him, it would shut him off
        // from the wheel.
        var charger = stage.Charger(stage['C']);
        script.cube_lightBox = Cube = stage.LightCube(stage['C']);
        Cube.mustCorrectRotationOnCatch = true;
        // A cube carried down through the fence goes dark: the pad that lights it again is then where it goes.
        charger
            .Transform.Child("Wanted", Vector3.Up * 0.02f)
            .Transform.GlowIndicator(Colors.Cyan, () => !Cube.isLighten ? 1 : 0)
            .Shape(new MeshBuilder().Outline(Vector3.Zero, 0.46f, 0.05f, Color.White));
        // A cube carried up the ramp from below must come up onto the loft, past the ramp's head, before it can be set on
        // the tiles it flies from: the head is where it goes meanwhile, right beside them.
        stage['t']
            .Transform.Child("Wanted", Vector3.Up * 0.03f)
            .Transform.GlowIndicator(Colors.Cyan, () => CarriesItUpFromBelow ? 1 : 0)
            .Shape(new MeshBuilder().Outline(Vector3.Zero, 0.38f, 0.05f, Color.White));

        BeckonsWhenShutOut(stage);

        Sensor = stage.Sensor(stage['s'], identifier: 0);
        stage.FloorLine(Sensor, stage['L']);
        script.finalLauncher = Launcher = stage.Launcher(stage['L'].Spot);
        Dress(stage, load, [.. loft.Tiles, .. terrace.Tiles]);
    }

    /// <summary>Pale rings, as from what takes a finger, spread round the cube's foot while he is shut out beyond it.</summary>
    void BeckonsWhenShutOut(Stage stage)
    {
        const float Below = BoxMechanism.RestHeight - 0.03f;
        var rim = stage.Object("Cube Beckoning", Cube.Transform.Position + Vector3.Down * Below).Transform;
        rim.Object.Add(new Linkage { Move = _ => rim.Position = Cube.Transform.Position + Vector3.Down * Below });
        stage.AsksForAFinger(rim, () => ShutOutBeyondIt, from: 0.5f, to: 1.05f);
    }

    /// <summary>Answers the part that tilts, which starts level with its origin on the axle.</summary>
    Transform TiltingRamp(Stage stage, _C2S4_Controlador script)
    {
        var (rotator, load) = stage.Hinge("Ramp", Axle, Vector3.Back, Tilt, startAngle: Tilt, stage.Path);
        script.meca_ramp = rotator.Reporting(0);
        script.waypoints_ramp = Ramp = [
            .. Enumerable
                .Range(0, RampLength)
                .Select(i => stage.Tile(Axle + Vector3.Left * (RampLength - 0.5f - i), load)),
        ];

        // The cube slides along this frame's z, and tips about its y.
        var chute = stage.Object("Chute", Ramp[0].Spot + Vector3.Up * BoxMechanism.RestHeight, load).Transform;
        chute.Rotation = Quaternion.Look(Vector3.Right, Vector3.Forward);
        foreach (var tile in Ramp)
            (tile.forceThisAsParent, tile.isInclinado) = (chute, true);
        script.ramp_trigger_whole = stage.Trigger(
            chute.Position + Vector3.Right * ((RampLength - 1) / 2f - 0.1f),
            new(RampLength - 0.6f, 0.5f, 0.3f),
            notices: Notices.Boxes,
            parent: load
        );
        script.particle_rampDust = stage.StoneDust(stage.Surroundings, new(0.3f, 0.1f, 0.9f));
        script.particle_rampDust.Loops = true;
        script.renderer_shadowRamp = stage.Surroundings.FloorPane(
            "Ramp Shadow",
            Lip + new Vector3(-0.2f, 0.09f, 0),
            new(0.9f, 1.3f),
            new Material(GlowShaders.Shadow) { Color = Color.Black.WithAlpha(0) }
        );

        Wheel = stage.HandWheel(
            stage['w'],
            Vector3.Left,
            _C2S4_Controlador.Wheel,
            -WheelDegrees,
            -WheelDegrees,
            asksAgain: () => WaitsToBeThrown || StandsPartLowered || WantsRaisingForTheCube,
            // One thing asks at a time: while the tiles it flies from call for the cube, the wheel waits its turn.
            holdsBack: () => ShutOutBeyondIt || CallsForTheCube
        );
        // A turn and a half from level to lowered: geared up, so that a turn or two of the finger round it, not a dozen,
        // takes the ramp all the way.
        Wheel.Mechanism.rotateSpeed = 40;
        Wheel.Mechanism.Drives(rotator);
        script.wheelHelper = stage.WheelHint(Wheel.Mechanism.pivotCenter.Position);
        return load;
    }

    /// <summary>The pad that the ramp comes down on, and the fence that it switches.</summary>
    static void Tripwire(Stage stage, _C2S4_Controlador script, Transform load)
    {
        var levelLip = Axle + Vector3.Left * RampLength;
        var end = stage.Object("Ramp End", levelLip, load);
        script.ramp_trigger_end = end.AddTrigger(new(0.06f)).Transform;
        stage.Trigger(levelLip, new(0.4f, 0.06f, 0.4f), _C2S4_Controlador.RampTilesTrigger, Notices.Everything);
        // Tall enough that the fence is on before the ramp is low enough to step off.
        stage.Trigger(Lip, new(0.8f, 0.56f, 0.4f), _C2S4_Controlador.FenceTrigger, Notices.Everything);

        var fence = stage.Fence(stage['f'].Spot, Vector3.Right, isOn: false);
        (script.parentOfFence, script.particles_laserSparks) = (fence.Object, fence.Sparks);
        script.fakeBaldosaToHide = Pad(stage, fence);
    }
}
