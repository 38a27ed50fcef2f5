/*
 * Builds a quay where one boiler feeds two vents, then plays the puzzle through and checks each
 * stage of it. Build fills the properties and fields that Walk reads, so Walk needs a finished
 * Build. Shutting Valve stops Leak, which leaves Jet the boiler's full power; Jet then turns the
 * windmill, the windmill feeds Pad, and Pad lights the cube. The lit cube on the sensor brightens
 * the stage. The organ, its slider and a plate form a separate strand.
 */
namespace Zephrin.Workshop;

/// <summary>Two vents share a boiler: only with the one across the gangway shut does the other turn the windmill.</summary>
public sealed class SteamTrial : Trial
{
    const float WaterLevel = -1.7f;
    /// <summary>
    /// Passed both as the wheel's turn and as its start angle, so the valve begins fully turned,
    /// with the leak blowing.
    /// </summary>
    const float ValveTurn = 270;

    public WaveSteamController Boiler { get; private set; } = null!;
    public WaveSteam Leak { get; private set; } = null!;
    public WaveSteam Jet { get; private set; } = null!;
    public MecaRotante Valve { get; private set; } = null!;
    public Charger Pad { get; private set; } = null!;
    public ModulableSound Organ { get; private set; } = null!;
    public MecaDeslizante Tuner { get; private set; } = null!;

    LightBox cube = null!;
    SensorBox sensor = null!;

    protected override Palette Palette => Palette.World5;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(WaterLevel);
        var quay = stage.Floor(
            height: 0,
            """
            # # # # # # # #
            # # # # # # # #
            . . p . . . # #
            . . . . . . #       s . . #
            . c . . . w # # #   . . o #
            H . . . . . . g . . . . . #
            . . . . . .         . . . #
                                u . t #
            """
        );
        stage.View(new(6.3f, 1, 4), size: 6);
        stage.Hero(stage['H'], Vector3.Right);
        cube = stage.LightCube(stage['c'], lit: false);
        Pad = stage.Charger(stage['p'], isOn: false);
        // Takes Pad, which must therefore exist already; Pad starts off and has only the mill to
        // feed it.
        stage.WindMill(new(1, 0, 6), Vector3.Right, Pad);

        // Both vents are given this one boiler and share its power: 0.5 each while both blow, 1
        // for Jet once Leak is shut.
        Boiler = stage.Boiler(new(6.5f, 0, 6.2f));
        Jet = stage.Vent(Boiler, new(4, 0, 6), Vector3.Left);
        Leak = stage.Vent(Boiler, stage['g'].Spot, Vector3.Up, length: 4.6f);
        Valve = stage.Wheel(stage['w'].Spot, ValveTurn, startAngle: ValveTurn).Drives(Leak);
        stage.BarWithSteam(stage['g'], Leak);

        Organ = stage.Organ(new(13, 0, 2));
        Tuner = stage.Slider(stage['u'].Spot, stage['t'].Spot, nodes: 5).Drives(Organ);
        stage.Plate(stage['o'], identifier: 2, takesBoxes: false);
        // The 2 must match the plate's identifier above, or the organ stays silent.
        script.When(Report.Source.Plate, 2, report => Sound(report.IsOn));
        sensor = stage.Sensor(stage['s']);
        stage.BrightenWhen(() => sensor.IsServed);
        stage.Weeds(quay.Tiles);
        Dress(stage);
    }

    protected override void Walk(Player player)
    {
        player
            .UntilControl()
            .Step("Steam bars the gangway")
            .Walk(Stage['s'])
            .Expect(() => player.Hero.Transform.Position.X < 6.5f);
        player.Step("At half power the mill stands still").Take(cube).SetDownOn(Stage['p']).Wait(2);
        // These are plain values read once, at this call, so the wait before it must be long
        // enough for the power to settle.
        player.Expect(Jet.maxPower == 0.5f && Leak.maxPower == 0.5f && !cube.isLighten);
        // 400 back is more than the 270 the wheel starts at, enough to shut it whatever the exact
        // stop.
        player.Step("Shut the valve").Turn(Valve, -400).Until(() => cube.isLighten).Wait(1);
        player.Expect(Jet.maxPower == 1 && !Leak.isOn && player.Sounds.Contains(SteamSounds.Shut.Name));
        player.Step("Carry the light across").Take(cube).SetDownOn(Stage['s']).Expect(() => sensor.IsServed);
        // Node 3 of the slider has to agree with Pipes[3], checked below.
        player.Step("Tune the organ").Slide(Tuner, 3).Walk(Stage['o']).Wait(0.5f);
        player.Picture("The organ sounds").Expect(player.Sounds.Contains(SteamSounds.Pipes[3].Name));
    }

    static void Dress(Stage stage)
    {
        stage.Motes(Colors.LampLight);
        // Scenery only: the vents get their steam through the Boiler reference, so moving a vent
        // or the boiler means moving these points by hand.
        stage.Pipe(
            0.11f,
            new(6, 1.7f, 6.5f),
            new(5, 1.7f, 6.5f),
            new(5, 0.25f, 6.5f),
            new(4, 0.25f, 6.5f),
            new(4, 0.25f, 6)
        );
        stage.Pipe(
            0.11f,
            new(7, 1.6f, 5.6f),
            new(7, 1.6f, 4.8f),
            new(7, 0.1f, 4.8f),
            new(7, 0.1f, 3),
            new(7, -0.3f, 2.6f)
        );
        stage.Wall(new(0, 0, 7.2f), new(5, 0, 7.2f), height: 1.2f);
        stage.Pillar(new(0, 0, 7.2f), height: 1.6f);
        stage.StreetLamp(new(13, 0, 4));
        stage.StreetLamp(new(0, 0, 6));
        stage.Balloon(new(11, 3.2f, 7));
        stage.Islet(new(2.5f, WaterLevel, 12.5f), size: 2.4f, pines: 2);
        stage.Islet(new(10, WaterLevel, 13.5f), size: 2.9f);
        stage.Islet(new(18, WaterLevel, 3), size: 2.4f);
        stage.Balloon(new(4.5f, 2.4f, 11));
        stage.Railing(new(9.6f, 0, 4.45f), new(12.5f, 0, 4.45f));
    }

    void Sound(bool isTrodden)
    {
        // The plate's off reports arrive here too, and are ignored.
        if (isTrodden)
            Organ.PlaySound();
    }
}
