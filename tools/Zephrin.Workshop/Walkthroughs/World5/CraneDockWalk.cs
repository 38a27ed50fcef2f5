namespace Zephrin.Workshop;

/// <summary>The last scene of world 5, from the boat to the launcher.</summary>
public sealed class CraneDockWalk : Walkthrough<CraneDock>
{
    /// <summary>Ends with the block thrown across, lying on the seesaw, which has come down with it.</summary>
    public static void ThrowTheBlock(Player player, CraneDock dock)
    {
        var (script, block) = (dock.Script, dock.Script.cube_block);
        player.UntilControl().UntilRest().Step("Set the block on the pipe").Take(block).SetDownOn(dock.Pipe);
        player.Step("Open the pipe all the way").Turn(dock.LiftingValve, 400);
        player.Until(() => script.hoveringCube).Wait(3).Picture("The block floats");
        player.Step("Open the jet across").Slide(dock.ThrowingValve, 1).Until(() => script.hoveringPhaseThree);
        player.Until(() => dock.Seesaw.Slider.currentProgress < 0.01f && !script.busyAnimatingBalancin1).UntilRest();
    }

    /// <summary>Ends with the lit cube on its sensor, and the hero on his way to the tower.</summary>
    public static void RideUp(Player player, CraneDock dock) => TakeTheCubeUp(player, dock).SetDownOn(dock.Stage['s']);

    /// <summary>Ends with the lit cube in his hands, taken off the seesaw once it has brought them both up.</summary>
    public static Player TakeTheCubeUp(Player player, CraneDock dock)
    {
        var (script, seesaw) = (dock.Script, dock.Seesaw);
        // The cube rides on the seesaw's far corner and the block is parked on the terrace's far side of it, so that he takes
        // the cube off the seesaw with his back to the camera, not from the terrace facing it.
        var (ride, far) = (seesaw.Tiles[0], seesaw.Tiles.MaxBy(tile => tile.Spot.X + tile.Spot.Z)!);
        var near = seesaw.Tiles.Single(tile => tile != ride && tile != far && tile != script.balancin1Waypoint);
        player.Step("Load the lit cube beside the block").Take(script.cube_light).SetDownOn(far);
        player.Step("Lift the block off, and ride up").Walk(ride).Take(script.cube_block);
        player.Until(() => seesaw.Slider.currentProgress > 0.99f).UntilRest();
        var park = near
            .BaldosasEnContacto.Where(tile => !seesaw.Tiles.Contains(tile) && !tile.frozenWayPoint)
            .MaxBy(tile => tile.Spot.X + tile.Spot.Z)!;
        player.SetDownOn(park);
        return player.Step("The lit cube opens the door").Take(script.cube_light);
    }

    /// <summary>Ends with the crane powered by the second cube on its press.</summary>
    public static void PowerTheCrane(Player player, CraneDock dock)
    {
        var script = dock.Script;
        player.Until(() => script.actualphase == _C5S2_Controlador.currentPartState.two).UntilControl();
        player.Until(() => Vector3.Distance(script.mCamaraT.Position, script.CameraNodes[1].Position) < 0.5f, 60);
        player.Step("Hold the wheel, and the air drops the weight").Work(dock.WeightWheel);
        player.Until(() => script.boxHasFallen).Wait(2).Hold();
        player.Step("Cross the hoisted bridge with the second cube").Take(script.lightbox_sensorpress);
        player.SetDownOn(script.tileToFreezeOnPiston).Step("Fire the piston").Work(dock.PistonLever);
        player.Until(() => script.boxAlreadyHitPiston && !script.boxIsFlyingByPiston);
        player.Step("Full steam on the press").Slide(dock.PressValve, 3).Until(() => script.isCraneOn);
    }

    protected override void Walk(Player player, CraneDock dock)
    {
        var script = dock.Script;
        ThrowTheBlock(player, dock);
        RideUp(player, dock);
        PowerTheCrane(player, dock);
        player
            .Step("Lower the hook onto the crate")
            .Walk(dock.Stage['d'])
            .Until(() => script.magnet_grua.objectCaught is not null);
        player.Step("Hoist it").Walk(dock.Stage['u']).Until(() => script.grua_Y_lerp >= 1);
        player.Step("Bring it back to the shed").Walk(dock.Stage['k']).Until(() => script.grua_Z_lerp <= 0);
        player.Step("Set it in the hopper").Walk(dock.Stage['d']).Until(() => script.hasFinishedPartTwo);
        player.Until(() => Vector3.Distance(script.mCamaraT.Position, script.CameraNodes[2].Position) < 0.5f, 60);
        player.Step("Launch the orbs").Launch(script.launcherFinal);
        player.Step("Burst them").BurstOrbs(script.launcherFinal).UntilNextLoad();
    }
}
