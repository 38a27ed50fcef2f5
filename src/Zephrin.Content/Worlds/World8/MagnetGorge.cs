namespace Zephrin.Content;

/// <summary>
/// The second of world 8: two ledges across a gorge, and a car that hangs from a cable between them. A magnet at each end
/// pulls it while one of its plates is pressed. A horn on the far ledge fires along the car's way, so a dark cube set in
/// its line is lit, and the lit cube on the far sensor brings up the lift out.
/// </summary>
public sealed partial class MagnetGorge : Level<_C8S2_Controlador>
{
    const float SeaLevel = -5;

    /// <summary>Where the lifts wait, below the ledges.</summary>
    const float LiftDepth = 3;

    static readonly Vector3 CarLeft = new(4, 0, 2),
        CarRight = new(8, 0, 2);

    public override string Name => SceneNames.World8Second;

    public LightBox Cube { get; private set; } = null!;
    public SensorBox ExitSensor { get; private set; } = null!;
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public SenderoTile[] Car { get; private set; } = null!;
    public Lift ExitLift { get; private set; } = null!;

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, _C8S2_Controlador script)
    {
        stage.Water(SeaLevel);
        var near = stage.Floor(
            height: 0,
            """
            c . . #
            . . . .
            . . l p
            . i b .
            . . . #
            """,
            support: Support.Deck
        );
        var far = stage.Floor(
            height: 0,
            """
            . s . .
            . . . .
            q . . .
            . . . .
            # . . #
            """,
            x: 10,
            support: Support.Deck
        );
        stage.Cliff([.. near.Tiles, .. far.Tiles]);
        stage.View(new(6.6f, 0.4f, 2.2f), size: 8.4f);

        BuildLifts(stage, script);
        BuildCar(stage, script);
        Cube = stage.LightCube(stage['c'], lit: false);
        ExitSensor = stage.Sensor(stage['s'], _C8S2_Controlador.ExitSensor);
        stage.FloorLine(ExitSensor, stage['s'], ExitLift.Tiles[0]);
        // He presses the horn's button from just in front of the cube's place in its line, so that he turns from it and takes
        // the lit cube with his back to the camera rather than holding it between the camera and himself; the button itself
        // lies at the ledge's near edge, clear of the tile he comes up on.
        Button = stage.FloorButton(stage['b'], Vector3.Back, _C8S2_Controlador.PulseButton, springsBack: true);
        script.pulseemitter_one = stage.PulseEmitter(new(14.3f, 0, CarLeft.Z), Vector3.Left);
        stage.BrightenWhen(() => ExitSensor.IsServed);
        Dress(stage, script);
    }

    void BuildLifts(Stage stage, _C8S2_Controlador script)
    {
        var entry = stage.Lift(new(-1, -LiftDepth, 3), new(-1, 0, 3), carriesHero: false, speed: 1.2f);
        (script.meca_elevatorLeft, script.particle_dustLeft) = (entry.Slider, entry.Dust);
        script.tile_initialTile = stage['i'];
        stage.EntryFromBelow(entry.Slider, Vector3.Right);

        ExitLift = stage.Lift(new(14, -LiftDepth, 4), new(14, 0, 4), speed: 1.2f);
        (script.meca_elevatorRight, script.particle_dustRight) = (ExitLift.Slider, ExitLift.Dust);
        script.tile_final = ExitLift.Tiles[0];
        stage.Trigger(ExitLift.Tiles[0], _C8S2_Controlador.FinalTrigger);
    }

    void BuildCar(Stage stage, _C8S2_Controlador script)
    {
        var car = stage.Object("Car", Maths.Lerp(CarLeft, CarRight, script.carLerpPos)).Transform;
        (script.carBoxT, script.carNodeLeft, script.carNodeRight) = (
            car,
            stage.Object("Car Left", CarLeft).Transform,
            stage.Object("Car Right", CarRight).Transform
        );
        Car = [stage.Tile(car.Position, car), stage.Tile(car.Position + Vector3.Right, car)];
        foreach (var tile in Car)
            tile.forceThisAsParent = car;
        stage.CarryHeroOn(car);
        stage.AtLast(() =>
            stage.TilesWithin(CarLeft + Vector3.Left, CarRight + Vector3.Right * 2, new(0.2f, 0.3f, 1.2f)).Movable()
        );
        // Each magnet has a plate at its end of the way, to call the car, and one on the car, to ride it there.
        stage.Plate(Car[0], _C8S2_Controlador.LeftPlate, takesBoxes: false);
        stage.Plate(Car[1], _C8S2_Controlador.RightPlate, takesBoxes: false);
        stage.Plate(stage['p'], _C8S2_Controlador.LeftPlate, takesBoxes: false);
        stage.Plate(stage['q'], _C8S2_Controlador.RightPlate, takesBoxes: false);
        // He steps onto the plates with the cube in his hands, rather than stopping to set it down there.
        foreach (var tile in (SenderoTile[])[.. Car, stage['p'], stage['q']])
            tile.forceStopOverIfHoldingBox = true;
        DressCar(stage, car);
        (script.particle_magnetLeftSparks, script.particle_magnetLeftParticles) = Magnet(
            stage,
            CarLeft + Vector3.Left * 0.1f,
            Vector3.Right
        );
        (script.particle_magnetRightSparks, script.particle_magnetRightParticles) = Magnet(
            stage,
            CarRight + Vector3.Right * 1.1f,
            Vector3.Left
        );
    }
}
