/*
 * Plays the level at the head of the falls along paths a normal run avoids: a lever worked twice,
 * a lever message out of turn, a doubled last message, and the lighting before the launcher is on.
 * Each test opens its own player and level and waits for control. It then acts through the player
 * or calls the script's MessageGeneric directly, and reads the outcome from the script, the
 * launcher or GameData.
 */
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

        // Read once the launcher is armed, so the same value two seconds after a second try means
        // the lever has not moved again.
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
        // Calling the script directly delivers the switch message with no tap and no earlier throw
        // of the lever.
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
        // No frame runs between the two calls, so the second arrives before the scene can change.
        // The count of 1 below shows that only one of them was recorded.
        script.MessageGeneric(level.Launcher.Object, 0, 0, 0);
        script.MessageGeneric(level.Launcher.Object, 0, 0, 0);
        player.UntilScene(Story.Hub);
        Assert.True(GameData.current.HasCompleted(_C8S4_Controlador.World));
        Assert.Equal(1, GameData.current.dicc_ScenesCompleted[SceneNames.World8Fourth]);
    }

    [Fact]
    public void At_rest_lamplight_warms_the_terrace_and_none_of_its_lights_is_the_amber_of_carried_light()
    {
        using var player = Player.In(out FallsHead level);
        player.UntilControl().Wait(1);
        var terrace = level.Stage.Path.GetAllInChildren<SenderoTile>();
        var lights = SceneObject.FindAll<Light>().Where(light => light.IsLive && light.Intensity > 0.5f).ToArray();
        Assert.False(level.Launcher.isAlreadyOn);

        // Warm means red above blue by more than a quarter. The lamp must also stand within half
        // its range of a path tile, so a warm light far from the terrace does not count.
        Assert.Contains(lights, light =>
            light.Color.R - light.Color.B > 0.25f
            && terrace.Any(tile => Vector3.Distance(tile.Spot, light.Transform.Position) < light.Range / 2)
        );
        // Nothing here is light to be carried, so nothing shines in its colour.
        Assert.DoesNotContain(lights, light =>
            Hues.Apart(light.Color, Colors.Amber) < 20 && Hues.Strength(light.Color) > 0.55f
        );
    }
}
