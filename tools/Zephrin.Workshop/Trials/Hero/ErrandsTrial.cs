/*
 * Plays an errand with two floor plates and compares the states the script recorded with the exact
 * lists expected. Build lays the map and gives the plates their identifiers; Walk drives the
 * player, and Said fetches a plate's states so far. These lists carry over from step to step, so
 * the order of the steps matters.
 */
namespace Zephrin.Workshop;

/// <summary>A box, a plug, and plates that a box holds down or a timer lets up.</summary>
public sealed class ErrandsTrial : Trial
{
    public const int HeldPlate = 1,
        TimedPlate = 2;
    public const float PlateSeconds = 3;

    public BlockBox Box { get; private set; } = null!;
    public WireGenerator Cable { get; private set; } = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water();
        stage.Floor(
            height: 0,
            """
            . . . b . . . d
            n . . . . . . .
            . . . . . w . .
            H . p . . e . .
            . . . . . . t u
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        Box = stage.Box(stage['b']);
        Cable = stage.Cable(stage['d'], stage['w']);
        stage.Plate(stage['p'], HeldPlate);
        stage.Plate(stage['t'], TimedPlate, seconds: PlateSeconds);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Take the box").Take(Box);
        player.Step("Hold it over the plate").Walk(Stage['p']).Wait(0.5f).Expect(() => Said(HeldPlate) is []);
        player.Step("Set it down").SetDown().Wait(0.5f).Expect(() => Said(HeldPlate) is [true]);
        player.Step("Lift it again").Take(Box).Expect(() => Said(HeldPlate) is [true, false]).SetDown();

        player.Step("Step on and off the timed plate").Walk(Stage['t']).Walk(Stage['u']).Wait(PlateSeconds - 1.5f);
        // At least 1.5 + 2 = 3.5 seconds have now passed since the first tread, more than the 3
        // the plate runs. With no false in the list yet, the second tread must have restarted the
        // time.
        player.Step("Wind it up again").Walk(Stage['t']).Walk(Stage['u']).Wait(PlateSeconds - 1);
        player.Expect(Said(TimedPlate) is [true, true]).Wait(1).Expect(() => Said(TimedPlate) is [true, true, false]);
    }

    bool[] Said(int plate) => Script.StatesOf(Report.Source.Plate, plate);
}
