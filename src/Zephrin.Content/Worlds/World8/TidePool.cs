namespace Zephrin.Content;

/// <summary>
/// The third of world 8: a cove under the falls. A pool on the terrace takes the waterfall, unless the ring in the fall
/// catches it; then the water pours out of the ring on the rim, back into the pool or down the spillway to the sea. The
/// lit cube floats in the pool, and the water can drive it across to the shelf on the beach side. On the beach it powers a
/// horn whose pulse, sent through the beach portals into the raised target, lowers the ladder out of the cove.
/// </summary>
public sealed partial class TidePool : Level<_C8S3_Controlador>
{
    const float SeaLevel = -5.2f;
    const float BeachHeight = -2.1f,
        PoolFloor = -4,
        LedgeHeight = 1.9f;

    public override string Name => SceneNames.World8Third;

    public HandControl<MecaDeslizante> LeftFallButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> RightFallButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> LeftBeachButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> RightBeachButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> FireButton { get; private set; } = null!;
    public SensorBox HornSensor { get; private set; } = null!;
    public SenderoTile[] FinalLadder { get; private set; } = null!;
    public Portal LeftBeachPortal { get; private set; } = null!;
    public Portal RightBeachPortal { get; private set; } = null!;

    public SenderoTile TargetPlate => Stage['P'];
    public SenderoTile Shelf => Stage['h'];
    public SenderoTile Exit => Stage['X'];

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, _C8S3_Controlador script)
    {
        var sea = stage.Water(SeaLevel);
        script.waterMirr_Ocean = sea.Require<WaterMirrorReflection>();
        var terrace = LayFloors(stage);
        stage.View(new(23.6f, 0.4f, 26), size: 7.2f);
        // The beach's view reaches up to the ledge that he climbs out by.
        stage.View(new(25.2f, 0.2f, 21.4f), size: 7.2f);
        BuildEntry(stage, script);
        BuildPool(stage, script);
        BuildFalls(stage, script);
        BuildBeach(stage, script);
        BuildWayOut(stage, script);
        BuildCamera(stage, script);
        stage.BrightenWhen(() => script.targetHitAlready);
        Dress(stage, script, terrace);
    }

    static Floor LayFloors(Stage stage)
    {
        var terrace = stage.Floor(
            height: 0,
            """
            . j . k . # # # .
            . . . . # # # . .
            . .   #       . .
            . i . .       . .
            . . S t       . .
            """,
            x: 19,
            z: 25,
            support: Support.Deck
        );
        stage.Floor(
            PoolFloor,
            """
            . . .
            . c .
            f . .
            """,
            x: 23,
            z: 25,
            support: Support.None
        );
        stage.Floor(BeachHeight, "h", x: 24, z: 24, support: Support.None);
        stage.Floor(
            BeachHeight,
            """
            e   . . . . . v . Y . .
            .   . . . w . . . . . .
            . s . . . . . . . . . .
            b . # . . . . . . . . .
            . P . . . . . . . . . .
            # . . . . . . . . . . #
            """,
            x: 20,
            z: 18,
            support: Support.Deck
        );
        stage.Floor(
            LedgeHeight,
            """
            . X .
            . . .
            . T .
            """,
            x: 28,
            z: 24,
            support: Support.Deck
        );
        stage.Stairs(stage['s'], stage['S']);
        return terrace;
    }

    void BuildEntry(Stage stage, _C8S3_Controlador script)
    {
        const float Drop = 3.5f;
        var lift = stage.Lift(
            new(18, -Drop, 27),
            new(18, 0, 27),
            nodes: 3,
            startNode: 0,
            speed: 1.2f,
            carriesHero: false
        );
        script.mecaDesliz_elevator = lift.Slider;
        script.tile_moveTo = stage['i'];
        stage.EntryFromBelow(lift.Slider, Vector3.Right);
    }

    void BuildBeach(Stage stage, _C8S3_Controlador script)
    {
        // The horn's sensor lies in the bay beside the foot of the stairs, reached only from in front, so that he comes with
        // the cube from the shelf and sets it down with his back to the camera rather than holding it between the camera and
        // himself. Its line runs along the stairs' foot to the horn's stand.
        HornSensor = stage.Sensor(stage['e']);
        var horn = new Vector3(22, BeachHeight, 20);
        script.pulseemitter_one = stage.PulseEmitter(horn, Vector3.Right, HornSensor);
        FireButton = stage.FloorButton(stage['b'], Vector3.Back, _C8S3_Controlador.PulseButton, springsBack: true);
        var bend = stage['s'].Spot + Vector3.Left;
        stage.FloorLine(
            () => HornSensor.IsServed,
            stage['e'].Spot + Vector3.Back * 0.45f,
            bend,
            bend.WithX(horn.X),
            horn + Vector3.Forward * 0.3f
        );

        // The left portal starts with its back to the horn, the right one facing along the beach.
        (LeftBeachPortal, RightBeachPortal) = stage.PulsePortals(
            new(28, BeachHeight, 20),
            Vector3.Right,
            new(24, BeachHeight, 19),
            Vector3.Right
        );
        script.mecaRot_beachPortalLeft = Turning(stage, LeftBeachPortal.Transform);
        script.mecaRot_beachPortalRight = Turning(stage, RightBeachPortal.Transform);
        LeftBeachButton = stage.FloorButton(
            stage['v'],
            Vector3.Back,
            _C8S3_Controlador.LeftBeachPortal,
            springsBack: true
        );
        RightBeachButton = stage.FloorButton(
            stage['w'],
            Vector3.Back,
            _C8S3_Controlador.RightBeachPortal,
            springsBack: true
        );

        var target = stage.Hinge("Ocean Target", new(24, BeachHeight - 0.3f, 16.9f), Vector3.Left, degrees: 105);
        (target.Rotator.CanBeMoved, target.Rotator.restorePositionOnLock) = (false, true);
        script.mecaRot_TargetOcean = target.Rotator;
        Target(stage, target.Load);
        var eye = stage.Trigger(default, new(1.1f, 0.25f, 1.2f), _C8S3_Controlador.TargetTrigger, parent: target.Load);
        eye.Object.Layer = Layers.BeamTarget;
        eye.Transform.LocalPosition = new(0, 0.1f, 0.75f);
        script.audioSource_targetOcean = target.Load.Object.Add(new AudioSource { Clip = MechanismSounds.Thump });
        script.particle_targetSplash1 = target.Load.Transform.SparkShower(new(0, 0, 0.7f), Color.Hex(0xCFEFFF));
        stage.Plate(TargetPlate, _C8S3_Controlador.TargetPlate, takesBoxes: false, seconds: 9);
        stage.Trigger(Shelf, StoryScript.WaterTrigger);
    }

    /// <summary>A portal that a scene script turns about its foot, one step at a time.</summary>
    static MecaRotante Turning(Stage stage, Transform portal)
    {
        var pivot = stage.Object(portal.Name + " Turn", portal.Position.WithY(BeachHeight));
        var rotator = pivot.Transform.Rotator(Vector3.Up, degrees: 0);
        (rotator.CanBeMoved, rotator.restorePositionOnLock) = (false, true);
        rotator.thisTransform.Rotation = portal.Rotation;
        portal.Parent = rotator.thisTransform;
        stage
            .Scenery.At(pivot.Transform.Position)
            .Lathe(default, 10, stage.Palette.Masonry, (0.62f, -0.2f), (0.62f, 0.05f), (0.5f, 0.1f));
        return rotator;
    }

    void BuildWayOut(Stage stage, _C8S3_Controlador script)
    {
        const float Rise = LedgeHeight - BeachHeight;
        FinalLadder = stage.Ladder(stage['Y'], stage['T'], drawn: false).Frozen();
        var foot = stage['Y'].Spot + Vector3.Forward * ClimbKit.LadderAhead;
        script.mecaDes_finalLadderBot = stage.Carrier(
            "Ladder",
            foot + Vector3.Up * Rise,
            foot,
            startNode: 0,
            speed: 1.4f
        );
        script.mecaDes_finalLadderBot.initialNode = 1;
        script.mecaDes_finalLadderBot.Transform.Model(
            "Rungs",
            new MeshBuilder().At(default, Quaternion.Look(Vector3.Back)).LadderRungs(Rise)
        );
        // Drawn on its carrier rather than by the kit's ladder, so it is told to dim with full hands here.
        stage.DimsWithFullHands(script.mecaDes_finalLadderBot.Transform);
        var hatch = stage['T'].Spot + new Vector3(0, 0.02f, 0.1f);
        script.mecaDes_finalLadderTop = stage.Carrier(
            "Hatch",
            hatch + Vector3.Forward * 0.9f,
            hatch,
            startNode: 0,
            speed: 1.2f
        );
        script.mecaDes_finalLadderTop.initialNode = 1;
        script.mecaDes_finalLadderTop.Transform.Model(
            "Lid",
            new MeshBuilder().Slab(Vector3.Up * 0.06f, new(0.9f, 0.06f, 0.9f), stage.Palette.CastIron, bevel: 0.02f)
        );
        script.particle_finalLadderSplash = stage
            .Object("Ladder Dust", stage['Y'].Spot)
            .Transform.SparkShower(default, Colors.ColdLight);
        // Its rungs take him once both parts have come down.
        stage
            .Object("Ladder Landing")
            .Add(
                new Cue
                {
                    When = () => script.targetHitAlready && script.mecaDes_finalLadderBot.currentProgress <= 0.1f,
                    Then = () =>
                    {
                        foreach (var rung in FinalLadder)
                            rung.unfreeze();
                    },
                }
            );
        stage.Trigger(Exit, _C8S3_Controlador.FinalTrigger);
    }

    /// <summary>Seen from each node the far water rests: the camera notices the volumes about them.</summary>
    static void BuildCamera(Stage stage, _C8S3_Controlador script)
    {
        var camera = stage.Camera.Object;
        camera.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        camera.Add(new Body { IsKinematic = true, UseGravity = false });
        foreach (
            var (node, identifier) in new[]
            {
                (0, _C8S3_Controlador.OceanMirrorTrigger),
                (1, _C8S3_Controlador.EntranceMirrorTrigger),
            }
        )
            stage.Trigger(script.CameraNodes[node].Position, new(1.5f), identifier, Notices.Everything);
        // As wide as the stairs and no wider, so that he crosses it only on them, and not in the bay beside their foot or on
        // his way past it from the shelf.
        var stairs = (stage['s'].Spot + stage['S'].Spot) / 2;
        stage.Trigger(stairs + Vector3.Up * 0.4f, new(1.2f, 3.6f, 0.9f), _C8S3_Controlador.CameraTrigger);
    }
}
