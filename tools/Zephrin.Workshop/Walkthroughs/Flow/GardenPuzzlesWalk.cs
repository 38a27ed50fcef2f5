namespace Zephrin.Workshop;

/// <summary>The garden's puzzles on land, as a hint book: light the fires and the beacons, ring the bells, leap the tune.</summary>
public static class GardenPuzzlesWalk
{
    /// <summary>The camera glides after him for a while once he lands; a finger waits for the picture to be still.</summary>
    public static Player Still(this Player player, LakeGarden garden)
    {
        var camera = garden.Script.mCamaraT;
        var (last, calm) = (camera.Position, 0);
        return player.Until(
            () =>
            {
                calm = Vector3.Distance(camera.Position, last) < 0.001f ? calm + 1 : 0;
                last = camera.Position;
                return calm > 3;
            },
            what: "the camera to settle"
        );
    }

    public static Player LeapTo(this Player player, LakeGarden garden, SenderoTile tile) =>
        player.Still(garden).Leap(tile).Still(garden);

    public static Player TapStill(this Player player, LakeGarden garden, Component thing) =>
        player.Still(garden).Tap(thing);

    /// <summary>From the door, and back to the second stone of the middle Ember isle, with a tree for each puzzle.</summary>
    public static void SolveTheLand(Player player, LakeGarden garden)
    {
        var (stones, places) = (garden.EmberStones, garden.Places);
        player.Step("Light a fire on each Ember isle");
        foreach (var (fire, stone) in garden.Bonfires.Zip(places.BonfireStones))
            player.LeapTo(garden, stone).TapStill(garden, fire);
        Plant(player, garden, garden.Embers, stones[1], "Plant the seed that rose from the fires");

        player.Step("Ring the bells about the Landing").LeapTo(garden, garden.Outside);
        foreach (var bell in garden.Bells)
            player.TapStill(garden, bell);
        Plant(player, garden, garden.BellsRung, garden.Outside, "Plant the bells' seed by the door", isRefused: true);

        player.Step("Hear the chimes' tune on their plate").LeapTo(garden, stones[3]).LeapTo(garden, places.ChimePlate);
        player.Until(() => garden.Script.camera_tempOverride_Target is null, seconds: 12);
        player.Step("Leap the tune, note by note as it was played");
        foreach (var note in LakeGarden.ChimeTune)
            player.LeapTo(garden, places.ChimeTiles[note]);
        Plant(player, garden, garden.Melody, stones[4], "Plant the tune's seed on the middle isle");

        player
            .Step("Light the beacon of the north point")
            .LeapTo(garden, stones[6])
            .LeapTo(garden, places.BeaconStones[0]);
        player.TapStill(garden, garden.Beacons[0]).LeapTo(garden, stones[6]).LeapTo(garden, stones[3]);
        player.Step("Over the crossings to the west point").LeapTo(garden, places.ChimeTiles[0]);
        player.LeapTo(garden, garden.Crossings[0]).LeapTo(garden, garden.Crossings[1]);
        player.LeapTo(garden, places.BeaconStones[1]).TapStill(garden, garden.Beacons[1]);
        player.Step("By the pad door's isle to the south point").LeapTo(garden, garden.Crossings[1]);
        player
            .LeapTo(garden, garden.Crossings[0])
            .LeapTo(garden, places.PadDoorRing[1])
            .LeapTo(garden, places.PadDoorRing[7]);
        player.LeapTo(garden, places.BeaconStones[2]).TapStill(garden, garden.Beacons[2]);
        Plant(player, garden, garden.BeaconsLit, garden.TileAt(-9, -14), "Plant the beacons' seed on the south point");
        player.Expect(() => Flow_GameData.current.dicc_Trees.Count == 4).Picture("Four trees in flower");

        player.Step("Back by the pad door's isle and the terrace").LeapTo(garden, places.PadDoorRing[7]);
        player.LeapTo(garden, places.PadDoorRing[1]).LeapTo(garden, garden.Crossings[0]);
        player.LeapTo(garden, places.ChimeTiles[^1]).LeapTo(garden, stones[3]);
    }

    /// <summary>Takes the puzzle's seed into his hands, leaps to that stone and holds a finger down until it is planted.</summary>
    /// <param name="by">The stones he leaps by on his way there.</param>
    /// <param name="isRefused">No tree may stand there: he is refused, and plants on the next stone instead.</param>
    public static void Plant(
        Player player,
        LakeGarden garden,
        ISeedEmitter puzzle,
        SenderoTile where,
        string step,
        bool isRefused = false,
        SenderoTile[]? by = null
    )
    {
        var script = garden.Script;
        player.Step(step).Until(() => Seed(puzzle) is { waitingToExplode: true }, what: "the puzzle's seed");
        var seed = Seed(puzzle)!;
        player.TapStill(garden, seed).Until(() => script.hasSeedInHisHands).UntilControl();
        foreach (var stone in by ?? [])
            player.LeapTo(garden, stone);
        player.LeapTo(garden, where).Hold();
        if (isRefused)
        {
            player.Wait(1).Expect(() => script.hasSeedInHisHands);
            player.LeapTo(garden, garden.TileAt(13, -0.5f)).Hold();
        }
        player.Until(() => !script.hasSeedInHisHands, seconds: 20).UntilRest();
        player.Until(() => seed.m_Tree!.m_TreeState == Flow_Tree.treeState.grown, seconds: 10);
    }

    static Flow_Tree_Seed? Seed(ISeedEmitter puzzle) =>
        puzzle switch
        {
            FlowSeedEmitter_Complete complete => complete.m_seed,
            FlowSeedEmitter_Order order => order.m_seed,
            FlowSeedEmitter_Combination pattern => pattern.m_seed,
            _ => null,
        };
}
