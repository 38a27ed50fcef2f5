namespace Zephrin.Workshop;

/// <summary>The pad door's isle, as a hint book: light the pad as the gate shows, and, once every colour grows, the launcher.</summary>
public static class PadDoorWalk
{
    /// <summary>
    /// From the Stone court, the last of the other puzzles, back over the crossings to the pad door's isle. The pad's seed
    /// is the ninth colour: once its tree grows the pad door opens, and he tries the launcher.
    /// </summary>
    public static void HomeByThePad(Player player, LakeGarden garden)
    {
        player.Step("Out of the court and back over the crossings").Leap(garden.CourtGate).Leap(garden.CourtApproach);
        foreach (var stone in garden.Crossings.Take(6).Reverse())
            player.LeapTo(garden, stone);
        SolveThePad(player, garden);
        UseTheLauncher(player, garden);
    }

    /// <summary>From the first crossing to the third, with the pad's tree planted there.</summary>
    public static void SolveThePad(Player player, LakeGarden garden)
    {
        player.Step("Over to the pad door's isle").LeapTo(garden, garden.Places.PadDoorRing[6]).Picture("The pad door");
        player.Step("Light the pad's studs as the gate shows them");
        for (var i = 0; i < garden.PadLamps.Length; i++)
            if (garden.PadLamps[i].lightStatus != (LakeGarden.PadPattern[i] == 1))
                player.TapStill(garden, garden.PadLamps[i]);
        player.Until(() => garden.Script.paddoor_already, what: "the pad's light show").Wait(1.5f);
        player.Picture("The pad's light show");
        player.Step("Plant the pad's seed on the third crossing");
        player.Until(() => garden.PadPuzzle.m_seed is { waitingToExplode: true }, what: "the pad's seed");
        var seed = garden.PadPuzzle.m_seed!;
        player.TapStill(garden, seed).Until(() => garden.Script.hasSeedInHisHands).UntilControl();
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, garden.Crossings[1]);
        PlantSeed(player, garden, seed, garden.TileAt(-28, 0));
    }

    /// <summary>
    /// Once the ninth colour grows: the pad door sinks open on the launcher, and its first seed of many colours is planted
    /// on the Ember isles. A tap while the loop fills again is refused, and a minute on it gives another seed.
    /// </summary>
    public static void UseTheLauncher(Player player, LakeGarden garden)
    {
        var (script, launcher, places) = (garden.Script, garden.InfinityLauncher, garden.Places);
        player.Step("The pad door sinks open").Until(() => script.infinitymode, seconds: 10);
        player.Expect(() => Flow_GameData.current.dicc_Trees.Count == 10, "a tree for every puzzle");
        player.Until(() => garden.PadDoor.currentProgress < 0.6f, seconds: 30).Picture("The pad door opens");
        player.Until(() => launcher.isFullyActive, seconds: 15).Wait(1).Picture("The infinity launcher wakes");

        player.Step("Back to the pad door's isle, and tap the launcher for a seed of many colours").UntilControl();
        player.LeapTo(garden, garden.Crossings[1]).LeapTo(garden, garden.Crossings[0]);
        player.LeapTo(garden, places.PadDoorRing[6]).Until(() => launcher.isReadyToLaunchNew);
        player.Picture("The launcher, full").TapStill(garden, launcher);
        var launched = player.App.Time.SinceLaunch;
        var seed = InfinitySeeds().Single();
        player.Until(() => seed.waitingToExplode, what: "the seed to come to rest").Picture("A seed of many colours");
        player.Step("Tap it again while it fills, and it refuses");
        player.Until(() => player.App.Time.SinceLaunch - launched >= 10).Tap(launcher).Wait(1);
        player.Expect(() => !launcher.isReadyToLaunchNew && InfinitySeeds().Length == 1);

        player.Step("Plant the seed of many colours on the Ember isles");
        player.TapStill(garden, seed).Until(() => script.hasSeedInHisHands).UntilControl();
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, places.ChimeTiles[0]);
        PlantSeed(player, garden, seed, garden.EmberStones[3]);
        player.Wait(2).Picture("A tree of many colours");
        player.Expect(() => Flow_GameData.current.dicc_InfinityTrees.Count == 1);

        player.Step("A minute on, the launcher gives another").LeapTo(garden, places.ChimeTiles[0]);
        player.LeapTo(garden, garden.Crossings[0]);
        player.LeapTo(garden, places.PadDoorRing[6]).Until(() => launcher.isReadyToLaunchNew, seconds: 60);
        player.Expect(() => player.App.Time.SinceLaunch - launched is > 60 and < 62).TapStill(garden, launcher);
        player.Until(() => InfinitySeeds().Length == 1 && InfinitySeeds()[0] != seed).Wait(4).Picture("Another");
    }

    /// <summary>
    /// Takes the waiting seed into his hands, leaps to that stone and holds a finger down until it is planted. The leaves
    /// won show for a moment after a puzzle's tree, and the picture is taken while they do.
    /// </summary>
    static void PlantSeed(Player player, LakeGarden garden, Flow_Tree_Seed seed, SenderoTile where)
    {
        var script = garden.Script;
        if (!script.hasSeedInHisHands)
            player.TapStill(garden, seed).Until(() => script.hasSeedInHisHands).UntilControl();
        player.LeapTo(garden, where).Hold();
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
