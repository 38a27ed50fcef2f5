/*
 * Carries the two rocks of the zen garden about and checks where they come to rest and what they
 * report. CarryRock does a whole move, while the other tests press and drag by hand to look at the
 * rock half way. After a release the rock may still slide or drop, so these tests wait for the
 * garden's mode to return to none before they read its place. The reports gather in the rock set,
 * which is complete once both rocks lie on their spots.
 */
namespace Zephrin.Game.Tests;

/// <summary>The zen garden's rocks: carried within their boxes, kept apart, and reported each time they are set down.</summary>
public sealed class ZenRockTests : TrialTest<ZenTrial>
{
    public ZenRockTests() => trial.PastTheTitle(player);

    FlowMeca_ZenGarden_Rock Big => trial.Garden.m_ZenGardenRocks[0];
    FlowMeca_ZenGarden_Rock Small => trial.Garden.m_ZenGardenRocks[1];

    /// <summary>
    /// Null means that the rock has not reported yet, which differs from false, a report of being
    /// off its spot.
    /// </summary>
    bool? Reported(FlowMeca_ZenGarden_Rock rock) =>
        trial.RocksSet.dicc_progress.TryGetValue(rock.Object, out var isOn) ? isOn : null;

    [Fact]
    public void A_rock_set_on_its_spot_reports_1_and_one_set_elsewhere_0_every_time_it_is_put_down()
    {
        // The offset of 0.4 and 0.3 puts the rock 0.5 from its spot, near enough to be drawn onto
        // it to within 0.01.
        trial.CarryRock(player, Big, Big.m_DestinyPoint.Position + new Vector3(0.4f, 0, 0.3f));
        Assert.True(Big.isOnDestinyPosition);
        AssertNear(Big.m_DestinyPoint.Position, Big.Transform.Position, 0.01f);
        Assert.Equal(true, Reported(Big));

        trial.CarryRock(player, Big, new(4.5f, 0, 5));
        // The earlier true must be overwritten, so a rock taken off its spot no longer counts.
        Assert.Equal((false, false), (Big.isOnDestinyPosition, Reported(Big)));
        trial.CarryRock(player, Big, new(4.8f, 0, 5.2f));
        Assert.Equal(false, Reported(Big));
        Assert.False(trial.RocksSet.flaggedAsCompleted);

        trial.CarryRock(player, Big, Big.m_DestinyPoint.Position);
        trial.CarryRock(player, Small, Small.m_DestinyPoint.Position);
        Assert.True(trial.RocksSet.flaggedAsCompleted);
    }

    [Fact]
    public void A_rock_dragged_past_its_box_waits_at_its_edge_and_once_let_go_slides_a_unit_inwards()
    {
        var box = Big.m_Bounds;
        var from = player.UntilControl().PointOn(Big);
        // The finger's goal is its grip plus the way on the screen from the rock to a point by the
        // bed's edge. This keeps the offset between finger and rock.
        var beyond =
            from + player.OnScreen(new(ZenTrial.Bed.Min.X + 0.1f, 0, 4)) - player.OnScreen(Big.Transform.Position);
        player.Press(from);
        foreach (var t in Enumerable.Range(1, 30))
            player.MoveTo(Maths.Lerp(from, beyond, t / 30f));
        // The finger has gone on, but the rock is held at the lower X of its box.
        Assert.Equal(box.Min.X, Big.Transform.Position.X, 0.01f);
        var edge = Big.Transform.Position;
        player.Release().Until(() => trial.Garden.m_mode == FlowMeca_ZenGarden_Controller.mode.none);
        var slid = Big.Transform.Position - edge;
        Assert.Equal(1, slid.Length(), 0.01f);
        // The slide heads for the box's centre along the ground, so height is taken out before the
        // directions are compared.
        AssertNear((Big.m_BoundsCenterWorld - edge).WithY(0).Normalized, slid.Normalized, 0.01f);
    }

    [Fact]
    public void A_rock_held_over_another_floats_two_high_and_let_go_there_slides_a_unit_inwards()
    {
        var from = player.UntilControl().PointOn(Small);
        // The goal lies 0.8 and 0.6 from the big rock, one unit from its centre, which is close
        // enough for the two to overlap.
        var over =
            from
            + player.OnScreen(Big.Transform.Position + new Vector3(0.8f, 0, 0.6f))
            - player.OnScreen(Small.Transform.Position);
        player.Press(from);
        foreach (var t in Enumerable.Range(1, 40))
            player.MoveTo(Maths.Lerp(from, over, t / 40f));
        player.Wait(1);
        Assert.True(Small.isOverOtherRock);
        // Only the visible element rises, by 2 above its resting height.
        Assert.Equal(Small.localPos3Delement.Y + 2, Small.m_3DElement.LocalPosition.Y, 0.05f);
        var held = Small.Transform.Position;
        player.Release().Until(() => trial.Garden.m_mode == FlowMeca_ZenGarden_Controller.mode.none);
        // The slide is measured on the rock's own transform, which the lift of the visible element
        // does not touch.
        Assert.Equal(1, Vector3.Distance(held, Small.Transform.Position), 0.01f);
        Assert.Equal((false, false), (Small.isOverOtherRock, Reported(Small)));
        AssertNear(Small.localPos3Delement, Small.m_3DElement.LocalPosition, 0.01f);
    }

    [Fact]
    public void A_drag_off_the_sand_drops_the_rock_and_a_press_while_it_lifts_or_drops_is_let_be()
    {
        var from = player.UntilControl().PointOn(Big);
        // The second press comes while the rock is still moving from the first, and must not leave
        // it stuck or off its resting height.
        player.Press(from).Release().Press(from);
        Assert.True(Big.isAnimating);
        player.Release().Until(() => trial.Garden.m_mode == FlowMeca_ZenGarden_Controller.mode.none);
        AssertNear(Big.localPos3Delement, Big.m_3DElement.LocalPosition, 0.01f);

        var start = Big.Transform.Position;
        from = player.PointOn(Big);
        var water = player.OnScreen(new(0.5f, 0, 3.5f));
        player.Press(from).MoveTo(Maths.Lerp(from, water, 0.3f)).MoveTo(water).Frames(1);
        Assert.True(Big.isAnimating);
        // The finger is still down, so it was leaving the sand that dropped the rock and not a
        // release.
        Assert.True(player.App.Input.IsHeld);
        player.Until(() => trial.Garden.m_mode == FlowMeca_ZenGarden_Controller.mode.none).Release();
        Assert.Equal(false, Reported(Big));
        // The dropped rock ends nearer its box's centre than it began, so it was not left at the
        // edge where the finger went off.
        Assert.True(
            Vector3.Distance(Big.Transform.Position, Big.m_BoundsCenterWorld)
                < Vector3.Distance(start, Big.m_BoundsCenterWorld)
        );
    }
}
