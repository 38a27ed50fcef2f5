/*
 * Flips one shared flag, isWeightless, each time a plate is pressed, and sends the urns, the
 * keystone and the cube's floater up or down to match. Build registers Toggle for the identifier
 * that both plates share, and the updraught reads the same flag. Walk then tries the puzzle in
 * order: blocked, weightless, restored, and finally solved with the cube in hand. The player's
 * steps depend on that order, because every press reverses the state left by the one before.
 */
namespace Zephrin.Workshop;

/// <summary>Either plate switches gravity off. The keystone clears the way, and only a cube in his hands stays down.</summary>
public sealed class GravityTrial : Trial
{
    public const int KeystoneId = 4,
        CubeId = 5;
    const float MistLevel = -2.5f;

    public GravityObject Keystone { get; private set; } = null!;
    public GravityObject Floater { get; private set; } = null!;
    public GravityObject[] Urns { get; private set; } = [];
    public LightBox Cube { get; private set; } = null!;

    bool isWeightless;

    protected override Palette Palette => Palette.World3;

    /// <summary>
    /// Needs both the place and the height: a cube resting on 's' does not count, only one that has
    /// floated above 2.5 there.
    /// </summary>
    bool IsShrineLit => Cube.closestWaypoint == Stage['s'] && Cube.Transform.Position.Y > 2.5f;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Mist(MistLevel);
        var court = stage.Floor(
            height: 0,
            """
            # # # # # #
            . . . . . #       # # # #
            . c . . . #       . . . #
            . . . . . g g k g . . s #
            H . . . . #       . q . #
            . . . p . #
            """
        );
        stage.View(new(5.8f, 1.1f, 2.8f), size: 5.8f);
        stage.Hero(stage['H'], Vector3.Right);
        Cube = stage.LightCube(stage['c'], identifier: CubeId);
        (Floater, Keystone) = (stage.Floating(Cube), stage.Keystone(stage['k'], identifier: KeystoneId));
        Urns = [stage.Urn(new(1, 0, 5)), stage.Urn(new(3, 0, 5), rise: 2.3f), stage.Urn(new(5, 0, 0), rise: 1.2f)];
        // Both plates get identifier 1 and so work as one switch, which lets him change gravity on
        // either side of the keystone. They take no boxes, so only a visitor's step can press
        // them.
        foreach (var tile in court.All('p', 'q'))
        {
            stage.Plate(tile, identifier: 1, takesBoxes: false);
            tile.avoidBoxesHere = tile.forceStopOverIfHoldingBox = true;
        }
        foreach (var gangway in court.All('g'))
            gangway.avoidBoxesHere = true;
        script.When(Report.Source.Plate, 1, Toggle);
        stage.Updraught(new(5.5f, 0, 2.5f), new(12, 4), () => isWeightless);
        stage.BrightenWhen(() => IsShrineLit);
        stage.Weeds(court.Tiles, share: 0.3f);
        Dress(stage);
    }

    protected override void Walk(Player player)
    {
        // The cube's resting place is noted before anything moves, to be compared with once
        // gravity has returned.
        var (home, plate) = (Cube.Transform.Position, Stage['p']);
        player
            .UntilControl()
            .Step("The keystone bars the way")
            .Walk(Stage['s'])
            .Expect(() => player.Hero.Transform.Position.X < 6.5f);
        player.Step("Switch gravity off").Walk(plate).Wait(5);
        player.Expect(Cube.Transform.Position.Y > 2.5f && Urns.All(urn => urn.m_RigidBody.Transform.Position.Y > 1.4f));
        // He has to step off and come back, since standing on the plate gives no second press.
        player.Step("And on again").Walk(Stage['H']).Walk(plate).Wait(4);
        // Checks a full reversal: the cube is back where it began and the keystone's tile is
        // frozen again, so the way is barred as at the start.
        player.Expect(Cube.Transform.Position.Approximately(home) && Stage['k'].frozenWayPoint);
        player.Expect(Urns.All(urn => urn.m_RigidBody.Transform.Position.Y < 0.5f && !urn.goingDown));
        // The cube is taken while gravity is on, as it would otherwise be out of reach in the air.
        // The next press then clears 'k' while he still holds it.
        player
            .Step("Hold on to the cube")
            .Take(Cube)
            .Walk(plate)
            .Expect(() => isWeightless)
            .Until(() => !Stage['k'].frozenWayPoint);
        // Gravity is still off here, so the cube rises as soon as he lets go, and that lift is
        // what satisfies IsShrineLit.
        player
            .Step("Let it go under the arch")
            .SetDownOn(Stage['s'])
            .Until(() => IsShrineLit)
            .Wait(3)
            .Picture("The shrine is lit");
    }

    static void Dress(Stage stage)
    {
        stage.Inlay(stage['s'].Spot, Figure.Emblem.Scaled(0.42f), Colors.Cyan);
        stage.Arch(new(12, 0, 1), new(12, 0, 4), height: 3);
        stage.Armillary(new(5, 0, 5));
        stage.Column(new(9, 0, 4), height: 1.5f, broken: true);
        stage.Column(new(0, 0, 5), height: 2.6f);
        stage.Crystals(new(10.4f, 0, 4), GravityKit.Aether);
        stage.Crystals(new(5, 0, 3.2f), GravityKit.Aether, size: 0.7f);
        stage.Islet(new(4, MistLevel, 11), size: 2.8f, pines: 2);
        stage.Islet(new(12, MistLevel, 10), size: 3);
        stage.Islet(new(17, MistLevel, 3), size: 2.4f);
        stage.Motes();
    }

    void Toggle(Report plate)
    {
        // Plates also report being released. Acting on that too would undo each press as soon as
        // he stepped off.
        if (!plate.IsOn)
            return;
        isWeightless = !isWeightless;
        // All pieces get the same order from the one flag, so they cannot drift out of step with
        // each other or with the updraught.
        foreach (var thing in Urns.Append(Keystone).Append(Floater))
        {
            if (isWeightless)
                thing.GoUp();
            else
                thing.GoDown();
        }
    }
}
