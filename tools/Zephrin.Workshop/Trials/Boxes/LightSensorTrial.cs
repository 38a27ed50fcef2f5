/*
 * Checks when a sensor reports a light cube: a lit one sets it off, a dark one does not until
 * something lights it. Build puts the cubes, sensors and pedal in place, and Walk acts on them in
 * turn and compares the reports gathered under identifiers 1 and 2. Reports accumulate, so the
 * order of the steps shapes the expected lists.
 */
namespace Zephrin.Workshop;

/// <summary>A lit cube and a dark one on a sensor, with a pad under the second sensor that a pedal switches.</summary>
public sealed class LightSensorTrial : BoxTrial
{
    public LightBox LitCube { get; private set; } = null!;
    public LightBox DarkCube { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;
    public SensorBox Occupied { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            . . d . . . . o
            . . . . . . . .
            H . c . . s . .
            . . . . . . . .
            . p . . t . . e
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        LitCube = stage.LightCube(stage['c']);
        DarkCube = stage.LightCube(stage['d'], lit: false);
        Box = stage.Box(stage['o']);
        Sensor = stage.Sensor(stage['s'], identifier: 1);
        Occupied = stage.Sensor(stage['o']);
        stage.Sensor(stage['t'], identifier: 2);
        stage.FloorLine(Sensor, stage['e']);
        // The handler ignores its argument and only ever lights DarkCube, so stepping off or
        // coming back changes nothing.
        Pedal(stage['p'], identifier: 3, _ => DarkCube.isLighten = true);
    }

    protected override void Walk(Player player)
    {
        var (s, t, o) = (Stage['s'], Stage['t'], Stage['o']);
        player.UntilControl().Until(() => IsClosedOnly(Stage['c'], Stage['d'], o));
        player.Expect(Occupied.isConnectedTo == Box);

        player.Step("Take the lit cube").Take(LitCube).Walk(s).Wait(0.5f);
        player.Step("Set it on the sensor").SetDown().Wait(2);
        player.Expect(SensorSaid(1) is [true] && Sensor.neonStatusOn.isOn && Rests(LitCube, s));

        player.Step("A dark cube is silent").Take(DarkCube).SetDownOn(t).Wait(2).Expect(() => SensorSaid(2) is []);
        player.Step("Until it is lit").Walk(Stage['p']).Wait(2).Expect(() => SensorSaid(2) is [true]);

        player.Step("Taking a cube reports off").Take(LitCube).Wait(1);
        // The list still holds the first report, hence [true, false] and not just [false]. Tile s
        // is open because the cube is in the hero's hands, while t keeps DarkCube.
        player.Expect(SensorSaid(1) is [true, false] && !Sensor.neonStatusOn.isOn && IsClosedOnly(t, o));
    }
}
