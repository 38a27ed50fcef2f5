/*
 * Covers the tide pool's cycle of draining and filling, the cube that floats on it, and the beach
 * puzzle that lowers the last ladder. Shared TidePoolWalk steps turn the portals, push the cube
 * across and drain the pool, while the tests read progress values and frozen tiles from the
 * script. The cube is pushed across while the pool is full and the pool is drained afterwards, so
 * tests about the shelf or the beach begin with those two steps in that order. A frozen tile is a
 * closed one.
 */
namespace Zephrin.Game.Tests;

/// <summary>The pool under the falls, and the wrong ways through the cove.</summary>
public sealed class TidePoolTests
{
    /// <summary>
    /// The height about which the cube's parent bobs when the pool is full. With a swing of 0.1 it
    /// moves between -0.35 and -0.15.
    /// </summary>
    const float Full = -0.25f;

    [Fact]
    public void The_pool_opens_full_with_the_cube_bobbing_on_it_and_the_ladder_closed()
    {
        using var player = Player.In(out TidePool pool);
        var script = pool.Script;
        player.Wait(2.5f);
        Assert.Equal(1, script.mecaDes_waterStencilSurface.currentProgress);
        Assert.Equal(1, script.mecaDes_waterShaper.currentProgress, 2);
        // The cube must hang from the bobbing parent, because the heights sampled below are the
        // parent's and not the cube's own.
        Assert.Same(script.cube_pool_parent, script.cube_light_pool.Transform.Parent);
        Assert.All(script.tile_ladder_pool, tile => Assert.True(tile.frozenWayPoint));
        Assert.False(script.cube_light_pool.canBeMoved);

        var heights = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            player.Frames(1);
            heights.Add(script.cube_pool_parent.Position.Y);
        }
        // Each extreme is held from both sides: the peak must lie between -0.17 and about -0.15. A
        // cube lying still would fail as surely as one that swings too far.
        Assert.InRange(heights.Max(), Full + 0.08f, Full + 0.1f + 1e-4f);
        Assert.InRange(heights.Min(), Full - 0.1f - 1e-4f, Full - 0.08f);
    }

    [Fact]
    public void It_drains_opens_its_ladder_and_fills_again_ten_times_in_a_row()
    {
        using var player = Player.In(out TidePool pool);
        var script = pool.Script;
        player.UntilControl().UntilRest();
        // The ring in the fall catches the water, and the ring on the rim lets it run to the sea, or back in.
        TidePoolWalk.Press(player, pool.LeftFallButton, script.meca_portalLeft);
        for (var round = 0; round < 10; round++)
        {
            // An empty surface alone is not enough, since the cube must also have become movable
            // before the round goes on.
            player.Until(
                () => script.mecaDes_waterStencilSurface.currentProgress == 0 && script.cube_light_pool.canBeMoved,
                seconds: 60
            );
            // The ladder may open a little after the water has gone, so its tiles get up to three
            // seconds more.
            player.Until(() => script.tile_ladder_pool.All(tile => !tile.frozenWayPoint), seconds: 3);
            Assert.Equal(0, script.mecaDes_waterShaper.currentProgress, 2);
            Assert.False(script.poolShouldBeFull);

            // This press refills the pool, and the one that ends the round undoes it. Each round
            // therefore starts with the pool draining, as the first does after the left ring is
            // turned.
            TidePoolWalk.Press(player, pool.RightFallButton, script.meca_portalRight);
            player.Until(
                () => script.lightboxisFloating && script.mecaDes_waterStencilSurface.currentProgress == 1,
                seconds: 60
            );
            // The ladder must already be closed by the time the pool is full and the cube afloat,
            // so no extra wait is given here.
            Assert.All(script.tile_ladder_pool, tile => Assert.True(tile.frozenWayPoint));
            Assert.Equal(1, script.mecaDes_waterShaper.currentProgress, 2);
            TidePoolWalk.Press(player, pool.RightFallButton, script.meca_portalRight);
        }
    }

    [Fact]
    public void Once_ashore_the_cube_rests_on_the_shelf_and_no_fill_or_drain_opens_or_closes_its_tile_elsewhere()
    {
        using var player = Player.In(out TidePool pool);
        var script = pool.Script;
        player.UntilControl().UntilRest();
        TidePoolWalk.PushCubeAcross(player, pool);
        Assert.Equal(pool.Shelf, script.cube_light_pool.closestWaypoint);
        TidePoolWalk.Drain(player, pool);
        player.Wait(1.5f);
        // The cube's centre belongs half a unit above its tile. The wait before this gives a drain
        // that wrongly moved the cube time to show it.
        AssertNear(pool.Shelf.Spot + Vector3.Up * 0.5f, script.cube_light_pool.Transform.Position, 0.06f);
        Assert.True(pool.Shelf.frozenWayPoint);

        // Carried to the sensor on the beach, the cube keeps its tile closed while the pool fills and drains behind it.
        player.Take(script.cube_light_pool).SetDownOn(pool.Stage['e']).Wait(1);
        var tile = script.cube_light_pool.closestWaypoint!;
        // The tile's state is remembered and not assumed, because what matters is that neither the
        // fill nor the drain changes it.
        var closed = tile.frozenWayPoint;
        player.Walk(pool.Stage['S']);
        TidePoolWalk.Press(player, pool.RightFallButton, script.meca_portalRight);
        player.Until(() => script.mecaDes_waterStencilSurface.currentProgress == 1, seconds: 60);
        Assert.Equal(closed, tile.frozenWayPoint);
        TidePoolWalk.Press(player, pool.RightFallButton, script.meca_portalRight);
        // The extra wait leaves time for tiles that open only after the water has gone, so that a
        // late change is caught too.
        player.Until(() => script.mecaDes_waterStencilSurface.currentProgress == 0, seconds: 60).Wait(2.5f);
        Assert.Equal(closed, tile.frozenWayPoint);
    }

    [Fact]
    public void He_holds_the_cube_beyond_him_as_he_takes_it_off_the_shelf_and_sets_it_on_the_horns_sensor_and_the_view_holds()
    {
        using var player = Player.In(out TidePool pool);
        var cube = pool.Script.cube_light_pool;
        player.UntilControl().UntilRest();
        TidePoolWalk.PushCubeAcross(player, pool);
        TidePoolWalk.Drain(player, pool);
        player.Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
        // On his way past the stairs' foot to the bay beside it, the camera keeps the beach's view.
        var (beach, views) = (pool.Script.CurrentNode, new HashSet<Transform?>());
        // The first wait sees him set off and the second sees him stop. Without the first, the
        // second could pass before he has taken a step.
        player.Tap(pool.Stage['e']).Until(() => Seen(player.Hero.isMoving)).Until(() => Seen(!player.Hero.isMoving));
        player.SetDown();
        Assert.True(pool.HornSensor.IsServed);
        AssertBackToTheCamera(player.Hero.Transform);
        // The set drops repeats, so a single entry equal to the beach node means that every poll
        // during the walk found the same view.
        Assert.Equal([beach], views);

        // Hands its argument back unchanged, so it can wrap a wait's condition and note the camera
        // node each time that condition is polled.
        bool Seen(bool done)
        {
            views.Add(pool.Script.CurrentNode);
            return done;
        }
    }

    [Fact]
    public void Only_a_pulse_through_both_beach_portals_into_the_raised_target_lowers_the_ladder()
    {
        using var player = Player.In(out TidePool pool);
        var script = pool.Script;
        player.UntilControl().UntilRest();
        TidePoolWalk.PushCubeAcross(player, pool);
        TidePoolWalk.Drain(player, pool);
        player.Take(script.cube_light_pool).SetDownOn(pool.Stage['e']);

        // With the portals as they start the pulse flies past them; with them turned but the target down it flies on.
        player.Walk(pool.TargetPlate).Work(pool.FireButton).Wait(4);
        Assert.False(script.targetHitAlready);
        TidePoolWalk.Press(player, pool.LeftBeachButton, script.mecaRot_beachPortalLeft);
        TidePoolWalk.Press(player, pool.RightBeachButton, script.mecaRot_beachPortalRight);
        // Zero degrees is the target lying down. It has to finish sinking after the first try, or
        // the next pulse might meet it still partly raised.
        player.Until(() => script.mecaRot_TargetOcean.currentRotationDegree == 0, seconds: 12);
        player.Work(pool.FireButton).Wait(4);
        Assert.False(script.targetHitAlready);
        // A missed pulse must leave the whole ladder closed, not merely the hit unrecorded.
        Assert.All(pool.FinalLadder, rung => Assert.True(rung.frozenWayPoint));

        // The target sinks again once the plate is left, so he goes straight from the plate to the
        // button and the pulse arrives while it is still up.
        player.Walk(pool.TargetPlate).Work(pool.FireButton).Until(() => script.targetHitAlready, seconds: 4);
        player.Until(() => pool.FinalLadder.All(rung => !rung.frozenWayPoint), seconds: 8);
        Assert.Equal(0, script.mecaDes_finalLadderTop.initialNode);
        Assert.True(script.mecaDes_finalLadderBot.currentProgress <= 0.1f);

        // Lowered, it dims like every other ladder while his hands are full.
        var ladder = script.mecaDes_finalLadderBot.Transform.Get<Dimmer>()!;
        // Single also requires that the lower ladder is drawn by exactly one renderer, so the
        // colour read below stands for all of it.
        var rungs = script.mecaDes_finalLadderBot.Transform.GetAllInChildren<MeshRenderer>().Single();
        player.Take(script.cube_light_pool).Wait(1);
        // The level shows that the dimmer was told to dim, and the red of the material shows that
        // this reached what is drawn.
        Assert.Equal(1, ladder.Level);
        Assert.True(rungs.Material.Color.R < 0.5f);
    }
}
