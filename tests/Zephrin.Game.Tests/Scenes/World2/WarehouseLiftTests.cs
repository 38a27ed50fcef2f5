/*
 * Tries the wrong ways up the warehouse and checks what the lift, the plate and the lever show and
 * allow. The lever sends the lift off, bolts stop it partway, and weight on plate 'P', the hero or
 * the box, draws them back. Each test opens its own level, and its steps depend on where the lift
 * was left by the ones before. Two tests are about what is seen: the colours that follow the
 * plate, and the view of the hero on the roof.
 */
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
        // He stands as high as 'D' but short of it in X, so it is the gap that stops him and not
        // the climb.
        Assert.Equal(level.Stage['D'].Height, player.Hero.actualTile.Height);
        Assert.True(player.Hero.Transform.Position.X < level.Stage['D'].Spot.X);
        Assert.False(level.Script.hasFinished);
    }

    [Fact]
    public void The_bolts_hold_the_lift_either_way_until_the_plate_sends_it_on()
    {
        using var player = Player.In(out WarehouseLift level);
        // The order matters: the first pass goes down and leaves the lift at the bottom, where the
        // second begins its way up. Working the lever also takes him off the plate, so the bolts
        // are out again each time.
        foreach (var (stop, end) in new[] { (AboveBlocker, Bottom), (BelowBlocker, Top) })
        {
            player.Work(level.Lever).Wait(6);
            Assert.True(level.LiftRestsAt(stop));
            // The lever is not touched a second time, so drawing the bolts alone must send the
            // lift on to its end.
            player.Walk(level.Stage['P']).Wait(5);
            Assert.True(level.LiftRestsAt(end));
            // The box must have ridden along, resting on the lift's own tiles at whichever end it
            // has reached.
            Assert.Equal(level.Lift.Tiles[0].Height + BoxMechanism.RestHeight, level.Box.Transform.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void The_wire_up_the_wall_and_the_marks_on_the_bolts_follow_the_plate()
    {
        using var player = Player.In(out WarehouseLift level);
        var (conduit, marks) = (Glows(level.Conduit), Glows(level.BoltMarks));
        // The third row repeats the first, to show that wire and marks turn back when he leaves
        // the plate and do not merely change once.
        foreach (
            var (onPlate, wire, barring) in new[]
            {
                (false, Colors.Pink, true),
                (true, Colors.Cyan, false),
                (false, Colors.Pink, true),
            }
        )
        {
            player.Walk(onPlate ? level.Stage['P'] : level.Stage['S']).Wait(2);
            Assert.Equal(onPlate, level.Plate.isHere);
            Assert.All(conduit, glow => Assert.Equal(wire, glow.Color));
            Assert.Equal(barring, level.Script.meca_blocker.currentProgress > 0.1f);
            Assert.All(marks, glow => Assert.Equal(barring ? Colors.Pink : Colors.Pink.WithAlpha(0), glow.Color));
            // A mark must be switched off as well as transparent, so fading its colour alone is
            // not enough.
            Assert.All(marks, glow => Assert.Equal(barring, glow.Enabled));
        }

        // Sprites that turn to face the camera are left out, so the colour rules above are checked
        // only on the others.
        static SpriteRenderer[] Glows(Indicator indicator) =>
            [.. indicator.Transform.GetAllInChildren<SpriteRenderer>().Where(glow => !glow.FacesCamera)];
    }

    [Fact]
    public void The_box_can_hold_the_plate_and_still_be_fetched_for_the_gap()
    {
        using var player = Player.In(out WarehouseLift level);
        player.Work(level.Lever).Walk(level.Stage['P']).Until(() => level.LiftRestsAt(Bottom));
        player.Take(level.Box).SetDownOn(level.Stage['P']);
        // He is at the lever now, so the box alone keeps the bolts back, and the lift must go all
        // the way to the top in one run.
        player.Work(level.Lever).Until(() => level.LiftRestsAt(Top), seconds: 5);
        // With the lift already up the plate is no longer needed, so the box can bridge the gap at
        // 'O'. Taking the cube proves that he gets across.
        player.Take(level.Box).SetDownOn(level.Stage['O']).Take(level.Cube);
    }

    [Fact]
    public void With_the_box_in_his_hands_the_lever_dims_and_a_tap_on_it_is_lost_until_he_sets_it_down()
    {
        using var player = Player.In(out WarehouseLift level);
        var arm = level.Lever.Root.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == "Arm");
        // This is the lever's Dimmer, not the lever itself: its Level is 0 when undimmed and 1
        // when fully dimmed.
        var lever = level.Lever.Root.Get<Dimmer>()!;
        player.Work(level.Lever).Walk(level.Stage['P']).Until(() => level.LiftRestsAt(Bottom));
        var thrown = level.Lever.Mechanism.currentRotationDegree;

        player.Take(level.Box).Wait(1);
        Assert.Equal(1, lever.Level);
        Assert.True(arm.Material.Color.R < 0.5f);
        // The tap must neither turn the lever, whose angle is compared with the one noted before,
        // nor make him drop the box.
        player.Tap(level.Lever.Grip).Wait(3);
        Assert.Equal(thrown, level.Lever.Mechanism.currentRotationDegree, 0.05f);
        Assert.Same(level.Box, player.Hero.movingBox);

        player.SetDownOn(level.Stage['P']).Wait(1);
        Assert.Equal(0, lever.Level);
        Assert.Equal(Color.White, arm.Material.Color);
    }

    [Fact]
    public void On_the_roof_nothing_drawn_hides_the_hero_and_the_way_out_keeps_clear_of_the_corner_button()
    {
        using var player = Player.In(out WarehouseLift level);
        var (hero, stage) = (player.Hero, level.Stage);
        // Keeps the open tiles level with 'b' that belong to no ladder or mechanism. ToArray fixes
        // the list before he starts walking, so tiles that freeze or open on the way do not change
        // it.
        var roof = SceneObject
            .FindAll<SenderoTile>()
            .Where(tile =>
                tile.Height == stage['b'].Height
                && !tile.frozenWayPoint
                && !tile.IsPartOfLadder
                && tile.GetInParents<Mecanismos>() is null
            )
            .OrderBy(tile => tile.Spot.X + tile.Spot.Z)
            .ToArray();
        // Guards the loop below, which would pass without testing anything if the filter matched
        // no tiles.
        Assert.True(roof.Length > 20);
        foreach (var tile in roof)
        {
            player.Walk(tile);
            // A thin beam may cross him; more than a third of him out of sight is hidden.
            var hidden = (
                from height in (float[])[0.5f, 1.1f, 1.6f]
                from aside in (float[])[-0.2f, 0, 0.2f]
                let point = hero.Transform.Position + Vector3.Up * height + Stage.CameraRotation * Vector3.Right * aside
                select player.DrawnInFrontOf(point, hero.Transform)?.Object.Path
            )
                .OfType<string>()
                .ToArray();
            // Nine points are tried, three heights by three offsets, and OfType drops the nulls of
            // points in plain view. One path is left for each covered point, so three pass and
            // four fail.
            Assert.True(hidden.Length <= 3, $"At {tile.Spot} he is hidden by {string.Join(", ", hidden.Distinct())}");
        }

        const float Margin = 64;
        foreach (var tile in (SenderoTile[])[stage['D'], stage['E'], stage['F']])
        {
            var head = player.Project(tile.Spot + Vector3.Up * 1.9f);
            // Tries 24 points on a circle round his head, one every 15 degrees: 0 gives head +
            // (64, 0) and 90 gives head + (0, 64). A button under any of them is too close.
            for (var degrees = 0; degrees < 360; degrees += 15)
            {
                var around =
                    head
                    + Margin
                        * new Vector2(
                            MathF.Cos(degrees * Maths.DegreesToRadians),
                            MathF.Sin(degrees * Maths.DegreesToRadians)
                        );
                Assert.True(
                    player.App.Ui.ButtonAt(around) is null,
                    $"At {tile.Spot} he is beside {player.App.Ui.ButtonAt(around)}"
                );
            }
        }
    }

    [Fact]
    public void The_door_shuts_again_when_the_cube_is_lifted()
    {
        using var player = Player.In(out WarehouseLift level);
        WarehouseLiftWalk.OpenTheDoor(player, level);
        Assert.Equal(0, level.Script.mat_finalBlockerShadow.GetFloat(StoryScript.ShadowOffset), 0.02f);

        // He heads for the way out with the cube in his hands, so the door must shut and the scene
        // must also stay unfinished.
        player.Take(level.Cube).Walk(level.Stage['F']).Wait(3);
        Assert.True(level.Door.Openness < 0.01f && !level.Script.hasFinished);
    }
}
