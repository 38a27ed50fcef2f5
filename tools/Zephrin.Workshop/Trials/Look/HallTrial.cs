/*
 * Builds a large scene from two floors, scenery and water, and plays a short route through it:
 * cube to sensor, door open, out to the terrace. Build lays the floors and the wiring first, then
 * calls Gallery for what stands on them and Surroundings for what stands in the water. The letters
 * of both maps are looked up through the same stage, so stairs can join one floor to the other.
 * Scenery is placed by plain coordinates instead.
 */
namespace Zephrin.Workshop;

/// <summary>A flooded hall made of nothing but the kit: the place to judge light, fog and water, and to time drawing.</summary>
public sealed class HallTrial : Trial
{
    const float WaterLevel = -1.9f;

    LightBox cube = null!;
    Door door = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(WaterLevel);
        stage.Motes();
        // The bottom row is z 0 and the top row z 15, so a row added at the bottom would shift the
        // tiles above it by one while the coordinates in Gallery and Surroundings stayed put.
        var hall = stage.Floor(
            height: 0,
            """
              #
              .
              .
            . H . . #
            . . . b #
            . . . . #
            . c . . #
            . . . . #
                .
                .
                .
            . . . . #
            . . . . .
            . . s . .
            . . . . a
            . . . . .
            """
        );
        var terrace = stage.Floor(
            height: 1.4f,
            """
            # . . . #
            . . . . #
            t . . D E
            . . . . #
            """,
            x: 7
        );
        // Climbs from a at (4, 0, 1) to t at (7, 1.4, 1), bridging the gap between the two maps.
        stage.Stairs(stage['a'], stage['t']);
        stage.View(new(4.3f, 0.7f, 6.5f), size: 6.7f);
        stage.Hero(stage['H'], Vector3.Back);
        stage.Box(stage['b']);
        cube = stage.LightCube(stage['c']);
        door = stage.Door(stage['D']);
        var sensor = stage.Sensor(stage['s'], identifier: 1);
        stage.FloorLine(sensor, stage['a']);
        // The handler reads the sensor itself and ignores the report's content, so door and
        // brightness follow the same state.
        script.When(Report.Source.Sensor, 1, _ => door.SetOpen(sensor.IsServed));
        stage.BrightenWhen(() => sensor.IsServed);

        stage.Weeds([.. hall.Tiles, .. terrace.Tiles], share: 0.25f);
        Gallery(stage);
        Surroundings(stage);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Take the cube").Take(cube).Walk(Stage['s']).Wait(0.5f);
        // E lies right behind the door, so it has to be almost fully open before he is sent there.
        // The wait gives the light time to rise for the brightness check.
        player.Step("Set it on the sensor").SetDown().Until(() => door.Openness > 0.99f).Wait(3);
        player.Step("Leave by the door").Walk(Stage['E']).Expect(() => Stage.Ambience.Brightness > 1.5f);
    }

    /// <summary>
    /// Stands the wall on the # cells at x 4, z 8 to 12, with a pillar at either end. The ivy at x
    /// 3.62 and the sign at 3.75 hang on the side of the hall.
    /// </summary>
    static void Gallery(Stage stage)
    {
        stage.Wall(new(4, 0, 8), new(4, 0, 12), height: 3.5f);
        stage.Pillar(new(4, 0, 8), height: 3.9f);
        stage.Pillar(new(4, 0, 12), height: 3.9f);
        stage.Ivy(new(3.62f, 3.5f, 8.4f), new(3.62f, 3.5f, 8.85f), length: 2);
        stage.Ivy(new(3.62f, 3.5f, 11.1f), new(3.62f, 3.5f, 11.6f), length: 1.6f);
        stage.NeonSign(new(3.75f, 1.9f, 10), Vector3.Left, Figure.Emblem, stage.Palette.Accent);
        stage.StreetLamp(new(1, 0, 15));
        stage.StreetLamp(new(4, 0, 4));
        stage.Column(new(7, 1.4f, 3), height: 1.1f, broken: true);
        // Follows the terrace edge just inside its rim at z 3.5 and x 11.5, and starts at x 7.6 to
        // leave room for the broken column.
        stage.Railing(new(7.6f, 1.4f, 3.45f), new(11.4f, 1.4f, 3.45f), new(11.4f, 1.4f, 2));
    }

    static void Surroundings(Stage stage)
    {
        stage.Islet(new(3.6f, WaterLevel, 20), size: 3);
        stage.Islet(new(12.5f, WaterLevel, 14.5f), size: 2.9f, pines: 2);
        stage.Islet(new(15.5f, WaterLevel, 8), size: 2.8f);
        stage.Islet(new(-4.5f, WaterLevel, 9), size: 1.3f, pines: 0);
        // The arch spans 2.4 along z, and the broken column stands another 2.4 on, in line with
        // it.
        stage.Arch(new(9.5f, WaterLevel, 8), new(9.5f, WaterLevel, 10.4f), height: 2.6f);
        stage.Column(new(9.5f, WaterLevel, 12.8f), height: 2, broken: true);
        stage.Fish(new(-1.5f, WaterLevel, 5.5f), new(4, 4), count: 4);
        foreach (var (x, z) in new[] { (-2.6f, 10.5f), (-3.4f, 7.2f), (6.4f, 7), (7, -2.2f), (7.9f, -2.7f) })
            stage.LilyPad(new(x, WaterLevel, z));
    }
}
