namespace Zephrin.Workshop;

/// <summary>A ball on the billboard's sensor drops the block that weighs the hammer down; the stars need only counting.</summary>
public sealed class ShutteredFairWalk : Walkthrough<ShutteredFair>
{
    const int MostStrokes = 400;
    const float Stroke = 24;

    /// <summary>He takes the wheel, turns it clockwise or the other way until the condition holds, and lets go.</summary>
    public static Player Wind(
        Player player,
        HandControl<MecaRotante> wheel,
        Func<bool> until,
        int way = 1,
        int strokes = MostStrokes
    )
    {
        player.Work(wheel).GrabRim(wheel.Mechanism);
        for (var stroke = 0; stroke < strokes && !until(); stroke++)
            player.Circle(wheel.Mechanism, Stroke * way);
        return player.Release().Expect(until).Hold();
    }

    /// <summary>Walks by way of these tiles, and lets the camera settle on each part that he comes to.</summary>
    public static Player Travel(Player player, ShutteredFair fair, params char[] marks)
    {
        var script = fair.Script;
        foreach (var mark in marks)
            player
                .Walk(fair.Stage[mark])
                .Until(() => Vector3.Distance(script.mCamaraT.Position, script.CurrentNode!.Position) < 0.3f);
        return player;
    }

    /// <summary>The billboard's block, on the platform and brought to the path.</summary>
    public static void FetchBlock(Player player, ShutteredFair fair)
    {
        var script = fair.Script;
        player.Step("Turn the support until a ball drops the block");
        Wind(player, fair.SupportWheel, () => script.isBoxParentedByPlatform);
        player.Step("Bring the block over on the platform").Slide(fair.Platform.Slider, 1);
        player.Take(script.cube_blockerBillboard);
    }

    /// <summary>With the block on the dock and the box on the plate, the wheel's last turn lifts the block to the magnet.</summary>
    public static void LoadMagnet(Player player, ShutteredFair fair)
    {
        var script = fair.Script;
        player.Step("Set the block on the dock").SetDownOn(script.cube_mazoDockElevator);
        player.Step("Weigh the plate down").Take(fair.Weight).SetDownOn(fair.Stage['p']);
        player.Step("Raise the block to the magnet");
        Wind(player, fair.HammerWheel, () => script.magnet_mazo.objectCaught is not null);
        player.Until(() => !script.mazoFalling);
    }

    protected override void Walk(Player player, ShutteredFair fair)
    {
        var script = fair.Script;
        player.UntilControl().UntilRest();
        FetchBlock(player, fair);
        LoadMagnet(player, fair);
        player.Step("Wind the hammer all the way up and let go");
        Wind(player, fair.HammerWheel, () => script.wheel_mecaMazo.currentProgress < 0.01f, way: -1);
        var prize = script.cube_lightbox_mazoPrize;
        player.Until(() => script.mazoCubeHasFallen).Until(() => prize.closestWaypoint is not null).UntilRest().Wait(1);
        player.Step("Carry the hammer's cube to the square").Take(prize);
        Travel(player, fair, 'w', 'g').SetDownOn(fair.Stage['a']);

        player.Step("Raise each column to its count of stars");
        Travel(player, fair, 's');
        for (var i = 0; i < ShutteredFair.StarCounts.Length; i++)
            player.Slide(fair.StarKnobs[i], ShutteredFair.StarCounts[i]);
        player.Step("Check the stars").Work(fair.CheckButton).Until(() => script.starsPrizeAlreadyGiven);
        player.Until(() => fair.StarsHolder.Slider.currentProgress < 0.02f).Wait(1);
        player.Step("Carry the stars' cube to the square").Take(fair.StarsPrize);
        Travel(player, fair, 'g').SetDownOn(fair.Stage['b']);

        player.Step("The crown rises").Until(() => script.finalLauncher.waitforlaunch).Wait(1);
        player.Step("Launch the lights").BurstOrbs(script.finalLauncher).UntilScene(Story.Hub);
    }
}
