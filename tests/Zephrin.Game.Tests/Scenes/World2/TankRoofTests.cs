/*
 * Tries the wrong ways over the tank roof: passing the door on the lever alone, stretching the
 * cable too far, and upsetting the door or the ending halfway. Each test opens its own level and
 * drives the player with chained calls. Tap is used where he will be interrupted, so that the test
 * can watch the plug, the cord or the door on the way. The plug in its socket keeps the door open,
 * while the lever opens it only for a time. An open door shows as tile 'D' no longer being frozen.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways across the tank roof.</summary>
public sealed class TankRoofTests
{
    [Fact]
    public void The_door_stops_him_and_the_lever_does_not_hold_it_long_enough()
    {
        using var player = Player.In(out TankRoof level);
        var (stage, script) = (level.Stage, level.Script);
        player.Take(level.Box).SetDownOn(stage['k']).Walk(stage['D']);
        Assert.Equal(stage['e'].Spot.X, player.Hero.actualTile.Spot.X);

        // He sets off as soon as the tile opens, which is the best start the lever can give him,
        // and two seconds later he must still be more than half a unit short of 'D'.
        player.Tap(level.Lever.Grip).Until(() => !stage['D'].frozenWayPoint).Walk(stage['D']).Wait(2);

        Assert.True(player.Hero.Transform.Position.X < stage['D'].Spot.X - 0.5f);
        Assert.False(script.isFinished);
    }

    [Fact]
    public void The_plug_beckons_in_pale_rings_until_he_first_takes_it_but_not_while_he_carries_the_box()
    {
        using var player = Player.In(out TankRoof level);
        var (stage, plug) = (level.Stage, level.Plug);
        // The query is deferred, so each use below looks the rings up again. Assert.All would
        // accept an empty set, but waiting for Beckons needs at least one ring.
        var rings = level
            .Cable.GetAllInChildren<ExpandingRing>()
            .Where(ring => ring.Transform.Parent!.Name == "Beckoning");
        bool Beckons() => rings.Any(ring => ring.isCreatingOne);
        // Divides the brightness out so that only the tint is compared: (0.5, 0.25, 1) and (1,
        // 0.5, 2) both give (0.5, 0.25, 1). Red or blue must be above zero.
        static Vector3 Hue(Color color) => new Vector3(color.R, color.G, color.B) / MathF.Max(color.R, color.B);
        Assert.All(rings, ring => Assert.InRange(Vector3.Distance(Hue(Colors.PaleRim), Hue(ring.RingColor)), 0, 0.02f));
        player.Until(Beckons, seconds: 2);
        Assert.All(rings, ring =>
            Assert.InRange(Vector3.Distance(ring.Transform.Position, plug.Transform.Position), 0, 0.3f)
        );

        // Waits longer than the two seconds in which a ring must appear when the plug does beckon,
        // so silence here is not just a gap between rings.
        player.Take(level.Box).Wait(2.5f);
        Assert.False(Beckons());
        player.SetDownOn(stage['k']).Until(Beckons, seconds: 2);

        player.Take(plug).Wait(2.5f);
        Assert.False(Beckons());
        player.SetDownOn(stage['n']).Wait(2.5f);
        Assert.False(Beckons());
    }

    [Fact]
    public void The_cable_is_too_short_to_go_round_the_skylight()
    {
        using var player = Player.In(out TankRoof level);
        player.Take(level.Plug).Walk(level.Stage['s']).Wait(4);
        // An empty hand shows that the cable took the plug from him, for nothing in the test told
        // him to set it down.
        Assert.Null(player.Hero.movingBox);
        Assert.True(level.Plug.Transform.Position.X < level.Stage['b'].Spot.X);

        // Goes on to the proper solution from here, to show that losing the plug does not spoil
        // the level.
        TankRoofWalk.PlugInTheDoor(player, level);
    }

    [Fact]
    public void The_cord_reddens_as_it_runs_out_and_flashes_where_it_pulls_the_plug_from_his_hands_but_not_where_he_sets_it_down()
    {
        using var player = Player.In(out TankRoof level);
        var (stage, plug, strain) = (level.Stage, level.Plug, level.Cable.Get<CableStrain>()!);
        player.Take(plug).Wait(1);
        Assert.Equal(0, strain.Strain);

        // Notes the moment the strain first rises, so that the time he is warned before the plug
        // is pulled away can be measured: at least 1.5 seconds, at most 10.
        player.Tap(stage['s']).Until(() => strain.Strain > 0);
        var warned = player.App.Time.SinceSceneLoad;
        player.Until(() => strain.Strain > 0.8f).Until(() => !plug.isMoving).Frames(1);
        Assert.True(strain.IsFlashing);
        Assert.InRange(player.App.Time.SinceSceneLoad - warned, 1.5f, 10);
        player.Wait(2);
        Assert.False(strain.IsFlashing);
        Assert.Equal(0, strain.Strain);
    }

    [Fact]
    public void A_plug_let_go_on_the_footbridge_short_of_its_reach_gives_no_flash()
    {
        using var player = Player.In(out TankRoof level);
        var (plug, strain) = (level.Plug, level.Cable.Get<CableStrain>()!);
        player.Take(plug).Tap(level.Stage['m']).Until(() => !plug.isMoving).Frames(1);
        Assert.False(strain.IsFlashing);
    }

    [Fact]
    public void A_plug_that_comes_to_rest_on_the_skylight_can_be_taken_again()
    {
        using var player = Player.In(out TankRoof level);
        player.Take(level.Plug).SetDownOn(level.Stage['n']).Wait(1);
        // Puts the cable's end on the skylight by hand, since he cannot be relied on to drop it at
        // this exact spot. The drop's own alignment is then run explicitly, because no drop took
        // place.
        level.Cable.end.Transform.Position = level.Stage['b'].Spot + new Vector3(0.4f, WireBox.LyingHeight, 1.6f);
        player.Frames(3);

        level.Plug.Run(level.Plug.AlignAndCenterOnDrop());

        // This Take is the check: the plug must still be within his reach after aligning.
        player.Wait(2).Take(level.Plug);
    }

    [Fact]
    public void On_the_footbridge_he_lets_go_of_the_cable_but_keeps_a_box()
    {
        using var player = Player.In(out TankRoof level);
        var (stage, plug) = (level.Stage, level.Plug);
        player.Take(plug).Tap(stage['m']).Until(() => !plug.isMoving);
        // He stops within one unit before WireLimit while the cable still has length to spare, so
        // it is the place that makes him let go and not the pull.
        Assert.InRange(player.Hero.Transform.Position.X, _C2S1_Controlador.WireLimit - 1, _C2S1_Controlador.WireLimit);
        Assert.True(level.Cable.wireCurrentLenght < level.Cable.maxAllowedDistance);

        // The plug stops moving before his hands are known to be empty, so the test waits for
        // movingBox to clear before he takes the box.
        player.UntilRest().Until(() => player.Hero.movingBox is null, seconds: 3).Take(level.Box).Walk(stage['H']);
        Assert.Same(level.Box, player.Hero.movingBox);
    }

    [Fact]
    public void The_door_follows_the_plug_whatever_is_done_to_the_lever()
    {
        using var player = Player.In(out TankRoof level);
        var socket = level.Script.plug_sensor;
        TankRoofWalk.PlugInTheDoor(player, level);

        // The long wait lets whatever the lever sets going run its course, and the plug must still
        // be holding the door open afterwards.
        player.Tap(level.Lever.Grip).Wait(12);
        Assert.False(level.Stage['D'].frozenWayPoint);

        player.Take(level.Plug).Until(() => level.Door.Openness < 0.01f);
        Assert.True(level.Stage['D'].frozenWayPoint && !socket.IsServed);
    }

    [Fact]
    public void The_ending_is_called_off_when_the_door_shuts_before_it_is_open()
    {
        using var player = Player.In(out TankRoof level);
        var script = level.Script;
        player.Tap(level.Lever.Grip).Until(() => !level.Stage['D'].frozenWayPoint);
        // Sends the exit message by hand, because on the lever's time alone he cannot walk to the
        // door before it shuts.
        script.MessageOfSensorGenericTrigger(script.persoT, _C2S1_Controlador.ExitTrigger, isEntering: true, 0);
        // The ending must really have begun and taken control from the player, or calling it off
        // below would prove nothing.
        Assert.True(script.isFinished && !player.HasControl);

        script.MessageGeneric(null, _C2S1_Controlador.DoorSwitch, 0, 0);

        player.UntilControl().Wait(3);
        Assert.False(script.isFinished || player.Hero.isMoving);
    }
}
