/*
 * Checks that a gap can be crossed just while the bridge of light is on. Build ties the sensor's
 * reports to the bridge, on for on and off for off; Walk tries the far bank before the cube is set
 * down, with it in place, and after it is taken away. The failed tries are recognised by the
 * hero's x.
 */
namespace Zephrin.Workshop;

/// <summary>A bridge of light that is there while a lit cube rests on the sensor.</summary>
public sealed class LightBridgeTrial : Trial
{
    public LightBridge Bridge { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            c . s .         . . .
            . . . a         b . E
            H . . .         . . .
            """
        );
        stage.Water();
        stage.Motes();
        stage.Hero(stage['H'], Vector3.Right);
        (Cube, Bridge) = (stage.LightCube(stage['c']), stage.LightBridge(stage['a'], stage['b']));
        // The sensor's identifier has to match the one in the When call below, or the bridge would
        // get no reports.
        stage.FloorLine(stage.Sensor(stage['s'], identifier: 1), stage['a']);
        script.When(Report.Source.Sensor, 1, report =>
        {
            if (report.IsOn)
                Bridge.TurnOn();
            else
                Bridge.TurnOff();
        });
    }

    protected override void Walk(Player player)
    {
        // The near bank ends at x 3 and the far one begins at x 8. Below 3.1 he has stopped at the
        // edge, with 0.1 to spare.
        player
            .UntilControl()
            .Step("There is no way across")
            .Walk(Stage['E'])
            .Expect(() => player.Hero.Transform.Position.X < 3.1f);
        player
            .Step("Light the bridge")
            .Take(Cube)
            .SetDownOn(Stage['s'])
            .Wait(0.8f)
            .Picture("The bars come one by one")
            .Wait(2);
        player
            .Step("Cross it")
            .Walk(Bridge.controledWaypoints[2])
            .Picture("On the bridge")
            .Walk(Stage['E'])
            .Expect(() => player.Hero.actualTile == Stage['E']);
        // The cube lies on the near bank, so he first crosses back to fetch it. Lifting it turns
        // the bridge off, and the wait gives it time to go before he tries again.
        player
            .Step("Take the cube away")
            .Take(Cube)
            .Wait(1.5f)
            .Walk(Stage['E'])
            .Expect(() => player.Hero.Transform.Position.X < 3.1f);
    }
}
