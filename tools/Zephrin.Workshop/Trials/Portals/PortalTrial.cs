/*
 * Checks walking past a portal, through it both ways, and through it with a cube in hand. Build
 * lays two separate islands, so the portals are the link between them, and turns each portal
 * towards a tile that Walk uses to see where he came out. No script handler is needed, as the
 * brightness is polled from the sensor.
 */
namespace Zephrin.Workshop;

/// <summary>Two islands joined by a pair of portals: the cube is on one, and its sensor on the other.</summary>
public sealed class PortalTrial : Trial
{
    public Portal Near { get; private set; } = null!;
    public Portal Far { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;

    SensorBox Sensor { get; set; } = null!;

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            c . . . n
            . . . u a
            H . . . m
            """,
            z: 6
        );
        stage.Floor(
            height: 0,
            """
            . . b . .
            . . v . .
            . . . . w
            s . . . .
            """,
            x: 5,
            z: -2,
            support: Support.Plinth
        );
        stage.Water();
        stage.Motes();
        stage.Hero(stage['H'], Vector3.Right);
        stage.View(new(4.5f, 1, 4), size: 5.6f);
        (Near, Far) = stage.Portals(stage['a'], Vector3.Left, stage['b'], Vector3.Back);
        (Cube, Sensor) = (stage.LightCube(stage['c']), stage.Sensor(stage['s']));
        stage.BrightenWhen(() => Sensor.IsServed);
    }

    protected override void Walk(Player player)
    {
        player
            .UntilControl()
            .Step("Walk past")
            .Walk(Stage['n'])
            .Walk(Stage['m'])
            .Expect(() => player.Hero.actualTile == Stage['m']);
        // Empty-handed he comes out one tile in front of the twin: on v here, on u on the way
        // back.
        player.Step("Step through").Cross(Near).Expect(() => player.Hero.actualTile == Stage['v']);
        player.Step("And back").Walk(Stage['w']).Cross(Far).Expect(() => player.Hero.actualTile == Stage['u']);
        // With the cube in hand the check expects him on b, the twin's own tile, and still holding
        // it.
        player
            .Step("Fetch the cube")
            .Take(Cube)
            .Cross(Near)
            .Expect(() => player.Hero.movingBox == Cube && player.Hero.actualTile == Stage['b']);
        player.Step("Set it on the sensor").SetDownOn(Stage['s']).Until(() => Sensor.IsServed).Wait(1);
    }
}
