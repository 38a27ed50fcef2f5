namespace Zephrin.Content;

/// <summary>
/// A gate stays up only while a lit cube rests on its dock, yet the two bridges beyond it need both cubes there are.
/// Two stone boxes, one on the other, will hold it.
/// </summary>
public sealed partial class Cistern : Level<_C3S2_Controlador>
{
    const float WaterLevel = -1.7f;
    const float HoistTravel = 2.6f;
    const float BridgeDrop = 1.8f;
    const float TempleHeight = 1.4f;

    public override string Name => SceneNames.World3Second;

    public Door Gate { get; private set; } = null!;
    public HandControl<MecaRotante> Winch { get; private set; } = null!;

    /// <summary>The one place under the gate that takes boxes.</summary>
    public SenderoTile Seat => Stage['s'];
    public SenderoTile Lane => Stage['l'];
    public SenderoTile FarCourt => Stage['f'];
    public SenderoTile FarBank => Stage['k'];

    protected override Palette Palette => Palette.World3;

    protected override void Build(Stage stage, _C3S2_Controlador script)
    {
        stage.Water(WaterLevel);
        var courts = stage.Floor(
            height: 0,
            """
                  # # # # # # #
                  # . a o . . #
            H . . . . . . . . #
                  . i c . . . s
                  . . . . . . m #
                  . . . . . g l . . . #
                  . . . . . . # . . b . . # #
                  # . . . . #   . f . . . .
                                . . . . . w #
                                . . . . # # #
                                . p . . q # #
                                # . x . y #
            """,
            x: -3,
            z: 2
        );
        var banks = stage.Floor(
            height: 0,
            """
                      # # #
              u       . . #
            # . v     . k t
            # #         . #
            """,
            x: 8,
            z: -4
        );
        var temple = stage.Floor(
            height: TempleHeight,
            """
            # # # # # #
            # . . . # #
            T . . e e E
            # . . . # #
            # # # # # #
            """,
            x: 18,
            z: -5,
            Support.Deck
        );
        stage.Stairs(stage['t'], stage['T']);
        stage.Hero(stage['H'], Vector3.Right);
        stage.View(new(6.5f, 1.3f, 6.1f), size: 7.4f);
        stage.View(new(17, 2.2f, -0.4f));

        // The cube waits just beyond where he comes to a stop, and the first box in the corner beside its dock, so that he
        // takes each with his back to the camera rather than holding it between the camera and himself.
        (script.cube_one, script.blocker1) = (stage.LightCube(stage['c'], identifier: 1), stage.Box(stage['a'], 3));
        script.blocker2 = stage.Box(stage['b'], identifier: 4);
        BuildGate(stage, script);
        BuildHoist(stage, script);
        BuildBridges(stage, script);

        (script.moveToInitial, script.destinyWaypoint, script.lerpTime) = (stage['i'], stage['E'], 5);
        stage.Trigger([stage['k'], stage['t']], _C3S2_Controlador.CameraTrigger);
        stage.Trigger(temple.All('e', 'E'), _C3S2_Controlador.ExitTrigger);
        stage.BrightenWhen(() => script.dock_puente1.HoldsLitCube && script.dock_puente2.HoldsLitCube);
        stage.Weeds([.. courts.Tiles, .. banks.Tiles, .. temple.Tiles], share: 0.25f);
        Dress(stage);
    }

    void BuildGate(Stage stage, _C3S2_Controlador script)
    {
        // The middle stays closed: a cube carried right past the stack would rise over his head, and into the gate.
        Gate = stage.Door([Lane, stage['m'], Seat], rise: 3, speed: 1.6f);
        Lane.avoidBoxesHere = true;
        (script.doorMeca, script.waypointsToBlock) = (Gate.Slider.Reporting(1), [Lane, Seat]);
        script.dock_origen = stage.Dock(stage['o']);
        stage.FloorLine(script.dock_origen, stage['g']);
        script.trig_underDoor = stage.Trigger(Seat, _C3S2_Controlador.UnderDoorTrigger, Notices.Boxes);
        script.trigCollider_overHead = stage
            .Trigger(Seat.Spot + Vector3.Up / 2, new(0.2f), StoryScript.OverHeadTrigger, Notices.Boxes)
            .Transform;
        // The gate's weight pins the box it comes down on.
        stage.Trigger(
            Seat.Spot + Vector3.Down * 0.1f,
            new(0.2f),
            _C3S2_Controlador.BoxLockingTrigger,
            Notices.Boxes,
            parent: Gate.Slider.Transform
        );
    }

    /// <summary>The second cube hangs out of reach, on a pan that a wheel lets down against the weight of an urn.</summary>
    void BuildHoist(Stage stage, _C3S2_Controlador script)
    {
        var landing = new Vector3(13, 0, 6);
        var pan = stage.Carrier("Pan", landing + Vector3.Up * HoistTravel, landing);
        var tile = stage.Tile(pan.Transform.Position, pan.Transform);
        tile.forceThisAsParent = pan.Transform;
        stage.TilesWithin(landing, landing, margin: new(1.2f)).Movable();
        script.cube_two = stage.LightCube(tile, identifier: 2);

        var rest = landing + new Vector3(1.6f, -0.6f, -1.6f);
        var weight = stage.Carrier("Counterweight", rest, rest + Vector3.Up * HoistTravel);
        Winch = stage.HandWheel(stage['w'], Vector3.Right);
        Winch.Mechanism.Drives(pan.Reporting(_C3S2_Controlador.BigElevator)).Drives(weight);
        stage.Trigger(Winch.Root.Position + Vector3.Up / 2, new(0.6f), StoryScript.ExtraHoverTrigger, Notices.Boxes);
        script.rend_shadowElevatorBig = stage
            .Object("Pan Shadow", landing)
            .Transform.Decal("Patch", Inlays.Flush, 2.4f, new(BoxShaders.Contact) { Color = Palette.SkyDark });
        DressHoist(stage, landing, pan.Transform, weight.Transform);
    }

    static void BuildBridges(Stage stage, _C3S2_Controlador script)
    {
        (script.dock_puente1, script.dock_puente2) = (stage.Dock(stage['p']), stage.Dock(stage['q']));
        (script.meca_puente1, script.lightfloor_puente1) = Bridge(stage, stage['x'], stage['u']);
        (script.meca_puente2, script.lightfloor_puente2) = Bridge(stage, stage['v'], stage['k'], reach: 2);
        stage.FloorLine(script.dock_puente1, stage['x']);
        stage.FloorLine(script.dock_puente2, stage['y']);
    }

    /// <summary>A span that waits in the water between two banks, with a row of lights from the first bank on.</summary>
    static (MecaDeslizante, LightOfMaterialController) Bridge(
        Stage stage,
        SenderoTile from,
        SenderoTile to,
        int reach = 3
    )
    {
        var way = (to.Spot - from.Spot).Normalized;
        var (first, last) = (from.Spot + way, from.Spot + way * reach);
        var (corner, size) = (Vector3.Min(first, last), Vector3.Abs(last - first) + Vector3.One);
        var span = stage.Lift(corner + Vector3.Down * BridgeDrop, corner, (int)size.X, (int)size.Z, speed: 1.2f);
        foreach (var tile in span.Tiles)
            tile.avoidBoxesHere = true;
        var deck = span.Slider.Transform;
        var (near, far) = (first - way * 0.3f - corner, last + way * 0.3f - corner);
        deck.Model("Bollards", Bollards(near, far));
        return (span.Slider, stage.LightTrail(deck, [near, far], Colors.Cyan));
    }
}
