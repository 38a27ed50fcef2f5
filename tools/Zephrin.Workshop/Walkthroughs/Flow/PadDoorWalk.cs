namespace Zephrin.Workshop;

/// <summary>The pad door's isle, as a hint book: light the pad as the gate shows, and, once every colour grows, the launcher.</summary>
public static class PadDoorWalk
{
    /// <summary>From the door or the Ember isles, and back to their fourth stone, with the pad's tree on the first crossing.</summary>
    public static void SolveThePad(Player player, LakeGarden garden)
    {
        var (stones, places) = (garden.EmberStones, garden.Places);
        player.Step("Over the terrace to the pad door's isle").LeapTo(garden, garden.Outside).LeapTo(garden, stones[3]);
        player.LeapTo(garden, places.ChimeTiles[0]);
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, places.PadDoorRing[6]).Picture("The pad door");
        player.Step("Light the pad's studs as the gate shows them");
        for (var i = 0; i < garden.PadLamps.Length; i++)
            if (garden.PadLamps[i].lightStatus != (LakeGarden.PadPattern[i] == 1))
                player.TapStill(garden, garden.PadLamps[i]);
        player.Until(() => garden.Script.paddoor_already, what: "the pad's light show").Wait(1.5f);
        player.Picture("The pad's light show");
        player.Step("Plant the pad's seed on the first crossing");
        player.Until(() => garden.PadPuzzle.m_seed is { waitingToExplode: true }, what: "the pad's seed");
        PlantSeed(player, garden, garden.PadPuzzle.m_seed!, garden.TileAt(-12, 0));
        player.Step("Back by the terrace").LeapTo(garden, places.ChimeTiles[0]).LeapTo(garden, stones[3]);
    }

    /// <summary>
    /// Once the ninth colour grows: the leaves show, the pad door sinks open on the launcher, and he plants its first seed
    /// of many colours on that stone. A tap while the loop fills again is refused, and a minute on it is ready once more.
    /// </summary>
    public static void UseTheLauncher(Player player, LakeGarden garden, SenderoTile where)
    {
        var (script, launcher) = (garden.Script, garden.InfinityLauncher);
        player.Step("The pad door sinks open").Until(() => script.infinitymode, seconds: 10);
        player.Until(() => garden.PadDoor.currentProgress < 0.6f, seconds: 30);
        player.Picture("The pad door opens").Until(() => launcher.isFullyActive, seconds: 15).Wait(1);
        player.Picture("The infinity launcher wakes").UntilControl();

        player.Step("Over the terrace to the launcher").LeapTo(garden, garden.Places.ChimeTiles[0]);
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, garden.Places.PadDoorRing[6]);
        player.Until(() => launcher.isReadyToLaunchNew).Picture("The launcher, full");
        player.Step("Tap the launcher for a seed of many colours").TapStill(garden, launcher);
        var launched = player.App.Time.SinceLaunch;
        var seed = InfinitySeeds().Single();
        player.Until(() => seed.waitingToExplode, what: "the seed to come to rest").Picture("A seed of many colours");

        player.Step("Tap it again while it fills, and it refuses");
        player.Until(() => player.App.Time.SinceLaunch - launched >= 10).Tap(launcher).Wait(1);
        player.Expect(() => !launcher.isReadyToLaunchNew && InfinitySeeds().Length == 1);

        player.Step("Plant the seed of many colours");
        PlantSeed(player, garden, seed, where);
        player
            .Wait(2)
            .Picture("A tree of many colours")
            .Expect(() => Flow_GameData.current.dicc_InfinityTrees.Count == 1);

        player.Step("A minute on, the launcher is full again").LeapTo(garden, garden.Places.PadDoorRing[6]);
        player.Until(() => launcher.isReadyToLaunchNew, seconds: 60, what: "the launcher to fill");
        player.Expect(() => player.App.Time.SinceLaunch - launched is > 60 and < 62).Picture("Ready again");
    }

    /// <summary>
    /// Takes the waiting seed into his hands, leaps to that stone and holds a finger down until it is planted. The leaves
    /// won show for a moment after a puzzle's tree, and the picture is taken while they do.
    /// </summary>
    static void PlantSeed(Player player, LakeGarden garden, Flow_Tree_Seed seed, SenderoTile where)
    {
        var script = garden.Script;
        player.TapStill(garden, seed).Until(() => script.hasSeedInHisHands).UntilControl().LeapTo(garden, where).Hold();
        player.Until(() => !script.hasSeedInHisHands, seconds: 20);
        if (seed.seedEmitterArrayIndex >= 0)
            player
                .Until(() => script.group_flowleaves!.Alpha > 0.95f, what: "the leaves won to show")
                .Picture("The leaves won so far");
        player.UntilRest().Until(() => seed.m_Tree!.m_TreeState == Flow_Tree.treeState.grown, seconds: 10);
    }

    static Flow_Tree_Seed[] InfinitySeeds() =>
        [.. SceneObject.FindAll<Flow_Tree_Seed>().Where(seed => seed.seedEmitterArrayIndex == -1 && seed.alreadyUsed)];
}
