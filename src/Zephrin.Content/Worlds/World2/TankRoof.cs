namespace Zephrin.Content;

/// <summary>
/// World 2 opens on a roof under a water tower. The lever holds the door for a moment only, so it needs the cable; that
/// is too short to go round the skylight, and a box stands on the catwalk across it.
/// </summary>
public sealed partial class TankRoof : Level<_C2S1_Controlador>
{
    /// <summary>Far less than the walk from the lever to the door takes.</summary>
    const float LeverSeconds = 2.5f;

    /// <summary>Enough for the catwalk even while the cable whips about, and too little for the way round.</summary>
    const float CableReach = 7.2f;

    public WireGenerator Cable { get; private set; } = null!;
    public SensorBoxWirePlug FestoonSocket { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public Door Door { get; private set; } = null!;

    public WireBox Plug => Cable.endWireBox;

    public override string Name => SceneNames.World2First;

    protected override Palette Palette => Palette.World2;

    protected override void Build(Stage stage, _C2S1_Controlador script)
    {
        stage.Title(world: 2);
        var roofs = stage.Floor(
            height: 0,
            """
            # # # # #
            # . . . #     # # # # # # # # # # # #
            . . . l .     f . . d . # # . . . . #
            H . . . .     . . . . . # # . . . . #
            . . . m . . . . n . . . b . . s . t #
            # . . . #     . . . . . # # . . . . #
                          . . . . . # # . . . . #
                          . . . k . # # . . . . #
                          . . . . . # # . . . e D E . F
                          # . . . . # # . . . . #
                          # . o . . . . . . . p #
            """,
            x: -18,
            support: Support.Deck
        );
        stage.View(new(-6.6f, 1.2f, 5.6f), size: 7.4f);
        stage.Hero(stage['H'], Vector3.Right);
        Box = stage.Box(stage['b']);

        Mains(stage, script);
        WayOut(stage, script);
        TimedLever(stage, script);
        Dress(stage, roofs);
    }

    void Mains(Stage stage, _C2S1_Controlador script)
    {
        FestoonSocket = stage.Socket(stage['f'], Vector3.Back);
        Cable = stage.Cable(stage['d'], FestoonSocket, CableReach);
        var socket = script.plug_sensor = stage.Socket(stage['s'], Vector3.Left, _C2S1_Controlador.Socket);
        stage.FloorLine(socket, stage['t'], stage['D']);

        // The cable stays on its own roof: he lets go of it as he steps on to the footbridge.
        const float Width = 13;
        Vector3 middle = new(_C2S1_Controlador.WireLimit + Width / 2, 1, 4);
        stage.Trigger(middle, new(Width, 2, 10), _C2S1_Controlador.WireTrigger);
    }

    void WayOut(Stage stage, _C2S1_Controlador script)
    {
        Door = stage.Door(stage['D']);
        (script.meca_door, script.tiles_door, script.particles_door) = (Door.Slider, Door.Tiles, Door.Dust);
        stage.Trigger(stage['E'], _C2S1_Controlador.ExitTrigger);
        stage['D'].forceTothisTile = stage['E'];
        stage['E'].TakesTapsOnDoorway(stage['F'].Spot + Vector3.Left, Vector3.Right);
        script.tile_ending = stage['F'];
    }

    void TimedLever(Stage stage, _C2S1_Controlador script)
    {
        Lever = stage.Lever(stage['l'], Vector3.Forward, _C2S1_Controlador.DoorSwitch, LeverSeconds);
        stage.FloorLine(
            () => Lever.Mechanism.currentProgress > 0.5f,
            stage['l'],
            stage['m'],
            stage['n'],
            stage['o'],
            stage['p'],
            stage['e']
        );
        // Springing back, it would shut a door that the cable holds open.
        Lever.Grip.Dim(() => script.plug_sensor.IsServed, level => Lever.Grip.isActivated = level == 0);
    }
}
