/*
 * Follows the hero on the trial pond: gathering speed, braking, leaping ashore, sliding along a
 * shore, coming back from a save and sounding the skates. OnTheIce gives each test a player who
 * has just landed and begun to glide, and SkateJumpTests uses it too. The tests then hold or
 * release a finger and wait on the script's skate_currentSpeed, which most of the timings are
 * measured by. A held finger drives him, and without one he brakes to a stand.
 */
namespace Zephrin.Game.Tests;

/// <summary>Skating on the frozen pond: how he gathers speed and slows, stops to leap ashore, and skates on after a save.</summary>
public sealed class SkatingTests
{
    [Fact]
    public void A_landing_glides_at_one_and_brakes_to_a_stand_and_a_held_finger_gathers_speed_to_four()
    {
        using var player = OnTheIce(out var trial);
        var (script, hero) = (trial.Script, player.Hero);
        // The landing gives him a speed of 1 and raises the target frame rate to 60, which goes
        // back to 30 after he has leapt ashore.
        Assert.Equal((1f, 60), (script.skate_currentSpeed, player.App.Time.TargetFrameRate));
        var landed = player.App.Time.SinceSceneLoad;
        // The flag remembers that the braking animation was seen on some frame of the wait. A stop
        // without it would not end the wait.
        var braked = false;
        var stopped = player.Until(() =>
            (braked |= hero.myAnim.IsIn(HeroState.PatinarFrenazo)) && script.skate_currentSpeed == 0
        );
        Assert.InRange(player.App.Time.SinceSceneLoad - landed, 0.45f, 0.6f);
        stopped.Until(() => hero.myAnim.IsIn(HeroState.PatinarParado), seconds: 1);

        player.Press(player.OnScreen(trial.Ahead(player))).Until(() => script.skate_currentSpeed >= 1);
        // The clock starts at a speed of 1, so the 1.5 seconds or so to reach 4 mean a gain of
        // about 2 a second.
        var from = player.App.Time.SinceSceneLoad;
        player.Until(() => script.skate_currentSpeed == 4, seconds: 3);
        Assert.InRange(player.App.Time.SinceSceneLoad - from, 1.45f, 1.6f);
        player.Wait(0.5f);
        Assert.Equal(4, script.skate_currentSpeed);
        Assert.True(hero.myAnim.IsIn(HeroState.PatinarAndar));
        // Heights are left out, and a dot product above 0.95 means he faces within about 18
        // degrees of the touched point.
        Assert.True(
            Vector3.Dot(
                hero.Transform.Forward,
                (script.aux_inputTouchPos - hero.Transform.Position).WithY(0).Normalized
            ) > 0.95f
        );
        player.Release();
    }

    [Fact]
    public void A_tap_ashore_holds_the_input_while_he_brakes_to_a_stop_and_then_he_leaps_there()
    {
        using var player = OnTheIce(out var trial);
        var script = trial.Script;
        // He must be moving fast when the tap comes, or there would be no braking to measure
        // before the leap.
        player.Press(player.OnScreen(trial.Ahead(player))).Until(() => script.skate_currentSpeed >= 3).Release();
        player.TapScreen(player.OnScreen(trial.Jetty.Spot)).Frames(2);
        // Skating mode ends at once although he is still gliding. Until he stops, the routine
        // keeps running and busyMovingCamera holds the input.
        Assert.False(script.isAlreadySkatingMode);
        Assert.True(script.busyMovingCamera && script.isSkatingRoutineRunning);
        var from = player.App.Time.SinceSceneLoad;
        player.Until(() => script.skate_currentSpeed == 0);
        Assert.InRange(player.App.Time.SinceSceneLoad - from, 0.8f, 1.1f);

        player.Until(() => script.isGravityJumping).Until(() => player.Hero.actualTile == trial.Jetty).UntilRest();
        Assert.False(script.isSkatingRoutineRunning || script.isAlreadySkatingMode);
        player.Wait(0.5f);
        Assert.Equal(30, player.App.Time.TargetFrameRate);
    }

    [Fact]
    public void Skating_straight_at_a_shore_he_brakes_short_of_it_and_a_finger_along_it_slides_him_along_it()
    {
        using var player = OnTheIce(out var trial);
        var (script, hero) = (trial.Script, player.Hero);
        player
            .Press(player.OnScreen(trial.Ahead(player, new(14, 0, 5.5f))))
            .Until(() => script.skate_perso_isTouchingablocker, seconds: 8);
        // The shore is first felt while he is still faster than 2.5. He then needs between 0.3 and
        // 1 to stop, and must end short of 14.5.
        var (felt, speed) = (hero.Transform.Position.X, script.skate_currentSpeed);
        Assert.True(speed > 2.5f);
        player.Until(() => script.skate_currentSpeed == 0, seconds: 2);
        Assert.InRange(hero.Transform.Position.X - felt, 0.3f, 1);
        Assert.True(hero.Transform.Position.X < 14.5f);
        player.Release();

        // The new point lies further along the same shore. He must gain more than 1 in Z while his
        // X stays under 14.5, so he slides beside the shore and not into it.
        var (from, along) = (hero.Transform.Position, trial.TileAt(14, 6).Spot);
        player.Press(player.OnScreen(along)).Wait(2);
        Assert.True(hero.Transform.Position.Z > from.Z + 1);
        Assert.True(hero.Transform.Position.X < 14.5f);
        player.Release();
    }

    [Fact]
    public void A_shore_taken_away_while_he_rests_against_it_is_felt_no_more()
    {
        using var player = OnTheIce(out var trial);
        var script = trial.Script;
        player.Press(player.OnScreen(trial.Ahead(player, new(14, 0, 5.5f))));
        player.Until(() => script.skate_perso_isTouchingablocker, seconds: 8).Release().Wait(1);
        // The shore disappears while he stands still, so the sensor must drop it without his
        // moving off. A count left at 1 would go on holding him back.
        trial.EastShore.Hide();
        player.Frames(2);
        Assert.False(script.skate_perso_isTouchingablocker);
        Assert.Equal(0, script.m_Skate_Sensor!.countCollisionList);
    }

    [Fact]
    public void A_save_made_on_the_ice_brings_him_back_skating()
    {
        using var player = OnTheIce(out var trial);
        player
            .Press(player.OnScreen(trial.Ahead(player)))
            .Wait(1)
            .Release()
            .Until(() => trial.Script.skate_currentSpeed == 0);
        var spot = player.Hero.Transform.Position;
        player.LookAway();
        Assert.True(Flow_GameData.current.savedState!.persoisSkating);

        // The scene is loaded again without restarting the game. That builds a new level, so the
        // script must be read through again from here on.
        player.App.Scenes.Load(trial.Name);
        var again = player.UntilNextLoad().Level<SkatingTrial>();
        player.Until(() => again.Script.isAlreadySkatingMode, seconds: 5);
        AssertNear(spot, player.Hero.Transform.Position, 0.01f);
        // The camera has to finish its move first, since the press below is aimed by where a point
        // in the garden falls on the screen.
        player.Until(() => !again.Script.cameraDamp_mustGo);
        Assert.Equal(Personaje.SurfacesMat.iceskate, player.Hero.materialFloor);
        player.Press(player.OnScreen(again.Ahead(player))).Wait(0.5f);
        Assert.True(again.Script.skate_currentSpeed > 0.5f);
        player.Release();
    }

    [Fact]
    public void The_scrape_grows_with_his_speed_to_its_loudest_and_a_stop_is_heard_once_a_glide()
    {
        using var player = OnTheIce(out var trial);
        var (script, ice) = (trial.Script, trial.Script.m_IceTrailGenerator!);
        player.Press(player.OnScreen(trial.Ahead(player))).Until(() => script.skate_currentSpeed == 4, seconds: 3);
        Assert.True(ice.m_audioSource.IsPlaying);
        Assert.Equal(0.24f, ice.m_audioSource.Volume, 1e-4f);
        Assert.True(ice.m_bladeTrails.All(blade => blade.Emitting));

        // The permission is set by hand and the sound asked for twice, then he really stops. One
        // sound in all shows that the first use spends the permission, and the stop gives it back
        // for the next glide.
        ice.canEmitBrakeSound = true;
        var heard = player.Sounds.Count;
        ice.PlayBrakingIceSound();
        ice.PlayBrakingIceSound();
        player.Release().Until(() => script.skate_currentSpeed == 0, seconds: 3).Frames(2);
        Assert.Single(player.Sounds.Skip(heard), sound => sound.StartsWith("skates stopping"));
        Assert.True(ice.canEmitBrakeSound && !ice.m_audioSource.IsPlaying);
        Assert.DoesNotContain(ice.m_bladeTrails, blade => blade.Emitting);
    }

    /// <summary>Landed on the pond, with the lake's help seen on an earlier visit.</summary>
    internal static Player OnTheIce(out SkatingTrial trial, bool hopHelpSeen = true)
    {
        var player = Player.In(out trial);
        // These flags must be set before he lands. The joystick help would otherwise come up and
        // refuse his input for its first seconds.
        Flow_GameData.current.alreadyRunJoystickHelpSkate = true;
        Flow_GameData.current.alreadyRunSkateJumpHelp = hopHelpSeen;
        var script = trial.Script;
        trial.UntilTitleGone(player);
        // The wait ends on the first frame with speed, so callers get him at the very start of the
        // glide. They also own the player and must dispose of it.
        return player.Tap(trial.Landing).Until(() => script.skate_currentSpeed > 0);
    }
}
