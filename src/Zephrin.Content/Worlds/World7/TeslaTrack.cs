namespace Zephrin.Content;

/// <summary>
/// World 7, the second side hall. The source coil runs to and fro on its carriage along the back of the hall, and reaches
/// the first relay only near the end of its run. A block set in its track pens it there; the button and the slider bring
/// the two relays into line with the last pylon, and the power has to hold while he waits at the door.
/// </summary>
public partial class TeslaTrack : Level<_C7S3_Controlador>
{
    const float WaterLevel = -1.7f;
    const float TrackZ = 6;
    const float TrackEnd = 7;
    const float CarriageHeight = 0.75f;

    /// <summary>The first relay rides along z on the far side, the second further out; the last pylon stands beyond.</summary>
    const float FirstRelayX = 8.5f,
        SecondRelayX = 10;
    static readonly Vector3 LastPylon = new(11.7f, 0, 4);

    public override string Name => SceneNames.World7SecondSide;

    public SenderoTile Pen => Stage['x'];
    public SenderoTile Exit => Stage['D'];
    public HandControl<MecaRotante> ElevatorLever { get; private set; } = null!;
    public HandControl<MecaDeslizante> RelayButton { get; private set; } = null!;
    public MecaDeslizante RelaySlider { get; private set; } = null!;
    public ElectroCircuitNode Last { get; private set; } = null!;

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, _C7S3_Controlador script)
    {
        stage.Water(WaterLevel);
        var hall = stage.Floor(
            height: 0,
            """
            E
            D
            . . . . . x . .
            . . . . . . . .
            . . . . . p . .
              . . . . . . .
            e . . . . . . .
            . . w . . . b .
            . . . . . . . .
            """
        );
        stage.Hero(stage['E'], Vector3.Back);
        stage.View(new(5.4f, 0.3f, 3.6f), size: 5.8f);
        script.waypoint_initialMove = stage['w'];
        stage.WayOut(stage['D'], stage['E'], _C7S3_Controlador.BackTrigger);
        BuildCarriage(stage, script);
        BuildBlockLift(stage, script);
        BuildRelays(stage, script);
        Dress(stage, script, hall);
    }

    /// <summary>The source coil on a carriage that the script runs along the back row, closing the tiles under it.</summary>
    static void BuildCarriage(Stage stage, _C7S3_Controlador script)
    {
        var from = new Vector3(0, 0, TrackZ);
        var carriage = stage.Carrier("Carriage", from, from.WithX(TrackEnd));
        (carriage.restorePositionOnLock, script.meca_originalTesla) = (false, carriage);
        var body = carriage.Transform;
        var iron = stage.Palette.CastIron;
        body.Model(
            "Truck",
            new MeshBuilder()
                .Box(Vector3.Up * 0.34f, new(0.86f, 0.5f, 0.86f), iron, 0.05f)
                .Box(Vector3.Up * 0.62f, new(0.72f, 0.1f, 0.72f), stage.Palette.Masonry, 0.03f)
                .Ball(new(0.36f, 0.12f, 0.36f), 0.1f, Colors.Iron, sides: 6)
                .Ball(new(-0.36f, 0.12f, 0.36f), 0.1f, Colors.Iron, sides: 6)
                .Ball(new(0.36f, 0.12f, -0.36f), 0.1f, Colors.Iron, sides: 6)
                .Ball(new(-0.36f, 0.12f, -0.36f), 0.1f, Colors.Iron, sides: 6)
        );
        var mast = body.Child("Mast", Vector3.Up * CarriageHeight - Vector3.Up * 0.1f).Transform;
        stage.CarriedCoil(mast, isSource: true);
        stage.Trigger(
            from + Vector3.Up * 0.9f,
            new(0.9f, 1.8f, 0.9f),
            _C7S3_Controlador.TeslaTrigger,
            Notices.Everything,
            parent: body
        );
        foreach (var side in (float[])[-0.3f, 0.3f])
            stage.Scenery.Beam(
                from + new Vector3(-0.45f, 0.03f, side),
                from.WithX(TrackEnd + 0.45f) + new Vector3(0, 0.03f, side),
                0.06f,
                stage.Palette.Steel
            );
    }

    /// <summary>The block waits on a lift, raised out of reach until the lever lowers it.</summary>
    void BuildBlockLift(Stage stage, _C7S3_Controlador script)
    {
        // The lift stands just beyond the tile he works its lever from, so that he takes the block off it with his back to
        // the camera rather than holding it between the camera and himself.
        var down = stage['e'].Spot + Vector3.Forward;
        var lift = stage.Lift(down, down + Vector3.Up * 2.4f, startNode: 1, speed: 1.4f);
        script.meca_elevatorBlockBox = lift.Slider;
        var block = script.cube_blockBox = stage.Box(lift.Tiles[0], _C7S3_Controlador.BlockIdentifier);
        (block.canBeMoved, block.notifyOnAction) = (false, true);
        ElevatorLever = stage.Lever(stage['e'], Vector3.Back, _C7S3_Controlador.ElevatorLever);
        stage.Trigger([Pen], _C7S3_Controlador.BlockTrigger, Notices.Boxes);
    }
}
