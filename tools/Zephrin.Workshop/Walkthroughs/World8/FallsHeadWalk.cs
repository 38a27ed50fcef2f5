namespace Zephrin.Workshop;

/// <summary>Throw the lever, and burst the orbs over the falls.</summary>
public sealed class FallsHeadWalk : Walkthrough<FallsHead>
{
    protected override void Walk(Player player, FallsHead level)
    {
        player.UntilControl().UntilRest().Picture("The head of the falls");
        player.Step("Throw the lever").Work(level.Lever).Until(() => level.Launcher.waitforlaunch);
        player.Wait(1.5f).Picture("The launcher wakes");
        player.Step("Burst the orbs").BurstOrbs(level.Launcher).UntilScene(Story.Hub);
    }
}
