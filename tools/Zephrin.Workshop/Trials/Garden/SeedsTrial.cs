/*
 * Puts five seed puzzles on one lawn and solves them in turn. Each puzzle is paired with a seed
 * kind and a board of its own, and its object is listed in the script's m_SeedEmittersGO. Walk
 * follows the fires' seed the whole way, from rising to being held, planted and grown; for the
 * others it stops once the seed waits or the tune is flagged as completed. LawnScript, the script
 * type of this trial, prepares the saved data before the garden's own start.
 */
namespace Zephrin.Workshop;

/// <summary>
/// A lawn of the garden on its own: three fires that release a seed to plant, a tune on the floor with its hint plate,
/// two lighthouses, two bells, a row of lamps to set, and a tree of the woods that rustles.
/// </summary>
public sealed class SeedsTrial : GardenTrial<LawnScript>
{
    public FlowMeca_Bonfire[] Fires { get; private set; } = [];
    public FlowSeedEmitter_Complete FiresPuzzle { get; private set; } = null!;
    public FlowMeca_LightHouse[] Lighthouses { get; private set; } = [];
    public FlowSeedEmitter_Complete LighthousesPuzzle { get; private set; } = null!;
    public FlowMeca_FloorTileLight[] Notes { get; private set; } = [];
    public FlowSeedEmitter_Order Melody { get; private set; } = null!;
    public BaldosaInterruptor HintPlate { get; private set; } = null!;
    public Flow_MultipleActionOnTouch[] Bells { get; private set; } = [];
    public FlowSeedEmitter_Complete BellsPuzzle { get; private set; } = null!;
    public FlowMeca_TapLight[] Lamps { get; private set; } = [];
    public FlowSeedEmitter_Combination LampsPuzzle { get; private set; } = null!;
    public Flow_SeedBoard[] Boards { get; private set; } = [];
    public Flow_AmbientTree Grove { get; private set; } = null!;

    protected override Palette Palette =>
        new(Color.Hex(0x6FB7D8), Color.Hex(0xDDF0E4), Color.Hex(0xE4DCC4), Color.Hex(0xFFD54A));

    protected override void Build(Stage stage, LawnScript script)
    {
        stage.Water(-1);
        stage.Floor(
            height: 0,
            """
            . . . . . . . . . . .
            . l . . . . . . . m .
            . . . . . . . . . . .
            . a . . . 0 . 1 . 2 .
            . . . . . . . . . . .
            H . w b . . . . . p .
            . . . . . . . . . . .
            . c . . . . e f g . .
            . . . . . . . . . . .
            . i . . . . . . . j .
            . . . . . . . . . . .
            """
        );
        stage.View(new(5, 0, 5), size: 7.5f);
        stage.CameraTarget(script, withZone: true);
        stage.SeedsAndTrees(script);
        stage.Rustling(script);
        ProgressText(stage, script);
        // Read after SeedsAndTrees has been given the script; keep that order. The puzzles below
        // index it as high as 6, so it needs at least seven kinds.
        var kinds = script.m_SO_possibleSeeds;

        Fires =
        [
            stage.GardenBonfire(stage['a'].Spot),
            stage.GardenBonfire(stage['b'].Spot),
            stage.GardenBonfire(stage['c'].Spot),
        ];
        // Five boards for five puzzles, at z = 1.5, 3.5, 5.5, 7.5 and 9.5, just off the lawn's
        // left edge. They are handed out in the order fires, lighthouses, melody, bells, lamps,
        // the same order as in m_SeedEmittersGO.
        Boards = [.. Enumerable.Range(0, 5).Select(i => stage.SeedBoard(new(-1.2f, 0, 1.5f + 2 * i)))];
        FiresPuzzle = stage.AllLitPuzzle(new(2, 1.4f, 5), kinds[3], Fires, Boards[0]);

        Lighthouses = [stage.LightHouse(stage['l'].Spot), stage.LightHouse(stage['m'].Spot)];
        LighthousesPuzzle = stage.AllLitPuzzle(
            new(5, 1.4f, 9),
            kinds[0],
            Lighthouses,
            Boards[1],
            launchOverHero: true,
            stepSounds: false
        );

        // The tune comes before its notes and its plate, because both are given Melody.Object to
        // report to. The marks '0', '1' and '2' become notes 0, 1 and 2, matching the order asked
        // for here.
        Melody = stage.MelodyPuzzle(new(7, 1.4f, 3), kinds[6], [0, 1, 2], Boards[2]);
        Notes = [.. "012".Select((mark, i) => stage.FloorLight(stage[mark], i, SeedKinds.Paint[6], Melody.Object))];
        HintPlate = stage.Plate(stage['p'], identifier: 5);
        (HintPlate.sendMessageToIMessageReceiver, HintPlate.m_IMessageReceiverGO) = (true, Melody.Object);
        stage['p'].blockFlowTree = true;

        // Here the puzzle comes first and the bells are told of it, while the fires and
        // lighthouses are made first and passed in. The 2 is the number of bells that must be
        // rung, so it has to match the array below.
        BellsPuzzle = stage.AllDonePuzzle(new(9, 1.4f, 1), kinds[4], 2, Boards[3]);
        Bells =
        [
            stage.Bell(stage['i'].Spot, GardenSounds.Bells[0], BellsPuzzle.Object),
            stage.Bell(stage['j'].Spot, GardenSounds.Bells[2], BellsPuzzle.Object),
        ];

        // They start off, on, off, the exact opposite of the pattern 1, 0, 1. One tap on each
        // therefore solves it, which is what Walk does.
        Lamps =
        [
            stage.TapLight(stage['e'], 0),
            stage.TapLight(stage['f'], 1, startsOn: true),
            stage.TapLight(stage['g'], 2),
        ];
        LampsPuzzle = stage.PatternPuzzle(new(7, 1.4f, 1), kinds[1], [1, 0, 1], Lamps, Boards[4]);

        Grove = stage.GroveTree(new(11.5f, 0, 6), 3.2f, SeedKinds.Paint[5].Shaded(0.8f));
        script.m_SeedEmittersGO =
        [
            FiresPuzzle.Object,
            LighthousesPuzzle.Object,
            Melody.Object,
            BellsPuzzle.Object,
            LampsPuzzle.Object,
        ];
        stage.Hero(stage['H'], Vector3.Right);
        script.intro_tileOutside = script.intro_tileInside = stage['H'];
    }

    protected override void Walk(Player player)
    {
        PastTheTitle(player).Step("Light the three fires");
        foreach (var fire in Fires)
            player.Tap(fire).Wait(0.5f);
        // The pattern is false while m_seed is still null, so this waits both for the seed to
        // exist and for it to be ready to take.
        player.Until(() => FiresPuzzle.m_seed is { waitingToExplode: true }).Step("Take the seed that rose");
        var seed = FiresPuzzle.m_seed!;
        player.Tap(seed).Until(() => Script.hasSeedInHisHands && !seed.waitingToExplode).UntilControl();
        player.Step("Hold to plant it").Hold().Until(() => !Script.hasSeedInHisHands, seconds: 20);
        player
            .Until(() => seed.m_Tree!.m_TreeState == Flow_Tree.treeState.grown, seconds: 15)
            .Wait(2)
            .Picture("A tree in flower");
        // The key 0 agrees with the fires' place, first among both the emitters and the boards. It
        // is not the seed's kind, which is 3.
        player.Expect(() => Flow_GameData.current.dicc_Trees.ContainsKey(0) && Boards[0].alreadyUsed);

        player
            .Step("Ring both bells")
            .Tap(Bells[0])
            .Tap(Bells[1])
            .Until(() => BellsPuzzle.m_seed is { waitingToExplode: true });
        player.Step("Set the lamps on, off, on").Tap(Lamps[0]).Tap(Lamps[1]).Tap(Lamps[2]);
        player.Until(() => LampsPuzzle.m_seed is { waitingToExplode: true });
        // Falls back on the marked tile when the plate's object carries no SenderoTile of its own.
        player.Step("Hear the tune on its plate").Walk(HintPlate.Get<SenderoTile>() ?? Stage['p']).Wait(1);
        player.Step("Walk the tune").Walk(Stage['0']).Walk(Stage['1']).Walk(Stage['2']);
        player.Until(() => Melody.flaggedAsCompleted);
        player.Step("Light the lighthouses").Tap(Lighthouses[0]).Tap(Lighthouses[1]);
        player
            .Until(() => LighthousesPuzzle.m_seed is { waitingToExplode: true })
            .Wait(1)
            .Picture("Every puzzle solved");
    }
}

/// <summary>The garden's script on a lawn that has no cottage: its tour counts as seen, and he starts where he stands.</summary>
public sealed class LawnScript : _Flow_Controlador
{
    protected override void OnStart()
    {
        // The order matters: the flag is set after Load, so that loaded data cannot undo it, and
        // before base.OnStart, so that the garden's start already finds the tour seen.
        Flow_SaveLoad.Load();
        Flow_GameData.current.alreadyRunFlowIntroOnce = true;
        base.OnStart();
    }
}
