/*
 * Builds three isles parted by two gaps, with a floodlight behind each of two totems so that a
 * raised totem throws its shadow over a gap. Build ties each floor button to its totem by
 * identifier, and Walk raises, loads and lowers them through those buttons. The first gap, x = 4
 * to 6, needs only the plain totem; the second, z = 5 to 7, needs the other one with both boxes
 * stacked on it.
 */
namespace Zephrin.Workshop;

/// <summary>Two totems bridge two gaps with their shadows. The second needs two boxes on its head to reach across.</summary>
public sealed class TotemTrial : Trial
{
    const float WaterLevel = -1.5f;

    public ShadowTotem Plain { get; private set; } = null!;
    public ShadowTotem Laden { get; private set; } = null!;
    public HandControl<MecaDeslizante> PlainButton { get; private set; } = null!;
    public HandControl<MecaDeslizante> LadenButton { get; private set; } = null!;
    public BlockBox First { get; private set; } = null!;
    public BlockBox Second { get; private set; } = null!;

    protected override Palette Palette => Palette.World9;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(WaterLevel);
        var isles = stage.Floor(
            height: 0,
            """
                          # # #
                          . E .
                          . . .



                          . . . c
            #             . . . .
            a H . .       . T . d
            l . P .       . . . b #
            . . . .       . m . .
            """
        );
        stage.View(new(5.4f, 0.9f, 4.2f), size: 6);
        stage.Hero(stage['H'], Vector3.Right);
        (First, Second) = (stage.Box(stage['c']), stage.Box(stage['d']));
        // Each light stands behind its totem and shines the way that totem faces: l at x = 0
        // behind P at x = 2, and m at z = 0 behind T at z = 2.
        stage.Floodlight(stage['l'].Spot, Vector3.Right, length: 7);
        stage.Floodlight(stage['m'].Spot, Vector3.Forward, length: 8);
        Plain = stage.Totem(stage['P'], Vector3.Right);
        Laden = stage.Totem(stage['T'], Vector3.Forward, needsBoxes: true);
        PlainButton = stage.FloorButton(stage['a'], Vector3.Forward, identifier: 1);
        LadenButton = stage.FloorButton(stage['b'], Vector3.Right, identifier: 2);
        // The numbers 1 and 2 have to match the identifiers of the two buttons above. Any report
        // flips the plain totem, while the laden one follows the code, 0 for up, so Walk's three
        // presses take it up, down and up again.
        script.When(Report.Source.Generic, 1, _ => Plain.SwitchState());
        script.When(Report.Source.Generic, 2, report => Laden.SetStateTo(report.Code == 0));
        stage.BrightenWhen(() => script.perso.actualTile == stage['E']);
        stage.Weeds(isles.Tiles, share: 0.25f);
        Dress(stage);
    }

    protected override void Walk(Player player)
    {
        player
            .UntilControl()
            .Step("Raise the first totem")
            .Work(PlainButton)
            .Until(() => Plain.currentPercentage == 1)
            .Wait(0.5f);
        player.Step("Cross its shadow").Walk(Plain.tilesToManage[1]).Picture("On the shadow");
        player.Step("Raise the second").Work(LadenButton).Until(() => Laden.currentPercentage == 1);
        // He may step onto the short shadow, but the near isle ends at z = 4 and he must not get
        // past the first missing tile at z = 5.
        player.Step("It falls short").Walk(Stage['E']).Expect(() => player.Hero.Transform.Position.Z < 5.1f);
        // The first box goes on the totem's own head while it is up. The second is set on the
        // first after the totem is lowered, which makes the stack that the longer shadow needs.
        player.Step("A box makes it longer").Take(First).SetDownOn(Laden.theTottem.Require<BoxMechanism>()).Wait(0.5f);
        player.Step("Lower it for the second box").Work(LadenButton).Until(() => Laden.currentPercentage == 0);
        player.Take(Second).SetDownOn(First).Work(LadenButton).Until(() => Laden.currentPercentage == 1);
        player
            .Step("Cross")
            .Walk(Stage['E'])
            .Expect(() => player.Hero.actualTile == Stage['E'])
            .Wait(2)
            .Picture("Across");
    }

    static void Dress(Stage stage)
    {
        stage.Arch(new(7, 0, 10), new(9, 0, 10), height: 2);
        stage.Crystals(new(8, 0, 10), Colors.Cyan);
        stage.Islet(new(2, WaterLevel, 10), size: 2.2f, pines: 2);
        stage.Islet(new(14, WaterLevel, 9), size: 2.8f);
        stage.Islet(new(16, WaterLevel, 2), size: 2.2f);
        stage.Column(new(13, WaterLevel, 4), height: 2.6f, broken: true);
        stage.Fish(new(3, WaterLevel, 5.5f), new(4, 3), count: 4);
        foreach (var (x, z) in new[] { (2.4f, 4.6f), (4.6f, 6.6f), (4.4f, -2.4f), (5.3f, -2) })
            stage.LilyPad(new(x, WaterLevel, z));
        stage.Motes();
    }
}
