namespace Zephrin.Content;

/// <summary>
/// The centre of world 7: a yard of the power station in the rain, under a tower of three screen drums. Each door leads to
/// a side hall; a hall put right lights its drum and the line in the floor from its door, and the door shuts behind him.
/// With all three lit, the lever runs the machine and arms the launcher.
/// </summary>
public partial class ScreenTower : Level<_C7S1_Controlador>
{
    const float WaterLevel = -1.6f;

    public override string Name => SceneNames.World7Centre;

    public Door[] Doors { get; private set; } = [];
    public SenderoTile[] Thresholds { get; private set; } = [];
    public HandControl<MecaRotante> MachineLever { get; private set; } = null!;
    public MecaRotante[] CylinderDials { get; private set; } = [];

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, _C7S1_Controlador script)
    {
        stage.Water(WaterLevel);
        var yard = stage.Floor(
            height: 0,
            """
                a     b
                p     q
            . . . . . . # # #
            . . d . . e # # #
            . . . . . . # # #
            . . . . . . . m . .
            . . . L . . . . .
            . . . . . . . . f r c
            . h . . . . . . .
            . . . . . . . . .
              .
              H
            """,
            x: 0,
            z: -2
        );
        stage.Hero(stage['H'], Vector3.Forward);
        stage.Title(world: 7);
        stage.View(new(4.8f, 1.9f, 4.6f), size: 7.9f);
        script.moveToInitial = stage['h'];

        Doors =
        [
            HallDoor(stage, script, 0, stage['p'], stage['a'], stage['d'], Vector3.Forward),
            HallDoor(stage, script, 1, stage['q'], stage['b'], stage['e'], Vector3.Forward),
            HallDoor(stage, script, 2, stage['r'], stage['c'], stage['f'], Vector3.Right),
        ];
        Thresholds = [stage['a'], stage['b'], stage['c']];
        BuildTower(stage, script);
        MachineLever = stage.Lever(stage['m'], Vector3.Back, _C7S1_Controlador.MachineControl);
        script.finalLauncher = stage.Launcher(stage['L'].Spot, orbs: 7);
        Dress(stage, script, yard);
    }

    /// <summary>A door out to a side hall. He is put back on its threshold, and walks in over the door tile.</summary>
    static Door HallDoor(
        Stage stage,
        _C7S1_Controlador script,
        int hall,
        SenderoTile doorway,
        SenderoTile threshold,
        SenderoTile inside,
        Vector3 outwards
    )
    {
        var door = stage.WayOut(doorway, threshold, _C7S1_Controlador.FirstDoor + hall);
        // Once the hall is put right its door tile is closed for good, and the door follows.
        doorway.Object.Add(new Cue { When = () => doorway.frozenWayPoint, Then = () => door.SetOpen(false) });

        var led = HallLine(stage, doorway, outwards);
        switch (hall)
        {
            case 0:
                (script.tile_toLock_S2, script.mecaDes_doorS2, script.tile_fromS2, script.tile_fromS2moveTo) = (
                    doorway,
                    door.Slider,
                    threshold,
                    inside
                );
                script.rend_ledc7s2 = led;
                break;
            case 1:
                (script.tile_toLock_S3, script.mecaDes_doorS3, script.tile_fromS3, script.tile_fromS3moveTo) = (
                    doorway,
                    door.Slider,
                    threshold,
                    inside
                );
                script.rend_ledc7s3 = led;
                break;
            default:
                (script.tile_toLock_S4, script.mecaDes_doorS4, script.tile_fromS4, script.tile_fromS4moveTo) = (
                    doorway,
                    door.Slider,
                    threshold,
                    inside
                );
                script.rend_ledc7s4 = led;
                break;
        }
        return door;
    }

    /// <summary>A line of power in the floor from the door to the foot of the tower, dark until the hall is put right.</summary>
    static MeshRenderer HallLine(Stage stage, SenderoTile doorway, Vector3 outwards)
    {
        var start = doorway.Spot - outwards * 0.6f;
        Vector3[] path =
            outwards.Z > 0
                ? [start, start.WithZ(5.5f), new(TowerFoot.X - 1.9f, 0, 5.5f)]
                : [start, start.WithZ(TowerFoot.Z - 1.9f)];
        var (strip, _) = FloorLineKit.Strip(path);
        // A dark groove shows the way the light will run before it does.
        var (groove, _) = FloorLineKit.Strip([.. path.Select(point => point + Vector3.Down * 0.006f)]);
        stage.Object("HallGroove").Show(groove, Materials.Flat(stage.Palette.Shade)).CastsShadow = false;
        var led = stage.Object("HallLine").Show(strip, Materials.Beam(Colors.Live));
        led.CastsShadow = false;
        return led;
    }
}
