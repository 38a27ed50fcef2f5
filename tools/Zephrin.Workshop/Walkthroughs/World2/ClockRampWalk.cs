namespace Zephrin.Workshop;

/// <summary>The cube is taken from its charger to the top of the ramp, which throws it across the alley; the hero follows through the fence.</summary>
public sealed class ClockRampWalk : Walkthrough<ClockRamp>
{
    protected override void Walk(Player player, ClockRamp level)
    {
        var (stage, cube) = (level.Stage, level.Cube);
        player.UntilControl().Step("Set the cube high on the ramp").Take(cube).SetDownOn(level.Ramp[5]);
        player.Work(level.Wheel).Wait(1).Step("Turn the wheel").Turn(level.Wheel.Mechanism, ClockRamp.WheelDegrees);
        player.Until(() => cube.Transform.Position.X < -1.5f).Picture("The cube flies");
        player.Until(() => cube.closestWaypoint == stage['3'] && !level.Script.slide_alreadyChecking);
        player.Step("Follow it").Walk(stage['f']).Picture("Through the fence's curtain");
        player.Take(cube).Expect(() => cube.isLighten).SetDownOn(stage['s']).Wait(3);
        player.Step("Launch the orbs").Launch(level.Launcher);
        player.Step("Burst them").BurstOrbs(level.Launcher).UntilNextLoad();
    }
}
