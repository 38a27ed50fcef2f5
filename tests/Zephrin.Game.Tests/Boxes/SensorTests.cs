/*
 * Checks how sensors, holes, floor lasers, trigger volumes and magnets respond as boxes come and
 * go. Most tests furnish a Yard through a callback that runs while its level is built, and Open
 * returns only after the boxes have settled, so the first assertions see the starting state. The
 * hero then takes or sets down boxes, and the tests read the tiles' frozen flags and the reports
 * kept by the scene script. Those reports pile up from the start, so an expected array is the
 * whole history unless the test clears it.
 */
namespace Zephrin.Game.Tests;

/// <summary>Sensors, holes and floor lasers.</summary>
public sealed class SensorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stone_box_closes_the_sensor_it_starts_on_and_only_its_removal_is_reported(bool keepsTileClosed)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Sensor(stage['b'], identifier: 1).keepWayPointFrozen = keepsTileClosed;
            stage.Box(stage['b']);
        });
        Assert.Equal([stage['b']], Yard.ClosedTiles());

        player.Take(Yard.The<BlockBox>());

        // The single false shows that the box's presence at the start was not reported.
        Assert.Equal([false], Yard.SensorReports());
        Assert.Equal(keepsTileClosed, stage['b'].frozenWayPoint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_cube_that_goes_dark_is_not_reported_until_it_lights_again(int neons)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            var sensor = stage.Sensor(stage['b'], identifier: 1);
            // The slice throws if the sensor has fewer neons than asked for, so it must come with
            // at least three.
            sensor.neonControllers = sensor.neonControllers[..neons];
            stage.LightCube(stage['b']);
        });
        var (cube, lamp) = (Yard.The<LightBox>(), Yard.The<SensorBox>().neonStatusOn);
        Assert.True(lamp.isOn);

        cube.TurnCubeOffNow();
        player.Wait(1);
        Assert.False(lamp.isOn);
        // The one report dates from the start: going dark puts out the lamp but adds no false.
        Assert.Equal([true], Yard.SensorReports());

        cube.isLighten = true;
        player.Wait(2);
        Assert.True(lamp.isOn);
        // Two trues in a row are expected here, so a listener cannot rely on reports alternating.
        Assert.Equal([true, true], Yard.SensorReports());
    }

    [Fact]
    public void An_inactive_sensor_ignores_a_cube()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Sensor(stage['c'], identifier: 1).isActive = false;
            stage.LightCube(stage['a']);
        });
        var cube = Yard.The<LightBox>();

        // Setting the cube down and lifting it again covers both arrival and departure.
        player.Take(cube).SetDownOn(stage['c']).Wait(1).Take(cube);

        Assert.Empty(Yard.SensorReports());
        Assert.Empty(Yard.ClosedTiles());
    }

    [Fact]
    public void Emptying_a_hole_leaves_the_filled_one_beside_it_open()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Hole(stage['b'], recoverable: true);
            // The enlarged collider makes this hole touch the cube next door at 'b' as well, which
            // the count of two below confirms.
            stage.Hole(stage['c']).Require<BoxCollider>().Size = new(1, 1.4f, 1);
            stage.LightCube(stage['b']);
        });
        var cube = Yard.The<LightBox>();
        var box = stage.Box(stage['c']);
        player.Wait(2);
        Assert.Equal(2, cube.isOverSensors.Count);
        Assert.True(BoxTrial.Rests(box, stage['c'], height: -0.5f));

        player.Take(cube);

        // The emptied hole closes its own tile. The cube also leaves the sensor at 'c', but the
        // box sunk there must keep that tile open.
        Assert.Equal([stage['b']], Yard.ClosedTiles());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floor_laser_opens_its_tile_when_its_box_is_taken(bool keepsTileClosed)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.FloorLaser(stage['b']).keepWayPointFrozen = keepsTileClosed;
            stage.Box(stage['b']);
        });
        Assert.True(stage['b'].frozenWayPoint);

        player.Take(Yard.The<BlockBox>());

        Assert.Equal(keepsTileClosed, stage['b'].frozenWayPoint);
    }

    [Fact]
    public void A_volume_reports_a_box_once_each_way_and_notices_only_what_it_is_for()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            stage.Trigger(stage['c'], identifier: 7, Notices.Boxes, arg1: 2.5f);
        });
        var cube = Yard.The<LightBox>();

        player.Take(cube).SetDownOn(stage['c']).Take(cube);
        var script = Yard.The<TrialScript>();
        // Clearing here drops the arrival, so what remains is the cube being carried off. The
        // hero's own walk onto the tile must add nothing.
        script.Reports.Clear();
        player.SetDownOn(stage['a']).Walk(stage['c']);

        Assert.Equal([new(Report.Source.Trigger, 7, false, Value: 2.5f, About: cube.Transform)], script.Reports);
        Assert.Empty(Yard.The<SensorGenericTrigger>().collisionArray);
    }

    [Fact]
    public void A_windmill_starts_only_at_full_power_and_stalls_below_nineteen_twentieths()
    {
        using var player = Player.In(out ChargingTrial trial);
        (float Progress, bool IsOn)[] gusts = [(0.97f, false), (1, true), (0.97f, true), (0.94f, false)];
        foreach (var (progress, isOn) in gusts)
        {
            trial.Vent.currentProgress = progress;
            player.Wait(0.3f);
            Assert.Equal(isOn, trial.Pad.isOn);
        }
    }

    [Fact]
    public void A_magnet_holds_a_box_outside_its_field_until_it_is_switched_off_and_leaves_docks_alone()
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.Magnet(stage['c'], Vector3.Right, isOn: true);
            stage.Magnet(stage['a'], Vector3.Forward, isOn: true);
            stage.LightCube(stage['c']);
            stage.Dock(stage['a']);
        });
        var (cube, magnet) = (Yard.The<LightBox>(), stage['c'].GetInChildren<Magnet>()!);
        // The dock is the only BlockBox in this yard, and it stands in the field of the second
        // magnet.
        Assert.False(Yard.The<BlockBox>().caughtByMagnet);
        // The second round shows that a box dropped by the magnet is caught again when the field
        // returns.
        for (var round = 0; round < 2; round++)
        {
            // A caught box hangs clear of the floor, so its tile is open although the box is above
            // it.
            Assert.True(cube is { caughtByMagnet: true, canBeMoved: false } && !stage['c'].frozenWayPoint);
            magnet.TurnOff();
            player.Wait(3);
            Assert.True(cube is { caughtByMagnet: false, canBeMoved: true } && stage['c'].frozenWayPoint);
            Assert.True(BoxTrial.Rests(cube, stage['c']));
            magnet.TurnOn();
            player.Wait(1.5f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_cube_snatched_back_as_the_sensor_lights_is_reported_gone_and_opens_its_tile(int frames)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a']);
            stage.Sensor(stage['c'], identifier: 1);
        });
        var (cube, sensor) = (Yard.The<LightBox>(), Yard.The<SensorBox>());
        player.Take(cube).Walk(stage['c']).Hero.DropBox();
        // The extra frames move the snatch to different moments of the sensor's running action.
        player.Until(() => sensor.actionRunning).Frames(frames);

        player.Hero.Run(cube.WaitAndCatch());
        player.Until(() => cube.isMoving).Walk(stage['H']).Wait(1);

        // The departure must be reported even though it began while the arrival was still being
        // handled.
        Assert.Equal([true, false], Yard.SensorReports());
        Assert.False(sensor.neonStatusOn.isOn);
        Assert.Empty(Yard.ClosedTiles());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_floor_laser_lights_a_dark_cube_only_while_it_is_on(bool isOn, bool isLit)
    {
        using var player = Yard.Open(out var stage, stage =>
        {
            stage.LightCube(stage['a'], lit: false);
            stage.FloorLaser(stage['c'], isOn: isOn);
        });
        var cube = Yard.The<LightBox>();

        player.Take(cube).SetDownOn(stage['c']).Wait(1);

        // The case with the laser off shows that carrying and setting down do not light the cube
        // by themselves.
        Assert.Equal(isLit, cube.isLighten);
    }
}
