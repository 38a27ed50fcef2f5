/*
 * Plays wrong or awkward orders of moves in the freight yard and checks that the level refuses
 * them or can still be played on. Each test opens its own level, and the chained player calls run
 * in the order written, each starting from the state the last one left. Tile 'P' is the plate:
 * weight on it, the cube or the hero himself, raises the hoist, and taking the weight off lowers
 * it. Most tests therefore begin by putting the cube there and waiting for HoistIsUp.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the freight yard.</summary>
public sealed class FreightYardTests
{
    [Fact]
    public void The_door_stops_him_and_a_stone_box_does_not_open_it()
    {
        using var player = Player.In(out FreightYard level);
        var stage = level.Stage;

        // Both walks are asked for although neither can be completed, and the check below compares
        // only X, so stopping on any tile in the column of 'e' passes.
        player.Take(level.Box).SetDownOn(stage['s']).Wait(2).Walk(stage['D']).Walk(stage['v']).Wait(1);

        Assert.Equal(stage['e'].Spot.X, player.Hero.actualTile.Spot.X);
        Assert.False(level.Script.hasFinished);
    }

    [Fact]
    public void The_cube_gets_up_neither_by_the_ladder_nor_while_he_is_the_weight()
    {
        using var player = Player.In(out FreightYard level);
        var (stage, script) = (level.Stage, level.Script);
        player.Take(level.Cube).Walk(stage['s']);
        // Height 0 means he is still on the ground: with the cube in his hands the walk did not
        // take him up.
        Assert.Equal(0, player.Hero.Transform.Position.Y, 0.1f);

        player.SetDownOn(script.box_elevator).Walk(stage['P']).Until(() => level.HoistIsUp);
        Assert.Equal(1, script.mat_shadowElevator.GetFloat(StoryScript.ShadowOffset), 0.02f);
        // He is the only weight on the plate, so stepping off it brings the cage down again with
        // the cube still inside.
        player.Walk(stage['L']).Expect(() => level.HoistIsDown);

        Assert.Equal(BoxMechanism.RestHeight, level.Cube.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void The_hoist_can_be_walked_on_only_while_it_is_down_and_empty()
    {
        using var player = Player.In(out FreightYard level);
        var (stage, table) = (level.Stage, level.Script.tile_overElevator);
        player.Take(level.Cube).SetDownOn(stage['P']).Until(() => level.HoistIsUp);
        // The cage is up here, so the tap on it must leave him on some tile other than the one
        // over the hoist.
        player.Walk(stage['L']).Tap(level.Script.box_elevator).UntilRest();
        Assert.NotSame(table, player.Hero.actualTile);

        FreightYardWalk.LetTheBoxDown(player, level);
        Assert.True(table.frozenWayPoint);

        // The box has to leave the cage first, since the tile over the hoist stays frozen while
        // the box is in it.
        player.Take(level.Box).SetDownOn(stage['k']).Tap(level.Script.box_elevator).UntilRest();
        Assert.Same(table, player.Hero.actualTile);
    }

    [Theory]
    // Where he heads with the stone box (a tile short of it, since he holds the box over the tile tapped), and where on
    // the raised cage the finger then falls: its middle, or high on its left, middle or right, where the dock behind it
    // shows through.
    [InlineData(9, 5, 0.5f, 0)]
    [InlineData(9, 5, 0.9f, -0.3f)]
    [InlineData(8, 3, 0.9f, 0)]
    [InlineData(8, 0, 0.9f, 0.3f)]
    [InlineData(8, 6, 0.9f, 0.3f)]
    public void A_tap_anywhere_on_the_raised_cage_sets_the_box_down_in_it(int x, int z, float high, float aside)
    {
        using var player = Player.In(out FreightYard level);
        var (stage, table) = (level.Stage, level.Script.box_elevator);
        player.Take(level.Cube).SetDownOn(stage['P']).Until(() => level.HoistIsUp).Take(level.Box);
        // Single makes the test fail at once if no tile, or more than one, has exactly this spot,
        // so a moved tile cannot go unnoticed.
        player.Tap(SceneObject.FindAll<SenderoTile>().Single(tile => tile.Spot == new Vector3(x, 3, z))).UntilRest();

        // Builds the tapped point in the world and projects it afterwards. With high 0.9 and aside
        // -0.3 it lies 0.9 above 'O' and 0.3 to the left as the camera sees it.
        var finger = stage['O'].Spot + Vector3.Up * high + Stage.CameraRotation * Vector3.Right * aside;
        player.TapScreen(player.OnScreen(finger)).UntilRest().SetDown();

        Assert.Same(level.Box, table.isUnderThisbox);
    }

    [Fact]
    public void No_tile_shows_through_the_raised_cage()
    {
        // A box set down there, or he himself, would look to be standing in the cage.
        using var player = Player.In(out FreightYard level);
        player.Take(level.Cube).SetDownOn(level.Stage['P']).Until(() => level.HoistIsUp);
        var camera = App.Current.Graphics.MainCamera!;

        bool IsSeenThroughTheCage(Vector3 point)
        {
            // Casts from the camera towards the point but only as far as the point itself, so a
            // cage standing behind it does not count. The first collider met must belong to a
            // box's TapRelay.
            var ray = camera.ScreenRay(player.Project(point));
            var reach = Vector3.Dot(point - ray.Origin, ray.Direction);
            return App.Current.Physics.Raycast(ray, out var hit, reach, LayerMask.Of(Layers.BaldosaSendero))
                && hit.Collider.Get<TapRelay>() is { Box: not null };
        }

        var behind =
            from tile in SceneObject.FindAll<SenderoTile>()
            where tile != level.Script.tile_overElevator
            from height in (float[])[BoxMechanism.RestHeight, 1.2f]
            where IsSeenThroughTheCage(tile.Spot + Vector3.Up * height)
            select tile.Spot;
        // A tile can be caught at both heights, so Distinct lists its spot once in the failure
        // message.
        Assert.Empty(behind.Distinct());
    }

    [Fact]
    public void He_holds_the_cube_and_the_box_beyond_him_as_he_takes_them_off_the_plate_and_parks_the_box_by_the_hoist()
    {
        using var player = Player.In(out FreightYard level);
        var stage = level.Stage;
        player.Take(level.Cube).SetDownOn(stage['P']).Until(() => level.HoistIsUp);
        // The box goes in while the cage is up, and taking the cube off the plate then brings it
        // down. Each check comes straight after a Take, before the next walk turns him.
        player.Take(level.Box).SetDownOn(level.Script.box_elevator).Take(level.Cube);
        AssertBackToTheCamera(player.Hero.Transform);
        player.SetDownOn(stage['r']).Until(() => level.HoistIsDown).Take(level.Box).SetDownOn(stage['k']);
        AssertBackToTheCamera(player.Hero.Transform);
        player.Take(level.Cube).SetDownOn(level.Script.box_elevator).Take(level.Box);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void Taking_the_cube_off_the_sensor_closes_the_stairs_again()
    {
        using var player = Player.In(out FreightYard level);
        FreightYardWalk.OpenTheDoor(player, level);

        // He walks on with the cube while the door closes, so the checks below also show that he
        // did not slip out in the meantime.
        player.Take(level.Cube).Walk(level.Stage['v']).Until(() => level.Door.Openness < 0.01f);

        Assert.All(level.Script.tiles_staircase, tile => Assert.True(tile.frozenWayPoint));
        Assert.False(level.Script.hasFinished);
    }
}
