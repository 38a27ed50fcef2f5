namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the head of the falls.</summary>
public sealed class FallsHeadTests
{
    [Fact]
    public void The_lever_arms_the_launcher_once_and_then_takes_no_more_taps()
    {
        using var player = Player.In(out FallsHead level);
        var (script, launcher) = (level.Script, level.Launcher);
        player.UntilControl().UntilRest().Work(level.Lever).Until(() => launcher.waitforlaunch);
        Assert.False(script.persoMec_palanca.isActivated);

        var thrown = level.Lever.Mechanism.currentProgress;
        player.Walk(level.Stage['m']).Work(level.Lever).Wait(2);
        Assert.Equal(thrown, level.Lever.Mechanism.currentProgress);
        Assert.True(launcher.isAlreadyOn && launcher.waitforlaunch);
    }

    [Fact]
    public void A_lever_thrown_off_before_it_was_on_leaves_the_launcher_dark_and_the_lever_free()
    {
        using var player = Player.In(out FallsHead level);
        var script = level.Script;
        player.UntilControl();
        script.MessageGeneric(null, _C8S4_Controlador.LeverSwitch, 0, 0);
        player.Wait(0.5f);
        Assert.False(level.Launcher.isAlreadyOn);
        Assert.True(script.persoMec_palanca.isActivated);
    }

    [Fact]
    public void A_second_report_of_the_last_orb_completes_the_world_once()
    {
        using var player = Player.In(out FallsHead level);
        var script = level.Script;
        player.UntilControl();
        script.MessageGeneric(level.Launcher.Object, 0, 0, 0);
        script.MessageGeneric(level.Launcher.Object, 0, 0, 0);
        player.UntilScene(Story.Hub);
        Assert.True(GameData.current.HasCompleted(_C8S4_Controlador.World));
        Assert.Equal(1, GameData.current.dicc_ScenesCompleted[SceneNames.World8Fourth]);
    }
}
