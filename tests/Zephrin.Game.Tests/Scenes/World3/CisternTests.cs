/*
 * Tries the wrong ways through the cistern, whose gate is raised by the first cube on its dock and
 * can be propped by boxes on the Seat tile. OpenGate does the raising and leaves the cube on the
 * dock; taking the cube away lets the gate sink onto whatever is beneath it. The second cube and
 * the winch serve the bridges beyond. The tests share fields, but xUnit builds a new instance for
 * each test, so each has its own player and level.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the cistern.</summary>
public sealed class CisternTests : IDisposable
{
    readonly Player player;
    readonly Cistern level;
    readonly _C3S2_Controlador script;

    public CisternTests()
    {
        player = Player.In(out level);
        script = level.Script;
    }

    float GateHeight => level.Gate.Slider.Transform.Position.Y;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Neither_the_shut_gate_nor_a_single_bridge_lets_him_leave()
    {
        player.Walk(level.FarCourt);
        Assert.True(script.persoT.Position.X < level.Lane.Spot.X);

        OpenGate().Work(level.Winch).Turn(level.Winch.Mechanism, 360).Hold();
        Assert.Equal(0.35f, script.rend_shadowElevatorBig.Material.Color.A, tolerance: 0.001f);
        player.Take(script.cube_two).SetDownOn(script.dock_puente1).Wait(3).Walk(level.FarBank);
        // The bridge is fully out, so it is the missing second bridge that keeps him from leaving,
        // not a slow first one.
        Assert.Equal(1, script.meca_puente1.currentProgress, tolerance: 0.01f);
        Assert.False(script.alreadeChangedCamera);

        player.Take(script.cube_two).SetDownOn(script.dock_puente2).Wait(3).Walk(level.FarBank);
        // Moving the cube to the other dock sends the first bridge back as the second comes out,
        // so one cube never serves both.
        Assert.Equal((0, 1), (script.meca_puente1.initialNode, script.meca_puente2.initialNode));
        Assert.False(script.alreadeChangedCamera);
    }

    [Fact]
    public void He_holds_the_cube_and_the_first_box_beyond_him_as_he_takes_them_where_they_wait()
    {
        player.UntilControl().UntilRest().Take(script.cube_one);
        AssertBackToTheCamera(player.Hero.Transform);
        OpenGate().Take(script.blocker1);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void One_box_holds_the_gate_too_low_and_is_pinned_until_the_cube_is_back()
    {
        OpenGate().Take(script.blocker1).SetDownOn(level.Seat);
        player.Take(script.cube_one).Wait(2).Walk(level.FarCourt);
        // One box holds the gate at height 1, which is too low to pass; the stack of two in a
        // later test holds it at 2 and opens the lane.
        Assert.Equal(1, GateHeight, tolerance: 0.01f);
        Assert.True(script.persoT.Position.X < level.Lane.Spot.X);

        // The cube is put down first so that his hands are free, and only the gate's weight can be
        // what keeps him from taking the box.
        player.SetDownOn(level.Stage['i']).Tap(script.blocker1).UntilRest();
        Assert.Null(player.Hero.movingBox);

        OpenGate().Take(script.blocker1).Walk(level.FarCourt);
        Assert.True(script.persoT.Position.X > level.Lane.Spot.X);
    }

    [Fact]
    public void A_stack_holds_the_gate_over_the_lane_and_keeps_its_own_tile_closed()
    {
        OpenGate().Take(script.blocker1).SetDownOn(level.Seat).Take(script.blocker2).SetDownOn(script.blocker1);
        player.Take(script.cube_one).Wait(2);

        Assert.Equal(2, GateHeight, tolerance: 0.01f);
        // The lane is open while the Seat, filled by the stack, stays frozen: he passes beside the
        // boxes, not through them.
        Assert.Equal((false, true), (level.Lane.frozenWayPoint, level.Seat.frozenWayPoint));
        Assert.False(script.blocker2.canBeMoved);
    }

    [Fact]
    public void The_dock_still_opens_a_gate_whose_prop_has_been_taken_away()
    {
        OpenGate().Take(script.blocker1).SetDownOn(level.Seat).Take(script.cube_one).Wait(2);
        player.SetDownOn(level.Stage['i']);
        // As if he had snatched it before the gate was down.
        script.blocker1.canBeMoved = true;
        player.Take(script.blocker1).SetDownOn(level.Stage['a']);
        // Removing the prop must clear the lock it had set, and the dock is then tried from this
        // state.
        Assert.Equal((0, 1), (script.doorMeca.lockMinNode, script.doorMeca.initialNode));

        OpenGate().Walk(level.FarCourt);
        Assert.Same(level.FarCourt, player.Hero.actualTile);
    }

    [Fact]
    public void Gone_home_as_he_walks_out_on_his_own_the_cistern_is_still_to_be_finished()
    {
        OpenGate().Take(script.blocker1).SetDownOn(level.Seat).Take(script.blocker2).SetDownOn(script.blocker1);
        player.Take(script.cube_one).Wait(1).SetDownOn(script.dock_puente1);
        player.Work(level.Winch).Turn(level.Winch.Mechanism, 360).Hold();
        player.Take(script.cube_two).SetDownOn(script.dock_puente2).Wait(3);
        // Tap and not Walk, because the ending takes over on the way. The wait must end while he
        // is still walking out, before the scene is recorded as completed.
        player.Tap(level.FarBank).Until(() => script.alreadeChangedCamera).Wait(4.8f);

        player.GoHome();

        Assert.Equal(0, GameData.current.dicc_ScenesCompleted[SceneNames.World3Second]);
    }

    /// <summary>
    /// Needs the first cube within reach and his hands empty. It returns only once the gate is
    /// almost fully open, so callers can walk through or take a pinned box at once.
    /// </summary>
    Player OpenGate() =>
        player.Take(script.cube_one).SetDownOn(script.dock_origen).Until(() => level.Gate.Openness > 0.99f);
}
