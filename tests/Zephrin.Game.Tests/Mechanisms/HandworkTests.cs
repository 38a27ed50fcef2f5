/*
 * Has the hero work a wheel, a timed lever, a plate and a cart, and sends him past a door and on
 * to a ferry. Player actions drive the mechanisms, and the tests compare their angles and
 * positions with what the script was told. Doors and ferries are set directly, then given two
 * seconds to move.
 */
namespace Zephrin.Game.Tests;

/// <summary>What the hero works by hand, and the doors and ferries that it moves.</summary>
public sealed class HandworkTests : TrialTest<HandworkTrial>
{
    [Fact]
    public void He_grips_a_wheel_the_view_closes_in_the_finger_turns_it_and_a_hold_lets_go()
    {
        var (wheel, camera) = (trial.Wheel.Mechanism, trial.Stage.Camera);
        var size = camera.OrthographicSize;
        // Nobody grips the wheel yet, so turning it must have no effect.
        player.Turn(wheel, 90).UntilRest();
        Assert.Equal(0, wheel.currentRotationDegree);

        player.Work(trial.Wheel).Wait(1);
        Assert.Equal(trial.Stage['w'], player.Hero.actualTile);
        Assert.Equal(size - 0.25f, camera.OrthographicSize, 0.001f);

        player.Turn(wheel, 180);
        // Half a turn gives 0.5, so a full turn stands for 1, and the piston follows the same
        // value. Turning sends values only; the codes still hold just the 1 from the grip.
        Assert.Equal(0.5f, trial.Script.ReportsFrom(Report.Source.Mechanism, HandworkTrial.WheelId)[^1].Value, 0.01f);
        Assert.Equal(0.5f, trial.Piston.Slider.currentProgress, 0.01f);
        Assert.Equal([1], trial.Script.CodesOf(HandworkTrial.WheelId));

        player.Hold().Wait(1.2f);
        Assert.Equal([1, 0], trial.Script.CodesOf(HandworkTrial.WheelId));
        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_timed_lever_ticks_and_throws_itself_back()
    {
        var lever = trial.Lever.Mechanism;
        // The wait ends two seconds before the lever's time is up, so the closing 0 may not have
        // come yet. The next wait passes that moment by half a second.
        player.Work(trial.Lever).Wait(HandworkTrial.LeverSeconds - 2);
        Assert.Equal([1], trial.Script.CodesOf(HandworkTrial.LeverId));
        Assert.Equal(17.5f, lever.currentRotationDegree, 0.05f);

        player.Wait(2.5f);
        Assert.Equal([1, 0], trial.Script.CodesOf(HandworkTrial.LeverId));
        Assert.Equal(0, lever.currentRotationDegree, 0.05f);
        // Intersect keeps the order of its first sequence, so this checks the order in which the
        // sounds were first heard, whatever the order of the names given.
        Assert.Equal(["lever", "ticking", "time up"], player.Sounds.Intersect(["time up", "ticking", "lever"]));
    }

    [Fact]
    public void A_plate_sinks_under_him_and_rises_behind_him()
    {
        var plate = trial.Plate;
        player.Walk(trial.Stage['p']);
        Assert.Equal(-plate.distanciaAhundir, plate.baldosaAhundir!.LocalPosition.Y, 0.001f);
        player.Walk(trial.Stage['H']);
        Assert.Equal(0, plate.baldosaAhundir.LocalPosition.Y, 0.001f);
        Assert.Equal([true, false], trial.Script.StatesOf(Report.Source.Plate, HandworkTrial.PlateId));
    }

    [Fact]
    public void He_walks_a_cart_along_its_row_but_not_on_to_a_closed_tile()
    {
        var cart = trial.Cart.Mechanism;
        var row = cart.tiles_forNodes;
        player.Work(trial.Cart).Swipe(cart, -1).Swipe(cart, 1).Swipe(cart, 1);
        Assert.Equal(row[2].Spot, player.Hero.Transform.Position);
        // With the hero on tile 2 the cart stands on tile 1, and both that tile and the one behind
        // it are closed to walking.
        Assert.Equal([true, true, false, false], row.Select(tile => tile.frozenWayPoint));

        row[3].freeze();
        player.Swipe(cart, 1);
        // Tile 3 is closed, so the swipe is refused and the cart keeps its place.
        Assert.Equal(2, cart.initialNode);

        player.Swipe(cart, -1).Frames(2);
        Assert.Equal(row[1], player.Hero.actualTile);
        // Stepping back to tile 1 puts the cart on tile 0 and opens tile 1 again; tile 3 is closed
        // only because the test froze it.
        Assert.Equal([true, false, false, true], row.Select(tile => tile.frozenWayPoint));
        AssertNear(row[0].Spot, cart.Transform.Position, 0.001f);
        // Four tiles make three steps, so place 1 is reported as a third.
        Assert.Equal(1f / 3, trial.Script.ReportsFrom(Report.Source.Mechanism, HandworkTrial.CartId)[^1].Value, 0.001f);
    }

    [Fact]
    public void A_shut_door_and_a_ferry_that_has_left_both_stop_him()
    {
        player.Walk(trial.Stage['a']);
        // Walking to a tile that he cannot reach does not fail; he merely stops short of the door.
        Assert.True(player.Hero.Transform.Position.X < trial.Stage['D'].Spot.X);

        trial.Door.SetOpen(true);
        // Setting the node sends the ferry off, so its first tile is no longer beside the landing.
        trial.Ferry.Slider.initialNode = 1;
        player.Wait(2).Walk(trial.Stage['a']).Walk(trial.Ferry.Tiles[0]);
        Assert.Equal(trial.Stage['a'], player.Hero.actualTile);
    }

    [Fact]
    public void A_box_set_down_on_a_ferry_travels_with_it()
    {
        var box = trial.Stage.Box(trial.Stage['s']);
        var deck = trial.Ferry.Tiles[0];
        trial.Door.SetOpen(true);
        // The hold sets the box down on the deck. From then on only the ferry can move it.
        player.Wait(2).Tap(box).Until(() => player.Hero.movingBox == box).Walk(deck).Hold().Wait(2);

        trial.Ferry.Slider.initialNode = 1;
        player.Wait(2);
        AssertNear(new(11, 0.5f, 4), box.Transform.Position, 0.01f);
    }
}
