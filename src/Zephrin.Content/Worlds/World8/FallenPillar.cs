namespace Zephrin.Content;

/// <summary>
/// The first of world 8: a shelf of basalt high over the sea. A pillar of the old gate falls as he arrives. A horn fires
/// along the back of the shelf; lowered into its line, the near portal sends the pulse out of the far one, which a wheel
/// turns towards the dark cube on the walk above. A box held in the cyan ring brings a tile down into that walk, so the lit
/// cube can reach its sensor. Then his own portal, turned true, takes him to the beacon, and the light lifts him away.
/// </summary>
public sealed partial class FallenPillar : Level<_C8S1_Controlador>
{
    const float SeaLevel = -5.5f;
    const float WalkHeight = _C8S1_Controlador.PitmanDown;

    /// <summary>The near portal's rest heights: over the pulse's line, in it, and below it.</summary>
    const float PortalRise = 1.3f;

    public override string Name => SceneNames.World8First;

    public BlockBox Box { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public MecaDeslizante NearPortalSlider { get; private set; } = null!;
    public MecaRotante Wheel { get; private set; } = null!;
    public HandControl<MecaDeslizante> FireButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> TurnButton { get; private set; } = null!;
    public Portal HeroPortal { get; private set; } = null!;
    public SenderoTile Ring => Stage['p'];
    public SenderoTile Sensor => Stage['s'];

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, _C8S1_Controlador script)
    {
        stage.Title(world: 8);
        stage.Water(SeaLevel);
        LayFloors(stage);
        // High enough that the portals at the top of the stack keep inside the picture.
        stage.View(new(3.6f, 3, 4.6f), size: 7.8f);
        stage.View(new(4.4f, 3, 4.6f), size: 7.8f);
        stage.View(new(5.2f, 3, 4.6f), size: 7.8f);
        stage.Hero(stage['H'], Vector3.Right);
        BuildPulse(stage, script);
        BuildWalk(stage, script);
        BuildHeroPortal(stage, script);
        BuildPillar(stage, script);
        stage.Trigger(new(4, 1, 1.5f), new(0.6f, 2, 4.4f), _C8S1_Controlador.CameraTrigger, arg1: 4);
        stage.Camera.Object.Add(new MotionBlur { Amount = 0.5f });
        stage.BrightenWhen(() => script.cubeConnectedToFinalSensor);
        Dress(stage, script);
    }

    static void LayFloors(Stage stage)
    {
        stage.Floor(
            height: 0,
            """
              # # # # # # # #
            S . . w . . . . f
            . . . . . . o . .
            H . b . . p . n .
            # . . . . . . . #
            """,
            support: Support.Deck
        );
        stage.Floor(
            WalkHeight,
            """
            . c .   . . .
            T . .   . s .
            """,
            z: 7,
            support: Support.Deck
        );
        stage.Floor(
            WalkHeight,
            """
            . g
            . .
            """,
            x: 8,
            z: 7,
            support: Support.Deck
        );
        stage.Stairs(stage['S'], stage['T']);
    }

    void BuildPulse(Stage stage, _C8S1_Controlador script)
    {
        script.pulseemitter_one = stage.PulseEmitter(new(8, 0, 4), Vector3.Left);
        FireButton = stage.FloorButton(stage['o'], Vector3.Back, _C8S1_Controlador.PulseButton, springsBack: true);
        var (near, far) = stage.PulsePortals(new(5, 0, 4), Vector3.Right, new(7, WalkHeight, 8), Vector3.Back);

        // The near portal rides a post, up out of the pulse's line, down into it, or lower still, into its frame.
        var foot = near.Transform.Position.WithY(0);
        NearPortalSlider = stage.Carrier(
            "Near Portal",
            foot + Vector3.Up * PortalRise,
            foot + Vector3.Down * PortalRise,
            nodes: 3,
            startNode: 0
        );
        NearPortalSlider.Dragged(new(0, 0.45f, -0.8f), Vector3.Back).Reporting(_C8S1_Controlador.PortalSlider);
        near.Transform.Parent = NearPortalSlider.Transform;
        near.Transform.Position += Vector3.Up * PortalRise;
        script.mecaDes_portal1 = NearPortalSlider;
        script.particle_sparks_portalA = NearPortalSlider.Transform.SparkShower(new(0, 0.2f, -0.5f), Colors.ColdLight);
        stage.Scenery.BasaltColumn(foot.WithY(stage.Bed), -PortalRise - 0.1f, 0.5f);

        // The far one turns on its column, a quarter at most, as the wheel below goes round.
        var pivot = stage.Object("Far Portal Turn", far.Transform.Position.WithY(WalkHeight));
        var turn = pivot.Transform.Rotator(Vector3.Up, degrees: 180);
        turn.CanBeMoved = false;
        turn.thisTransform.Rotation = far.Transform.Rotation;
        far.Transform.Parent = turn.thisTransform;
        script.mecaRot_portal2 = turn;
        stage.Scenery.BasaltColumn(far.Transform.Position.WithY(stage.Bed), WalkHeight - 0.05f, 0.55f);
        Wheel = stage.Wheel(stage['w'].Spot).Reporting(_C8S1_Controlador.PortalDriver);

        Cube = stage.LightCube(stage['c'], lit: false, identifier: 1);
    }

    void BuildWalk(Stage stage, _C8S1_Controlador script)
    {
        var sensor = stage.Sensor(Sensor, _C8S1_Controlador.FinalSensor);
        stage.FloorLine(sensor, stage.TilesWithin(Sensor.Spot + Vector3.Right, Sensor.Spot + Vector3.Right, new(0.1f)));
        // The tile that a held box brings down into the gap of the walk, and the ring where the box must rest.
        var gap = new Vector3(3, WalkHeight, 8);
        script.tile_pitmanOver = stage.Tile(gap);
        script.tile_pitmanOver.isMovableTile = true;
        stage.AtLast(() => stage.TilesWithin(gap, gap, new(1.2f, 0.2f, 1.2f)).Movable());
        Box = stage.Box(stage['b'], identifier: 0);
        script.trig_pitmanBlock = stage.Trigger(
            Ring.Spot + Vector3.Up * 0.5f,
            new(0.5f, 0.6f, 0.5f),
            _C8S1_Controlador.PitmanTrigger,
            Notices.Boxes
        );
        stage.FloorLine(
            () => script.tile_pitmanOver.Transform.Position.Y < WalkHeight + 1,
            Ring.Spot + Vector3.Left * 0.45f,
            Ring.Spot.WithX(1.4f),
            new(1.4f, 0, 3.4f)
        );
    }

    void BuildHeroPortal(Stage stage, _C8S1_Controlador script)
    {
        var (mine, beacon) = stage.Portals(stage['f'], Vector3.Left, stage['g'], Vector3.Left);
        HeroPortal = script.portal_PersoRotante = mine;
        script.tiles_onlyWithoutBox = [stage['f']];
        TurnButton = stage.FloorButton(stage['n'], Vector3.Back, _C8S1_Controlador.HeroPortalButton, springsBack: true);

        // It stands turned across its way, and opens only when three quarter turns have brought it true.
        var pivot = stage.Object("Hero Portal Turn", mine.Transform.Position);
        var turn = pivot.Transform.Rotator(Vector3.Up, degrees: 0);
        (turn.CanBeMoved, turn.restorePositionOnLock) = (false, true);
        turn.thisTransform.Rotation = mine.Transform.Rotation;
        mine.Transform.Parent = turn.thisTransform;
        turn.thisTransform.Rotation = Quaternion.Euler(0, 90, 0) * turn.thisTransform.Rotation;
        script.mecaRot_persoPortal = turn.Reporting(_C8S1_Controlador.HeroPortalTurns);
        mine.Object.Add(
            new PortalTrue
            {
                Portal = mine,
                Turn = turn,
                Facing = Vector3.Left,
            }
        );
        (script.particle_portalPersoRot1, script.particle_portalPersoRot2) = (
            turn.thisTransform.SparkShower(new(0, -1.3f, 0.4f), stage.Palette.Accent),
            turn.thisTransform.SparkShower(new(0, -1.3f, -0.4f), stage.Palette.Accent)
        );

        script.neon_finalElevator = stage.Neon(
            stage.Object("Beacon Ring", stage['g'].Spot + Vector3.Left * 0.5f + Vector3.Up * 0.02f).Transform,
            Figure.Circle.Scaled(0.8f).Laid(),
            Colors.Cyan,
            lit: false,
            lightRange: 3
        );
        stage.Trigger(
            stage.TilesWithin(new(8, WalkHeight, 7), new(9, WalkHeight, 8), new(0.1f)),
            _C8S1_Controlador.FinalTrigger
        );
        _ = beacon;
    }
}
