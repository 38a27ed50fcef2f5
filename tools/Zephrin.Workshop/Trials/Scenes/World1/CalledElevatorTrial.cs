/*
 * Supplies a world controller with the pieces it expects, so that its own elevator logic runs on a
 * small landing. Build assigns the sensors, tiles, animator, glare and arrows to the script's
 * fields, and Cabin makes the visible ones. Walk then serves the two sensors in turn, waits for
 * the grille to rise, and steps in. Nothing in this class starts the elevator: the controller has
 * to do that from the fields it was given.
 */
namespace Zephrin.Workshop;

/// <summary>Cubes on two sensors call an elevator down to the end of a landing.</summary>
public sealed class CalledElevatorTrial : Trial<_C1S3_Controlador>
{
    const float CabinHeight = 2.4f;

    LightBox[] cubes = [];
    /// <summary>
    /// The cabin's grille, kept because its shrinking height is how Walk knows that the door is
    /// open.
    /// </summary>
    Transform leaf = null!;

    protected override void Build(Stage stage, _C1S3_Controlador script)
    {
        stage.Water(-1.6f);
        stage.Motes();
        stage.Floor(
            height: 0,
            """
            # . . a . #
            . c . . . # # #
            H . . . . . u #
            . d . . . # # #
            # . . b . #
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.StreetLamp(new(0, 0, 4));
        cubes = [stage.LightCube(stage['c']), stage.LightCube(stage['d'])];
        // Both sensors go to the script as one set, and each gets its own floor line to the
        // elevator's spot.
        script.sensorsToActivateForElevator = [stage.Sensor(stage['a']), stage.Sensor(stage['b'])];
        foreach (var sensor in script.sensorsToActivateForElevator)
            stage.FloorLine(sensor, stage['u']);

        var spot = stage['u'].Spot;
        script.underElevatorTile = new[] { stage['u'] }.Movable();
        // Picks the tiles one unit before the elevator in x: with 'u' at x 6, those at x 5. Exact
        // comparison works because the map places its tiles on whole numbers.
        stage.Path.GetAllInChildren<SenderoTile>().Where(tile => tile.Spot.X == spot.X - 1).ToArray().Movable();
        // Lies on the same spot as 'u' but starts inactive. Walk finishes on this tile and not on
        // 'u', so the script must have enabled it by then.
        script.elevatorTileToEnable = stage.HiddenTile(spot);
        script.elevatorTileToEnable.Object.Active = false;
        Cabin(stage, script, spot);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Wait(2).Step("Serve one sensor").Take(cubes[0]).SetDownOn(Stage['a']);
        // One served sensor alone must not call the elevator; the second's wait gives a wrong
        // trigger time to show.
        player.Wait(1).Expect(() => !Script.alreadyTriggerElevator);
        player.Step("And the other").Take(cubes[1]).SetDownOn(Stage['b']).Until(() => leaf.LocalScale.Y < 0.1f);
        player.Step("Step in").Walk(Script.elevatorTileToEnable);
        player.Expect(() => player.Hero.actualTile == Script.elevatorTileToEnable);
    }

    void Cabin(Stage stage, _C1S3_Controlador script, Vector3 spot)
    {
        // Everything in the cabin hangs under this transform, so the cage, grille and glare travel
        // together.
        var cabin = stage.Object("Elevator", spot).Transform;
        var cage = new MeshBuilder()
            .Slab(Vector3.Up * 0.02f, new(1.2f, 0.2f, 1.2f), stage.Palette.Stone)
            .Lathe(Vector3.Up * CabinHeight, 4, Colors.Brass, (0.95f, 0), (0.95f, 0.12f), (0.1f, 0.6f))
            .Cylinder(Vector3.Up * CabinHeight, 0.04f, 12, Colors.Iron, sides: 4);
        foreach (var corner in MeshBuilder.Circle(Vector3.Zero, 0.8f, 4))
            cage.Cylinder(corner, 0.04f, CabinHeight, Colors.Brass, sides: 5);
        cabin.Model("Cage", cage);

        var grille = new MeshBuilder();
        // Nine bars, 0.24 apart, hang downward from the leaf's origin at the top. Scaling the leaf
        // in y therefore draws them up under the roof instead of squashing them towards the
        // middle.
        for (var bar = 1; bar < 10; bar++)
            grille.Box(Vector3.Down * bar * CabinHeight / 10, new(0.04f, 0.05f, 1.1f), Colors.Brass, bevel: 0);
        leaf = cabin.Model("Grille", grille).Transform;
        leaf.LocalPosition = new(-0.57f, CabinHeight, 0);
        // The clip finds its target by the name "Grille", which must match the model above. It
        // takes the height scale from 1 to 0.05, safely past the 0.1 that Walk waits for.
        var doors = new AnimatorLayer("Base Layer")
            .State("Shut")
            .State("Open", new AnimationClip(1).Scale("Grille", t => new(1, 1 - 0.95f * t, 1)))
            .Transition("Shut", "Open", 0, trigger: "Open");
        script.elevatorAnimator = cabin.Object.Add(new Animator { Layers = [doors] });

        script.doorGlaresRenderer = cabin.Model(
            "Glare",
            new MeshBuilder().Ring(Vector3.Up * 0.04f, 0.3f, 0.45f, Color.White),
            Materials.Additive(Colors.Cyan)
        );
        stage.Pillar(spot + new Vector3(1, 0, 1), height: 3.2f);
        var panel = stage.Object("Arrows", spot + new Vector3(0.6f, 2.2f, 1)).Facing(Vector3.Right).Transform;
        // The second arrow is the same triangle turned by 180 degrees and set below the first, so
        // the pair points up and down. Both start unlit.
        script.arrowNeons = [Arrow(0.35f, turn: 0), Arrow(-0.35f, turn: 180)];

        SingleNeonController Arrow(float y, float turn) =>
            stage.Neon(
                panel,
                Figure.Triangle.Scaled(0.22f).Turned(z: turn).At(Vector3.Up * y),
                Colors.Cyan,
                lit: false,
                lightRange: 3
            );
    }
}
