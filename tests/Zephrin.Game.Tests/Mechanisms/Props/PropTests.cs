/*
 * Lets physics move small props and checks that each settles, reports or stays put as it should.
 * Two tests play the elevator trial; the other two build a small yard of their own through a
 * callback, which fills in the variables before Open returns.
 */
namespace Zephrin.Game.Tests;

/// <summary>Props that physics moves.</summary>
public sealed class PropTests
{
    [Fact]
    public void The_peg_reports_once_when_it_is_knocked_out_and_the_tray_lets_the_hero_have_its_cube()
    {
        using var player = Player.In(out ElevatorTrial trial);
        // The scene gets three seconds to settle first, so that a report from the peg can only
        // come from being knocked out.
        player.Wait(3);
        Assert.Empty(trial.Script.ReportsFrom(Report.Source.Generic, 0));

        trial.FetchCube(player);

        var report = Assert.Single(trial.Script.ReportsFrom(Report.Source.Generic, 0));
        Assert.True(report.About == trial.Peg.Object && report.Value > 60);
        Assert.Null(trial.Tray.hasThisChildren);
        Assert.True(BoxTrial.Rests(trial.Cube, trial.Stage['s']));
    }

    [Fact]
    public void The_cube_stays_on_the_tray_however_the_barge_is_thrown_about()
    {
        using var player = Player.In(out ElevatorTrial trial);
        var (near, far) = (player.OnScreen(trial.Stage['u'].Spot), player.OnScreen(trial.Stage['t'].Spot));
        player.Work(trial.Release).Until(() => trial.Winch.CanBeMoved).Grab(trial.Winch);
        // Even steps drag one way and odd steps back. Nine is an odd number, so the swings cancel
        // except for one towards the far tile, which is why the barge ends near full progress.
        for (var i = 0; i < 9; i++)
            player.MoveTo(player.Pointer + (i % 2 == 0 ? far - near : near - far)).Frames(4);
        player.Release().Wait(2);

        Assert.True(trial.Barge.Slider.currentProgress > 0.9f);
        AssertNear(trial.Tray.Transform.Position + Vector3.Up / 2, trial.Cube.Transform.Position, 0.2f);
    }

    [Fact]
    public void A_trigger_tray_holds_a_resting_box_but_never_takes_one_from_the_hero()
    {
        TrapCubeOnCollision tray = null!;
        BlockBox box = null!;
        using var player = Yard.Open(out var stage, stage =>
        {
            box = stage.Box(stage['a']);
            var holder = stage.Object("Tray", stage['a'].Spot);
            holder.Add(new BoxCollider { IsTrigger = true, Size = new(0.5f) });
            tray = holder.Add<TrapCubeOnCollision>();
        });
        Assert.Equal(tray.Transform, box.Transform.Parent);

        // The walk leads over tile 'a', where the tray is, with the box in hand. The box must
        // still belong to the hero there; it is picked up only if he is not carrying it already.
        foreach (var mark in "cac")
        {
            if (!box.isMoving)
                player.Take(box);
            player.Walk(stage[mark]);
            Assert.True(box.Transform.IsWithin(player.Hero.Transform));
        }
    }

    [Fact]
    public void A_bump_comes_once_and_leaves_rings_spinning_while_a_balloon_finds_its_station_again()
    {
        var station = new Vector3(0, 4, 0);
        InitialForceBump rings = null!,
            balloon = null!;
        var furthest = 0f;
        using var player = Yard.Open(out _, stage =>
        {
            (rings, balloon) = (stage.Armillary(new(-2, 0, 0)), stage.Balloon(station));
            // The follower reads the balloon's position as the game runs and keeps the largest
            // value, since the final position alone would not show that it ever moved.
            balloon.Object.Add(
                new Follower
                {
                    Reading = () => balloon.Transform.Position.X,
                    Show = x => furthest = MathF.Max(furthest, x),
                }
            );
        });
        // The spin is read at once and again after 15 seconds. An unchanged value rules out both a
        // second bump and a slow loss of speed.
        var spin = rings.Require<Body>().AngularVelocity;
        player.Wait(15);

        Assert.InRange(spin.Y, 0.5f, 1.2f);
        Assert.Equal(spin.Y, rings.Require<Body>().AngularVelocity.Y, 0.01f);
        Assert.InRange(furthest, 0.3f, 1);
        Assert.Equal(0, balloon.Transform.Position.X, 0.02f);
    }
}
