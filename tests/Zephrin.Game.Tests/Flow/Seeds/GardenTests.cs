/*
 * Plays one whole round of planting in the lake garden, then restarts the game and checks what
 * came back. The constructor waits out the opening until the player has control. The test lights
 * the bonfires, takes and plants their seed, checks the overlay of leaves, saves and restarts,
 * then compares the new level with values noted before the restart.
 */
namespace Zephrin.Game.Tests;

/// <summary>The garden remembers what was planted in it.</summary>
public sealed class GardenTests : IDisposable
{
    readonly Player player;
    readonly LakeGarden garden;

    public GardenTests()
    {
        player = Player.In(out garden);
        player.Until(() => !garden.Script.isRunningFlowIntro, seconds: LakeGardenWalk.Opening).UntilControl();
    }

    [Fact]
    public void A_new_start_shows_the_fires_tree_grown_its_board_grey_and_the_hero_where_he_was()
    {
        // Zip pairs each fire with the stone he must stand on to reach it, so the two lists have
        // to keep the same order.
        foreach (var (fire, stone) in garden.Bonfires.Zip(garden.Places.BonfireStones))
            player.Leap(stone).Wait(1).Tap(fire);
        player.Until(() => garden.Embers.m_seed is { waitingToExplode: true });
        var seed = garden.Embers.m_seed!;
        player.Tap(seed).Until(() => garden.Script.hasSeedInHisHands).UntilControl();
        // The long hold plants the seed, and empty hands mark the end of the planting.
        player.Leap(garden.EmberStones[6]).Hold().Until(() => !garden.Script.hasSeedInHisHands, seconds: 20);
        // Noted before the restart, because the hero and level are built anew and only the saved
        // record links the two runs.
        var (where, tree) = (
            player.Hero.Transform.Position,
            Flow_GameData.current.dicc_Trees[LakeGarden.BonfiresPuzzle]
        );

        player.Wait(3).Click(garden.Script.button_Show!).Until(() => garden.Script.isShowingOverlay).Frames(3);
        // The colour's number doubles as the index of its leaf button, so exactly that leaf is
        // painted and opaque while the others stay white at 0.22.
        var orange = (int)LakeGarden.SeedColours[LakeGarden.BonfiresPuzzle];
        Assert.All(garden.Script.buttons_flowleaves, (leaf, i) =>
            Assert.Equal(i == orange ? (SeedKinds.Paint[i], 1f) : (Color.White, 0.22f), (leaf.Color, leaf.FadeAlpha))
        );
        player.TapScreen(new(20, 20)).Until(() => !garden.Script.isShowingOverlay).UntilControl();

        // The garden reopens by itself only once the story is over; till then a new start goes to the island.
        GameData.current.dicc_Progress![9] = true;
        SaveLoad.Save();
        player.Restart().UntilScene(SceneNames.Flow).UntilControl();
        var again = player.Level<LakeGarden>();
        player.Wait(1);
        Assert.True(Vector3.Distance(where, player.Hero.Transform.Position) < 0.01f);
        // A seed has its tree from its making, before it is planted, so trees not yet grown must
        // be filtered out.
        var grown = SceneObject.FindAll<Flow_Tree>().Where(found => found.m_TreeState == Flow_Tree.treeState.grown);
        Assert.Single(grown, found => Vector3.Distance(found.Transform.Position, tree.position) < 0.01f);
        Assert.True(again.Embers.flaggedAsCompleted && again.Embers.m_board is { alreadyUsed: true, m_collider: null });
        // The beacons' board serves as the contrast: restoring one tree must not use up another
        // puzzle's board.
        Assert.False(again.BeaconsLit.m_board.alreadyUsed);
    }

    public void Dispose() => player.Dispose();
}
