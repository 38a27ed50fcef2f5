/*
 * Tries the two things a bed of sand offers, each with a seed as its reward. Raking completes
 * Meditated, which the script holds as its zen emitter; setting both rocks completes RocksSet,
 * which the garden is given. Build must therefore make both puzzles before it wires the script and
 * the garden. Walk drags across the sand through OnSand, then moves the rocks with CarryRock.
 */
namespace Zephrin.Workshop;

/// <summary>A zen garden on a lawn: a bed of sand in two patches to rake while the hero meditates, and two rocks to set.</summary>
public sealed class ZenTrial : GardenTrial<LawnScript>
{
    public static readonly Bounds Bed = Bounds.Of([new(1.5f, -0.1f, 2.5f), new(7.5f, 0.03f, 8.5f)]);

    public FlowMeca_ZenGarden_Controller Garden { get; private set; } = null!;
    public FlowSeedEmitter_Complete Meditated { get; private set; } = null!;
    public FlowSeedEmitter_Complete RocksSet { get; private set; } = null!;

    protected override void Build(Stage stage, LawnScript script)
    {
        stage.Daylight();
        stage.Water(-1);
        stage.Floor(
            height: 0,
            """
            . . . . . . . . .
            . . . . H . . . .
            """
        );
        stage.View(new(4.5f, 0, 4.5f), size: 6.5f);
        stage.CameraTarget(script, withZone: true);
        stage.SeedsAndTrees(script);
        ProgressText(stage, script);
        var kinds = script.m_SO_possibleSeeds;
        Meditated = stage.AllDonePuzzle(new(4, 2, 1), kinds[5], 1, stage.SeedBoard(new(0.2f, 0, 0.5f)));
        RocksSet = stage.AllDonePuzzle(
            new(4, 2, 1),
            kinds[6],
            2,
            stage.SeedBoard(new(8.8f, 0, 0.5f)),
            launchOverHero: true
        );
        script.zen_SeedEmitterContainer = Meditated.Object;
        // This slab stops at 0.01, a little below the bed's top at 0.03, which is the height
        // OnSand aims for.
        stage.Scenery.Span(Bed.Min, Bed.Max - Vector3.Up * 0.02f, Color.Hex(0xC9BC9C));
        var middle = Bed.Center.Z;
        // The patches share the line z = 5.5, so they cover the 6 by 6 bed as two strips of 6 by 3
        // with no gap. The 2 given to RocksSet has to match the number of rocks listed here.
        Garden = stage.ZenGarden(
            Bed,
            [
                new(Bed.Min.X, Bed.Min.Z, Bed.Size.X, middle - Bed.Min.Z),
                new(Bed.Min.X, middle, Bed.Size.X, Bed.Max.Z - middle),
            ],
            [(new(2.6f, 0, 3.6f), new(5.9f, 0, 6.9f), 0.9f), (new(6.4f, 0, 3.6f), new(3.1f, 0, 7.1f), 0.6f)],
            RocksSet.Object
        );
        script.m_SeedEmittersGO = [Meditated.Object, RocksSet.Object];
        stage.Hero(stage['H'], Vector3.Forward);
        script.intro_tileOutside = script.intro_tileInside = stage['H'];
    }

    /// <summary>The sand under a share of the bed, across and along it, on the screen.</summary>
    public Vector2 OnSand(Player player, float across, float along) =>
        player.OnScreen(
            new(Maths.Lerp(Bed.Min.X, Bed.Max.X, across), Bed.Max.Y, Maths.Lerp(Bed.Min.Z, Bed.Max.Z, along))
        );

    /// <summary>A drag that carries a rock's foot to that point of the sand.</summary>
    public Player CarryRock(Player player, FlowMeca_ZenGarden_Rock rock, Vector3 to, float seconds = 1.5f)
    {
        var from = player.UntilControl().PointOn(rock);
        // Keeps the distance between the point grabbed and the rock's foot. Grabbed at (400, 300)
        // with its foot at (400, 260), a rock bound for (600, 320) is dragged to (600, 360).
        var end = from + player.OnScreen(to) - player.OnScreen(rock.Transform.Position);
        return player.Drag(from, end, seconds).Until(() => Garden.m_mode == FlowMeca_ZenGarden_Controller.mode.none);
    }

    protected override void Walk(Player player)
    {
        PastTheTitle(player).Step("Rake the sand until a seed comes");
        player.Press(OnSand(player, 0.2f, 0.55f));
        // Sweeps from 0.2 to nearly 0.8 across the bed in almost three waves. Along it the path
        // swings between 0.3 and 0.8, past the border at 0.5, so both patches are raked. Frame 0
        // is the point already pressed, so the drag starts without a jump.
        for (var frame = 0; frame < 360; frame++)
            player.MoveTo(OnSand(player, 0.2f + 0.6f * frame / 360, 0.55f + 0.25f * MathF.Sin(frame / 20f)));
        player.Release().Until(() => Meditated.m_seed is { waitingToExplode: true }).Picture("Raked");
        player.Step("Set both rocks on their rings");
        foreach (var rock in Garden.m_ZenGardenRocks)
            CarryRock(player, rock, rock.m_DestinyPoint.Position).Expect(() => rock.isOnDestinyPosition);
        player.Until(() => RocksSet.m_seed is { waitingToExplode: true }).Picture("Both seeds");
    }
}
