namespace Zephrin.Game.Tests;

/// <summary>A planted tree never hides the hero.</summary>
public sealed class TreeSightTests : TrialTest<SeedsTrial>
{
    [Fact]
    public void A_tree_before_him_fades_once_as_he_passes_behind_it_and_stands_solid_again_when_he_is_clear()
    {
        // Planted a tile nearer the camera than his way along the lawn, its crown covers him as he goes by.
        Flow_GameData.current.dicc_Trees[0] = new(new SerializableVector3(4, 0, 4));
        Flow_SaveLoad.Save();
        player.Restart().UntilScene(trial.Name);
        var lawn = player.Level<SeedsTrial>();
        lawn.PastTheTitle(player).Walk(At(1, 6)).Wait(2);
        var tree = Assert.Single(SceneObject.FindAll<Flow_Tree>(), tree =>
            tree.m_TreeState == Flow_Tree.treeState.grown
        );
        var sight = tree.Require<ClearSight>();
        Assert.Equal(1, sight.Alpha);

        var (alphas, hidden) = (new List<float>(), new List<string>());
        void Look()
        {
            alphas.Add(sight.Alpha);
            hidden.AddRange(SightWatch.Hiding(player).Where(piece => piece.StartsWith(tree.Object.Path)));
        }
        // Along the lawn behind the tree, and then away down its far edge.
        foreach (var end in (SenderoTile[])[At(10, 6), At(10, 1)])
            player
                .Tap(end)
                .Until(() =>
                {
                    Look();
                    return player.Hero.actualTile == end && player.HasControl;
                });
        for (var frame = 0; frame < 45; frame++)
        {
            player.Frames(1);
            Look();
        }

        Assert.Empty(hidden);
        Assert.Equal(0.3f, alphas.Min(), 0.01f);
        // One fall and one rise, with no flutter between.
        List<int> turns = [];
        foreach (var way in alphas.Zip(alphas.Skip(1), (a, b) => MathF.Sign(b - a)).Where(way => way != 0))
            if (turns.Count == 0 || turns[^1] != way)
                turns.Add(way);
        Assert.Equal([-1, 1], turns);
        Assert.Equal(1, alphas[^1]);
        Assert.All(tree.GetAllInChildren<MeshRenderer>(), piece =>
            Assert.Equal(Blend.Opaque, piece.Material.Shader.Blend)
        );
    }

    static SenderoTile At(float x, float z) =>
        SceneObject.FindAll<SenderoTile>().Single(tile => Vector3.Distance(tile.Spot, new(x, 0, z)) < 0.1f);
}
