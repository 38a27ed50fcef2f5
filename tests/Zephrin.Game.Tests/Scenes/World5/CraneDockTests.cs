/*
 * Drives the crane dock off its proper course: too weak a jet, a block taken away early, a throw
 * that goes aside, a crane without power. The tests share no state, as each opens its own player
 * and dock; CraneDockWalk supplies the correct steps that lead up to the point under test. The
 * checks then read the script's flags and progress values directly, mostly after a wait that gives
 * a wrong movement time to show itself.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the crane dock.</summary>
public sealed class CraneDockTests
{
    [Fact]
    public void A_weak_jet_floats_the_block_but_never_throws_it_and_it_sinks_back_onto_the_pipe()
    {
        using var player = Player.In(out CraneDock dock);
        var (script, block) = (dock.Script, dock.Script.cube_block);
        player.UntilRest().Take(block).SetDownOn(dock.Pipe).Turn(dock.LiftingValve, 180);
        // Hovering must have begun before the throwing valve is opened. Six seconds then give the
        // later phases time to start, and the progress range shows that the jet is neither off nor
        // at full strength.
        player.Until(() => script.hoveringCube).Slide(dock.ThrowingValve, 1).Wait(6);
        Assert.InRange(script.verticalSteam.currentProgress, 0.1f, 0.8f);
        Assert.False(script.hoveringPhaseTwo || script.hoveringPhaseThree);
        Assert.False(block.canBeMoved);

        // Turned back by 400 against the 180 it was opened, the lifting valve is surely shut and
        // the block loses its support.
        player.Turn(dock.LiftingValve, -400).Until(() => !script.hoveringCube);
        AssertNear(dock.Pipe.Spot + Vector3.Up * BoxMechanism.RestHeight, block.Transform.Position, 0.01f);
        player.Take(block).Back().Wait(1);
        Assert.False(script.isShowingOverlay);
    }

    [Fact]
    public void A_block_lifted_off_from_the_walk_sends_the_seesaw_up_empty_and_can_be_thrown_again()
    {
        using var player = Player.In(out CraneDock dock);
        var (script, block, seesaw) = (dock.Script, dock.Script.cube_block, dock.Seesaw);
        CraneDockWalk.ThrowTheBlock(player, dock);
        // Picks a tile that touches the landing tile but belongs to the walk and is not frozen.
        // From there he can lift the block without putting his own weight on the seesaw, which
        // therefore rises empty.
        var beside = script.balancin1Waypoint.BaldosasEnContacto.First(tile =>
            !seesaw.Tiles.Contains(tile) && !tile.frozenWayPoint
        );

        player.Walk(beside).Take(block).Until(() => seesaw.Slider.currentProgress > 0.99f).UntilRest();
        Assert.Equal(TerraceHeightOf(dock), seesaw.Tiles[0].Spot.Y, 0.01f);

        CraneDockWalk.ThrowTheBlock(player, dock);
        Assert.Same(script.balancin1Waypoint, block.closestWaypoint);
    }

    [Fact]
    public void He_holds_the_block_and_the_lit_cube_beyond_him_as_he_takes_them_ashore_and_off_the_raised_seesaw()
    {
        using var player = Player.In(out CraneDock dock);
        player.UntilControl().UntilRest().Take(dock.Script.cube_block);
        AssertBackToTheCamera(player.Hero.Transform);
        CraneDockWalk.ThrowTheBlock(player, dock);
        CraneDockWalk.TakeTheCubeUp(player, dock);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void A_block_thrown_a_little_aside_still_comes_to_rest_on_the_seesaw()
    {
        var name = new CraneDock().Name;
        using var player = Player
            .In(name, setup => setup.Replacing(new AsideDock().ToScene() with { Name = name }))
            .UntilControl();
        var dock = player.Level<CraneDock>();
        CraneDockWalk.ThrowTheBlock(player, dock);
        Assert.False(dock.Script.hoveringPhaseThree);
        Assert.Equal(-3, dock.Script.cube_block.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void Without_power_the_crane_ignores_its_plates_and_losing_power_stops_it_and_its_motor()
    {
        using var player = Player.In(out CraneDock dock);
        var script = dock.Script;
        CraneDockWalk.ThrowTheBlock(player, dock);
        CraneDockWalk.RideUp(player, dock);
        player.Until(() => script.actualphase == _C5S2_Controlador.currentPartState.two).UntilControl();
        // The camera must have come near its second node before he steps on the plate. The crane's
        // value then has to stay at 1 after two seconds on 'd'.
        player.Until(() => Vector3.Distance(script.mCamaraT.Position, script.CameraNodes[1].Position) < 0.5f, 60);
        player.Walk(dock.Stage['d']).Wait(2);
        Assert.Equal(1, script.grua_Y_lerp);

        CraneDockWalk.PowerTheCrane(player, dock);
        player.Walk(dock.Stage['f']).Walk(dock.Stage['d']).Until(() => script.audioSource.IsPlaying).Wait(1);
        // The value has left 1 but not reached the end of its travel, so the power is cut in
        // mid-movement. Otherwise a crane that had simply arrived would pass as one that was
        // stopped.
        Assert.InRange(script.grua_Y_lerp, 0.3f, 0.99f);
        player.Slide(dock.PressValve, 0).Until(() => !script.isCraneOn).Wait(1);
        // Read a second after the power went, then compared exactly two seconds later, so even a
        // slow drift fails.
        var stopped = script.grua_Y_lerp;
        player.Wait(2);
        Assert.Equal(stopped, script.grua_Y_lerp);
        Assert.False(script.audioSource.IsPlaying);
    }

    static float TerraceHeightOf(CraneDock dock) => dock.Script.finalSensor.Transform.Position.Y;

    /// <summary>The jets cross a little to one side of the pipe.</summary>
    sealed class AsideDock : CraneDock
    {
        protected override void Build(Stage stage, _C5S2_Controlador script)
        {
            // The base build has to run first: the shift of 0.05 is added to the position it
            // leaves.
            base.Build(stage, script);
            script.trigIntersection.Transform.Position += Vector3.Right * 0.05f;
        }
    }
}
