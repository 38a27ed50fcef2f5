/*
 * Stages a level air lane with a cube in it and a ramp with a box, worked by a lever, a slider and
 * a plate. The controls do not touch the lanes themselves: each sends a report with its id, and
 * the handlers at the end of Build turn that into air, wall pressure or an open hatch. Walk works
 * the controls in the order on, squeeze, release, drop, and then carries the fallen cube to the
 * sensor.
 */
namespace Zephrin.Workshop;

/// <summary>A cube shuttles overhead on a cushion of air. A slider drives a wall against it, and a plate opens the hatch that drops it.</summary>
public sealed class AirHockeyTrial : Trial
{
    const int LeverId = 1;
    const int SliderId = 2;
    const int PlateId = 3;
    /// <summary>
    /// Counts the steps between stops, so the slider has Notches + 1 nodes, numbered 0 to 3.
    /// </summary>
    const int Notches = 3;

    public AirTable Table { get; private set; } = null!;
    public AirTable Ramp { get; private set; } = null!;
    public AirHockeyBox Puck { get; private set; } = null!;
    public AirHockeyBox RampPuck { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public MecaDeslizante Slider { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(height: -2);
        var floor = stage.Floor(
            height: 0,
            """
              # # # # d # #
              . . . . . . . .
            . . l . . . . . .
            . . . . . . p . .
            . . H . . . . . s
              . . # # # # . .
            """
        );
        stage.Hero(stage['H'], Vector3.Forward);
        stage.View(new(5.6f, 1.5f, 3), size: 5.8f);
        // The landing tile d lies at x 5 and z 5, straight below the lane. The floor has to be
        // laid before its letters can be looked up.
        Table = stage.AirLane(new(0, 2.4f, 5), new(8, 2.4f, 5), landing: stage['d']);
        Ramp = stage.AirRamp(new(11, -0.2f, -2), new(11, 2.2f, 4));
        (Puck, RampPuck) = (Table.Puck(stage.LightCube(Table.Berth(2))), Ramp.Puck(stage.Box(Ramp.Berth(1))));
        Lever = stage.Lever(stage['l'], Vector3.Left, LeverId);
        // Runs from x 6 to x 3, which puts its four nodes one unit apart over the # tiles of the
        // bottom row.
        Slider = stage.Slider(new(6, 0, 0), new(3, 0, 0), nodes: Notches + 1).Reporting(SliderId);
        stage.Plate(stage['p'], PlateId, latches: true);
        Sensor = stage.Sensor(stage['s']);
        stage.FloorLine(() => Table.IsHatchOpen, stage['p'], stage['d']);

        stage.Bunting(new(-0.5f, -2, 6.3f), new(8.5f, -2, 6.3f), height: 7);
        stage.StreetLamp(new(-0.35f, 0, 3.35f), height: 1.6f);
        stage.Fairground(floor, new(1, -2, 13), new(18, -2, 3), new(15, -2, 12));
        stage.BrightenWhen(() => Sensor.IsServed);

        script.When(Report.Source.Generic, LeverId, report => Blow(report.Code == 1));
        // Snaps the power to thirds, so the wall moves in steps while the slider glides: a value
        // of 0.4 becomes 1.2, rounds to 1 and gives a third.
        script.When(Report.Source.Mechanism, SliderId, report =>
            Table.Lane.SetFlatRightPower(MathF.Round(report.Value * Notches) / Notches)
        );
        // Only ever opens the hatch; no handler here closes it again.
        script.When(Report.Source.Plate, PlateId, _ => Table.IsHatchOpen = true);
    }

    protected override void Walk(Player player)
    {
        var lane = Table.Lane;
        player.UntilControl().Step("Turn on the air").Work(Lever);
        // Touching the right end and then the left shows that the puck crosses the whole lane.
        player
            .Until(() => Puck.flat_lastNodeBounched == lane.flat_rightnode)
            .Until(() => Puck.flat_lastNodeBounched == lane.flat_leftnode)
            .Wait(1);
        player
            .Step("Squeeze the puck")
            .Slide(Slider, Notches)
            .Until(() => Puck.flat_isBlocked)
            .Wait(2)
            .Expect(() => !Puck.isMoving);
        // A negative speed after a bounce on the right end means the puck is on its way back, so
        // the wall no longer holds it.
        player
            .Step("Let it go")
            .Slide(Slider, 0)
            .Until(() => Puck.flat_lastNodeBounched == lane.flat_rightnode && Puck.flat_speed < 0);
        player
            .Step("Open the hatch")
            .Walk(Stage['p'])
            .Until(() => !Puck.Object.Active)
            .Wait(0.4f)
            .Picture("The cube drops");
        // Waits until physics has let go of the fallen cube before the hero takes it.
        player.Until(() => Puck.containedBox!.thisRigidBody.IsKinematic);
        player
            .Step("Carry it to the sensor")
            .Take(Puck.containedBox!)
            .SetDownOn(Stage['s'])
            .Until(() => Sensor.IsServed)
            .Expect(() => !Stage['d'].frozenWayPoint)
            .Wait(3);
    }

    /// <summary>
    /// Switches both lanes together, so the one lever also drives the ramp.
    /// </summary>
    void Blow(bool isOn)
    {
        foreach (var lane in (AirHockeyLane[])[Table.Lane, Ramp.Lane])
            if (isOn)
                lane.TurnOn();
            else
                lane.TurnOff();
    }
}
