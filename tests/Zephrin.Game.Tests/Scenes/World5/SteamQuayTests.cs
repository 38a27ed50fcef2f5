/*
 * Tries the steam quay with valves left open, steam cut off halfway, and a hero who heads for the
 * pier without the cube in place. SteamQuayWalk.FreeTheCube does the proper opening steps where a
 * test starts later than the rack. Each test has its own player and quay, and waits several
 * seconds before it claims that something did not happen.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the steam quay.</summary>
public sealed class SteamQuayTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_either_other_vent_still_open_the_cube_stays_in_its_rack(bool shutByTheLadder)
    {
        using var player = Player.In(out SteamQuay quay);
        var (script, cube) = (quay.Script, quay.Script.cubeLight);
        var start = cube.Transform.Position;

        // One valve is shut and the other stays as it was: true shuts the ladder's and leaves the
        // wharf's. Either way the spout must reach just half power, 0.5, too little to move the
        // cube.
        player.Turn(shutByTheLadder ? quay.LadderValve : quay.WharfValve, -400).Wait(4);

        Assert.Equal(0.5f, quay.Spout.maxPower, 0.01f);
        Assert.False(script.cubeAlreadyDown || cube.canBeMoved);
        AssertNear(start, cube.Transform.Position, 0.001f);
        player.Tap(cube).Wait(3);
        Assert.Null(player.Hero.movingBox);
    }

    [Fact]
    public void Steam_that_weakens_halfway_leaves_the_cube_lowered_and_strong_steam_goes_on_from_there()
    {
        using var player = Player.In(out SteamQuay quay);
        var (script, cube) = (quay.Script, quay.Script.cubeLight);
        var start = cube.Transform.Position.Y;
        player.Turn(quay.LadderValve, -400).Turn(quay.WharfValve, -400);
        // Opening the ladder valve again once the hit time passes 0.4 takes the strong steam away
        // before the cube is down. It must then hang between 0.2 and 0.55 below its start, neither
        // untouched nor sprung back.
        player.Until(() => script.actualTimeBeingHit > 0.4f).Turn(quay.LadderValve, 400).Wait(2);

        var lowered = start - cube.Transform.Position.Y;
        Assert.InRange(lowered, 0.2f, 0.55f);
        Assert.False(script.cubeAlreadyDown);

        player.Turn(quay.LadderValve, -400).Until(() => script.cubeAlreadyDown);
        player.Until(() => cube.canBeMoved);
        Assert.Same(quay.Stage['c'], cube.closestWaypoint);
        // With the cube down on 'c', the colliders of the falling box must be off.
        Assert.False(script.gO_CollidersFallingBox.Active);
    }

    [Fact]
    public void He_holds_the_cube_beyond_him_as_he_takes_it_off_the_lift_and_sets_it_on_the_sensor()
    {
        using var player = Player.In(out SteamQuay quay);
        var cube = quay.Script.cubeLight;
        SteamQuayWalk.FreeTheCube(player, quay);
        player.Take(cube).SetDownOn(quay.Turbine.Tiles[0]).Work(quay.Lever);
        // The slider has to run to its 0 end and he has to be at rest before he takes the cube, or
        // the pose would be read in mid-movement.
        player.Until(() => quay.Turbine.Slider.currentProgress < 0.01f).UntilRest();
        player.Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
        player.SetDownOn(quay.Stage['s']);
        Assert.True(quay.Sensor.IsServed);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void The_door_keeps_him_off_the_pier_until_the_cube_lies_on_its_sensor_and_he_cannot_climb_with_it()
    {
        using var player = Player.In(out SteamQuay quay);
        var (stage, cube) = (quay.Stage, quay.Script.cubeLight);
        player.Tap(quay.Exit).Wait(4).UntilRest();
        Assert.NotSame(quay.Exit, player.Hero.actualTile);
        Assert.False(quay.Script.runningFinalAnimation);

        SteamQuayWalk.FreeTheCube(player, quay);
        // With the cube in his hands a tap on 'H' must leave him at wharf height.
        player.Take(cube).Tap(stage['H']).Wait(6).UntilRest();
        Assert.Equal(SteamQuay.WharfHeight, player.Hero.Transform.Position.Y, 0.05f);

        player.SetDownOn(quay.Turbine.Tiles[0]).Work(quay.Lever);
        player.Until(() => quay.Turbine.Slider.currentProgress < 0.01f).UntilRest();
        // The sensor on 's' works both ways: the cube laid there unfreezes door tile 'D', and
        // lifting it freezes the tile again. That is why the last tap on the exit starts no final
        // animation.
        player.Take(cube).SetDownOn(stage['s']).Until(() => !stage['D'].frozenWayPoint);
        player.Take(cube).Until(() => stage['D'].frozenWayPoint).Tap(quay.Exit).Wait(4).UntilRest();
        Assert.False(quay.Script.runningFinalAnimation);
    }
}
