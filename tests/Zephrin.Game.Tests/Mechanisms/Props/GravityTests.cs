/*
 * Switches gravity off and on by walking the hero onto a tile and checks that a stone and a box
 * rise, come back to where they were and report it. Each arrival on tile 'p' flips gravity, so he
 * has to step off before he can flip it again. One test calls the stone directly to try rises and
 * falls out of their usual order.
 */
namespace Zephrin.Game.Tests;

/// <summary>What floats while gravity is off.</summary>
public sealed class GravityTests : TrialTest<GravityTrial>
{
    [Fact]
    public void Things_float_to_their_ceilings_and_fall_back_with_their_reports()
    {
        var (stone, cube, stage) = (trial.Keystone, trial.Cube, trial.Stage);
        var (stoneAt, cubeAt) = (stone.Transform.Position, cube.Transform.Position);

        player.Walk(stage['p']).Wait(6);
        Assert.Equal(stone.m_maxHeightPoint!.Position.Y, stone.Transform.Position.Y, 0.05f);
        Assert.True(cube is { canBeMoved: false, movingByAntiGravity: true } && cube.Transform.Position.Y > 2.5f);
        Assert.InRange(Vector3.Up.AngleTo(stone.Transform.Forward), 1.1f, 20);

        // He leaves the tile first because standing on it does nothing more; the second arrival
        // brings gravity back.
        player.Walk(stage['H']).Walk(stage['p']).Wait(3);
        Assert.Equal(stoneAt, stone.Transform.Position);
        Assert.True(
            BoxTrial.Rests(cube, stage['c']) && cube.canBeMoved && cube.Transform.Position.Approximately(cubeAt)
        );
        Assert.Equal([false, true], trial.Script.StatesOf(Report.Source.Box, GravityTrial.CubeId));
        Assert.Equal(
            GravityObject.Landed,
            Assert.Single(trial.Script.ReportsFrom(Report.Source.Generic, GravityTrial.KeystoneId)).Code
        );
        Assert.Contains(PropSounds.Landing.Name, player.Sounds);
    }

    [Fact]
    public void A_fall_before_any_rise_and_a_rise_during_a_fall_both_end_at_the_rest_position()
    {
        var stone = trial.Keystone;
        var rest = stone.Transform.Position;
        // Nothing has risen yet, so this fall must leave the stone where it is.
        stone.GoDown();
        player.Wait(1);
        Assert.Equal(rest, stone.Transform.Position);

        stone.GoUp();
        player.Wait(4);
        stone.GoDown();
        // The short wait leaves the stone in mid-fall when the next rise begins. The last fall
        // must still end exactly at rest, without any drift from the interruption.
        player.Wait(0.3f);
        stone.GoUp();
        player.Wait(1);
        stone.GoDown();
        player.Wait(2);
        Assert.Equal(rest, stone.Transform.Position);
    }

    [Fact]
    public void A_carried_box_floats_only_once_it_is_set_down_and_comes_back_to_that_tile()
    {
        var (cube, stage) = (trial.Cube, trial.Stage);
        // Gravity is already off here, yet the box stays low while he carries it and floats only
        // after it is set down.
        player.Take(cube).Walk(stage['p']).Wait(3).Expect(() => cube.isMoving && cube.Transform.Position.Y < 1);
        player.SetDownOn(stage['H']).Wait(4).Expect(() => cube.Transform.Position.Y > 2.5f);
        player.Walk(stage['p']).Wait(3).Expect(() => BoxTrial.Rests(cube, stage['H']));
        player.Take(cube).Expect(() => !stage['H'].frozenWayPoint);
    }
}
