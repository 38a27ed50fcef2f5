/*
 * Checks when a hop on skates is accepted, what it carries him over, and how the help that asks
 * for it behaves. The tests begin from SkatingTests.OnTheIce, which returns as he starts to glide,
 * and then hop by the key or by a second finger. The outcome is read from skate_isJumping, from
 * the hero's animation state and from the sensor's count of what he touches. The help depends on a
 * flag in the saved data, so the tests that need it ask for hopHelpSeen to be false.
 */
namespace Zephrin.Game.Tests;

/// <summary>The hop on skates, by two fingers or by the key while the button is held, and the help that asks for one.</summary>
public sealed class SkateJumpTests
{
    [Fact]
    public void Two_fingers_while_braking_make_no_hop_and_the_help_waits_at_rest_and_blinks_while_he_moves()
    {
        using var player = SkatingTests.OnTheIce(out var trial, hopHelpSeen: false);
        var (script, hero) = (trial.Script, player.Hero);
        // A landing with no finger down soon turns into braking by itself, and that is the state
        // in which two fingers must do nothing.
        player.Until(() => hero.myAnim.IsIn(HeroState.PatinarFrenazo));
        TwoFingers(player, player.ScreenCenter);
        // The trigger is checked as well as the flag, since one left set could start the hop's
        // animation later on.
        Assert.False(script.skate_isJumping || hero.myAnim.IsSet(HeroTrigger.PatinarSaltar));
        Assert.False(script.jumpHelpAlreadyShown || Flow_GameData.current.alreadyRunSkateJumpHelp);

        var help = script.helpTexts[0];
        // He is at rest for these seconds, and the help must stay unseen however long he stands.
        player.Wait(7);
        Assert.Equal(0, help.Opacity);
        // A top speed of 1 keeps him from crossing the pond during the up to 13 seconds that the
        // blinking is waited for.
        script.skating_maxSpeed = 1;
        player.Press(player.OnScreen(trial.Ahead(player))).Until(() => help.Opacity == 1, seconds: 5);
        player.Until(() => help.Opacity == 0, seconds: 5).Until(() => help.Opacity == 1, seconds: 3);
        player.Release();
    }

    [Fact]
    public void The_key_hops_while_the_button_is_held_and_the_first_hop_puts_the_help_away_for_good()
    {
        using var player = SkatingTests.OnTheIce(out var trial, hopHelpSeen: false);
        var (script, hero) = (trial.Script, player.Hero);
        var help = script.helpTexts[0];
        // No button is held yet, so the key alone must not make him hop.
        player.App.Input.PressKey(Key.K);
        player.Frames(1);
        Assert.False(script.skate_isJumping);

        player.Press(player.OnScreen(trial.Ahead(player))).Wait(0.5f);
        player.App.Input.PressKey(Key.K);
        player.Frames(1);
        Assert.True(script.skate_isJumping);
        player.Until(() => hero.myAnim.IsIn(HeroState.PatinarSalto)).Frames(1);
        Assert.True(Flow_GameData.current.alreadyRunSkateJumpHelp);
        var ice = script.m_IceTrailGenerator!;
        // The blades leave no trail in the air, and both start again when he is down.
        Assert.False(ice.emittingFromLeft || ice.emittingFromRight);
        player.Until(() => ice.emittingFromLeft && ice.emittingFromRight, seconds: 1);
        player.Until(() => !script.skate_isJumping, seconds: 1).Release();
        // The help's first round still has its waits to run before it sees the hop.
        player.Until(() => !help.Object.Active, seconds: 7);
        Assert.Equal(0, help.Opacity);
    }

    [Fact]
    public void A_real_second_finger_hops_as_he_strides()
    {
        using var player = SkatingTests.OnTheIce(out var trial);
        var script = trial.Script;
        player.Press(player.OnScreen(trial.Ahead(player))).Wait(0.5f);
        player.App.Input.Press(player.ScreenCenter, finger: 1);
        player.Frames(1);
        Assert.True(script.skate_isJumping);
        // The first finger is still held, so he goes on striding after the hop and keeps a speed
        // above 1.
        player.App.Input.Release(player.ScreenCenter, finger: 1);
        player.Until(() => !script.skate_isJumping, seconds: 2);
        Assert.True(script.skate_currentSpeed > 1);
        player.Release();
    }

    /// <summary>
    /// shortOf is how far before the block's X the key is pressed: for a block at 10 that is 7.15
    /// in the first row and 8 in the second. From 2.85 he clears it without stopping and the sensor
    /// ends at 0; from 2 he is stopped in front of it with the block counted as 1.
    /// </summary>
    [Theory]
    [InlineData(2.85f, false)]
    [InlineData(2, true)]
    public void A_hop_begun_in_time_carries_him_over_a_block_in_the_ice_and_one_begun_late_leaves_him_braking_into_it(
        float shortOf,
        bool isBraked
    )
    {
        using var player = SkatingTests.OnTheIce(out var trial);
        var (script, block) = (trial.Script, trial.Block.Transform.Position);
        // Both rows wait for the full speed of 4, so the place of the take-off is the one thing
        // that differs.
        player.Press(player.OnScreen(trial.Ahead(player))).Until(() => script.skate_currentSpeed == 4, seconds: 3);
        player.Until(() => player.Hero.Transform.Position.X > block.X - shortOf, seconds: 3);
        player.App.Input.PressKey(Key.K);
        // The lowest speed is gathered frame by frame, because a short stop would be missed by
        // reading the speed at the end alone.
        var least = float.PositiveInfinity;
        for (var frame = 0; frame < 60; frame++)
        {
            player.Frames(1);
            least = MathF.Min(least, script.skate_currentSpeed);
        }
        Assert.Equal(isBraked, least == 0);
        Assert.Equal(isBraked, player.Hero.Transform.Position.X < block.X);
        Assert.Equal(isBraked ? 1 : 0, script.m_Skate_Sensor!.countCollisionList);
        player.Release();
    }

    [Fact]
    public void Leaving_a_block_hopped_onto_leaves_the_count_of_one_still_braking_him()
    {
        using var player = SkatingTests.OnTheIce(out var trial);
        var (script, hero) = (trial.Script, player.Hero);
        player.Until(() => hero.myAnim.IsIn(HeroState.PatinarParado), seconds: 3);
        var (braking, hopped) = (trial.Block.Transform, trial.SpareBlock.Transform);
        // The spare block's place is kept so it can be sent back, and the spot 0.8 ahead is near
        // enough for the sensor to feel a block there.
        var (home, ahead) = (hopped.Position, hero.Transform.Position + hero.Transform.Forward * 0.8f);
        braking.Position = ahead.WithY(braking.Position.Y);
        player.Frames(2);
        Assert.True(script.skate_perso_isTouchingFloatingObstacle);

        TwoFingers(player, player.ScreenCenter);
        // The spare block is brought in once the hop is well begun, so that he meets it in the
        // air.
        player.Until(() => hero.myAnim.IsIn(HeroState.PatinarSalto) && hero.myAnim.Current().NormalizedTime > 0.15f);
        hopped.Position = ahead.WithY(hopped.Position.Y);
        player.Frames(2);
        // The spare block's going must not use up the count held by the block still ahead. If it
        // did, the count would fall to 0 and nothing would brake him in front of that block.
        hopped.Position = home;
        player.Frames(2);
        Assert.Equal(1, script.m_Skate_Sensor!.countCollisionList);
        Assert.True(script.skate_perso_isTouchingFloatingObstacle);
    }

    static void TwoFingers(Player player, Vector2 at)
    {
        // Both fingers go down before a frame passes, so the script sees them together. The second
        // is lifted first, and the last frame lets the release be seen.
        player.App.Input.Press(at);
        player.App.Input.Press(at + Vector2.UnitX * 80, finger: 1);
        player.Frames(1);
        player.App.Input.Release(at + Vector2.UnitX * 80, finger: 1);
        player.App.Input.Release(at);
        player.Frames(1);
    }
}
