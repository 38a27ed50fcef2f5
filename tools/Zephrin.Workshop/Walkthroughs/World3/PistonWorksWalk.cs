namespace Zephrin.Workshop;

/// <summary>Pass the cube from table to drawer to well, and burst the orbs of the great urn.</summary>
public sealed class PistonWorksWalk : Walkthrough<PistonWorks>
{
    /// <summary>The degrees that run a piston all the way out, and draw it in again.</summary>
    public const float Out = -360,
        In = 360;

    protected override void Walk(Player player, PistonWorks level)
    {
        var script = level.Script;
        player.Until(() => script.mecaDes_Parasela.currentProgress > 0.4f).Picture("The footbridge");
        player.UntilAshore().LoadTable(level);
        player.Step("Lower the table").Wind(level.TableWheel, In);
        player.Step("Run the drawer out").Wind(level.DrawerWheel, Out);
        player.Step("Push the cube onto it").Wind(level.RamWheel, Out);
        player.Step("Draw it over the well").Work(level.DrawerWheel).Turn(level.DrawerWheel.Mechanism, In);
        player.Until(() => script.finalAnimationRunning).Wait(5).Picture("The urn opens");
        player.Until(() => script.finalLauncher.waitforlaunch).Wait(2);
        player.Step("Burst the orbs").BurstOrbs(script.finalLauncher).UntilScene(Story.Hub);
    }
}
