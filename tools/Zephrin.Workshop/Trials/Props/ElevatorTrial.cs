/*
 * Stages a puzzle twice over: Build lays out the quay, the raised landing and the wiring between
 * the pieces, and Walk then plays the solution with a simulated player. Control passes through
 * reports: the button's report frees the ball, and another starts R_DropCube, which unlocks cube
 * and winch only once the tray holds something. The cube on the sensor then gives the elevator its
 * power. Build must fill the properties first, because Walk, FetchCube and the coroutine use them
 * without null checks.
 */
namespace Zephrin.Workshop;

/// <summary>A wrecking ball knocks a cube down on to a barge. Brought ashore, the cube powers the elevator.</summary>
public sealed class ElevatorTrial : Trial
{
    const float WaterLevel = -1.6f;
    const float GantryHeight = 4.6f;

    static readonly Vector3 Berth = new(0, 0, 8);

    public Elevator Elevator { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public Lift Barge { get; private set; } = null!;
    public TrapCubeOnCollision Tray { get; private set; } = null!;
    public JointBrokenNotifier Peg { get; private set; } = null!;
    public HandControl<MecaDeslizante> Release { get; private set; } = null!;
    public MecaDeslizante Winch { get; private set; } = null!;

    protected override Palette Palette => Palette.World2;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(WaterLevel);
        var quay = stage.Floor(
            height: 0,
            """
            . . b # #
            . . . . .
            . . s . a
            H . . . .
            u . t . o
            """
        );
        stage.Floor(
            height: 3,
            """
            . d .
            . . .
            . E #
            """,
            x: 5,
            z: -2
        );
        stage.View(new(3.4f, 2.1f, 3.2f), size: 6.4f);
        stage.Hero(stage['H'], Vector3.Right);
        Box = stage.Box(stage['o']);
        var sensor = stage.Sensor(stage['s']);
        stage.FloorLine(sensor, stage['a']);
        // The power test is passed as a lambda, so it follows the sensor's present state instead
        // of its state at build time. The stops lie at height 0 ('a') and height 3 ('d').
        Elevator = stage.Elevator(stage['a'], Vector3.Left, stage['d'], () => sensor.IsServed);
        stage.BrightenWhen(() => script.perso.actualTile == stage['E']);

        // The quay's last row is at z 4, so the far end at z 5 brings the barge right up against
        // it from its berth at z 8.
        Barge = stage.Lift(Berth, new(0, 0, 5));
        Tray = stage.Tray(Berth, Barge.Slider.Transform);
        // The barge must exist before the winch can drive it, and the winch before Hoist runs,
        // since Hoist locks it.
        Winch = stage.Slider(stage['u'].Spot, stage['t'].Spot).Drives(Barge.Slider);
        Hoist(stage, script);
        stage.Weeds(quay.Tiles);
        Dress(stage);
    }

    protected override void Walk(Player player)
    {
        // Tapping before the sensor is served must leave the elevator idle; this checks the power
        // condition from its negative side.
        player
            .UntilControl()
            .Step("The elevator has no power")
            .Tap(Elevator.downWaypoint)
            .UntilRest()
            .Expect(() => !Elevator.busyAnimating);
        FetchCube(player);
        player
            .Step("Ride up with the box")
            .Take(Box)
            .Tap(Elevator.downWaypoint)
            .Until(() => Elevator.busyAnimating)
            .Wait(2.2f);
        player
            .Picture("On the way")
            .Until(() => !Elevator.busyAnimating)
            .Expect(() => player.Hero.actualTile == Stage['d']);
        // The upper floor is at height 3, so a box above that has really been carried up and not
        // left below.
        player.Step("At the top").SetDownOn(Stage['E']).Expect(() => Box.Transform.Position.Y > 3);
        player
            .Step("And down again")
            .Tap(Elevator.upWaypoint)
            .Until(() => Elevator.busyAnimating)
            .Until(() => !Elevator.busyAnimating);
        player
            .Expect(player.Hero.actualTile == Stage['a'])
            .Walk(Stage['H'])
            .Wait(1)
            .Expect(() => !Elevator.isActivated);
    }

    /// <summary>
    /// Takes the puzzle from the resting ball to the served sensor. The button must come first, as
    /// cube and winch stay locked until R_DropCube has finished.
    /// </summary>
    public void FetchCube(Player player)
    {
        player
            .Step("Let the ball go")
            .Work(Release)
            .Until(() => Tray.hasThisChildren == Cube.Transform)
            .Picture("The cube falls");
        // The tray holds the cube a little before the winch is free, so the wait is on the winch
        // itself; sliding any earlier would meet a locked handle.
        player.Until(() => Winch.CanBeMoved).Step("Winch the barge in").Slide(Winch, 1).Wait(1.5f);
        player.Step("Power the elevator").Take(Cube).SetDownOn(Stage['s']);
    }

    static void Dress(Stage stage)
    {
        stage.Motes();
        stage.StreetLamp(new(7, 3, -2));
        stage.StreetLamp(new(4, 0, 4));
        stage.Balloon(new(11, 3, -1));
        stage.Islet(new(9, WaterLevel, 12), size: 2.8f, pines: 2);
        stage.Islet(new(15, WaterLevel, 2), size: 2.6f);
        stage.Islet(new(-5, WaterLevel, 9), size: 1.3f, pines: 0);
    }

    void Hoist(Stage stage, TrialScript script)
    {
        // With the berth at (0, 0, 8), the beam point is (0, 4.6, 8) and the hook (0, 2.75, 8);
        // the cube, 0.95 below the hook, starts at height 1.8.
        var (beam, hook) = (Berth + Vector3.Up * GantryHeight, Berth + Vector3.Up * 2.75f);
        // Each pillar starts at the bed, so subtracting the bed from the gantry height puts its
        // top at 4.6 however deep the bed lies.
        foreach (var x in new[] { -1.6f, 3.6f })
            stage.Pillar(new(x, stage.Bed, Berth.Z + 0.8f), GantryHeight - stage.Bed, width: 0.5f);
        stage.Scenery.Beam(beam + new Vector3(-2, 0.1f, 0.8f), beam + new Vector3(4, 0.1f, 0.8f), 0.3f, Colors.Wood);
        foreach (var x in new[] { 0, 0.5f })
            stage.Scenery.Beam(
                beam + new Vector3(x, 0.1f, 0.9f),
                beam + new Vector3(x, 0.1f, -0.2f),
                0.2f,
                Colors.Wood
            );
        stage.Scenery.Tube([beam, hook + Vector3.Up * 0.35f], 0.025f, Colors.Iron);

        Cube = stage.LightCube(hook + Vector3.Down * 0.95f);
        (Cube.canBeMoved, Cube.forceStayPhysic) = (false, true);
        // With its rotation locked the cube drops without tumbling and lands level on the tray.
        Cube.thisRigidBody.Locks = BodyLocks.Rotation;
        Peg = stage.Peg(hook);
        // The ball's anchor is half a unit to the right of the hook line, and it is held 1.7
        // further out, so that it swings back towards the peg when let go.
        var ball = stage.Wrecker(beam + Vector3.Right / 2, held: new(1.7f, -0.3f, 0));
        Release = stage.FloorButton(stage['b'], Vector3.Right, identifier: 2);
        // The number matches the button's identifier; the ball hangs still until its body stops
        // being kinematic.
        script.When(Report.Source.Generic, 2, _ => ball.IsKinematic = false);
        script.When(Report.Source.Generic, 0, _ => script.Run(R_DropCube()));
        // Locked here and released only by R_DropCube, so the barge cannot leave before the cube
        // is aboard.
        Winch.CanBeMoved = false;
    }

    /// <summary>The barge stays put until the cube has settled on it.</summary>
    IEnumerable<Wait> R_DropCube()
    {
        // Physics must take over first: until the cube falls, the tray stays empty and the loop
        // below goes on waiting, one frame at a time.
        Cube.ConvertToPhysic();
        while (Tray.hasThisChildren is null)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        Barge.Tiles[0].freeze();
        // Both locks open together, after the half second of settling and the freezing of the
        // barge's first tile.
        Cube.canBeMoved = Winch.CanBeMoved = true;
    }
}
