/*
 * Follows a seed from the hero's hands into the ground and through a restart. TrialTest supplies
 * the player and trial, the constructor gets past the title, and TakeTheFiresSeed brings the hero
 * to the point of holding a seed. The tests then tell a long press, which plants, from a quick
 * tap, which walks, and from holds that must be refused. Those that restart fetch the level afresh
 * and pass its title again.
 */
namespace Zephrin.Game.Tests;

/// <summary>Taking a seed into his hands, planting it with a long press, and finding the tree there again.</summary>
public sealed class PlantingTests : TrialTest<SeedsTrial>
{
    public PlantingTests() => trial.PastTheTitle(player);

    /// <summary>
    /// The key under which the tree of the fires' puzzle is kept in dicc_Trees.
    /// </summary>
    const int FiresKey = 0;

    _Flow_Controlador Script => trial.Script;

    [Fact]
    public void A_long_press_plants_where_he_stands_he_steps_back_the_tile_closes_and_a_new_start_regrows_the_tree()
    {
        var seed = TakeTheFiresSeed();
        var hero = player.Hero;
        player.Walk(trial.Stage['w']);
        Assert.True(Script.hasSeedInHisHands && seed.Transform.Parent == hero.plantingModeParentT);

        // Taken before the press, since stepping back changes both his tile and his position.
        var (tile, standing, facing) = (hero.actualTile, hero.Transform.Position, hero.Transform.Forward);
        // A hold of 0.6 seconds is enough to count as a long press.
        player.Press(player.ScreenCenter).Wait(0.6f).Release();
        // He must crouch first and only then walk backwards; waiting in that order fails if either
        // step is missing.
        player
            .Until(() => hero.myAnim.IsIn(HeroState.Agacharse))
            .Until(() => hero.myAnim.IsIn(HeroState.WalkBackwards), seconds: 6);
        var stepping = player.App.Time.SinceLaunch;
        player.Until(() => !Script.hasSeedInHisHands, seconds: 5);
        // The step back is timed from its first frame until his hands are empty, about a second,
        // and covers 0.7 units.
        Assert.InRange(player.App.Time.SinceLaunch - stepping, 0.9f, 1.3f);
        Assert.Equal(0.7f, Vector3.Distance(standing, hero.Transform.Position), 0.05f);
        Assert.True(hero.Transform.Forward.AngleTo(facing) < 10, "he keeps facing the tree");
        Assert.True(tile.frozenWayPoint && hero.actualTile != tile);

        var saved = Flow_GameData.current.dicc_Trees[FiresKey].position;
        // The tree is saved 0.08 above the height he stood at, not exactly at his feet.
        Assert.Equal(standing.Y + 0.08f, saved.y, 0.01f);
        player.Until(() => seed.m_Tree!.m_TreeState == Flow_Tree.treeState.grown, seconds: 10);
        Assert.True(seed.m_Tree!.GetAllInChildren<MeshRenderer>().Length > 2, "it has put out flowers");

        player.Restart().UntilScene(trial.Name);
        var level = player.Level<SeedsTrial>();
        level.PastTheTitle(player);
        // Single fails on no grown tree as well as on two, so it also catches a tree restored
        // twice.
        var regrown = SceneObject.FindAll<Flow_Tree>().Single(tree => tree.m_TreeState == Flow_Tree.treeState.grown);
        Assert.True(
            Vector3.Distance(saved, regrown.Transform.Position) < 0.01f,
            $"{regrown.Transform.Position} vs {(Vector3)saved}"
        );
        Assert.Equal(Flow_Tree.treeState.grown, regrown.m_TreeState);
        Assert.True(level.FiresPuzzle.flaggedAsCompleted && level.Boards[0].alreadyUsed);
        // The tile is looked up by its spot because the restart built new tiles. It was closed
        // after the planting above but is open again in the new level.
        Assert.False(level.Stage.Path.GetAllInChildren<SenderoTile>().Single(t => t.Spot == tile.Spot).frozenWayPoint);
    }

    [Fact]
    public void A_quick_tap_walks_him_a_hold_on_a_note_tile_is_refused_and_a_hold_under_the_pause_menu_plants_nothing()
    {
        TakeTheFiresSeed();
        var hero = player.Hero;
        player.Walk(trial.Stage['0']);
        Assert.True(Script.hasSeedInHisHands && hero.actualTile == trial.Stage['0']);
        var sounds = player.Sounds.Count;
        // Held for 1.5 seconds, well over the 0.6 that plants elsewhere, so the refusal comes from
        // the tile and not from a short press.
        player.Press(player.ScreenCenter).Wait(1.5f).Release().Wait(1);
        Assert.True(Script.hasSeedInHisHands && !hero.myAnim.IsIn(HeroState.Agacharse));
        Assert.Contains(hero.SFX_error.Name, player.Sounds.Skip(sounds));

        player.Walk(trial.Stage['H']);
        // The overlay flag is set directly, which is enough to make the hold be ignored without
        // opening a menu.
        Script.isShowingOverlay = true;
        player.Press(player.ScreenCenter).Wait(1).Release().Wait(1);
        Assert.True(Script.hasSeedInHisHands && !hero.myAnim.IsIn(HeroState.Agacharse));
    }

    [Fact]
    public void A_tree_kept_under_a_number_this_garden_has_no_puzzle_for_starts_nothing_and_stays_in_the_record()
    {
        // No puzzle here uses 42. The entry must survive loading, yet every leaf stays faded at
        // 0.22 because it belongs to no puzzle.
        Flow_GameData.current.dicc_Trees[42] = new(new SerializableVector3(1, 0, 1));
        Flow_SaveLoad.Save();
        player.Restart().UntilScene(trial.Name);
        player.Level<SeedsTrial>().PastTheTitle(player);
        Assert.True(Flow_GameData.current.dicc_Trees.ContainsKey(42));
        Assert.All(player.Level<SeedsTrial>().Script.buttons_flowleaves, leaf => Assert.Equal(0.22f, leaf.FadeAlpha));
    }

    /// <summary>
    /// Lights every fire, waits until the puzzle's seed is ready, then taps it and returns once it
    /// is in his hands and control is back. The fires must be unlit beforehand, since a tap on a
    /// lit one puts it out.
    /// </summary>
    Flow_Tree_Seed TakeTheFiresSeed()
    {
        foreach (var fire in trial.Fires)
            player.Tap(fire);
        player.Until(() => trial.FiresPuzzle.m_seed is { waitingToExplode: true });
        var seed = trial.FiresPuzzle.m_seed!;
        player.Tap(seed).Until(() => Script.hasSeedInHisHands).UntilControl();
        return seed;
    }
}
