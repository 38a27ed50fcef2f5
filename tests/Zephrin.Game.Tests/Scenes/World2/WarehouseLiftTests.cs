using static Zephrin.Game._C2S3_Controlador;

namespace Zephrin.Game.Tests;

/// <summary>The wrong ways up the warehouse.</summary>
public sealed class WarehouseLiftTests
{
    [Fact]
    public void Neither_the_door_nor_the_cube_can_be_reached_by_walking()
    {
        using var player = Player.In(out WarehouseLift level);
        player.Tap(level.Cube).UntilRest();
        Assert.False(level.Cube.isMoving);

        player.Walk(level.Stage['s']).Walk(level.Stage['F']).Wait(2);
        Assert.Equal(level.Stage['D'].Height, player.Hero.actualTile.Height);
        Assert.True(player.Hero.Transform.Position.X < level.Stage['D'].Spot.X);
        Assert.False(level.Script.hasFinished);
    }

    [Fact]
    public void The_bolts_hold_the_lift_either_way_until_the_plate_sends_it_on()
    {
        using var player = Player.In(out WarehouseLift level);
        foreach (var (stop, end) in new[] { (AboveBlocker, Bottom), (BelowBlocker, Top) })
        {
            player.Work(level.Lever).Wait(6);
            Assert.True(level.LiftRestsAt(stop));
            player.Walk(level.Stage['P']).Wait(5);
            Assert.True(level.LiftRestsAt(end));
            Assert.Equal(level.Lift.Tiles[0].Height + BoxMechanism.RestHeight, level.Box.Transform.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void The_box_can_hold_the_plate_and_still_be_fetched_for_the_gap()
    {
        using var player = Player.In(out WarehouseLift level);
        player.Work(level.Lever).Walk(level.Stage['P']).Until(() => level.LiftRestsAt(Bottom));
        player.Take(level.Box).SetDownOn(level.Stage['P']);
        player.Work(level.Lever).Until(() => level.LiftRestsAt(Top), seconds: 5);
        player.Take(level.Box).SetDownOn(level.Stage['O']).Take(level.Cube);
    }

    [Fact]
    public void With_the_box_in_his_hands_the_lever_dims_and_a_tap_on_it_is_lost_until_he_sets_it_down()
    {
        using var player = Player.In(out WarehouseLift level);
        var arm = level.Lever.Root.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == "Arm");
        var lever = level.Lever.Root.Get<Dimmer>()!;
        player.Work(level.Lever).Walk(level.Stage['P']).Until(() => level.LiftRestsAt(Bottom));
        var thrown = level.Lever.Mechanism.currentRotationDegree;

        player.Take(level.Box).Wait(1);
        Assert.Equal(1, lever.Level);
        Assert.True(arm.Material.Color.R < 0.5f);
        player.Tap(level.Lever.Grip).Wait(3);
        Assert.Equal(thrown, level.Lever.Mechanism.currentRotationDegree, 0.05f);
        Assert.Same(level.Box, player.Hero.movingBox);

        player.SetDownOn(level.Stage['P']).Wait(1);
        Assert.Equal(0, lever.Level);
        Assert.Equal(Color.White, arm.Material.Color);
    }

    [Fact]
    public void The_door_shuts_again_when_the_cube_is_lifted()
    {
        using var player = Player.In(out WarehouseLift level);
        WarehouseLiftWalk.OpenTheDoor(player, level);
        Assert.Equal(0, level.Script.mat_finalBlockerShadow.GetFloat(StoryScript.ShadowOffset), 0.02f);

        player.Take(level.Cube).Walk(level.Stage['F']).Wait(3);
        Assert.True(level.Door.Openness < 0.01f && !level.Script.hasFinished);
    }
}
