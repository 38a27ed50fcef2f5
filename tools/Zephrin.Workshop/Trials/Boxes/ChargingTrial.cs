/*
 * Tries two ways of lighting a cube: a pad powered through steam and a windmill, and a laser
 * rising from the floor. The hero's weight on a pedal opens the vent, the steam turns the mill,
 * and the mill powers the pad, so the pad works only while he stands there. Walk shows first that
 * the power is not kept, then lights one cube by each way, and lastly cuts the laser with a box
 * and lets it grow back.
 */
namespace Zephrin.Workshop;

/// <summary>Steam turns a windmill that powers a pad, and a floor laser kindles a cube and is cut by a box.</summary>
public sealed class ChargingTrial : BoxTrial
{
    const float LaserHeight = 3;

    public LightBox First { get; private set; } = null!;
    public LightBox Second { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public Charger Pad { get; private set; } = null!;
    public WindMill Mill { get; private set; } = null!;
    public WaveSteam Vent { get; private set; } = null!;
    public SensorBoxLaser Laser { get; private set; } = null!;

    /// <summary>
    /// Read afresh at each use, so that a wait on it sees the laser grow.
    /// </summary>
    float LaserTop => Laser.destinationLaser.Position.Y;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            # #
            # # #
            # # # # # # # #
            . a . . c . . .
            H . . . . . . l
            . . . p . . . .
            . b . . . o . e
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        (First, Second) = (stage.LightCube(stage['a'], lit: false), stage.LightCube(stage['b'], lit: false));
        Box = stage.Box(stage['o']);
        Pad = stage.Charger(stage['c'], isOn: false);
        Mill = stage.WindMill(new(5, 0, 4), Vector3.Left, Pad);
        Laser = stage.FloorLaser(stage['l'], LaserHeight);
        Vent = stage.Vent(stage.Boiler(new(0.5f, 0, 5.5f)), new(2, 0, 4), Vector3.Right, isOn: false);
        stage.Pipe(0.11f, new(1, 1.6f, 5.2f), new(2, 1.6f, 5.2f), new(2, 0.3f, 5.2f), new(2, 0.3f, 4));
        // Stepping on gives the vent 1 and stepping off gives 0, which is what ties the steam to
        // his standing there.
        Pedal(stage['p'], identifier: 1, isOn => Vent.SetProgress(isOn ? 1 : 0));
    }

    protected override void Walk(Player player)
    {
        var (c, l) = (Stage['c'], Stage['l']);
        player
            .UntilControl()
            .Walk(Stage['p'])
            .Wait(4)
            .Step("Steam wakes the pad, and only while it blows")
            .Take(First)
            .SetDownOn(c)
            .Wait(1);
        // He left the pedal to fetch the cube, so the pad has gone off again and the cube on it
        // stays dark.
        player.Expect(!First.isLighten && !Pad.isOn);

        player.Step("The pad lights the cube").Walk(Stage['p']).Wait(2);
        player.Expect(Pad.isOn && Mill.animatedWheel.speed > 0 && First.isLighten);
        player.Expect(player.Sounds.Contains(BoxSounds.LightOn.Name));

        player.Step("The laser kindles a cube").Take(Second).Walk(l).Until(() => Second.isLighten);
        // Leaving the pedal has put the pad out once more, yet the first cube keeps its light.
        player.Expect(!Pad.isOn && First.isLighten).SetDownOn(Stage['b']);

        player.Step("A box cuts it").Take(Box).SetDownOn(l).Wait(2.5f);
        player.Expect(Laser.currentPower == 0 && LaserTop < 0.1f && l.frozenWayPoint);

        // Waits for the full height of 3 exactly, so growth that stopped just short would not
        // pass.
        player.Step("It grows again").Take(Box).SetDownOn(Stage['o']).Until(() => LaserTop == LaserHeight);
        player.Expect(IsClosedOnly(c, Stage['b'], Stage['o']));
    }
}
