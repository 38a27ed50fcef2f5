/*
 * Sets the two belt switches and watches the boxes go round, to see when the cube in the cradle is
 * lit and when it is pushed out. WithCubeOnPad puts his cube on the pad for the tests that need it
 * on the belts, and SteerToCradle takes it on from there. The waits follow the script's own state,
 * such as canBeSpawned or lastSpawnTime, since the time of a round depends on the switches.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the sorting yard.</summary>
public sealed class SortingYardTests
{
    const int Back = SortingYardWalk.Back,
        Stop = SortingYardWalk.Stop,
        Forward = SortingYardWalk.Forward;

    [Theory]
    [InlineData(Forward, Back)]
    [InlineData(Stop, Back)]
    [InlineData(Back, Forward)]
    [InlineData(Back, Stop)]
    [InlineData(Back, Back)]
    public void No_one_setting_of_the_switches_lights_the_cube_and_none_jams_the_belts(int pair, int between)
    {
        using var player = WithCubeOnPad(out var yard);
        // Both switches are left alone for 45 seconds, so the cube has time to go wherever this
        // one setting takes it.
        player.Slide(yard.PairSwitch, pair).Slide(yard.BetweenSwitch, between).Wait(45);
        Assert.False(yard.Script.cube_lightBox.isLighten);

        // Both switches forward must bring the cargo round until it can be spawned again, whatever
        // came before. Steering it home afterwards proves that no setting left the belts stuck.
        player.Slide(yard.PairSwitch, Forward).Slide(yard.BetweenSwitch, Forward).Until(() => yard.Cargo.canBeSpawned);
        SortingYardWalk.SteerToCradle(player, yard);
        player.Until(() => yard.Script.cube_lightBox.isLighten, seconds: 2);
    }

    [Fact]
    public void The_charger_goes_dead_when_a_stone_box_pushes_the_lit_cube_out_of_the_cradle()
    {
        using var player = WithCubeOnPad(out var yard);
        var script = yard.Script;
        SortingYardWalk.SteerToCradle(player, yard);
        player.Until(() => script.charger_lightcube.isOn).Slide(yard.PairSwitch, Back);
        // The switch is held back until a stone box is in the lane between. Sending it forward
        // then drives that box against the cube, and the cargo can be spawned again once it has
        // left the cradle.
        player.Until(() => script.beltBoxes.Exists(box => box.currentBeltLane == yard.Between));
        player.Slide(yard.PairSwitch, Forward).Until(() => yard.Cargo.canBeSpawned);
        Assert.False(script.charger_lightcube.isOn);
        Assert.Contains(script.beltBoxes, box => box.isWaitingAtCircuitEnd);
    }

    [Fact]
    public void The_boxes_take_turns_at_the_hood_and_only_his_own_cube_can_be_carried()
    {
        using var player = Player.In(SceneNames.World4SecondSide).Frames(2);
        var script = player.Level<SortingYard>().Script;
        // A copy, so that the expected order stays fixed even if the script changes its own list
        // while the boxes go round.
        BeltBox[] ring = [.. script.beltBoxes];
        // Goes through the ring twice, so the order has to repeat and not just happen to be right
        // once.
        foreach (var box in ring.Concat(ring))
        {
            // Read before the wait, since a new spawn is recognised by this time changing and the
            // gap is measured from it.
            var last = script.lastSpawnTime;
            player.Until(() => script.lastSpawnTime != last);
            Assert.True(script.lastSpawnTime - last > script.secondsBetweenSpawns);
            AssertNear(box.mTransform.Position, script.spawnNode.mPosition, 0.6f);
        }
        Assert.All(ring, box => Assert.False(box.containedBox!.canBeMoved));
    }

    [Theory]
    [InlineData(CubeErrandScript.NoCube)]
    [InlineData(CubeErrandScript.DarkCube)]
    public void He_holds_the_cube_beyond_him_as_he_comes_in_and_as_he_takes_it_off_the_charger(int brought)
    {
        // Runs the scene's own preparation first and sets the note after it, so the value under
        // test is the one that stands when the scene loads.
        using var player = Player.In(out SortingYard yard, setup => setup with { Prepare = app =>
                {
                    setup.Prepare?.Invoke(app);
                    MySingleton.SetIntNumber(SceneNotes.CubeFromCentre, brought);
                } });
        var cube = yard.Script.cube_lightBox;
        player.Until(() => player.Hero.movingBox == cube).UntilRest();
        AssertBackToTheCamera(player.Hero.Transform);
        player.SetDownOn(yard.Pad).Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    static Player WithCubeOnPad(out SortingYard yard)
    {
        var player = Player.In(out yard);
        var cube = yard.Script.cube_lightBox;
        // He comes in with the cube in his hands, so it must be moving and he must have come to
        // rest before he can set it down.
        return player.Until(() => cube.isMoving).UntilRest().SetDownOn(yard.Pad);
    }
}
