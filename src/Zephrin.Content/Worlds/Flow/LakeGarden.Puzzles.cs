namespace Zephrin.Content;

/// <summary>
/// The garden's seed puzzles on land, and the list whose order keys every tree in the record. That order is fixed for
/// good: a tree saved under a number grows back for the puzzle of that number.
/// </summary>
public sealed partial class LakeGarden
{
    public const int BonfiresPuzzle = 0,
        BeaconsPuzzle = 1,
        ChimesPuzzle = 2,
        RacePuzzle = 3,
        FrozenBlocksPuzzle = 4,
        RakingPuzzle = 5,
        RocksPuzzle = 6,
        BellsPuzzle = 7,
        PadDoorPuzzle = 8,
        DamPuzzle = 9;

    /// <summary>The colour of each puzzle's seed, by its number: a garden of every colour, the lake's water blue twice.</summary>
    public static readonly SO_Flow_Seed.seedColor[] SeedColours =
    [
        SO_Flow_Seed.seedColor.orange,
        SO_Flow_Seed.seedColor.yellow,
        SO_Flow_Seed.seedColor.purple,
        SO_Flow_Seed.seedColor.blue,
        SO_Flow_Seed.seedColor.cyan,
        SO_Flow_Seed.seedColor.green,
        SO_Flow_Seed.seedColor.navy,
        SO_Flow_Seed.seedColor.pink,
        SO_Flow_Seed.seedColor.red,
        SO_Flow_Seed.seedColor.blue,
    ];

    /// <summary>The Chime terrace's tune, as its notes from low to high.</summary>
    public static readonly int[] ChimeTune = [0, 2, 4, 6, 5];

    static readonly Vector3 EmbersBoard = new(6.2f, 0, -2.4f);
    static readonly Vector3 BeaconsBoard = new(9.2f, 0, 7.9f);
    static readonly Vector3 ChimesBoard = new(-5.6f, 0, 4.8f);
    static readonly Vector3 BellsBoard = new(13.8f, 0, -2.6f);

    public FlowMeca_Bonfire[] Bonfires { get; private set; } = [];
    public FlowSeedEmitter_Complete Embers { get; private set; } = null!;
    public FlowMeca_LightHouse[] Beacons { get; private set; } = [];
    public FlowSeedEmitter_Complete BeaconsLit { get; private set; } = null!;

    /// <summary>The chimes by note, low to high, and the plate that plays their tune.</summary>
    public FlowMeca_FloorTileLight[] Chimes { get; private set; } = [];
    public FlowSeedEmitter_Order Melody { get; private set; } = null!;
    public BaldosaInterruptor TunePlate { get; private set; } = null!;
    public Flow_MultipleActionOnTouch[] Bells { get; private set; } = [];
    public FlowSeedEmitter_Complete BellsRung { get; private set; } = null!;

    /// <summary>The tile whose middle lies at that point of the map.</summary>
    public SenderoTile TileAt(float x, float z) =>
        Stage
            .Path.GetAllInChildren<SenderoTile>()
            .First(tile => (tile.Spot - new Vector3(x, 0, z)).WithY(0).Length() < 0.1f);

    partial void PlaceThePuzzles(Stage stage, _Flow_Controlador script)
    {
        stage.SeedsAndTrees(script);
        stage.Rustling(script);
        var puzzles = new SceneObject?[DamPuzzle + 1];
        puzzles[BonfiresPuzzle] = LightTheEmbers(stage).Object;
        puzzles[BeaconsPuzzle] = LightTheBeacons(stage).Object;
        puzzles[ChimesPuzzle] = RingTheChimes(stage).Object;
        puzzles[RacePuzzle] = SetTheRace(stage).Object;
        puzzles[BellsPuzzle] = HangTheBells(stage).Object;
        (puzzles[RakingPuzzle], puzzles[RocksPuzzle]) = LayTheZenGarden(stage);
        puzzles[DamPuzzle] = BuildTheDam(stage).Object;
        puzzles[PadDoorPuzzle] = OpenThePadDoor(stage, script).Object;
        PlaceTheMusicBox(stage);
        script.m_SeedEmittersGO = puzzles;
    }

    SO_Flow_Seed KindOf(int puzzle) => Script.m_SO_possibleSeeds[(int)SeedColours[puzzle]];

    /// <summary>A fire on each Ember isle; once all three burn, a seed rises over the hero.</summary>
    FlowSeedEmitter_Complete LightTheEmbers(Stage stage)
    {
        Bonfires = [.. Places.Bonfires.Select(spot => stage.GardenBonfire(spot))];
        var board = stage.SeedBoard(EmbersBoard.WithY(TurfLevel));
        return Embers = stage.AllLitPuzzle(
            new(4, 1.6f, -2),
            KindOf(BonfiresPuzzle),
            Bonfires,
            board,
            launchOverHero: true
        );
    }

    /// <summary>Three lighthouses on the rocks of the far points, each lit from the stone below it, with a tree beside.</summary>
    FlowSeedEmitter_Complete LightTheBeacons(Stage stage)
    {
        Beacons = [.. Places.Beacons.Select(rock => stage.LightHouse(rock + Vector3.Up * 0.55f))];
        foreach (var point in BeaconPoints)
            stage.GroveTree(point.Grove.WithY(TurfLevel), 2.4f, Leaves);
        var board = stage.SeedBoard(BeaconsBoard.WithY(TurfLevel));
        return BeaconsLit = stage.AllLitPuzzle(
            new(12, 1.6f, 8),
            KindOf(BeaconsPuzzle),
            Beacons,
            board,
            launchOverHero: true
        );
    }

    /// <summary>The Chime terrace's tiles ring as the hero lands on them, and its plate plays the tune they wait for.</summary>
    FlowSeedEmitter_Order RingTheChimes(Stage stage)
    {
        var board = stage.SeedBoard(ChimesBoard.WithY(TurfLevel));
        var middle = Places.ChimeTiles[Places.ChimeTiles.Length / 2].Spot;
        Melody = stage.MelodyPuzzle(middle + new Vector3(0, 1.9f, 1.6f), KindOf(ChimesPuzzle), ChimeTune, board);
        var glow = SeedKinds.Paint[(int)SeedColours[ChimesPuzzle]];
        Chimes = [.. Places.ChimeTiles.Select((tile, note) => stage.FloorLight(tile, note, glow, Melody.Object))];
        TunePlate = stage.Plate(Places.ChimePlate, identifier: ChimesPuzzle, takesBoxes: false);
        (TunePlate.sendMessageToIMessageReceiver, TunePlate.m_IMessageReceiverGO) = (true, Melody.Object);
        return Melody;
    }

    /// <summary>A bell at each of the Landing's places for props; once each has been rung, a seed rises over the hero.</summary>
    FlowSeedEmitter_Complete HangTheBells(Stage stage)
    {
        var board = stage.SeedBoard(BellsBoard.WithY(TurfLevel));
        BellsRung = stage.AllDonePuzzle(
            new(10, 1.6f, 2),
            KindOf(BellsPuzzle),
            Places.Props.Count,
            board,
            launchOverHero: true
        );
        Bells =
        [
            .. Places.Props.Select(
                (spot, i) => stage.Bell(spot.WithY(TurfLevel), GardenSounds.Bells[i], BellsRung.Object)
            ),
        ];
        return BellsRung;
    }
}
