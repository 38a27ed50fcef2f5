namespace Zephrin.Workshop;

/// <summary>Light the cube in the horn's line, call the car, ride it across, and set the cube on the far sensor.</summary>
public sealed class MagnetGorgeWalk : Walkthrough<MagnetGorge>
{
    /// <summary>He sets the cube in the horn's line and fires it.</summary>
    public static void LightCube(Player player, MagnetGorge gorge)
    {
        player.Step("Set the cube in the horn's line").Take(gorge.Cube).SetDownOn(gorge.Stage['l']);
        player.Step("Fire the horn").Work(gorge.Button).Until(() => gorge.Cube.isLighten, seconds: 3);
    }

    /// <summary>He calls the car to the near ledge and rides it to the far one.</summary>
    public static void Cross(Player player, MagnetGorge gorge)
    {
        var script = gorge.Script;
        player.Step("Call the car").Walk(gorge.Stage['p']).Until(() => script.carLerpPos == 0);
        player.Step("Ride it across").Walk(gorge.Car[1]).Until(() => script.carLerpPos == 1).Wait(0.5f);
    }

    protected override void Walk(Player player, MagnetGorge gorge)
    {
        player.UntilControl().UntilRest().Picture("The gorge");
        LightCube(player, gorge);
        player.Take(gorge.Cube);
        Cross(player, gorge);
        player
            .Step("Set it on the sensor")
            .SetDownOn(gorge.Stage['s'])
            .Until(() => gorge.ExitLift.Slider.currentProgress > 0.99f);
        player.Step("Ride the lift down").Tap(gorge.ExitLift.Tiles[0]).UntilNextLoad();
    }
}
