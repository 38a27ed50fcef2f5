namespace Zephrin.Workshop;

/// <summary>Pass the cube from table to drawer to well, and burst the orbs of the great urn.</summary>
public sealed class PistonWorksWalkthrough : Walkthrough<PistonWorks>
{
    /// <summary>Degrees that run a piston all the way out. Clockwise draws it in.</summary>
    public const float Out = -360,
        In = 360;

    public static Player Wind(Player player, HandControl<MecaRotante> wheel, float degrees) =>
        player.Work(wheel).Turn(wheel.Mechanism, degrees).Hold();

    /// <summary>From the opening until the cube stands on the raised table.</summary>
    public static Player LoadTable(Player player, PistonWorks level)
    {
        player.Step("Leave the cube aside").SetDownOn(level.Aside);
        Wind(player.Step("Draw the ram out of the shaft"), level.RamWheel, In);
        Wind(player.Step("Raise the table"), level.TableWheel, Out);
        return player.Step("Load it").Take(level.Script.cube_light).SetDownOn(level.Script.tile_drophole);
    }

    protected override void Walk(Player player, PistonWorks level)
    {
        var script = level.Script;
        player.Until(() => script.mecaDes_Parasela.currentProgress > 0.4f).Picture("The footbridge");
        LoadTable(player.Until(() => player.Hero.Transform.Parent is null).UntilControl(), level);
        Wind(player.Step("Lower the table"), level.TableWheel, In);
        Wind(player.Step("Run the drawer out"), level.DrawerWheel, Out);
        Wind(player.Step("Push the cube onto it"), level.RamWheel, Out);
        player.Step("Draw it over the well").Work(level.DrawerWheel).Turn(level.DrawerWheel.Mechanism, In);
        player.Until(() => script.finalAnimationRunning).Wait(5).Picture("The urn opens");
        player.Until(() => script.finalLauncher.waitforlaunch).Wait(2);
        player.Step("Burst the orbs").BurstOrbs(script.finalLauncher).UntilScene(Story.Hub);
    }
}
