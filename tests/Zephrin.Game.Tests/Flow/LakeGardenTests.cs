/*
 * Plays the garden on foot, from the first visit's camera tour to tapped leaps and the saved
 * place. Tests of leaping begin with OutOfTheDoor, which sits through the tour and hands over a
 * player standing outside with the camera at rest. A leap can be followed through the controller's
 * jump flag, its count of consecutive jumps and its speed multiplier. The saved state is checked
 * by leaving the game at rest and in mid-air and then starting it again.
 */
namespace Zephrin.Game.Tests;

/// <summary>The garden on foot: its first-visit tour, its leaps and chains, and coming back to where he was.</summary>
public sealed class LakeGardenTests
{
    [Fact]
    public void A_first_visit_tours_the_garden_behind_the_door_and_a_later_one_skips_the_tour()
    {
        using var player = Player.In(SceneNames.Flow);
        var garden = player.Level<LakeGarden>();
        var script = garden.Script;
        var views = script.intro_cameraPositions;

        player.Until(() => player.Hero.actualTile == garden.Inside, seconds: 30);
        var start = player.App.Time.SinceSceneLoad;
        var cuts = new List<float>();
        // The tour shows the views from the third on and ends with the first. Until returns the
        // player, so each time is read at the moment the camera arrives.
        foreach (var view in views.Skip(2).Append(views[0]))
            cuts.Add(player.Until(() => IsAt(script, view)).App.Time.SinceSceneLoad - start);
        player.Until(() => script.intro_door!.IsIn("Opened"));
        cuts.Add(player.App.Time.SinceSceneLoad - start);
        // The times count from his arrival inside, the door's opening being the last. Each may
        // come 0.2 early to 1.2 late, so the first must fall between 9.8 and 11.2 seconds.
        Assert.All(cuts.Zip([10f, 16, 22, 28, 33]), cut =>
            Assert.InRange(cut.First, cut.Second - 0.2f, cut.Second + 1.2f)
        );
        Assert.False(script.button_Show!.Interactable);
        // The visit is not marked as done while the tour still runs; that comes with its end.
        Assert.False(Flow_GameData.current.alreadyRunFlowIntroOnce);

        player.Until(() => !script.isRunningFlowIntro, seconds: 15).UntilControl();
        Assert.Equal(garden.Outside, player.Hero.actualTile);
        Assert.True(script.button_Show.Interactable && Flow_GameData.current.alreadyRunFlowIntroOnce);

        player.App.Scenes.Load(SceneNames.Flow);
        script = player.UntilNextLoad().Level<LakeGarden>().Script;
        player.Until(() => player.HasControl, seconds: 15);
        Assert.False(script.isRunningFlowIntro);
    }

    [Fact]
    public void Taps_during_a_leap_chain_only_the_last_one_and_a_quick_next_leap_keeps_the_pace()
    {
        using var player = OutOfTheDoor(out var garden);
        var (script, stones) = (garden.Script, garden.EmberStones);
        var landings = new List<SenderoTile>();
        player.Tap(stones[0]).Until(() => script.isGravityJumping).Frames(8);
        Assert.Equal(60, player.App.Time.TargetFrameRate);
        // All three taps fall during the first leap. Each replaces the one before, so after
        // landing on the first stone he goes straight to the last one tapped.
        player.Tap(stones[2]).Frames(2).Tap(stones[3]).Frames(2).Tap(stones[5]);
        player.Until(() => script.gravity_consecutiveJumps == 1).Frames(2);
        Assert.Equal(stones[5], player.Hero.baldosaDestino);
        // One consecutive jump raises the multiplier from 1 to 1.2. Half a second at rest takes
        // both back, and the frame rate falls from 60 to 30.
        Assert.Equal(1.2f, script.gravity_speedMultiplier);

        player.UntilRest();
        Assert.Equal(stones[5], player.Hero.actualTile);
        AssertNear(stones[5].Spot, player.Hero.Transform.Position, 0.01f);
        player.Wait(0.5f);
        Assert.Equal(
            (0, 1f, 30),
            (script.gravity_consecutiveJumps, script.gravity_speedMultiplier, player.App.Time.TargetFrameRate)
        );
    }

    [Fact]
    public void A_frozen_tile_refuses_the_leap_and_open_water_only_splashes()
    {
        using var player = OutOfTheDoor(out var garden);
        var script = garden.Script;
        garden.EmberStones[0].freeze();
        // Two seconds give a wrongly accepted leap time to show.
        player.Tap(garden.EmberStones[0]).Wait(2);
        Assert.Equal(garden.Outside, player.Hero.actualTile);
        Assert.False(script.isGravityJumping);

        garden.EmberStones[1].isFlowModeWaterTile = true;
        player.Tap(garden.EmberStones[1]).Wait(2);
        Assert.Equal(garden.Outside, player.Hero.actualTile);
    }

    [Fact]
    public void A_new_run_brings_him_back_where_he_was_and_a_pause_in_mid_air_keeps_the_place_on_the_ground()
    {
        using var player = OutOfTheDoor(out var garden);
        var stone = garden.EmberStones[4];
        player.Leap(stone).Wait(3.5f).LookAway();
        // The object itself is kept, so that a later check can tell whether a new state has
        // replaced it.
        var saved = Flow_GameData.current.savedState!;
        AssertNear(stone.Spot, saved.persoPosition, 0.01f);

        // A tap in the second after coming back is the one that woke the game, and is no leap.
        player.Tap(garden.EmberStones[0]).Wait(0.5f);
        Assert.False(garden.Script.isGravityJumping);
        // Together with the half second before, this makes 1.1 seconds since coming back, just
        // past the time in which a tap is ignored. Six frames later he is still in the air when
        // the game is left.
        player.Wait(0.6f).Tap(garden.EmberStones[0]).Until(() => garden.Script.isGravityJumping).Frames(6).LookAway();
        // Being the same object shows that leaving in mid-air stored nothing new.
        Assert.Same(saved, Flow_GameData.current.savedState);

        player.Restart().UntilScene(Story.Hub).App.Scenes.Load(SceneNames.Flow);
        garden = player.UntilScene(SceneNames.Flow).Level<LakeGarden>();
        player.Until(() => player.HasControl, seconds: 20);
        Assert.False(garden.Script.isRunningFlowIntro);
        AssertNear(stone.Spot, player.Hero.Transform.Position, 0.01f);
        Assert.Equal(garden.EmberStones[4], player.Hero.actualTile);

        // Leaping on shows that he was put back on a working tile and not merely drawn at its
        // place.
        player.Leap(garden.EmberStones[3]);
        AssertNear(garden.EmberStones[3].Spot, player.Hero.Transform.Position, 0.01f);
    }

    /// <summary>
    /// Waits for the intro to start before waiting for its end, because its flag is also false
    /// beforehand. The tour is long, hence the 75 seconds. The caller owns the returned player and
    /// must dispose of it.
    /// </summary>
    internal static Player OutOfTheDoor(out LakeGarden garden)
    {
        var player = Player.In(SceneNames.Flow);
        garden = player.Level<LakeGarden>();
        var script = garden.Script;
        // The camera has come to rest over him, so that a tap lands where it was aimed.
        return player
            .Until(() => script.isRunningFlowIntro)
            .Until(() => !script.isRunningFlowIntro, seconds: 75)
            .UntilRest()
            .Until(() => !script.cameraDamp_mustGo);
    }

    static bool IsAt(_Flow_Controlador script, Transform view) =>
        Vector3.Distance(script.mCamaraT.Position, view.Position) < 0.01f;
}
