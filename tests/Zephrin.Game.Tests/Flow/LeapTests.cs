/*
 * Drives a scripted player through a LeapsTrial and checks where the hero ends up when a leap does
 * not finish on the tile that was tapped. Each test opens its own player and trial, waits for the
 * title to go, then chains taps with waits on controller flags such as isGravityJumping and
 * busyMovingCamera. The order of those waits matters, since the assertions read whatever state the
 * hero and the mechanism are in when the last wait ends.
 */
namespace Zephrin.Game.Tests;

/// <summary>Leaps that end otherwise than on the tile tapped: at a courtyard wall, or at a mechanism he takes.</summary>
public sealed class LeapTests
{
    [Fact]
    public void A_wall_stops_the_leap_on_the_last_tile_before_it_and_there_he_only_turns_to_it()
    {
        using var player = Player.In(out LeapsTrial trial);
        trial.UntilTitleGone(player);
        player.Tap(trial.BeyondTheWall).Until(() => !trial.Script.isGravityJumping).UntilRest();
        Assert.Equal(trial.BeforeTheWall, player.Hero.actualTile);

        // He already stands on the last tile, so position alone cannot show that the tap did
        // anything. Waiting for the leap flag to rise and then fall proves that a leap ran and
        // ended where it began.
        player
            .Tap(trial.BeyondTheWall)
            .Until(() => trial.Script.isGravityJumping)
            .Until(() => !trial.Script.isGravityJumping);
        Assert.Equal(trial.BeforeTheWall, player.Hero.actualTile);
        AssertNear(trial.BeforeTheWall.Spot, player.Hero.Transform.Position, 0.01f);
        // A dot product above 0.99 allows about 8 degrees between his facing and the wall's
        // direction, +X.
        Assert.True(Vector3.Dot(player.Hero.Transform.Forward, Vector3.Right) > 0.99f);
    }

    [Fact]
    public void A_leap_to_a_mechanism_lands_beside_it_and_takes_it_and_a_vertical_one_leaves_the_input_free()
    {
        using var player = Player.In(out LeapsTrial trial);
        trial.UntilTitleGone(player);
        var lever = trial.Lever.Grip;
        // Read before the tap, because the only proof that the lever was taken is that its
        // rotation differs afterwards.
        var rest = trial.Lever.Mechanism.thisTransform.LocalRotation;
        player.Tap(lever).Until(() => trial.Script.busyMovingCamera).UntilRest();
        Assert.Contains(player.Hero.actualTile, lever.closestWaypoint!.BaldosasEnContacto);
        Assert.NotEqual(rest, trial.Lever.Mechanism.thisTransform.LocalRotation);

        var button = trial.Button.Grip;
        // The kind is changed before the tap, so the same button now stands for a vertical
        // mechanism. Half a second after it is taken, the camera must not be holding the input.
        button.isType = PersoMechanism.kindOfMechanism.vertislider;
        player.Tap(button).Until(() => trial.Script.forcePersoMec == button).Wait(0.5f);
        Assert.False(trial.Script.busyMovingCamera);
    }

    [Fact]
    public void A_seed_tapped_in_mid_leap_to_a_mechanism_is_taken_in_place_of_the_mechanism()
    {
        using var player = Player.In(out LeapsTrial trial);
        var script = trial.Script;
        trial.UntilTitleGone(player);
        var seed = script.GetSeed(script.m_SO_possibleSeeds[0], 0);
        seed.Object.Active = true;
        seed.LaunchSeed(trial.Start.Spot + new Vector3(2, 1.4f, 2));
        player.Until(() => seed.waitingToExplode, seconds: 10);

        // Both conditions are needed: the jump state shows he is in the air, and HasControl shows
        // that a tap will be heard.
        player
            .Tap(trial.Button.Grip)
            .Until(() => player.Hero.myAnim.IsIn(HeroState.GravedadSalto) && player.HasControl);
        player.TapScreen(player.PointOn(seed));
        Assert.True(script.hasSeedInHisHands && script.isGravityJumping);

        player.Until(() => !script.busyMovingCamera, seconds: 10);
        Assert.Equal(player.Hero.plantingModeParentT, seed.Transform.Parent);
        Assert.False(script.isGravityJumping);
        // The button still at node 1 shows that the leap ended without working it.
        Assert.Equal(1, trial.Button.Mechanism.initialNode);
    }
}
