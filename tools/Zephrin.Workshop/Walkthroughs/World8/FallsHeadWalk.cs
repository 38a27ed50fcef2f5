namespace Zephrin.Workshop;

/// <summary>Look out over the falls, throw the lever, and burst the orbs over the water.</summary>
public sealed class FallsHeadWalk : Walkthrough<FallsHead>
{
    protected override void Walk(Player player, FallsHead level)
    {
        player.Wait(2).Picture("He comes up onto the terrace");
        player.UntilControl().UntilRest().Picture("The head of the falls");
        player.Step("Look over the edge").Walk(level.Lookout).Picture("The great fall");
        player.Step("Throw the lever").Work(level.Lever).Until(() => level.Launcher.waitforlaunch);
        player.Wait(1.5f).Picture("The launcher wakes");
        player.Step("Burst the orbs").BurstOrbs(level.Launcher).UntilScene(Story.Hub);
    }
}
