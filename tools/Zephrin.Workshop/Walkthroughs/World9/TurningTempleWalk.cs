namespace Zephrin.Workshop;

/// <summary>
/// The cube floats out of its hole once the chest is away, and lands on the chest brought back under it; it fills the gap
/// of the causeway, the lift takes him to the crown, the crown turns him to the sanctuary, and the torches wake the altar.
/// </summary>
public sealed class TurningTempleWalk : Walkthrough<TurningTemple>
{
    /// <summary>Clear of the volume in which the chest is held still.</summary>
    const float FloatsClear = 2.4f;

    public static void PushChest(Player player, TurningTemple temple, int way, int swipes)
    {
        var chest = temple.Chest.Mechanism;
        player.Work(temple.Chest);
        for (var swipe = 0; swipe < swipes; swipe++)
            player.Swipe(chest, way);
        player.Hold();
    }

    /// <summary>From the opening until he holds the cube.</summary>
    public static void RaiseCube(Player player, TurningTemple temple)
    {
        var (script, cube) = (temple.Script, temple.Script.cube_blockbox);
        player.UntilControl().Step("Pull the chest off its hole");
        PushChest(player, temple, way: 1, swipes: 2);
        player.Step("Switch gravity off").Work(temple.GravityLever);
        player.Until(() => cube.Transform.Position.Y > FloatsClear).Picture("The cube floats free");
        player.Step("Bring the chest back under it");
        PushChest(player, temple, way: -1, swipes: 2);
        player.Step("Let it fall").Work(temple.GravityLever);
        player.Until(() => cube.canBeMoved && !script.gravityObj_cube.goingDown).Wait(1).Picture("On the chest");
        player.Step("Take the cube").Take(cube);
    }

    /// <summary>From the cube in his hands until he stands on the crown's threshold, turned to the sanctuary.</summary>
    public static void ClimbToSanctuary(Player player, TurningTemple temple)
    {
        var script = temple.Script;
        player.Step("Fill the gap in the causeway").SetDownOn(temple.Gap.waypointToFreeze!);
        player.Step("Ride the lift").Walk(script.tile_Elevator);
        player.Until(() => script.meca_elevator_column.currentProgress > 0.99f).Picture("At the crown");
        player
            .Until(() => script.touch_top_doorSensor.isTouchable)
            .Wait(1)
            .Step("A door appears")
            .Tap(script.touch_top_doorSensor);
        player.Until(() => script.tile_top_pasarela1.Object.ActiveInScene).UntilRest().Wait(0.5f);
        player.Step("Cross to the crown").Tap(temple.Entrance);
        player.Until(() => script.topTempleAlreadyRotated).Wait(3).Picture("The temple turns");
        player.Until(() => script.tile_top_pasarela2.Object.ActiveInScene).UntilControl().Wait(0.5f);
    }

    /// <summary>From the opening until the way into the sanctuary is open before him.</summary>
    public static void ReachSanctuary(Player player, TurningTemple temple)
    {
        RaiseCube(player, temple);
        ClimbToSanctuary(player, temple);
    }

    protected override void Walk(Player player, TurningTemple temple)
    {
        var script = temple.Script;
        ReachSanctuary(player, temple);
        player.Step("Into the sanctuary").Walk(temple.Sanctuary);
        foreach (var torch in temple.Torches)
            player.Step("Light a torch").Tap(torch).Until(() => torch.isOn);
        player.Until(() => script.mLauncher.waitforlaunch).Wait(1).Step("Wake the altar").Tap(script.mLauncher);
        var last = script.list_finalCentinelas[^1];
        player.Until(() => script.finalAnimationAlreadyLaunched).Wait(4).Picture("The last lights rise");
        player.Wait(6).Picture("Towards the dawn");
        player.Until(() => last.finalcent_readyForFinalTouch, seconds: 30).Wait(1).Step("The last light");
        player.Tap(last).UntilScene(Story.Hub);
    }
}
