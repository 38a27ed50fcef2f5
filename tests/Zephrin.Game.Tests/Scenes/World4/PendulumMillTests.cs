/*
 * Tests the belt, stopper, furnace, laser and pendulum of the mill. The player and level are
 * fields filled by the constructor; xUnit builds a new instance for each test, so every test
 * starts in a fresh scene at rest and Dispose closes it. Most tests turn the crank until a
 * condition holds: forwards carries boxes towards smaller X and past the stopper, backwards
 * towards the dock and the furnace.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the pendulum mill.</summary>
public sealed class PendulumMillTests : IDisposable
{
    readonly Player player;
    readonly PendulumMill mill;

    public PendulumMillTests() => player = Player.In(out mill).UntilRest();

    _C4S3_Controlador Script => mill.Script;
    LightBox Cube => Script.cube_lightbox;
    BlockBox Block => Script.cube_blockbox;
    bool IsStopperOpen => Script.meca_blocker.currentProgress < 0.5f;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_stopper_halts_the_belt_unless_something_stays_on_the_plate_but_never_shuts_on_a_box()
    {
        Crank(() => Script.trig_blocker.collisionArray.Count > 0);
        // Standing on the plate opens the stopper within a second, but going to the crank takes
        // his weight off it again.
        player.Walk(mill.Plate).Until(() => IsStopperOpen, seconds: 1).Work(mill.Crank);
        // The first quarter turn is made before the readings, and the rim is held throughout. The
        // full turn that follows must then move neither the box nor the belt's texture by any
        // amount.
        player.GrabRim(mill.Crank.Mechanism).Circle(mill.Crank.Mechanism, 90);
        var before = (Block.Transform.Position, Offset());
        player.Circle(mill.Crank.Mechanism, 360).Release();
        Assert.Equal(before, (Block.Transform.Position, Offset()));

        // The cube takes his place on the plate, so the stopper stays open and the box can be
        // wound in underneath it.
        player.Take(Cube).SetDownOn(mill.Plate);
        Crank(() => Script.trigger_boxBlockingBlock.collisionArray.Count > 0);
        // The plate is now empty, but the box is in the stopper's path and keeps it open. The
        // changed offset shows that the belt has run since it was halted.
        player.Take(Cube).SetDownOn(mill.Stage['c']).Wait(1);
        Assert.True(IsStopperOpen && Offset() != before.Item2);
        // Winding on clears the box, and the stopper can shut behind it.
        Crank(() => !IsStopperOpen);
        Assert.True(Block.Transform.Position.X < Script.meca_blocker.Transform.Position.X - 0.5f);

        Vector2 Offset() => Script.rend_belt.Material.GetOffset(Material.MainTexture);
    }

    [Fact]
    public void He_holds_the_cube_beyond_him_as_he_takes_it_where_it_waits()
    {
        player.UntilControl().UntilRest().Take(Cube);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void A_box_on_the_belt_is_out_of_reach_until_it_is_wound_back_to_the_dock()
    {
        var dock = Script.base_boxBelt;
        player.Take(Cube).SetDownOn(dock);
        Crank(() => Script.trig_blocker.collisionArray.Count > 0);
        Assert.Null(player.Tap(Cube).UntilRest().Tap(Block).UntilRest().Hero.movingBox);

        // The cube was put on the dock after the block had left, so it is the nearer of the two
        // and has to come off first.
        foreach (var (box, tile) in new (BoxMechanism, char)[] { (Cube, 'c'), (Block, 'p') })
        {
            Crank(() => box.Transform.Position.X > dock.Transform.Position.X - 0.4f, way: -1);
            player.Take(box).SetDownOn(mill.Stage[tile]);
        }
        Assert.True(player.Wait(4).Script == Script && IsStopperOpen && dock.closestWaypoint!.frozenWayPoint);
    }

    [Fact]
    public void A_box_that_comes_off_the_belt_stacks_on_one_that_stands_there()
    {
        var landing = Script.tile_closetToBelt;
        player.Take(Cube).SetDownOn(mill.Plate);
        Crank(() => Block.Transform.Position.X < 4);
        // The cube can leave the plate now that the block is past the stopper. It waits on the
        // landing tile for the block to come off the belt on top of it.
        player.Take(Cube).SetDownOn(landing);
        Crank(() => Block.isOverThisBox == Cube);
        player.Wait(1);
        // Two boxes of height 1: the cube's centre is 0.5 above the tile and the block's is 1.5.
        AssertNear(landing.Spot + Vector3.Up * 1.5f, Block.Transform.Position, 0.05f);

        player.Take(Block).SetDownOn(mill.Plate).Take(Cube);
        Assert.False(landing.frozenWayPoint);
    }

    [Fact]
    public void A_box_wound_into_the_furnace_starts_the_scene_afresh()
    {
        Crank(() => Script.reloadingScene, way: -1);
        // A second later the same script is still running with the block sunk below height 1, so
        // the reload follows after a delay.
        Assert.True(player.Wait(1).Script == Script && Block.Transform.Position.Y < 1);
        Assert.Equal(mill.Name, player.UntilNextLoad(seconds: 8).Scene);
    }

    [Fact]
    public void The_charger_has_power_from_a_second_after_the_laser_finds_the_eye_until_the_lever_springs_back()
    {
        Assert.False(Script.laserIsTouching);
        // Together with the next wait this brackets the delay: no power at 0.9 seconds, power by
        // 1.1.
        player.Tap(mill.Lever.Grip).Until(() => Script.laserIsTouching).Wait(0.9f);
        Assert.False(Script.chargerTesla.isOn);
        player.Until(() => Script.chargerTesla.isOn, seconds: 0.2f);
        player.Until(() => !Script.laserIsTouching, seconds: 6);
        // Checked with no wait in between, so the charger must lose its power together with the
        // laser.
        Assert.False(Script.chargerTesla.isOn);
    }

    [Fact]
    public void No_walk_with_the_cube_brings_it_into_the_beam_or_the_furnace()
    {
        player.Take(Cube);
        foreach (var place in (Component[])[mill.Stage['v'], Script.tile_closetToBelt, Script.base_boxBelt])
            player.Tap(place).UntilRest();
        Assert.False(Cube.isLighten || Script.reloadingScene);
    }

    [Fact]
    public void The_stone_box_is_not_taken_to_the_centre()
    {
        Crank(() => Block.isOverThisBox == Script.base_boxBelt, way: -1);
        player.Take(Block).Tap(mill.Exit).UntilScene(SceneNames.World4Centre).UntilControl();
        Assert.Null(player.Hero.movingBox);
    }

    [Fact]
    public void The_pendulum_keeps_swinging()
    {
        var bob = Script.penduloRB;
        // Two minutes pass first, long enough for a damped swing to die down. The bob must then
        // still exceed speed 1 in one direction and after that in the other.
        player.Wait(120).Until(() => bob.Velocity.X > 1, seconds: 5).Until(() => bob.Velocity.X < -1, seconds: 5);
    }

    /// <summary>
    /// A way of 1 winds forwards, and -1 winds back towards the dock.
    /// </summary>
    void Crank(Func<bool> until, int way = 1) => PendulumMillWalk.Crank(player, mill, until, way);
}
