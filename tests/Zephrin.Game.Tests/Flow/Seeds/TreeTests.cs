/*
 * Compares the two ways a tree comes to stand: StartGrowing, which takes several seconds, and
 * PlantInstantly, which marks it grown at once and adds flowers over the next frames. Both tests
 * take the tree from a newly made seed, and read the flower position arrays to see which branches
 * have bloomed.
 */
namespace Zephrin.Game.Tests;

/// <summary>A tree that grows from its seed, and one restored grown.</summary>
public sealed class TreeTests : TrialTest<SeedsTrial>
{
    public TreeTests() => trial.PastTheTitle(player);

    [Fact]
    public void A_tree_grows_once_and_ignores_a_second_start_or_a_branch_it_has_not_got()
    {
        var tree = trial.Script.GetSeed(trial.Script.m_SO_possibleSeeds[5], 3).m_Tree!;
        // The branches checked here are numbered 1 to 6, so 0 and 7 lie just outside on either
        // side and must be passed over without an error.
        tree.GrowFlowers(0, true);
        tree.GrowFlowers(7, true);
        tree.StartGrowing(new(3, 0, 3));
        tree.StartGrowing(new(8, 0, 8));
        Assert.Equal(new Vector3(3, 0, 3), tree.Transform.Position);
        player.Until(() => tree.m_TreeState == Flow_Tree.treeState.grown, seconds: 8);
        Assert.All([tree.array_rama1_flowerPositions, tree.array_rama6_flowerPositions], spots =>
            Assert.Equal(6, spots!.Length)
        );
        // A start is refused after growth has ended too, not only during it, so the tree keeps its
        // first position.
        tree.StartGrowing(new(8, 0, 8));
        Assert.Equal(new Vector3(3, 0, 3), tree.Transform.Position);
    }

    [Fact]
    public void A_restored_tree_flowers_branch_by_branch_from_the_third_frame_and_drops_leaves_a_second_later()
    {
        var tree = trial.Script.GetSeed(trial.Script.m_SO_possibleSeeds[5], 3).m_Tree!;
        tree.PlantInstantly(new(3, 0, 3));
        Assert.Equal(Flow_Tree.treeState.grown, tree.m_TreeState);
        // Nothing blooms in the first two frames. The first branch comes on the third frame and
        // the second is still bare then, and by the eighth the sixth has bloomed.
        player.Frames(2);
        Assert.Null(tree.array_rama1_flowerPositions);
        player.Frames(1);
        Assert.NotNull(tree.array_rama1_flowerPositions);
        Assert.Null(tree.array_rama2_flowerPositions);
        player.Frames(5);
        Assert.NotNull(tree.array_rama6_flowerPositions);
        Assert.False(tree.m_leaves.IsPlaying);
        player.Wait(1.1f);
        Assert.True(tree.m_leaves.IsPlaying);
    }
}
